namespace Oskel.Game;

// The bobbing body, the two gears and the handle.
public sealed partial class TrackPivotPiece
{
    private const int NumberedMaterials = 4;
    private const float HandleReach = 1.6f;

    /// <summary>The body's material for each track ID from 0 to 3.</summary>
    public Material[] pivotMats = [];

    /// <summary>Every mesh under this takes the material of the pivot's track.</summary>
    public SceneObject? trackPivotGO;

    /// <summary>The second gear; the first is the decoration. Both turn about their local y.</summary>
    public SceneObject decorativeObject2 = null!;

    /// <summary>Turns about its local y to point the handle: by 360 degrees less the pointer's bearing.</summary>
    public SceneObject handle1RotTransform = null!;

    /// <summary>Holds the second handle, which does not turn.</summary>
    public SceneObject? handle2RotTransform;

    /// <summary>Slides along its local x, from 0 to 1.6, while the pivot is held.</summary>
    public SceneObject handle1PosTransform = null!;

    /// <summary>Rests at a local x of -0.6.</summary>
    public SceneObject? handle2PosTransform;

    private float _handleOutPercent;
    private float _zTimeOffset;
    private float _gearTurnSpeed;

    /// <summary>Points the handle along a bearing, in degrees anticlockwise from +x.</summary>
    public void pointHandleInDirection(float handleDir) =>
        handle1RotTransform.LocalRotation = Rotations.Euler(0, 360 - handleDir, 0);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _zTimeOffset = RandomPhase();
        _gearTurnSpeed = (Chance.Below(10) < 5 ? -1 : 1) * Chance.Between(10, 20);
        handle1PosTransform.LocalPosition = Vector3.Zero;
        handle2PosTransform?.LocalPosition = new Vector3(-0.6f, 0, 0);
    }

    private void wearColorOfTrack(int trackID)
    {
        if (trackPivotGO is null || pivotMats.Length < NumberedMaterials || trackID is < 0 or >= NumberedMaterials)
            return;

        foreach (var mesh in trackPivotGO.AllBelow<MeshVisual>())
            mesh.Material = pivotMats[trackID];
    }

    private void animateParts()
    {
        float now = Clock.Time;
        float bob = -3.5f * MathF.Sin(2 * now + _zTimeOffset);
        functionalObject?.LocalPosition = functionalObject.LocalPosition.WithZ(bob);
        decorativeObject?.LocalRotation = Rotations.Euler(0, 2 * _gearTurnSpeed * now, 0);
        decorativeObject2.LocalRotation = Rotations.Euler(0, -_gearTurnSpeed * now, 0);

        _handleOutPercent = Maths.Clamp01(_handleOutPercent + (isSelected ? 3 : -0.7f) * Clock.Delta);
        handle1PosTransform.LocalPosition =
            handle1PosTransform.LocalPosition.WithX(HandleReach * Maths.SmoothStep(_handleOutPercent));
    }
}
