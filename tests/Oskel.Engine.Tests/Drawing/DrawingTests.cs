/*
 * Checks what is drawn without a window: particle counts, trail bounds, the steps of a draw plan
 * and PNG round trips. The host is made for every test and provides the clock and the scene that
 * these objects live in. Time-based tests run the host and then read counts or bounds. Draw plan
 * tests add sprites in front of an orthographic camera, make a plan and look at its steps.
 */
namespace Oskel.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_emitter_and_those_under_it_play_stop_and_clear_together()
    {
        var fire = new SceneObject("Fire");
        // Half a second at 100 a second would make 50 particles, so the count of 20 shows the
        // capacity at work.
        var stream = fire.Add(new ParticleEmitter { Rate = 100, Capacity = 20, Lifetime = 1 });
        var burst = fire.AddChild("Burst").Add(new ParticleEmitter { Burst = 5, Lifetime = 2 });

        stream.Play();
        _host.Run(0.5f);
        Assert.Equal((20, 5), (stream.Count, burst.Count));

        stream.Stop();
        _host.Run(1);
        // At 1.5 seconds the particles of the stream, which live for 1, are gone, while those of
        // the burst live for 2 and remain.
        Assert.Equal((0, 5), (stream.Count, burst.Count));

        burst.Play();
        // The burst comes out within Play itself, with no step between, and adds 5 to the 5 still
        // alive.
        Assert.Equal(10, burst.Count);
        stream.Stop(clear: true);
        Assert.Equal(0, burst.Count);
    }

    [Fact]
    public void A_trail_covers_its_last_seconds_and_a_wiped_one_leaves_no_streak_after_a_jump()
    {
        var trail = new SceneObject("Comet").Add(new TrailVisual { Time = 1, StartWidth = 0 });
        trail.Owner.MoveLocallyTo(new Vector3(300, 0, 0), 3, Ease.Linear);
        _host.Run(3);
        // At 100 units a second the last second covers 100 units, so the radius is 50. A start
        // width of 0 keeps the width from adding to it.
        Assert.Equal(50, trail.Bounds!.Value.Radius, 3f);

        // A time of 0 drops the recorded points. Without that, the trail would stretch over the
        // 4700 units of the jump.
        trail.Time = 0;
        trail.Owner.Position = new Vector3(5000, 0, 0);
        trail.Time = 1;
        _host.Step();
        Assert.InRange(trail.Bounds!.Value.Radius, 0, 5);
    }

    [Fact]
    public void Added_light_is_drawn_a_texture_at_a_time_but_never_across_what_covers_it()
    {
        var eye = Scenes.Root.AddChild("Eye", new Vector3(0, 0, -500)).Add(new Camera { IsOrthographic = true });
        var (spark, glow) = (Adding(new Texture(2, 2)), Adding(new Texture(2, 2)));
        var veil = new Material(Shading.Unlit, Blend.Alpha);
        // The camera looks along positive z, and z falls from 50 to 0 over the array, so the first
        // material is the farthest.
        Material[] farToNear = [spark, glow, spark, veil, glow, spark];
        for (int i = 0; i < farToNear.Length; i++)
            Scenes.Root.AddChild("Sprite", new Vector3(0, 0, 50 - 10 * i)).Add(new SpriteVisual { Material = farToNear[i] });

        var plan = new DrawPlan();
        plan.Make(Viewpoint.Of(eye));
        var drawn = plan.World.ToArray().Select(step => (step.Material, step.QuadCount)).ToArray();

        // One step for each sprite would give 6, and merging across the veil would give 3. The
        // order of the additive steps on one side of the veil does not matter, hence Equivalent,
        // which ignores order.
        Assert.Equal(5, drawn.Length);
        Assert.Equivalent(new[] { (spark, 2), (glow, 1) }, drawn[..2], strict: true);
        Assert.Equal((veil, 1), drawn[2]);
        Assert.Equivalent(new[] { (glow, 1), (spark, 1) }, drawn[3..], strict: true);

        static Material Adding(Texture texture) => new(Shading.Unlit, Blend.Additive) { Texture = texture };
    }

    [Fact]
    public void A_halo_that_glows_over_the_world_is_drawn_after_it_and_not_as_part_of_it()
    {
        var eye = Scenes.Root.AddChild("Eye", new Vector3(0, 0, -500)).Add(new Camera { IsOrthographic = true });
        var glow = new Material(Shading.Unlit, Blend.Additive) { Texture = new Texture(2, 2) };
        // All three share one material and one place, so nothing but GlowsOver can split them: one
        // quad goes to World and two, in a single step, to Over.
        foreach (bool glowsOver in new[] { true, false, true })
            Scenes.Root.AddChild("Sprite").Add(new SpriteVisual { Material = glow, GlowsOver = glowsOver });

        var plan = new DrawPlan();
        plan.Make(Viewpoint.Of(eye));

        Assert.Equal(1, Assert.Single(plan.World.ToArray()).QuadCount);
        Assert.Equal(2, Assert.Single(plan.Over.ToArray()).QuadCount);
    }

    [Fact]
    public void A_picture_survives_png_and_a_damaged_file_gives_none()
    {
        // The fractions 0.2, 0.4 and 0.6 are 51, 102 and 153 parts of 255, so eight bits a channel
        // hold them without loss.
        var picture = new Texture(3, 2) { [0, 0] = new(1, 0.2f, 0, 0.4f), [2, 1] = new(0, 0.6f, 1) };
        byte[] file = Png.Encode(picture, withAlpha: true);

        Assert.Equal(picture.Pixels, Png.Decode(file)!.Pixels);
        // Without withAlpha the alpha of 0.4 is not kept, and the pixel comes back opaque.
        Assert.Equal(picture[0, 0].WithAlpha(1), Png.Decode(Png.Encode(picture))![0, 0]);
        // A PNG ends with a 12-byte end chunk, preceded by the 4-byte checksum of the chunk
        // before. The cuts tried here remove at least 17 bytes, so they always reach into that
        // chunk's data.
        for (int length = 0; length < file.Length - 16; length++)
            Assert.Null(Png.Decode(file[..length]));
    }
}
