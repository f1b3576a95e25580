/*
 * Turns a frame's key events into editor events. OnFrame calls readKeys last; it drops muted keys,
 * then sends releases to keyReleased and presses or repeats of the left and right arrows to
 * arrowHeld. Only arrowHeld keeps state from one event to the next: the gap that is left before a
 * repeat counts again.
 */
namespace Oskel.Game;

// The top row of the keyboard gives the numbers 0 to 11 on release; the arrows repeat while they are held.
public sealed partial class EditorInput
{
    private const float ArrowRepeatGap = 0.01f;

    private float _remTimeToIgnoreArrowKeys;

    public delegate bool ShouldIgnoreKeyboardInput();

    public delegate void KeypadNumberPress(int num);

    public delegate void DeleteButtonPressed();

    /// <param name="arrowDirection">(1, 0) for the left arrow, (-1, 0) for the right.</param>
    public delegate void ArrowEvent((int x, int y) arrowDirection);

    public event ShouldIgnoreKeyboardInput? ShouldIgnoreKeyboard;

    public event KeypadNumberPress? KeypadNumPress;

    public event DeleteButtonPressed? DeletePress;

    public event ArrowEvent? ArrowKeyPressed;

    private void readKeys()
    {
        foreach (var (key, action, isPlain) in Input.KeyEvents)
        {
            // With no subscriber the keyboard counts; with several, only the last one's answer
            // does.
            if (!isPlain || ignoreKeyboardInput || ShouldIgnoreKeyboard?.Invoke() == true)
                continue;

            if (action == KeyAction.Up)
                keyReleased(key);
            else if (key is Key.Left or Key.Right)
                arrowHeld(key, isRepeat: action == KeyAction.Repeat);
        }
    }

    private void keyReleased(Key key)
    {
        // The subtraction relies on the ten digit keys having consecutive values.
        if (key is >= Key.Digit0 and <= Key.Digit9)
            KeypadNumPress?.Invoke(key - Key.Digit0);
        else if (key is Key.Minus or Key.Underscore)
            KeypadNumPress?.Invoke(10);
        else if (key is Key.Plus or Key.Equals)
            KeypadNumPress?.Invoke(11);
        else if (key is Key.Delete or Key.Backspace)
            DeletePress?.Invoke();
    }

    /// <summary>
    /// A first press fires at once. The gap shrinks only on repeats: with a frame delta of 0.004,
    /// three are swallowed (leaving 0.006, 0.002 and -0.002) and the fourth fires.
    /// </summary>
    private void arrowHeld(Key key, bool isRepeat)
    {
        if (isRepeat && _remTimeToIgnoreArrowKeys > 0)
        {
            _remTimeToIgnoreArrowKeys -= Clock.Delta;
            return;
        }

        _remTimeToIgnoreArrowKeys = ArrowRepeatGap;
        ArrowKeyPressed?.Invoke((key == Key.Left ? 1 : -1, 0));
    }
}
