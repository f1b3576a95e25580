namespace Oskel.Engine;

/// <summary>
/// Starts and stops the tweens of an object. Starting one stops no other, even of the same name. Moves and turns
/// set out from wherever the object is when their delay ends.
/// </summary>
public static class Tweens
{
    public static void Tween(
        this SceneObject owner, float from, float to, float time, Action<float> onUpdate,
        Ease ease = Ease.OutExpo, float delay = 0, string? name = null, Action? onComplete = null) =>
        Start(owner, () => from, to, float.Lerp, onUpdate, time, ease, delay, name, onComplete);

    public static void MoveLocallyTo(
        this SceneObject owner, Vector3 position, float time,
        Ease ease = Ease.OutExpo, float delay = 0, string? name = null, Action? onComplete = null) =>
        Start(owner, () => owner.LocalPosition, position, Vector3.Lerp, value => owner.LocalPosition = value,
            time, ease, delay, name, onComplete);

    public static void TurnLocallyTo(
        this SceneObject owner, Quaternion rotation, float time,
        Ease ease = Ease.OutExpo, float delay = 0, string? name = null, Action? onComplete = null) =>
        Start(owner, () => owner.LocalRotation, rotation, Quaternion.Slerp, value => owner.LocalRotation = value,
            time, ease, delay, name, onComplete);

    /// <summary>Stops the object's tweens of that name, or all, where they stand and without completing.</summary>
    public static void StopTweens(this SceneObject owner, string? name = null)
    {
        foreach (var tween in Scheduler.Tweens.All)
        {
            if (tween.Is(owner, name))
                tween.Stop();
        }
    }

    public static bool IsTweening(this SceneObject owner, string? name = null)
    {
        foreach (var tween in Scheduler.Tweens.All)
        {
            if (tween.Is(owner, name))
                return true;
        }

        return false;
    }

    private static void Start<T>(
        SceneObject owner, Func<T> origin, T target, Func<T, T, float, T> blend, Action<T> set,
        float time, Ease ease, float delay, string? name, Action? onComplete) where T : struct
    {
        T? from = null;
        Scheduler.Tweens.Add(new Tween(owner, name, time, delay, ease, Apply, onComplete));

        void Apply(float fraction) => set(fraction == 1 ? target : blend(from ??= origin(), target, fraction));
    }
}
