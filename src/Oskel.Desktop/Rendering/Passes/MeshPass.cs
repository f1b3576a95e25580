/*
 * Draws parts of meshes straight onto the current target, one call at a time. Begin stores the
 * viewpoint, projection and water level that every later Draw reads, so it has to come first for
 * each view. Draw drops what lies too deep, sets the blending, depth and winding, then fills in a
 * shader program picked by shading and texturing, with lights added only for lit materials.
 * Positions reach the shader relative to the eye.
 */
using Silk.NET.OpenGL;

namespace Oskel.Desktop;

internal sealed class MeshPass(Gpu gpu)
{
    private const int MostLights = 4;
    /// <summary>
    /// Z grows downwards, so a level this large puts the surface far below everything and the depth
    /// test in Draw drops nothing.
    /// </summary>
    private const float NoWater = 1e9f;

    /// <summary>How far below the surface a thing can still be seen.</summary>
    private const float FadeDepth = 9;

    private readonly Dictionary<(Shading, bool IsTextured), ShaderProgram> _programs = [];
    private Viewpoint _viewpoint;
    private Matrix4x4 _projection;
    private float _waterLevel;

    public void Begin(in Viewpoint viewpoint, WaterVisual? water) =>
        (_viewpoint, _projection, _waterLevel) = (viewpoint, viewpoint.Projection, water?.Level ?? NoWater);

    /// <summary>
    /// The visual must have both bounds and a mesh, as neither is checked for null.
    /// </summary>
    public void Draw(MeshVisual visual, int part, Material material)
    {
        var bounds = visual.Bounds!.Value;
        bool isSky = material.Shading == Shading.Sky;
        // The ball's highest point decides. With water at 0, a centre at 12 and a radius of 2 give
        // 10, beyond 9, so it is skipped; a radius of 4 gives 8 and is drawn.
        if (!isSky && bounds.Center.Z - bounds.Radius > _waterLevel + FadeDepth)
            return;

        var model = visual.Owner.WorldMatrix;
        // The sky stays centred on the eye, so that moving never brings it nearer.
        model.Translation = isSky ? Vector3.Zero : model.Translation - _viewpoint.Eye;
        SetMode(material, isInsideOut: model.GetDeterminant() < 0);

        var look = visual.LookWith(material);
        var program = ProgramFor(material).Use();
        program.Set("projection", _projection);
        program.Set("model", model);
        program.Set("tint", isSky ? look.Color * new Vector4(new Vector3(Atmosphere.Exposure), 1) : look.Color);
        program.Set("tiling", look.Tiling);
        program.Set("emission", look.Emission);
        program.Set("coverage", CoverageOf(material.Blend));
        program.Set("water", new Vector2(_waterLevel - _viewpoint.Eye.Z, 1 / FadeDepth));
        program.Set("wind", WindOn(visual, material));
        if (material.Shading == Shading.Lit)
            Illuminate(program, material, look, model, bounds);
        if (material.Texture is not null)
            gpu.Bind(material.Texture);

        gpu.Switch(EnableCap.ClipDistance0, _viewpoint.IsMirrored && !isSky);
        gpu.Meshes[visual.Mesh!].Draw(part);
        // Switched off again so that clipping does not leak into later draws.
        gpu.Switch(EnableCap.ClipDistance0, false);
    }

    /// <summary>The least alpha that the surface has, and how much of its alpha hides what is behind.</summary>
    private static Vector2 CoverageOf(Blend blend) =>
        new(blend == Blend.Opaque ? 1 : 0, blend == Blend.Additive ? 0 : 1);

    /// <summary>
    /// The sway, the reciprocal of the mesh's height, and where in its swing the wind is at this place.
    /// </summary>
    private static Vector3 WindOn(MeshVisual visual, Material material)
    {
        // The remainder is taken in double precision, so that the phase stays fine-grained as a
        // float however long the clock has run.
        double phase = (Clock.PreciseTime * 0.4 + visual.Owner.Position.X * 0.007) % Math.Tau;
        // The top is at negative Z; the floor of 1 avoids dividing by zero for flat meshes.
        return new Vector3(material.Sway, 1 / MathF.Max(-visual.Mesh!.Min.Z, 1), (float)phase);
    }

    private void SetMode(Material material, bool isInsideOut)
    {
        // What is solid needs no blending even where it fades under water: its alpha lets the lake through later.
        bool isSolid = material.Blend == Blend.Opaque;
        bool hasDepth = material.Shading != Shading.Sky && !material.IgnoresDepth;
        gpu.SetMode(!isSolid, hasDepth, writesDepth: hasDepth && isSolid, hidesBacks: !material.IsTwoSided);
        // A negative determinant and a mirrored view each reverse the winding, so both together
        // cancel out.
        gpu.Gl.FrontFace(isInsideOut == _viewpoint.IsMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    private ShaderProgram ProgramFor(Material material)
    {
        var key = (material.Shading, IsTextured: material.Texture is not null);
        if (_programs.TryGetValue(key, out var program))
            return program;

        string shading = key.Shading.ToString().ToUpperInvariant();
        return _programs[key] = new ShaderProgram(gpu.Gl, "mesh", shading, key.IsTextured ? "TEXTURED" : "PLAIN");
    }

    private void Illuminate(ShaderProgram program, Material material, in Look look, in Matrix4x4 model, Ball bounds)
    {
        Span<Vector4> places = stackalloc Vector4[MostLights];
        Span<Vector4> colors = stackalloc Vector4[MostLights];
        // Its length must not exceed MostLights, or the writes below overrun.
        Span<Light?> lights = [null, null, null, null];
        int count = Light.ChooseStrongest(bounds, lights);
        for (int i = 0; i < count; i++)
        {
            var light = lights[i]!;
            colors[i] = new Vector4(light.Color.Rgb * light.Intensity, light.Range > 0 ? 1 / light.Range : 0);
            // A light without range is directional: W is 0 and the vector points back towards it.
            places[i] = light.Range > 0
                ? new Vector4(light.Owner.Position - _viewpoint.Eye, 1)
                : new Vector4(-light.Owner.Forward, 0);
        }

        Matrix4x4.Invert(model, out var inverse);
        // The inverse transpose keeps normals perpendicular under uneven scaling.
        program.Set("normalMatrix", Matrix4x4.Transpose(inverse));
        program.Set("lightCount", count);
        program.Set("lightPlaces", places);
        program.Set("lightColors", colors);
        program.Set("ambient", Atmosphere.Ambient.Rgb);
        program.Set("extraEmission", look.ExtraEmission);
        program.Set("finish", new Vector3(material.Gloss, material.SelfLight, material.IsTwoSided ? 1 : 0));
    }
}
