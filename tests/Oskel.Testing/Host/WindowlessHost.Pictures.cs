namespace Oskel.Testing;

public sealed partial class WindowlessHost
{
    /// <summary>Swaps the blind renderer for the real one, so that cameras capture what they see.</summary>
    public OffscreenRenderer UseRealRenderer() =>
        (OffscreenRenderer)(Renderer = Renderer as OffscreenRenderer ?? new());

    /// <summary>The window as it would look now, interface included. No time passes.</summary>
    public Texture Photograph() => UseRealRenderer().Gl.Photograph(Runtime.Canvas);

    public void Photograph(string pngPath) => File.WriteAllBytes(pngPath, Png.Encode(Photograph()));
}
