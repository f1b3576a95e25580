namespace Oskel.Assets;

/// <summary>The water and the light of the night: all that a board needs around it.</summary>
public sealed class Lake
{
    public Lake(SceneObject parent)
    {
        var lake = parent.AddChild("Lake");
        lake.Add(new Atmosphere(Night.Ambient, Sky));

        var surface = lake.AddChild("Water", Stage.OnWater);
        Mirror = surface.Add(new WaterMirror());
        Water = surface.Add(new WaterVisual
        {
            Material = new Material { Texture = RippleTexture.Texture },
            Deep = Night.Unexposed(Night.DeepWater),
            Sheen = Night.Unexposed(Night.WaterSheen),
            Horizon = Night.Unexposed(Night.Mist),
            Glitter = Night.Unexposed(Color.Lerp(Night.Moon, Night.MoonGlow, 0.35f)).Shaded(0.75f),
            TowardsMoon = Vector3.Normalize(Backdrop.Towards(Night.MoonPlace)),
        });

        Moonlight = AddLight(lake, "Moonlight", Night.Moonlight, 0.63f, new Vector3(-0.42f, -0.36f, 0.83f));
        Lamplight = AddLight(lake, "Lamplight", Night.Lamplight, 1, new Vector3(0.4f, 0.8f, 0.42f));
    }

    public Material Sky { get; } = Backdrop.MakeSky();

    public WaterVisual Water { get; }

    public WaterMirror Mirror { get; }

    /// <summary>The cool light on the pieces, from above and beyond them.</summary>
    public Light Moonlight { get; }

    /// <summary>A low, orange light from the player's side, as if from lanterns on the shore.</summary>
    public Light Lamplight { get; }

    private static Light AddLight(SceneObject parent, string name, Color color, float intensity, Vector3 heading)
    {
        var light = parent.AddChild(name);
        light.Rotation = Rotations.Look(heading, Vector3.UnitY);
        return light.Add(new Light { Color = color, Intensity = intensity });
    }
}
