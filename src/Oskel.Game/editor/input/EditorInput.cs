namespace Oskel.Game;

/// <summary>
/// Finds the tile or the edge strip under the pointer, and turns buttons, wheel and keys into events.
/// It knows nothing of the board. The position that it hands out is rewritten at every move.
/// </summary>
public sealed partial class EditorInput : Component
{
    /// <summary>Set while a panel takes the pointer. The wheel and the keys still count.</summary>
    public bool ignoreMouseInput;

    public bool ignoreKeyboardInput;

    /// <summary>Set while the puzzle list covers the screen.</summary>
    public bool ignoreAllInput;

    private readonly GamePosition _posHigh = new();
    private Vector2 _mousePos = new(float.MinValue);
    private Vector2 _pointOnBoard;
    private float _tileSize;
    private float _tileHalfSize;

    /// <summary>How far in from a tile's sides, and from its top and bottom, the strips reach.</summary>
    private Vector2 _edgeInset;

    public delegate void NewTileHighlightedEvent(GamePosition pos);

    public delegate void ClickDownEvent(GamePosition pos);

    public delegate void NewTileSelectedEvent(GamePosition pos);

    public delegate void RightClickUpEvent(GamePosition pos);

    public delegate void MiddleClickUpEvent();

    public delegate void ScrollEvent(Vector2 deltaScroll);

    public event NewTileHighlightedEvent? NewTileHighlighted;

    public event ClickDownEvent? ClickDown;

    public event NewTileSelectedEvent? NewTileSelected;

    public event RightClickUpEvent? RightClickUp;

    public event MiddleClickUpEvent? MiddleClickUp;

    public event ScrollEvent? ScrollOccurred;

    public void setTileSize(float size)
    {
        (_tileSize, _tileHalfSize, _edgeInset) = (size, size / 2, new Vector2(0.25f, 0.1f) * size);
        (_posHigh.posWorld, _posHigh.size) = (new Vector3(-_tileHalfSize, -_tileHalfSize, 0), new Size(size, size));
    }

    protected override void OnFrame()
    {
        if (ignoreAllInput)
            return;

        // The open list of a dropdown reaches beyond the panels, and the click that closes it is not for the board.
        bool takesMouse = !ignoreMouseInput && !Input.PointerIsOverControl && Input.HasPointer;
        if (App.HasFocus && !App.IsPaused)
        {
            // The view may have grown under a still pointer, which then points at another place.
            if (takesMouse && pointOnBoard() is var point
                && (Input.PointerPosition != _mousePos || point != _pointOnBoard))
                followPointer(point);
            if (Input.Wheel != Vector2.Zero)
                ScrollOccurred?.Invoke(Input.Wheel);
        }

        if (takesMouse)
            readButtons();
        readKeys();
    }

    private void followPointer(Vector2 point)
    {
        (_mousePos, _pointOnBoard) = (Input.PointerPosition, point);
        var center = _tileSize * new Vector2(cellOf(point.X), cellOf(point.Y));
        var offset = point - center;

        // Each is positive beyond the inner border of a strip, and negative short of it.
        var beyond = Vector2.Abs(offset) - (new Vector2(_tileHalfSize) - _edgeInset);
        var strip = 2 * _edgeInset;
        var (side, size) = beyond switch
        {
            { X: < 0, Y: > 0 } => (new Vector2(0, Math.Sign(offset.Y)), new Size(strip.X, strip.Y)),
            { X: > 0, Y: < 0 } => (new Vector2(Math.Sign(offset.X), 0), new Size(strip.Y, strip.X)),
            _ => (Vector2.Zero, new Size(_tileSize, _tileSize)),
        };
        _posHigh.posWorld = new Vector3(center + side * _tileHalfSize, 0);
        (_posHigh.size, _posHigh.isEdge) = (size, side != Vector2.Zero);
        NewTileHighlighted?.Invoke(_posHigh);
    }

    private static Vector2 pointOnBoard() =>
        (Camera.Main?.RayThrough(Input.PointerPosition).HitPlaneAtZ(0) ?? Vector3.Zero).XY();

    private float cellOf(float coordinate) => MathF.Floor(coordinate / _tileSize + 0.5f);

    private void readButtons()
    {
        if (Input.WentDown(MouseButton.Primary))
            ClickDown?.Invoke(_posHigh);
        else if (Input.WentUp(MouseButton.Primary))
            NewTileSelected?.Invoke(_posHigh);
        else if (Input.WentUp(MouseButton.Secondary))
            RightClickUp?.Invoke(_posHigh);
        else if (Input.WentUp(MouseButton.Middle))
            MiddleClickUp?.Invoke();
    }
}
