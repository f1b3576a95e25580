using Silk.NET.OpenGL;

namespace Oskel.Desktop;

/// <summary>
/// Makes recorded calls on the context that is current on its thread, with programs, arrays and quads of its own: a
/// context shares its meshes and textures, but not those.
/// </summary>
internal sealed class DrawPainter(GlState state, bool isSoftware, Func<GpuMesh, VertexArray> arrayOf)
{
    /// <summary>A software renderer's other cores sit idle until they are handed what has been set up so far.</summary>
    private const int TrianglesPerHandover = 10_000;

    /// <summary>
    /// The moon and the lamp, which light all of a puzzle. Meshes lit by so many have a program of their own.
    /// </summary>
    public const int UsualLightCount = 2;

    private readonly Dictionary<(Shading, bool IsTextured, bool HasUsualLights), ShaderProgram> _programs = [];
    private readonly QuadBuffer _quads = new(state.Gl, 3, 2, 4);
    private readonly ShaderProgram _quadProgram = new(state.Gl, "quad");
    private Matrix4x4 _projection;

    private GL Gl => state.Gl;

    public void Begin(in Matrix4x4 projection, Vector3 eye, ReadOnlySpan<QuadVertex> quads)
    {
        _projection = projection;
        _quads.Fill(quads);
        _quadProgram.Use().Set("projection", projection);
        _quadProgram.Set("eye", eye);
    }

    public void Paint(ReadOnlySpan<DrawCall> calls)
    {
        int waiting = 0;
        foreach (ref readonly var call in calls)
        {
            if (call.Mesh is null)
                PaintQuads(call);
            else
                PaintMesh(call);

            waiting += call.TriangleCount;
            if (isSoftware && waiting >= TrianglesPerHandover)
            {
                Gl.Flush();
                waiting = 0;
            }
        }
    }

    private void PaintQuads(in DrawCall call)
    {
        _quadProgram.Use();
        state.SetMode(blends: true, testsDepth: call.TestsDepth);
        Gl.BindTexture(TextureTarget.Texture2D, call.Texture);
        _quads.Draw(call.First, call.Count);
    }

    private void PaintMesh(in DrawCall call)
    {
        state.SetMode(call.Blends, call.TestsDepth, call.WritesDepth, call.HidesBacks);
        Gl.FrontFace(call.TurnsClockwise ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        var program = ProgramFor(call).Use();
        program.Set("projection", _projection);
        program.Set("model", call.Model);
        program.Set("tint", call.Tint);
        program.Set("tiling", call.Tiling);
        program.Set("emission", call.Emission);
        program.Set("coverage", call.Coverage);
        program.Set("water", call.Water);
        program.Set("wind", call.Wind);
        if (call.Shading == Shading.Lit)
            Illuminate(program, call.Lighting);
        if (call.IsTextured)
            Gl.BindTexture(TextureTarget.Texture2D, call.Texture);

        state.Switch(EnableCap.ClipDistance0, call.IsClipped);
        arrayOf(call.Mesh!).Draw(call.First, call.Count);
        state.Switch(EnableCap.ClipDistance0, false);
    }

    private static void Illuminate(ShaderProgram program, in Lighting lighting)
    {
        program.Set("normalMatrix", lighting.NormalMatrix);
        program.Set("lightCount", lighting.Count);
        program.Set("lightPlaces", lighting.Places);
        program.Set("lightColors", lighting.Colors);
        program.Set("ambient", lighting.Ambient);
        program.Set("extraEmission", lighting.ExtraEmission);
        program.Set("finish", lighting.Finish);
    }

    private ShaderProgram ProgramFor(in DrawCall call)
    {
        bool hasUsualLights = call.Shading == Shading.Lit && call.Lighting.Count == UsualLightCount;
        var kind = (call.Shading, call.IsTextured, hasUsualLights);
        if (_programs.TryGetValue(kind, out var program))
            return program;

        MakePrograms(call.Shading, call.IsTextured);
        return _programs[kind];
    }

    // Both of a lit pair at once, so that a mesh whose lights change in number makes nothing new as it plays.
    private void MakePrograms(Shading shading, bool isTextured)
    {
        string name = shading.ToString().ToUpperInvariant(), texturing = isTextured ? "TEXTURED" : "PLAIN";
        _programs[(shading, isTextured, false)] = new ShaderProgram(Gl, "mesh", name, texturing);
        if (shading == Shading.Lit)
        {
            _programs[(shading, isTextured, true)] =
                new ShaderProgram(Gl, "mesh", name, texturing, $"LIGHT_COUNT {UsualLightCount}");
        }
    }
}
