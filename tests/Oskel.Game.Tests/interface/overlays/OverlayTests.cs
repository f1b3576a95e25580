/*
 * Tests the effects drawn over a puzzle: the tapping finger, the touch ripples and the water
 * ripples. The host is created with the test object, and the constructor then installs the assets
 * and scene values that the builders draw on. Each test starts an effect, runs the host's clock
 * and compares the state at chosen moments.
 */
using Oskel.Assets;

namespace Oskel.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public OverlayTests()
    {
        GameAssets.Install();
        SceneValues.AddTo(Scenes.Root);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_finger_shows_the_first_time_taps_and_stays_on_its_tile()
    {
        var canvas = PuzzleOverlay.Build(Scenes.Root);
        var finger = canvas._fingerTapImage;
        _host.Step(2);
        canvas.fadeInTileEncouragementUI(Tile(TileType.Pivot1, new Vector3(40, 80, 0)));
        // A second call for the same tile type must not move the finger, which is why the position
        // below is still (40, 80).
        canvas.fadeInTileEncouragementUI(Tile(TileType.Pivot1, Vector3.Zero));
        _host.Run(0.4f);
        var picture = finger.Source;
        _host.Run(0.8f);

        Assert.True(finger.Owner.Active);
        Assert.Equal(new Vector3(40, 80, PuzzleCanvas.FingerZPos), finger.Owner.Position);
        // The picture differs from the one at 0.4 seconds, so the finger is animated.
        Assert.NotSame(picture, finger.Source);
    }

    [Theory]
    [InlineData(false, true, 3, 6.5f, 1)]
    [InlineData(false, false, 6.5f, 5.5f, 2.5f)]
    [InlineData(true, true, 1.5f, 6, 1)]
    [InlineData(true, false, 6, 4, 2.5f)]
    public void A_touch_ripple_runs_its_own_course_even_when_it_is_reused(
        bool alternative, bool expands, float from, float to, float life)
    {
        // With a pool of one, the second ripple has to be the first object again. That one ran the
        // opposite way, and 3 seconds outlast the longest life of 2.5, so it is back in the pool
        // by then.
        ObjectPool.CreatePool(Templates.Get(alternative ? "TileInteractionSprite2" : "TileInteractionSprite1"), 1);
        var used = TileInteractionSprite.Create(alternative, Vector3.Zero, Color.White, !expands);
        _host.Run(3);

        var ripple = TileInteractionSprite.Create(alternative, Vector3.One, Color.White, expands);
        Assert.Equal((used, from), (ripple, ripple.Owner.LocalScale.X));
        // Stops 0.05 seconds before the end, when the scale is within 0.02 of its target; the next
        // 0.1 seconds pass the end.
        _host.Run(life - 0.05f);
        Assert.True(ripple.Owner.Active);
        Assert.Equal(to, ripple.Owner.LocalScale.X, 0.02f);
        _host.Run(0.1f);
        Assert.False(ripple.Owner.Active);
    }

    [Fact]
    public void A_water_ripple_spreads_on_the_surface_and_is_then_free_again()
    {
        var ripple = Ripples.AddWaterRipples(Scenes.Root)[0];
        var (sprite, surface) = (ripple.Owner.Get<SpriteVisual>(), ripple.Owner.Position.Z);
        ripple.performRippleAtPos(new Vector3(5, 6, 7), 1, 2, 2, false);
        _host.Run(0.9f);
        // The ripple takes x and y from the request but keeps its own height, so the 7 is ignored.
        Assert.Equal((true, 1, new Vector3(5, 6, surface)), (ripple.isAnimating, sprite.Alpha, ripple.Owner.Position));
        _host.Run(1.2f);
        Assert.Equal((false, 0, 3), (ripple.isAnimating, sprite.Alpha, ripple.Owner.LocalScale.X));
    }

    private static TilePiece Tile(TileType type, Vector3 position) =>
        Templates.Get(TilePiece.prefabNameForType(type)!).Make(localPosition: position).Get<TilePiece>();
}
