using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Oskel.Desktop;

/// <summary>What one mirror image takes: its calls, the plan that holds their quads, and the size to draw at.</summary>
internal readonly record struct MirrorJob(
    List<DrawCall> Calls, DrawPlan? Plan, Matrix4x4 Projection, Vector3 Eye, Vector2? Size);

/// <summary>
/// Draws mirror images into two pictures by turns, so that one can be read while the next is drawn. Given a context of
/// its own, it draws on a thread of its own, which leaves the game's thread to hand over the rest of the frame;
/// without one, it draws at once.
/// </summary>
internal sealed class MirrorPainter : IDisposable
{
    private static readonly QuadVertex[] NoQuads = new QuadVertex[4];

    private readonly GlContext? _context;
    private readonly Thread? _thread;
    private readonly SemaphoreSlim _jobs = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private readonly Dictionary<GpuMesh, VertexArray> _arrays = [];
    private GlState _state = null!;
    private DrawPainter _painter = null!;
    private RenderTarget[] _images = [];
    private MirrorJob _job;
    private int _front;
    private bool _isPainting;
    private bool _isClosing;
    private ExceptionDispatchInfo? _failure;

    public MirrorPainter(Gpu gpu, GlContext? context)
    {
        if (context is not null)
        {
            _context = context;
            _thread = new Thread(() => Serve(gpu.Gl)) { Name = "Mirror", IsBackground = true };
            _thread.Start();
            _done.Wait();
            if (_failure is null)
                return;

            // Then the game's own thread draws the images.
            Log.Warning($"The mirror is drawn without a thread of its own: {_failure.SourceException.Message}");
            _thread.Join();
            (_thread, _failure) = (null, null);
            context.Dispose();
        }

        Prepare(gpu, static mesh => mesh.Array);
    }

    /// <summary>Starts drawing into the picture that is not being read.</summary>
    public void Paint(in MirrorJob job)
    {
        _job = job;
        _isPainting = true;
        if (_thread is null)
            PaintNow();
        else
            _jobs.Release();
    }

    /// <summary>Waits for the image being drawn, if any, and gives the latest.</summary>
    public RenderTarget Finish()
    {
        if (_isPainting)
        {
            if (_thread is not null)
                _done.Wait();
            _isPainting = false;
            _failure?.Throw();
            _front = 1 - _front;
        }

        return _images[_front];
    }

    public void Dispose()
    {
        if (_thread is null)
            return;
        Finish();
        _isClosing = true;
        _jobs.Release();
        _thread.Join();
        _context!.Dispose();
    }

    private void Prepare(GlState state, Func<GpuMesh, VertexArray> arrayOf)
    {
        _state = state;
        _painter = new DrawPainter(state, isSoftware: true, arrayOf);
        _images = [new(state.Gl, hasDepth: true), new(state.Gl, hasDepth: true)];
    }

    private void Serve(Silk.NET.OpenGL.GL gl)
    {
        try
        {
            _context!.MakeCurrent();
            Prepare(new GlState(gl), ArrayOf);
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }

        _done.Release();
        while (_failure is null)
        {
            _jobs.Wait();
            if (_isClosing)
                break;
            try
            {
                ForgetDroppedMeshes();
                PaintNow();

                // The game's context reads the picture next, and sees only what this one has finished.
                gl.Finish();
            }
            catch (Exception failure)
            {
                _failure = ExceptionDispatchInfo.Capture(failure);
            }

            _done.Release();
        }

        _context!.Release();
    }

    private void PaintNow()
    {
        var image = _images[1 - _front];
        if (_job.Size is { } size)
            image.DrawInto(size);
        else
            image.DrawIntoAsItIs();

        _state.Clear(Color.Clear);
        _painter.Begin(_job.Projection, _job.Eye, _job.Plan is { } plan ? plan.Quads.Vertices : NoQuads);
        _painter.Paint(CollectionsMarshal.AsSpan(_job.Calls));
    }

    private VertexArray ArrayOf(GpuMesh mesh)
    {
        if (!_arrays.TryGetValue(mesh, out var array))
            _arrays[mesh] = array = mesh.Array.SeenFromAnotherContext();
        return array;
    }

    // The game's context drops meshes long unused; this one's arrays of them go with them.
    private void ForgetDroppedMeshes()
    {
        foreach (var (mesh, array) in _arrays)
        {
            if (!mesh.IsDisposed)
                continue;
            array.Dispose();
            _arrays.Remove(mesh);
        }
    }
}
