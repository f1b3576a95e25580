/*
 * Looks copies up by source, stamps each use with the current frame, and lets EndFrame sweep out
 * the stale ones.
 */
using System.Runtime.InteropServices;

namespace Oskel.Desktop;

/// <summary>Copies on the graphics card, made when first needed and dropped when they have long gone unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesKept = 600;

    private readonly Dictionary<TSource, (TCopy Copy, long UsedAt)> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            // The reference points into the dictionary, so make must not add entries to this same
            // cache.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_copies, source, out bool exists);
            entry = (exists ? entry.Copy : make(source), _frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // Sweeps come every 600 frames, so a copy goes 601 to 1200 frames after its last use.
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (source, (copy, usedAt)) in _copies)
        {
            if (_frame - usedAt <= FramesKept)
                continue;
            copy.Dispose();
            _copies.Remove(source);
        }
    }
}
