namespace Oskel.Game;

/// <summary>The rocking that a press gives a floating tile, which slows and dies away.</summary>
internal sealed class TapWobble
{
    private const float AmplitudeStart = 4;
    private const float SpeedStart = 6;
    private const float AmplitudeAtRest = 0.03f;

    private float _startTime;
    private float _amplitude;
    private float _speed;

    private bool isRunning => _amplitude >= AmplitudeAtRest;

    /// <summary>Begins, unless the tile is still rocking from an earlier press.</summary>
    public void start()
    {
        if (!isRunning)
            (_startTime, _amplitude, _speed) = (Clock.Time, AmplitudeStart, SpeedStart);
    }

    /// <summary>Moves on by a frame and answers the tilt in degrees.</summary>
    public float advance()
    {
        if (!isRunning)
            return 0;

        float tilt = _amplitude * MathF.Sin(_speed * (Clock.Time - _startTime));
        _amplitude -= 3 * Clock.SmoothDelta;
        _speed = MathF.Max(1, _speed - 0.7f * Clock.SmoothDelta);
        return tilt;
    }
}
