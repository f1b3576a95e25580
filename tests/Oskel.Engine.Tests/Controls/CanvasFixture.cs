namespace Oskel.Engine.Tests;

/// <summary>A host with one canvas whose units are the window's pixels, and a view of what it draws.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Host.Renderer = new Relay(this);
        Root = new SceneObject("Canvas");
        Root.Add(new Canvas());
    }

    protected WindowlessHost Host { get; } = new();

    protected SceneObject Root { get; }

    protected CanvasDrawList Drawn { get; private set; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An object whose bottom left corner lies at (x, y) in its parent.</summary>
    protected SceneObject Place(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var placed = (parent ?? Root).AddChild(name);
        var size = new Vector2(width, height);
        placed.Add(Placement.At(Anchors.BottomLeft, new Vector2(x, y) + size / 2, size));
        return placed;
    }

    /// <summary>The pixels that the next frame's quads span.</summary>
    protected Rect DrawnArea()
    {
        Host.Step();
        var corners = Drawn.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        return new Rect(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private sealed class Relay(CanvasFixture fixture) : IRenderer
    {
        public void DrawFrame(CanvasDrawList canvas) => fixture.Drawn = canvas;

        public Texture Capture(Camera camera) => throw new NotSupportedException();
    }
}
