namespace Oskel.Assets;

/// <summary>
/// Presents a gate to the camera. From overhead an upright gate is a mere bar, so as the camera looks down the gate
/// leans and turns to show its face. It straddles its threshold, unless it would hide a tile there and must stand back.
/// Its light stays on the water, growing as the gate rises and its lanterns are lit.
/// </summary>
public sealed class GateStaging(AgentGoalPiece goal, SceneObject threshold, SpriteVisual pool, SpriteVisual[] halos)
    : Component
{
    private const float Lean = 42;
    private const float SideTurn = 36;
    private const float OverheadScale = 1.04f;
    private const float StoodBackScale = 0.9f;
    private const float StandingBackSpeed = 2;
    private const float FlattenedThreshold = 0.2f;
    private const float DepthOfLastLight = 45;

    private float _stoodBack;

    private MeshVisual Gate => goal.toriiRenderer!;

    protected override void OnLateFrame()
    {
        _stoodBack = Maths.Clamp01(_stoodBack + (IsCrowded() ? 1 : -1) * StandingBackSpeed * Clock.Delta);
        Pose(Falloff.Step(0.45f, 0.9f, Camera.Main?.Owner.Forward.Z ?? 0), Maths.SmoothStep(_stoodBack));

        var risen = Falloff.Step(DepthOfLastLight, 0, Owner.Position.Z - Stage.WaterLevel);
        var awake = Maths.Clamp01(Atmosphere.Exposure / Night.Exposure);
        var lit = Gate.Properties.GetColor(Property.Emission).R;
        pool.Owner.Position = Vector3.Lerp(Owner.Position, Gate.Owner.Position, 0.5f).WithZ(Stage.WaterLevel);
        pool.Alpha = risen * (0.4f * awake + 0.45f * lit);
        foreach (var halo in halos)
            halo.Alpha = risen * risen * (0.5f * awake + 0.8f * lit);
    }

    private bool IsCrowded() => HasTile(Direction.Up) || HasTile(Direction.Left) || HasTile(Direction.Right);

    private bool HasTile(Direction side) => goal.neighbourInDirection(side) is not (null or TileDecorative);

    private void Pose(float overhead, float stoodBack)
    {
        var facing = Owner.Up;
        var astride = new Vector3(2 * facing.X, -6, -3);

        // A gate leans up the screen, so it must stand further back the more it faces down it.
        var clear = new Vector3(24 * facing.X, 21 * facing.Y - 12, -3);
        var shown = Rotations.Euler(Lean, 0, 0) * Rotations.AboutZ(-SideTurn * facing.X);

        var gate = Gate.Owner;
        gate.Position = Owner.Position + Vector3.Lerp(astride, clear, stoodBack) * overhead;
        gate.Rotation = Quaternion.Slerp(Rotations.AboutZ(-90 * facing.X), shown, overhead);
        gate.LocalScale = new Vector3(float.Lerp(1, float.Lerp(OverheadScale, StoodBackScale, stoodBack), overhead));
        threshold.LocalScale = new Vector3(1, 1, float.Lerp(FlattenedThreshold, 1, overhead));
    }
}
