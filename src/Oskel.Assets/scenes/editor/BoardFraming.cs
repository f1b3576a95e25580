namespace Oskel.Assets;

/// <summary>
/// Fits the board into the window between the panels, with open water round it to build on. A new record (loaded,
/// cleared or saved) is framed afresh; while it is edited the view only grows. After the first frame nothing changes
/// while a button is down, so that nothing moves under the pointer in the middle of a click.
/// </summary>
public sealed class BoardFraming(Camera camera, LevelEditor editor, Placement window) : Component
{
    /// <summary>From the outermost piece's centre to the edge of the view: the whole of the tile beyond it.</summary>
    private static readonly Vector2 Margin = new(1.5f * Lattice.TileSize);

    private static readonly Rect LeastView = Rect.Around(Vector2.Zero, new Vector2(9.5f * Lattice.TileSize));

    private int? _framedRecord;
    private Rect _view;

    private static bool AButtonIsDown =>
        Input.IsHeld(MouseButton.Primary) || Input.IsHeld(MouseButton.Secondary) || Input.IsHeld(MouseButton.Middle);

    protected override void OnLateFrame()
    {
        var wanted = ViewOf(editor.boardObject);
        int record = editor.board_.recordsBegun;
        if (_framedRecord is null || (_framedRecord != record && !AButtonIsDown))
            (_framedRecord, _view) = (record, wanted);
        else if (!AButtonIsDown)
            _view = new Rect(Vector2.Min(_view.Min, wanted.Min), Vector2.Max(_view.Max, wanted.Max));

        var pixels = window.ScreenRect;
        float unitsPerPixel = Math.Max(_view.Width / pixels.Width, _view.Height / pixels.Height);
        var center = _view.Center + (App.ScreenSize / 2 - pixels.Center) * unitsPerPixel;
        camera.HalfHeight = App.ScreenSize.Y / 2 * unitsPerPixel;
        Owner.Position = new Vector3(center, Owner.Position.Z);
    }

    private static Rect ViewOf(SceneObject board) => board.Children.Select(piece => piece.Position.XY()).Aggregate(
        LeastView, (view, at) => new Rect(Vector2.Min(view.Min, at - Margin), Vector2.Max(view.Max, at + Margin)));
}
