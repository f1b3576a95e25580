using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Oskel.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string NoScreenDriver = "offscreen";

    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, Vector2 size, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw new DisplayException($"it needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(Handle, (int)FirstWindowSize.Least.X, (int)FirstWindowSize.Least.Y);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Pixels to each unit of the window's own coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <param name="waitsForScreen">Whether each frame is held back until the screen next refreshes.</param>
    public static GlWindow Open(string title, bool waitsForScreen = true)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"there is no display ({SDL_GetError()}).");

        // SDL falls back on drawing into memory, which would leave the game running with nothing to show for it.
        if (SDL_GetCurrentVideoDriver() is NoScreenDriver or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new DisplayException("there is no display.");

        var window = new GlWindow(
            title, FirstSize(), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_GL_SetSwapInterval(waitsForScreen ? 1 : 0);
        return window;
    }

    /// <summary>A context that needs no display, drawing at the usual size, as there is no screen to fit.</summary>
    public static GlWindow OpenUnseen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, NoScreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GlWindow("", FirstWindowSize.Usual, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw new DisplayException($"SDL cannot draw off screen ({SDL_GetError()}).");
    }

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, 4 * icon.Width);

            // A texture's rows run upwards, a surface's downwards.
            var upright = SDL_DuplicateSurface(surface);
            SDL_FlipSurface(upright, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, upright);
            SDL_DestroySurface(upright);
            SDL_DestroySurface(surface);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// A context that shares this one's meshes and textures, or none where the driver cannot make one. It draws on a
    /// hidden window of its own, since some drivers let a window be current on only one thread.
    /// </summary>
    public GlContext? ShareContext()
    {
        var hidden = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (hidden is null)
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);

        // Making a context makes it current, and this window's own is the one that this thread draws with.
        SDL_GL_MakeCurrent(Handle, _context);
        if (shared is not null)
            return new GlContext(hidden, shared);

        SDL_DestroyWindow(hidden);
        return null;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
    }

    /// <summary>Sized for the primary display, where SDL opens a window.</summary>
    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect whole, usable;
        if (!SDL_GetDisplayBounds(display, &whole))
            return FirstWindowSize.Usual;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            usable = whole;

        // The scale is 0 where it is unknown, which magnifies nothing.
        return FirstWindowSize.For(
            new Vector2(whole.w, whole.h), new Vector2(usable.w, usable.h), SDL_GetDisplayContentScale(display));
    }
}
