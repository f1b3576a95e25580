namespace Oskel.Desktop.Tests;

public sealed class SamplerTests
{
    [Fact]
    public void A_steady_frame_with_every_feature_allocates_nothing()
    {
        using var host = new WindowlessHost();
        AlertLook.Register();
        Sampler.Build(Scenes.Root);
        var camera = Scenes.Root.FindDescendant("Snapshot camera")!.Get<Camera>();
        Sampler.ShowSnapshot(Png.Decode(Png.Encode(host.UseRealRenderer().Capture(camera)))!);
        host.Click("Field");
        host.Press(Key.End);
        for (int letter = 0; letter < "water".Length; letter++)
            host.Press(Key.Shift, Key.Left);

        // Early in a blink of the caret, so that the picture shows it.
        host.Run(5.5f);

        // Each look is left beside the test assembly, for a look after changing a shader.
        (string Name, Action Bring)[] looks =
        [
            ("sampler", () => { }),
            ("sampler-list", () => host.Click("Dropdown")),
            ("sampler-alert", () => Alert.Show("Leave the lake?", "The lanterns stay lit.", "Stay", null, "Leave")),
        ];
        foreach (var (name, bring) in looks)
        {
            bring();
            host.Run(1);
            host.Photograph(Path.Combine(AppContext.BaseDirectory, $"{name}.png"));
            AssertSteadyFramesAllocateNothing(host);
        }
    }

    // Measured at the size of the picture: a change of size would close the open list.
    private static void AssertSteadyFramesAllocateNothing(WindowlessHost host)
    {
        host.UseRealRenderer().DrawsEveryFrame = true;
        host.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        host.UseRealRenderer().DrawsEveryFrame = false;
    }
}
