/*
 * Runs a ripple as one tween from 0 to 1, whose progress sets both scale and alpha. The short
 * overload picks a random spread and duration and passes them to the long one, which resets the
 * look, places the ripple and starts the tween. isAnimating is true from then until the tween
 * completes, so a caller can tell when the object is free again.
 */
namespace Oskel.Game;

/// <summary>A reusable ripple that spreads from where the player taps the water.</summary>
public sealed class WaterRipple : Component
{
    private const int VariationsInUse = 3;

    private SpriteVisual _spriteRend = null!;
    private float _baseScale = 1;
    private float _maxExtraScale = 6;

    public bool isAnimating { get; private set; }

    protected override void OnCreate() => _spriteRend = Owner.Get<SpriteVisual>();

    public void performRippleAtPos(Vector3 position, bool playSound) =>
        performRippleAtPos(position, 1, Chance.Between(0.4f, 2), Chance.Between(2, 2.5f), playSound);

    public void performRippleAtPos(
        Vector3 position, float startingScale, float extraScale, float duration, bool playSound)
    {
        (_baseScale, _maxExtraScale) = (startingScale, extraScale);
        updateRipplePercent(0);
        setRippleIndexVariation(Chance.Below(VariationsInUse));
        // The ripple keeps its own depth and takes only X and Y from the tap; the splash sound is
        // placed at depth 0.
        Owner.Position = position.WithZ(Owner.Position.Z);
        Owner.Tween(0, 1, duration, updateRipplePercent, Ease.InOutSine, onComplete: animationDidComplete);
        isAnimating = true;
        if (playSound)
            PlaySplash(position.WithZ(0));
    }

    /// <summary>Picks one quarter of the sprite's two-by-two sheet.</summary>
    public void setRippleIndexVariation(int variation)
    {
        // Any integer is accepted: 5 gives 1, hence row 0 and column 1, and -3 gives 3, hence row
        // 1 and column 1. Halving the vector below turns these into a half-size tile and its
        // offset.
        var (row, column) = Math.DivRem(Math.Abs(variation % 4), 2);
        _spriteRend.Properties.SetVector(Property.Tiling, new Vector4(1, 1, column, row) / 2);
    }

    private void updateRipplePercent(float progress)
    {
        Owner.LocalScale = new Vector3(new Vector2(_baseScale + _maxExtraScale * progress), 1);
        // Alpha rises to 1 by a progress of 0.2, holds until 0.5, then falls to 0 at 1; at 0.75 it
        // is 0.5.
        _spriteRend.Alpha = Math.Min(1, Math.Min(5 * progress, 2 * (1 - progress)));
    }

    private void animationDidComplete() => isAnimating = false;

    private static void PlaySplash(Vector3 position) =>
        AudioManager.Shared?.playEffect(
            AudioManager.Effect.WaterSplash, position, Chance.Between(0.7f, 1.3f), Chance.Between(0.03f, 0.1f), 0);
}
