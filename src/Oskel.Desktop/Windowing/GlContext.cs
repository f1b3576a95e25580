using SDL;
using static SDL.SDL3;

namespace Oskel.Desktop;

/// <summary>A further OpenGL context, sharing a window's meshes and textures, to draw with on another thread.</summary>
public sealed unsafe class GlContext : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    internal GlContext(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
    }

    /// <summary>Makes the context current on the calling thread, which keeps it until <see cref="Release"/>.</summary>
    public void MakeCurrent()
    {
        if (!SDL_GL_MakeCurrent(_window, _context))
            throw new DisplayException($"a second thread cannot draw ({SDL_GetError()}).");
    }

    public void Release() => SDL_GL_MakeCurrent(_window, null);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }
}
