namespace Oskel.Assets;

/// <summary>
/// Presents a gate to the camera. From overhead an upright gate is a mere bar, so it leans back as far as the camera
/// looks down; and its light stays on the water, growing as the gate rises and its lanterns are lit.
/// </summary>
public sealed class GateStaging(MeshVisual gate, SpriteVisual pool, SpriteVisual[] halos) : Component
{
    private const float FullLean = 44;
    private const float DepthOfLastLight = 45;

    protected override void OnLateFrame()
    {
        var lookingDown = Falloff.Step(0.45f, 0.9f, Camera.Main?.Owner.Forward.Z ?? 0);
        var facesViewer = Owner.Up.Y < -0.5f;
        gate.Owner.LocalRotation = Rotations.Euler(FullLean * lookingDown * (facesViewer ? -1 : 1), 0, 0);

        var depth = Owner.Position.Z - Stage.WaterLevel;
        var risen = gate.Enabled ? Falloff.Step(DepthOfLastLight, 0, depth) : 0;
        var lit = gate.Properties.GetColor(Property.Emission).R;
        pool.Owner.Position = Owner.Position.WithZ(Stage.WaterLevel);
        pool.Alpha = risen * (0.3f + 0.45f * lit);
        foreach (var halo in halos)
            halo.Alpha = risen * risen * (0.16f + 0.9f * lit);
    }
}
