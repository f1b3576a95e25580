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
        baseWith2Mats.Materials = [tinted(materials[0], main), tinted(materials[1], accent), .. materials[2..]];
        recolor(mainMeshes, "PrayerWheel-Yellow", main);
        recolor(accentMeshes, "PostColor", accent);
    }

    private static void recolor(MeshVisual[] meshes, string materialName, Color? color)
    {
        foreach (var mesh in meshes)
        {
            if (Array.Find(mesh.Materials, material => material.Name.Contains(materialName)) is { } found)
                mesh.Materials = [tinted(found, color)];
        }
    }

    private static Material tinted(Material shared, Color? color)
    {
        var own = shared.Copy();
        own.Color = color ?? shared.Color;
        return own;
    }
}
