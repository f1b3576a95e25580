namespace Oskel.Game;

// The idle sway, and the flash that nudges the player towards a value.
public partial class TilePiece
{
    private const float LowestFlashPhase = -MathF.PI / 2;

    /// <summary>Whether the decoration sways, and wobbles when the tile is pressed.</summary>
    public bool _bobAround = true;

    /// <summary>The value that the flash leads the player to, or -1.</summary>
    public int correctValueForEncouragementFlash = -1;

    /// <summary>The seconds of play after which the flash may be started.</summary>
    public int encouragementFlashStartTime = -1;

    public Color encourageTileValueFlashColor = Color.White;

    private readonly TapWobble _wobble = new();
    private float _encourageTileValueTimeDelta = LowestFlashPhase;
    private bool _flashToEncourageTileValue;

    /// <summary>While this is on, the tile flashes whenever its value is not the correct one.</summary>
    public bool flashToEncourageTileValue
    {
        get => _flashToEncourageTileValue;
        set
        {
            if (value && (_flashToEncourageTileValue || !type_.CanFlashToEncourageInteraction()))
                return;

            _flashToEncourageTileValue = value;
            clearFlashGlow();
        }
    }

    private void updateFlash()
    {
        bool needsNudge = correctValueForEncouragementFlash >= 0 && realCurValue != correctValueForEncouragementFlash;
        if (!flashToEncourageTileValue || !needsNudge)
            return;

        float strength = (MathF.Sin(_encourageTileValueTimeDelta) + 0.64f) * 0.1f;
        _opaqueBodyMesh?.Properties.SetColor(Property.EmissionExtra, encourageTileValueFlashColor * strength);
        _encourageTileValueTimeDelta += 4 * Clock.Delta;
    }

    private void clearFlashGlow()
    {
        _opaqueBodyMesh?.Properties.SetColor(Property.EmissionExtra, Color.Black);
        _encourageTileValueTimeDelta = LowestFlashPhase;
    }

    private void sway()
    {
        if (!_bobAround || decorativeObject is null || isType(TileType.PrayerWheel))
            return;

        var angles = floatyAngles();
        decorativeObject.LocalRotation = Rotations.Euler(angles.X + _wobble.advance(), angles.Y, angles.Z);
        waterLightProjectionSprite?.Owner.LocalRotation = Rotations.AboutZ(angles.Z);
    }
}
