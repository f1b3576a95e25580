namespace Oskel.Assets;

/// <summary>
/// Presents a gate to the camera. From overhead an upright gate is a mere bar, so as the camera looks down the gate
/// steps back from its threshold, clear of the tiles, and leans and turns to show its face. Its light stays on the
/// water, growing as the gate rises and its lanterns are lit.
/// </summary>
public sealed class GateStaging(MeshVisual gate, SceneObject threshold, SpriteVisual pool, SpriteVisual[] halos)
    : Component
{
    private const float Lean = 42;
    private const float SideTurn = 38;
    private const float OverheadScale = 0.84f;
    private const float FlattenedThreshold = 0.2f;
    private const float DepthOfLastLight = 45;

    protected override void OnLateFrame()
    {
        Pose(Falloff.Step(0.45f, 0.9f, Camera.Main?.Owner.Forward.Z ?? 0));

        var risen = Falloff.Step(DepthOfLastLight, 0, Owner.Position.Z - Stage.WaterLevel);
        var lit = gate.Properties.GetColor(Property.Emission).R;
        pool.Owner.Position = Vector3.Lerp(Owner.Position, gate.Owner.Position, 0.5f).WithZ(Stage.WaterLevel);
        pool.Alpha = risen * (0.32f + 0.45f * lit);
        foreach (var halo in halos)
            halo.Alpha = risen * risen * (0.3f + 0.8f * lit);
    }

    private void Pose(float overhead)
    {
        var facing = Owner.Up;

        // A gate leans up the screen, so it must stand further off the more it faces down it.
        var stand = new Vector3(24 * facing.X, 21 * facing.Y - 12, -3);
        var shown = Rotations.Euler(Lean, 0, 0) * Rotations.AboutZ(-SideTurn * facing.X);
        gate.Owner.Position = Owner.Position + stand * overhead;
        gate.Owner.Rotation = Quaternion.Slerp(Rotations.AboutZ(-90 * facing.X), shown, overhead);
        threshold.LocalScale = new Vector3(1, 1, float.Lerp(FlattenedThreshold, 1, overhead));
        gate.Owner.LocalScale = new Vector3(float.Lerp(1, OverheadScale, overhead));
    }
}
