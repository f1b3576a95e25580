namespace Oskel.Desktop.Tests;

public sealed class SamplerTests
{
    [Fact]
    public void A_steady_frame_with_every_feature_allocates_nothing()
    {
        using var host = new WindowlessHost();
        Sampler.Build(Scenes.Root);
        host.Click("Field");
        host.Run(6);

        // Left beside the test assembly, for a look after changing a shader.
        host.Photograph(Path.Combine(AppContext.BaseDirectory, "sampler.png"));
        host.UseRealRenderer().DrawsEveryFrame = true;
        host.Runtime.Resize(new Vector2(480, 270));
        host.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
