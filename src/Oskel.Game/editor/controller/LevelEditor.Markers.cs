namespace Oskel.Game;

// The four quads that mark the highlighted and the selected tile or edge.
public sealed partial class LevelEditor
{
    /// <summary>The layer of the markers, which a thumbnail leaves out.</summary>
    public const int MarkerLayer = 5;

    private const float UIHeight = -20;

    private static readonly Color Hovering = new(0, 0, 1);
    private static readonly Color Pressing = new(0.5f, 0.5f, 0.5f);
    private static readonly Quaternion LyingFlat = Rotations.Euler(270, 0, 0);
    private static readonly Quaternion LyingAlongY = Rotations.Euler(0, 90, -90);

    /// <summary>The look of a tile's markers. The highlight's "_EmissionColor" is overwritten.</summary>
    public Material selectionMat = null!;

    /// <summary>The same for an edge's. The texture's v runs along the edge.</summary>
    public Material selectionMatEdge = null!;

    /// <summary>An edge's marker may be drawn larger than the edge, lest a piece standing there swallow it.</summary>
    public float edgeMarkerScale = 1;

    private SceneObject selectedTile_ = null!;
    private SceneObject highlightedTile_ = null!;
    private SceneObject edgeSelectionTile_ = null!;
    private SceneObject edgeHighlightedTile_ = null!;

    public MeshVisual TileRendererSel => selectedTile_.Get<MeshVisual>();

    public MeshVisual TileRendererHigh => highlightedTile_.Get<MeshVisual>();

    public MeshVisual TileEdgeRendererSel => edgeSelectionTile_.Get<MeshVisual>();

    public MeshVisual TileEdgeRendererHigh => edgeHighlightedTile_.Get<MeshVisual>();

    /// <summary>A rectangle in the x-z plane, facing +y.</summary>
    public static Mesh CreateMesh(float width, float height, float yHeight)
    {
        var (x, z) = (width / 2, height / 2);
        return Mesh.FromTriangles(
            "ScriptedMesh",
            [new(-x, yHeight, z), new(x, yHeight, z), new(x, yHeight, -z), new(-x, yHeight, -z)],
            [new(1, 0), new(1, 1), new(0, 1), new(0, 0)],
            [0, 1, 2, 0, 2, 3]);
    }

    private static void MoveMarker(SceneObject forTile, SceneObject forEdge, GamePosition pos)
    {
        (forTile.Active, forEdge.Active) = (!pos.isEdge, pos.isEdge);
        var marker = pos.isEdge ? forEdge : forTile;
        marker.Position = pos.posWorld.WithZ(-UIHeight);
        marker.Rotation = pos.isPortrait() ? LyingAlongY : LyingFlat;
    }

    private void createMarkers()
    {
        var tile = new Size(TilePiece.edgeSize, TilePiece.edgeSize);
        selectedTile_ = createMarker("SelectedTile", tile, selectionMat, order: 20);
        highlightedTile_ = createMarker("HighlightedTile", tile, selectionMat, order: 10);
        edgeSelectionTile_ = createMarker("EdgeSelectedTile", EdgePiece.size, selectionMatEdge, order: 7);
        edgeHighlightedTile_ = createMarker("EdgeHighlightedTile", EdgePiece.size, selectionMatEdge, order: 5);
        edgeSelectionTile_.LocalScale = edgeHighlightedTile_.LocalScale = new Vector3(edgeMarkerScale);
        tintHighlight(Hovering);
    }

    /// <summary>A marker stays hidden until it has something to mark.</summary>
    private SceneObject createMarker(string name, Size size, Material material, int order) =>
        Owner.AddChild(name, active: false).Add(new MeshVisual
        {
            Mesh = CreateMesh(size.width, size.height, 0),
            Material = material.Copy(),
            Order = order,
            Layer = MarkerLayer,
            IsMirrored = false,
        }).Owner;

    private void buttonDownOnTile(GamePosition pos) => tintHighlight(Pressing);

    private void tintHighlight(Color emission)
    {
        TileEdgeRendererHigh.Material.SetColor(Property.Emission, emission);
        TileRendererHigh.Material.SetColor(Property.Emission, emission);
    }
}
