/*
 * Turns a tween's linear fraction into an eased one. The private curves are all ease-ins; Apply
 * mirrors them for ease-outs, and BothWays joins the two halves. Apply's early returns make the
 * ends exact, since Expo(0) is about 0.001.
 */
namespace Oskel.Engine;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The eased fraction; exactly 0 at the start and exactly 1 at the end.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InExpo => Expo(t),
        Ease.OutExpo => 1 - Expo(1 - t),
        Ease.InOutExpo => BothWays(Expo, t),
        Ease.InSine => Sine(t),
        Ease.OutSine => 1 - Sine(1 - t),
        Ease.InOutSine => BothWays(Sine, t),
        Ease.InOutQuad => BothWays(Quad, t),
        Ease.InOutCirc => BothWays(Circ, t),
        _ => t,
    };

    /// <summary>
    /// With Quad, 0.25 gives 0.5 * 0.5 / 2 = 0.125, and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private static float BothWays(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    private static float Quad(float t) => t * t;

    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);
}
