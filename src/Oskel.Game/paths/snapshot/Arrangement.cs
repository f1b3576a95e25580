namespace Oskel.Game;

/// <summary>
/// How the player has set a board. The search asks only when the flight comes to depend on the answer, so a subclass
/// can try every arrangement by choosing as it is asked. It must answer the same question alike within one flight.
/// </summary>
public class Arrangement
{
    /// <summary>Everything as it was when the snapshot was taken.</summary>
    public static readonly Arrangement AsTaken = new();

    protected Arrangement()
    {
    }

    /// <summary>The track pivot on a site that has no fixed tile.</summary>
    public virtual BoardTile? pivotAt(BoardSite site) => site.trackPivot;

    /// <summary>The value of a pivot that the player can change.</summary>
    public virtual int valueOf(BoardTile pivot) => pivot.value;

    /// <summary>The rotation of a lane change or a prayer wheel.</summary>
    public virtual TileRotation rotationOf(BoardTile tile) => tile.rotation;
}
