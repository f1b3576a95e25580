namespace Oskel.Desktop;

/// <summary>Turns the steps of a plan into calls, reading the scene as it stands. It runs where the scene lives.</summary>
internal sealed class DrawRecorder(Gpu gpu)
{
    private const float NoWater = 1e9f;

    /// <summary>How far below the surface a thing can still be seen.</summary>
    private const float FadeDepth = 9;

    private Viewpoint _viewpoint;
    private float _waterLevel;

    public void Begin(in Viewpoint viewpoint, WaterVisual? water) =>
        (_viewpoint, _waterLevel) = (viewpoint, water?.Level ?? NoWater);

    /// <summary>Adds the calls for the steps, leaving out what lies too deep to be seen.</summary>
    public void Record(ReadOnlySpan<DrawStep> steps, List<DrawCall> calls)
    {
        foreach (ref readonly var step in steps)
        {
            var call = new DrawCall();
            if (step.Mesh is null)
                RecordQuads(step, ref call);
            else if (!RecordMesh(step.Mesh, step.Part, step.Material, ref call))
                continue;
            calls.Add(call);
        }
    }

    /// <summary>
    /// Records one step to rehearse. A lit one is recorded twice, with the usual number of lights and without, since
    /// each has a program of its own.
    /// </summary>
    public void RecordRehearsal(in DrawStep step, List<DrawCall> calls)
    {
        Record([step], calls);
        if (calls is not [.., { Shading: Shading.Lit } lit])
            return;

        bool isUsual = lit.Lighting.Count == DrawPainter.UsualLightCount;
        lit.Lighting.Count = isUsual ? 1 : DrawPainter.UsualLightCount;
        calls.Add(lit);
    }

    private void RecordQuads(in DrawStep step, ref DrawCall call)
    {
        (call.First, call.Count, call.Texture) = (step.FirstQuad, step.QuadCount, gpu.NameOf(step.Material.Texture));
        (call.Blends, call.TestsDepth) = (true, !step.Material.IgnoresDepth);
    }

    private bool RecordMesh(MeshVisual visual, int part, Material material, ref DrawCall call)
    {
        var bounds = visual.Bounds!.Value;
        bool isSky = material.Shading == Shading.Sky;
        if (!isSky && bounds.Center.Z - bounds.Radius > _waterLevel + FadeDepth)
            return false;

        var model = visual.Owner.WorldMatrix;
        model.Translation = isSky ? Vector3.Zero : model.Translation - _viewpoint.Eye;
        var look = visual.LookWith(material);

        call.Mesh = gpu.Meshes[visual.Mesh!];
        (call.First, call.Count) = call.Mesh.IndicesOf(part);
        (call.Shading, call.IsTextured) = (material.Shading, material.Texture is not null);
        if (call.IsTextured)
            call.Texture = gpu.NameOf(material.Texture);
        SetMode(material, isInsideOut: model.GetDeterminant() < 0, ref call);
        call.IsClipped = _viewpoint.IsMirrored && !isSky;

        call.Model = model;
        call.Tint = isSky ? look.Color * new Vector4(new Vector3(Atmosphere.Exposure), 1) : look.Color;
        call.Tiling = look.Tiling;
        call.Emission = look.Emission;
        call.Coverage = CoverageOf(material.Blend);
        call.Water = new Vector2(_waterLevel - _viewpoint.Eye.Z, 1 / FadeDepth);
        call.Wind = WindOn(visual, material);
        if (material.Shading == Shading.Lit)
            Illuminate(material, look, model, bounds, ref call.Lighting);
        return true;
    }

    private void SetMode(Material material, bool isInsideOut, ref DrawCall call)
    {
        // What is solid needs no blending even where it fades under water: its alpha lets the lake through later.
        bool isSolid = material.Blend == Blend.Opaque;
        bool hasDepth = material.Shading != Shading.Sky && !material.IgnoresDepth;
        (call.Blends, call.TestsDepth, call.WritesDepth) = (!isSolid, hasDepth, hasDepth && isSolid);
        call.HidesBacks = !material.IsTwoSided;
        call.TurnsClockwise = isInsideOut == _viewpoint.IsMirrored;
    }

    /// <summary>The least alpha that the surface has, and how much of its alpha hides what is behind.</summary>
    private static Vector2 CoverageOf(Blend blend) =>
        new(blend == Blend.Opaque ? 1 : 0, blend == Blend.Additive ? 0 : 1);

    /// <summary>
    /// The sway, the reciprocal of the mesh's height, and where in its swing the wind is at this place.
    /// </summary>
    private static Vector3 WindOn(MeshVisual visual, Material material)
    {
        double phase = (Clock.PreciseTime * 0.4 + visual.Owner.Position.X * 0.007) % Math.Tau;
        return new Vector3(material.Sway, 1 / MathF.Max(-visual.Mesh!.Min.Z, 1), (float)phase);
    }

    private void Illuminate(Material material, in Look look, in Matrix4x4 model, Ball bounds, ref Lighting lighting)
    {
        Span<Light?> lights = [null, null, null, null];
        lighting.Count = Light.ChooseStrongest(bounds, lights);
        for (int i = 0; i < lighting.Count; i++)
        {
            var light = lights[i]!;
            lighting.Colors[i] = new Vector4(light.Color.Rgb * light.Intensity, light.Range > 0 ? 1 / light.Range : 0);
            lighting.Places[i] = light.Range > 0
                ? new Vector4(light.Owner.Position - _viewpoint.Eye, 1)
                : new Vector4(-light.Owner.Forward, 0);
        }

        // A dark light from straight above, so that a program that reads past the count adds nothing.
        for (int i = lighting.Count; i < lights.Length; i++)
            (lighting.Colors[i], lighting.Places[i]) = (Vector4.Zero, new Vector4(Vector3.UnitZ, 0));

        Matrix4x4.Invert(model, out var inverse);
        lighting.NormalMatrix = Matrix4x4.Transpose(inverse);
        lighting.Ambient = Atmosphere.Ambient.Rgb;
        lighting.ExtraEmission = look.ExtraEmission;
        lighting.Finish = new Vector3(material.Gloss, material.SelfLight, material.IsTwoSided ? 1 : 0);
    }
}
