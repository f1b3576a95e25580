namespace Oskel.Game;

/// <summary>The rocking that a press gives a floating tile, which slows and dies away.</summary>
internal sealed class TapWobble
{
    private const float xWobbleAmplitudeStart = 4;
    private const float xWobbleSpeedStart = 6;
    private const float AmplitudeAtRest = 0.03f;

    private float xWobbleStartTime;
    private float xWobbleAmplitude;
    private float xWobbleSpeed;

    private bool isRunning => xWobbleAmplitude >= AmplitudeAtRest;

    /// <summary>Begins, unless the tile is still rocking from an earlier press.</summary>
    public void start()
    {
        if (!isRunning)
            (xWobbleStartTime, xWobbleAmplitude, xWobbleSpeed) = (Clock.Time, xWobbleAmplitudeStart, xWobbleSpeedStart);
    }

    /// <summary>Moves on by a frame and answers the tilt in degrees.</summary>
    public float advance()
    {
        if (!isRunning)
            return 0;

        float tilt = xWobbleAmplitude * MathF.Sin(xWobbleSpeed * (Clock.Time - xWobbleStartTime));
        xWobbleAmplitude -= 3 * Clock.SmoothDelta;
        xWobbleSpeed = MathF.Max(1, xWobbleSpeed - 0.7f * Clock.SmoothDelta);
        return tilt;
    }
}
