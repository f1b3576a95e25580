namespace Oskel.Assets;

/// <summary>Beats the firefly's wings, and blends its wide orbit of the menu into a hover on the spot.</summary>
public sealed class FireflyMotion(SceneObject body, SceneObject[] wings)
{
    private const float BeatsPerSecond = 5.5f;
    private const float OrbitSeconds = 9;
    private const float Bank = -48;
    private const float HoverSeconds = 7;

    /// <summary>Over a board it is seen from far above, and must be larger than life to be made out.</summary>
    private const float BoardScale = 1.3f;

    private static readonly Vector3 OrbitRadii = new(34, 26, 7);

    public void Pose(ProceduralAnimator animator)
    {
        float AngleOf(double seconds) => (float)(animator.Time / seconds % 1) * MathF.Tau;

        var lift = 18 + 30 * MathF.Sin(AngleOf(1 / BeatsPerSecond));
        foreach (var wing in wings)
            wing.LocalRotation = Rotations.Euler(0, lift * wing.LocalScale.X, 0);

        var orbiting = 1 - Maths.SmoothStep(animator.Parameters.GetFloat(Agent.OrbitIdleBlend));
        var angle = AngleOf(OrbitSeconds);
        var orbit = new Vector3(MathF.Cos(angle), MathF.Sin(angle), MathF.Sin(2 * angle)) * OrbitRadii;
        var hover = Vector3.Sin(new Vector3(2, 3, 0) * AngleOf(HoverSeconds)) / 2;
        body.LocalPosition = Vector3.Lerp(hover, orbit, orbiting);
        body.LocalScale = new Vector3(float.Lerp(BoardScale, 1, orbiting));

        // The menu looks from the side, so the firefly banks to show it its back and wings.
        var banked = Rotations.Euler(Bank, 0, 0) * Rotations.AboutZ(Maths.Degrees(angle));
        body.LocalRotation = Quaternion.Slerp(Quaternion.Identity, banked, orbiting);
    }
}
