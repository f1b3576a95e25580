using System.Runtime.InteropServices;

namespace Oskel.Engine;

/// <summary>One frame of the interface as quads, back to front, to be blended over the world.</summary>
public sealed class CanvasDrawList
{
    private readonly List<CanvasVertex> _vertices = [];
    private readonly List<CanvasBatch> _batches = [];

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The first quad covers the screen and lets nothing through, so the world need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    /// <summary>A veil that the first quad draws over the whole screen, which the renderer may lay in as it draws.</summary>
    public Veil? Veil { get; private set; }

    /// <summary>Drops all that has been added, because the next quad will hide it and the world.</summary>
    public void Cover()
    {
        Clear();
        HidesWorld = true;
    }

    public void Clear()
    {
        HidesWorld = false;
        Veil = null;
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Notes that the first quad, just added, is a veil.</summary>
    internal void NoteVeil(Veil veil) => Veil = veil;

    public void AddQuad(Texture? texture, Rect clip, CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d)
    {
        if (_batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new CanvasBatch(texture, clip, _vertices.Count / 4, 1));
        _vertices.AddRange(a, b, c, d);
    }
}
