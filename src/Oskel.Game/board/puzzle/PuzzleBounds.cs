namespace Oskel.Game;

/// <summary>The rectangle round a puzzle's pieces, grown as they are placed.</summary>
internal sealed class PuzzleBounds
{
    private Vector2 _low = new(float.MaxValue);
    private Vector2 _high = new(float.MinValue);

    public Size size => new(_high.X - _low.X, _high.Y - _low.Y);

    public Vector2 center => (_low + _high) / 2;

    /// <summary>Takes in a piece with the room that it needs on either side, given in tiles.</summary>
    public void include(Vector3 place, Vector2 paddingInTiles)
    {
        var point = place.XY();
        var padding = paddingInTiles * TilePiece.edgeSize;
        _low = Vector2.Min(_low, point - padding);
        _high = Vector2.Max(_high, point + padding);
    }
}
