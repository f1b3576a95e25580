namespace Oskel.Game;

/// <summary>One square of the board, with a kind, a rotation and a value that the agent uses up.</summary>
public partial class TilePiece : GamePiece
{
    /// <summary>The side of a tile in world units.</summary>
    public const float edgeSize = Lattice.TileSize;

    private const string TurnTween = "RotateTo";
    private const float TurnTime = 0.4f;

    public TilePieceDelegate? tpDelegate;

    /// <summary>The kind and polarity that the template gives the tile.</summary>
    [EnumFlag(typeof(TileType))]
    public TileType type_;

    /// <summary>The child that turns about z on a lane change or a wheel, and bobs along z on a track pivot.</summary>
    public SceneObject? functionalObject;

    public TileRotation startRotation;

    /// <summary>Whether the agent has begun to visit this tile on its present flight.</summary>
    public bool hasBeenUsed;

    private TileRotation _rotation;
    private int _startValue;
    private int curUsedValue_;

    public virtual TileType type
    {
        get => type_;
        set
        {
            showPolarity(value);
            if (value.HasAny(TileType.Pivot1or3))
                _startValue = 1;
            type_ = value;
            curValue = realCurValue;
        }
    }

    /// <summary>Reads what the agent has left of the value; writes the whole value.</summary>
    public int curValue
    {
        get => realCurValue - curUsedValue_;
        set
        {
            realCurValue = value;
            updateWaterProjectionAndEmissionBrightness();
            updateCandlesFromState(type_);
            if (value == correctValueForEncouragementFlash)
                clearFlashGlow();
        }
    }

    /// <summary>The value as the player set it.</summary>
    public int realCurValue { get; private set; }

    /// <summary>How much of the value the agent has used on its present flight.</summary>
    public int curUsedValue
    {
        get => curUsedValue_;
        set
        {
            curUsedValue_ = value;
            updateCandlesFromState(type_);
            StartRoutine(updateLightInAMoment());
        }
    }

    public virtual int startValue
    {
        get => _startValue;
        set => _startValue = value;
    }

    /// <summary>Clockwise on screen. During an animated turn this is already where the turn will end.</summary>
    public TileRotation rotation
    {
        get => _rotation;
        set
        {
            _rotation = value;
            turningObject.StopTweens(TurnTween);
            turningObject.LocalRotation = orientation;
        }
    }

    private SceneObject turningObject =>
        isType(TileType.LaneChange | TileType.PrayerWheel) ? functionalObject ?? Owner : Owner;

    private Quaternion orientation => Rotations.AboutZ(-(int)_rotation);

    public static int fullValueWithType(TileType t) => TileRules.FullValue(t);

    public bool isType(TileType t) => type_.HasAny(t);

    public bool isPivot() => type_.IsPivot();

    public int fullValue() => fullValueWithType(type_);

    public bool supportsValue(int val, bool strictOn1or3) => TileRules.SupportsValue(type_, val, strictOn1or3);

    /// <summary>The value that a primary tap would set.</summary>
    public int nextValue() =>
        supportedValues().FirstOrDefault(value => value > curValue, supportedValues().FirstOrDefault());

    /// <summary>The value that a secondary tap would set.</summary>
    public int prevValue() => supportedValues().LastOrDefault(value => value < curValue, fullValue());

    public bool takesPriorityOverTile(TilePiece tp) => realCurValue > tp.curValue;

    /// <summary>Clears the given bits when the tile has them all, and sets them otherwise.</summary>
    public void toggleTileType(TileType typeToToggle) =>
        type = type_.HasFlag(typeToToggle) ? type_ & ~typeToToggle : type_ | typeToToggle;

    public void rotate90DegInDir(DirectionRotation dirRot) =>
        setRotationAnimated(TileRotationUtils.get90DegRotInDirection(rotation, dirRot));

    public void setRotationAnimated(TileRotation rotation)
    {
        _rotation = rotation;
        turningObject.StopTweens(TurnTween);
        turningObject.TurnLocallyTo(orientation, TurnTime, Ease.InOutCirc, name: TurnTween);
    }

    /// <summary>Lights the tile fully, or puts it back to the value it starts with.</summary>
    public void setSelectionParticlesToActive(bool active) =>
        curValue = active || isType(TileType.PivotStatic) ? fullValue() : startValue;

    public override void resetToNonConsumedState(bool animated)
    {
        hasBeenUsed = false;
        curUsedValue = 0;
    }

    public override void resetToStartingState()
    {
        rotation = startRotation;
        curValue = startValue;
    }

    public override void recyclableObjectWillBeRecycled()
    {
        base.recyclableObjectWillBeRecycled();
        turningObject.StopTweens();
        tpDelegate = null;
        correctValueForEncouragementFlash = encouragementFlashStartTime = -1;
        flashToEncourageTileValue = false;
        _startValue = curUsedValue_ = realCurValue = 0;
        hasBeenUsed = _isSelected = _isHighlighted = false;
        setBoxColliderEnabled(false);
        clearNeighbours();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        findGlowingMeshes();
    }

    protected override void OnFirstFrame()
    {
        resetToNonConsumedState(animated: true);
        showPolarity(type_);
        curValue = startValue;
    }

    protected override void OnFrame()
    {
        if (isInvisible)
            return;

        updateFlash();
        sway();
        handleTap();
    }

    private IEnumerable<int> supportedValues() =>
        Enumerable.Range(0, fullValue() + 1).Where(value => supportsValue(value, strictOn1or3: true));
}
