/*
 * Swaps the finger between two pictures on a repeating timer while the component is enabled, and
 * turns the two rings in opposite directions each frame. The timer starts in OnEnable and is
 * cancelled in OnDisable, so hiding the finger also stops the tapping.
 */
namespace Oskel.Game;

/// <summary>The tapping finger, inside two turning rings. <see cref="PuzzleCanvas"/> shows and hides it.</summary>
public sealed class TapEncouragement : Component
{
    private const float TapInterval = 0.8f;
    private const float Spinner1Speed = 10, Spinner2Speed = -6;

    public Image _spinner1 = null!;
    public Image _spinner2 = null!;
    public ImageSource _downSprite = null!;

    private ImageSource? _upSprite;
    private Image _image = null!;
    private bool _iconStateIsUp = true;

    public float alpha
    {
        get => _image.Alpha;
        set => _image.Alpha = _spinner1.Alpha = _spinner2.Alpha = value;
    }

    protected override void OnCreate()
    {
        _image = Owner.Get<Image>();
        // The picture the image starts with serves as the raised finger, so it must be read before
        // the first swap replaces it.
        _upSprite = _image.Source;
    }

    protected override void OnEnable() => Repeat(triggerIconType, 0, TapInterval);

    protected override void OnDisable() => CancelRepeat(triggerIconType);

    protected override void OnFrame()
    {
        _spinner1.Owner.Turn(Vector3.UnitZ, Spinner1Speed * Clock.Delta);
        _spinner2.Owner.Turn(Vector3.UnitZ, Spinner2Speed * Clock.Delta);
    }

    private void triggerIconType()
    {
        _image.Source = _iconStateIsUp ? _downSprite : _upSprite;
        // The flag outlives a disable, so the next showing carries on from the picture last set.
        _iconStateIsUp = !_iconStateIsUp;
    }
}
