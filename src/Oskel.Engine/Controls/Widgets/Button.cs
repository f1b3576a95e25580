namespace Oskel.Engine;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    private protected override void Activate() => Clicked?.Invoke();
}
