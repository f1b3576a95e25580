namespace Oskel.Assets;

/// <summary>Gives the light round a teleporter's gem the colour of the gem.</summary>
public sealed class GemLight(Visual gem, SpriteVisual[] glows) : Component
{
    protected override void OnLateFrame()
    {
        foreach (var glow in glows)
            glow.Color = gem.Properties.Color.WithAlpha(glow.Alpha);
    }
}
