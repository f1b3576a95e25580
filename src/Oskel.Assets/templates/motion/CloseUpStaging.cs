namespace Oskel.Assets;

/// <summary>
/// A close-up aims at the height where the firefly flies, which would leave the lantern below it cut off by the foot of
/// the picture. So the lantern drifts a little up the board as the camera comes down on it.
/// </summary>
public sealed class CloseUpStaging : Component
{
    private const float Drift = 9.5f;
    private const float Far = 420, Near = 150;

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;

        var closeness = eye.Forward.Z > 0.5f ? Falloff.Step(Far, Near, -eye.Position.Z) : 0;
        Owner.Position = Owner.Parent!.Position + Vector3.UnitY * (Drift * closeness);
    }
}
