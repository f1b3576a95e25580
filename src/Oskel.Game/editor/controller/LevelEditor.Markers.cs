namespace Oskel.Game;

// The four quads that mark the highlighted and the selected tile or edge.
public sealed partial class LevelEditor
{
    /// <summary>The layer of the markers, which a thumbnail leaves out.</summary>
    public const int MarkerLayer = 5;

    private const float UIHeight = -20;

    /// <summary>An edge's marker is drawn larger than the edge, or a piece standing there would swallow it.</summary>
    private const float EdgeMarkerScale = 1.7f;

    private static readonly Color Hovering = new(0, 0, 1);
    private static readonly Color Pressing = new(0.5f, 0.5f, 0.5f);
    private static readonly Quaternion LyingFlat = Rotations.Euler(270, 0, 0);
    private static readonly Quaternion LyingAlongY = Rotations.Euler(0, 90, -90);

    /// <summary>The look of a tile's markers. The highlight's "_EmissionColor" is overwritten.</summary>
    public Material selectionMat = null!;

    /// <summary>The same for an edge's. The texture's v runs along the edge.</summary>
    public Material selectionMatEdge = null!;

    public MeshVisual TileRendererSel { get; private set; } = null!;

    public MeshVisual TileRendererHigh { get; private set; } = null!;

    public MeshVisual TileEdgeRendererSel { get; private set; } = null!;

    public MeshVisual TileEdgeRendererHigh { get; private set; } = null!;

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

    private static void moveMarker(MeshVisual forTile, MeshVisual forEdge, GamePosition pos)
    {
        (forTile.Owner.Active, forEdge.Owner.Active) = (!pos.isEdge, pos.isEdge);
        var marker = (pos.isEdge ? forEdge : forTile).Owner;
        marker.Position = pos.posWorld.WithZ(-UIHeight);
        marker.Rotation = pos.isPortrait() ? LyingAlongY : LyingFlat;
    }

    private void createMarkers()
    {
        var tile = new Size(TilePiece.edgeSize, TilePiece.edgeSize);
        TileRendererSel = createMarker("SelectedTile", tile, selectionMat, order: 20);
        TileRendererHigh = createMarker("HighlightedTile", tile, selectionMat, order: 10);
        TileEdgeRendererSel = createMarker("EdgeSelectedTile", EdgePiece.size, selectionMatEdge, order: 7);
        TileEdgeRendererHigh = createMarker("EdgeHighlightedTile", EdgePiece.size, selectionMatEdge, order: 5);
        TileEdgeRendererSel.Owner.LocalScale = TileEdgeRendererHigh.Owner.LocalScale = new Vector3(EdgeMarkerScale);
        tintHighlight(Hovering);
    }

    /// <summary>A marker stays hidden until it has something to mark.</summary>
    private MeshVisual createMarker(string name, Size size, Material material, int order) =>
        Owner.AddChild(name, active: false).Add(new MeshVisual
        {
            Mesh = CreateMesh(size.width, size.height, 0),
            Material = material.Copy(),
            Order = order,
            Layer = MarkerLayer,
            IsMirrored = false,
        });

    private void buttonDownOnTile(GamePosition pos) => tintHighlight(Pressing);

    private void tintHighlight(Color emission)
    {
        TileEdgeRendererHigh.Material.SetColor(Property.Emission, emission);
        TileRendererHigh.Material.SetColor(Property.Emission, emission);
    }
}
