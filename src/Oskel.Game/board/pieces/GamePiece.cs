namespace Oskel.Game;

/// <summary>What tiles and edge pieces share: a cell, a place in the scene, a board and an idle sway.</summary>
public abstract class GamePiece : Component, RecyclablePuzzleObject
{
    /// <summary>The local z of guides, and of everything that the level editor places.</summary>
    public const float ZHeight = 14;

    public GamePieceDelegate? gamePieceDelegate;

    /// <summary>The child that moves while the piece idles. Its pose is overwritten; nest models in it.</summary>
    public SceneObject? decorativeObject;

    /// <summary>How far the decoration sways about z, in degrees.</summary>
    protected float floatyAngle;

    /// <summary>How far the decoration tilts about x and y, in degrees.</summary>
    protected float floatySmallAngle;

    protected Vector3 floatyPeriodMultipliers;

    private PositionDelta pos_;
    private bool _isInvisible;

    public virtual Vector3 localPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    public Vector3 worldPosition
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public virtual PositionDelta boardPosition
    {
        get => pos_ with { isNull = false };
        set => pos_ = value;
    }

    public int x => boardPosition.x;

    public int y => boardPosition.y;

    public virtual bool isInvisible
    {
        get => _isInvisible;
        set
        {
            if (value == _isInvisible)
                return;

            Owner.showModel(!value);
            _isInvisible = value;
        }
    }

    public void setPos(int x, int y) => pos_ = pos_ with { x = x, y = y };

    public virtual void recyclableObjectWillBeRecycled()
    {
        // A tween left over would only be held while the piece waits, and would carry on in its next puzzle.
        Owner.StopTweens();
        gamePieceDelegate = null;
        isInvisible = false;
    }

    /// <summary>Undoes what the agent used up on its last flight.</summary>
    public virtual void resetToNonConsumedState(bool animated)
    {
    }

    /// <summary>Returns to the state in which the record built the piece.</summary>
    public virtual void resetToStartingState()
    {
    }

    public override string ToString() => $"<{x},{y}>";

    protected override void OnCreate()
    {
        floatyAngle = Chance.Between(3, 8);
        floatySmallAngle = Chance.Between(1, 4);
        floatyPeriodMultipliers =
            Vector3.One / new Vector3(Chance.Between(1.5f, 2), Chance.Between(0.8f, 2), Chance.Between(1.5f, 2));
    }

    /// <summary>A point in a swing, so that neighbouring pieces do not move in step.</summary>
    protected static float RandomPhase() => Chance.Between(-MathF.PI, MathF.PI);

    /// <summary>The angles about x, y and z of the idle sway at this moment.</summary>
    protected Vector3 floatyAngles() => Vector3.Sin(Clock.Time * floatyPeriodMultipliers)
        * new Vector3(floatySmallAngle, floatySmallAngle, floatyAngle);
}
