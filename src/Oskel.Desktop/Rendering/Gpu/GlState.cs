using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>The switches of one OpenGL context that every pass sets, starting from the ones the game always wants.</summary>
internal class GlState
{
    public GlState(GL gl)
    {
        Gl = gl;
        KeepAlpha(false);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void SetMode(bool blends, bool testsDepth = false, bool writesDepth = false, bool hidesBacks = false)
    {
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, hidesBacks);
        Gl.DepthMask(writesDepth);
    }

    /// <summary>
    /// Every shader gives premultiplied colour, so one blend serves for covering and for adding light.
    /// </summary>
    public void KeepAlpha(bool keeps) => Gl.BlendFuncSeparate(
        GLEnum.One, GLEnum.OneMinusSrcAlpha,
        keeps ? GLEnum.Zero : GLEnum.One, keeps ? GLEnum.One : GLEnum.OneMinusSrcAlpha);

    public void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
