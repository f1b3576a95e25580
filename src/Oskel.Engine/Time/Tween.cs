/*
 * Counts up from minus the delay, applies the eased fraction on each step, and applies exactly 1
 * before completing.
 */
namespace Oskel.Engine;

/// <summary>A fraction eased from 0 to 1 over time. It stands still while its object is inactive.</summary>
internal sealed class Tween(
    SceneObject owner, string? name, float time, float delay, Ease ease, Action<float> apply, Action? onComplete)
    : Activity
{
    private float _elapsed = -delay;

    private protected override bool HasLostOwner => owner.IsDestroyed;

    public bool Is(SceneObject target, string? wanted) => owner == target && !IsDone && (wanted ?? name) == name;

    private protected override void Step()
    {
        if (!owner.IsActiveInScene)
            return;

        _elapsed += Clock.Delta;
        if (_elapsed < 0)
            return;

        bool hasArrived = _elapsed >= time;
        apply(hasArrived ? 1 : ease.Apply(_elapsed / time));
        // The apply callback may itself stop the tween or destroy its owner, and then completion
        // is skipped.
        if (!hasArrived || IsDone)
            return;

        // Stopped first, so onComplete no longer finds this tween running.
        Stop();
        onComplete?.Invoke();
    }
}
