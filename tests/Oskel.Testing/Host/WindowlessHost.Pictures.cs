namespace Oskel.Testing;

public sealed partial class WindowlessHost
{
    /// <summary>Swaps the blind renderer for the real one, so that cameras capture what they see.</summary>
    public OffscreenRenderer UseRealRenderer() =>
        (OffscreenRenderer)(Renderer = Renderer as OffscreenRenderer ?? new());

    /// <summary>The window as it would look now, interface included. No time passes.</summary>
    public Texture Photograph()
    {
        var renderer = UseRealRenderer().Gl;
        renderer.DrawUnseen(Runtime.Canvas);
        return renderer.ReadBack();
    }

    public void Photograph(string pngPath) => File.WriteAllBytes(pngPath, Png.Encode(Photograph()));
}
