/*
 * Fills an alert with its texts and answers, fades it in, and on closing fades it out and destroys
 * its canvas object. Present must come before Close, since it finds or adds the group that both
 * fades work on. The enable hooks keep the roster from which Alert takes its current view.
 */
namespace Oskel.Engine;

/// <summary>The parts of one <see cref="Alert"/>, as its template has built them.</summary>
public sealed class AlertView : Component
{
    private const float FadeDuration = 0.18f;

    private ControlGroup _group = null!;

    public required Label Title { get; init; }

    public required Label Message { get; init; }

    public required Button First { get; init; }

    public required Label FirstLabel { get; init; }

    public required Button Second { get; init; }

    public required Label SecondLabel { get; init; }

    /// <summary>Called once the texts are in place, so that the look can fit itself round them.</summary>
    public Action? Arrange { get; init; }

    internal void Present(
        string title, string message, string firstText, Action? onFirst, string? secondText, Action? onSecond)
    {
        (Title.Text, Message.Text, FirstLabel.Text, SecondLabel.Text) = (title, message, firstText, secondText ?? "");
        First.Clicked += () => Close(onFirst);
        Second.Clicked += () => Close(onSecond);
        if (secondText is null)
        {
            Second.Owner.Active = false;
            // A lone button moves midway between the two places: from -80 and 80 to 0.
            First.Placement.X = (First.Placement.X + Second.Placement.X) / 2;
        }

        Arrange?.Invoke();

        var canvas = Owner.FindAbove<Canvas>()!.Owner;
        // Invisible, but it stops the pointer across the canvas rectangle wherever no child does.
        canvas.Add(new Image { Color = Color.Clear, TakesPointer = true });
        _group = canvas.Find<ControlGroup>() ?? canvas.Add(new ControlGroup());
        _group.Alpha = 0;
        FadeTo(1);
    }

    internal void Close(Action? answer)
    {
        if (!Enabled)
            return;

        // Cleared before the fade, so that a second click or Escape during it returns early and
        // only one answer is given.
        Enabled = false;
        FadeTo(0, _group.Owner.Destroy);
        answer?.Invoke();
    }

    protected internal override void OnEnable() => Roster<AlertView>.Join(this);

    protected internal override void OnDisable() => Roster<AlertView>.Leave(this);

    private void FadeTo(float alpha, Action? then = null)
    {
        // Ends a fade still running, so that two tweens never pull at the alpha; the new one
        // starts from the value reached.
        Owner.StopTweens();
        Owner.Tween(_group.Alpha, alpha, FadeDuration, value => _group.Alpha = value, Ease.InOutSine, onComplete: then);
    }
}
