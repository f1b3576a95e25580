namespace Oskel.Game;

/// <summary>Recolours a wheel as wood or as jade, for setting up its templates.</summary>
public sealed class PrayerWheelCols : Component
{
    /// <summary>Its first material takes the main colour and its second the accent.</summary>
    public MeshVisual baseWith2Mats = null!;

    /// <summary>Meshes with a material whose name contains "PrayerWheel-Yellow".</summary>
    public MeshVisual[] mainMeshes = [];

    /// <summary>Meshes with a material whose name contains "PostColor".</summary>
    public MeshVisual[] accentMeshes = [];

    public void setToNegative(bool isNegative)
    {
        var values = Values.Shared;
        var main = isNegative ? values?.prayerColJade : values?.prayerColDefault;
        var accent = isNegative ? values?.prayerColJadeAccent : values?.prayerColDefaultAccent;

        var materials = baseWith2Mats.Materials;
        baseWith2Mats.Materials = [Tinted(materials[0], main), Tinted(materials[1], accent), .. materials[2..]];
        Recolor(mainMeshes, "PrayerWheel-Yellow", main);
        Recolor(accentMeshes, "PostColor", accent);
    }

    private static void Recolor(MeshVisual[] meshes, string materialName, Color? color)
    {
        foreach (var mesh in meshes)
        {
            if (Array.Find(mesh.Materials, material => material.Name.Contains(materialName)) is { } found)
                mesh.Materials = [Tinted(found, color)];
        }
    }

    private static Material Tinted(Material shared, Color? color)
    {
        var own = shared.Copy();
        own.Color = color ?? shared.Color;
        return own;
    }
}
