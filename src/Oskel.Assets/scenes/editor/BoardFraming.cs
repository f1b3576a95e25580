namespace Oskel.Assets;

/// <summary>
/// Fits the board into the window between the panels. The view changes only with the board's record, so that nothing
/// moves under the pointer while pieces are placed.
/// </summary>
public sealed class BoardFraming(Camera camera, LevelEditor editor, Placement window) : Component
{
    /// <summary>From the outermost piece's centre to the edge of the view.</summary>
    private static readonly Vector2 Margin = new(0.8f * Lattice.TileSize);

    private static readonly Rect LeastView = Rect.Around(Vector2.Zero, new Vector2(9.5f * Lattice.TileSize));

    private PuzzleData? _framedRecord;
    private Rect _view;

    protected override void OnLateFrame()
    {
        if (_framedRecord != editor.board_.curPuzzleDat)
            (_framedRecord, _view) = (editor.board_.curPuzzleDat, ViewOf(editor.boardObject));

        var pixels = window.ScreenRect;
        float unitsPerPixel = Math.Max(_view.Width / pixels.Width, _view.Height / pixels.Height);
        var center = _view.Center + (App.ScreenSize / 2 - pixels.Center) * unitsPerPixel;
        camera.HalfHeight = App.ScreenSize.Y / 2 * unitsPerPixel;
        Owner.Position = new Vector3(center, Owner.Position.Z);
    }

    private static Rect ViewOf(SceneObject board) => board.Children.Select(piece => piece.Position.XY()).Aggregate(
        LeastView, (view, at) => new Rect(Vector2.Min(view.Min, at - Margin), Vector2.Max(view.Max, at + Margin)));
}
