namespace Oskel.Engine;

/// <summary>The tint of a control in each of its states, and the seconds that a change takes.</summary>
public readonly record struct ColorBlock(
    Color Normal, Color Highlighted, Color Pressed, Color Disabled, float Multiplier = 1, float FadeDuration = 0.1f)
{
    public static readonly ColorBlock Plain = new(Color.White, Color.White, Color.White, Color.White);

    public Color this[ControlState state] => (state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    }) * Multiplier;
}
