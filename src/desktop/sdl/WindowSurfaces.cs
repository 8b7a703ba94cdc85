using SDL;
using static SDL.SDL3;

namespace Zulidance.Desktop;

interface IWindowSurface : IDisposable
{
    /// <summary>The window's own canvas, to draw a whole frame on.</summary>
    SKCanvas Begin(SKSizeI size);

    /// <summary>Shows what was drawn since <see cref="Begin"/>.</summary>
    void Show();

    /// <summary>
    /// The canvas of the frame that is kept from one to the next, so that only what changed need be drawn on it.
    /// </summary>
    /// <param name="lost">Whether it holds no picture yet, as when it is new, and must be drawn whole.</param>
    SKCanvas BeginKept(SKSizeI size, out bool lost);

    /// <summary>Shows the kept frame, of which those parts changed; none given, all of it.</summary>
    void ShowKept(IReadOnlyList<SKRectI>? changed);
}

sealed unsafe class GlSurface : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const long TextureBudget = 32 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSurface? kept;
    SKSizeI keptSize;
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Whether the window's own pixels are still the last frame's after a swap, as some drivers keep them.</summary>
    bool? keepsPixels;

    /// <summary>Whether a whole frame drawn by other hands has overwritten the kept one.</summary>
    bool spoiled = true;

    GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        context.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Where the window's pictures are kept while it is open.</summary>
    public GRContext Context => context;

    public static void AskForStencil() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        // Some drivers hand out an address for any name, and Skia would then call into an EGL that isn't there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
            return new(window, gl, context);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        spoiled = true;
        return Window(size);
    }

    SKCanvas Window(SKSizeI size)
    {
        if (canvas is not null && target?.Size == size)
            return canvas;
        DropSurface();
        target = new(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return canvas = surface.Canvas;
    }

    public void Show()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Where the driver keeps the window's pixels from one swap to the next, they are the kept frame. Elsewhere it is
    /// a picture on the device the size of the window, and showing it is one copy of pixels.
    /// </summary>
    public SKCanvas BeginKept(SKSizeI size, out bool lost)
    {
        keepsPixels ??= KeepsPixels(size);
        lost = spoiled || keptSize != size;
        spoiled = false;
        if (keepsPixels == true)
        {
            keptSize = size;
            return Window(size);
        }
        lost |= kept is null;
        if (lost)
        {
            kept?.Dispose();
            keptSize = size;
            kept =
                SKSurface.Create(context, false, new SKImageInfo(size.Width, size.Height))
                ?? throw new InvalidOperationException($"No frame of {size.Width} x {size.Height} can be kept.");
        }
        return kept!.Canvas;
    }

    public void ShowKept(IReadOnlyList<SKRectI>? changed)
    {
        if (keepsPixels != true)
            Window(keptSize).DrawSurface(kept, 0, 0, copy);
        Show();
    }

    /// <summary>
    /// Shows three frames of slightly different shades of the letterbox and reads the window back: a driver that
    /// keeps its pixels through a swap still holds the last one. One that swaps between two or three buffers, or
    /// leaves them undefined, holds another.
    /// </summary>
    bool KeepsPixels(SKSizeI size)
    {
        var canvas = Window(size);
        SKColor[] shades = [new(0x3a, 0x20, 0x34), new(0x3a, 0x20, 0x35), new(0x3a, 0x20, 0x36)];
        foreach (var shade in shades)
        {
            canvas.Clear(shade);
            Show();
        }
        var pixel = 0u;
        var read = surface!.ReadPixels(new SKImageInfo(1, 1, SKColorType.Rgba8888), (nint)(&pixel), 4, 0, 0);
        var kept = read && pixel == (0xff000000u | 0x36u << 16 | 0x20u << 8 | 0x3au);
        Log.Info(kept ? "The window keeps its pixels from frame to frame." : "The window's frames are kept apart.");
        return kept;
    }

    public void Dispose()
    {
        kept?.Dispose();
        copy.Dispose();
        DropSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? bitmap;
    SKCanvas? canvas;

    /// <summary>Whether a whole frame drawn by other hands has overwritten the kept one.</summary>
    bool spoiled = true;

    public SKCanvas Begin(SKSizeI size)
    {
        spoiled = true;
        return Canvas(size);
    }

    public void Show() => ShowKept(null);

    /// <summary>The window's pixels in memory are the kept frame: only what changed is copied to the screen.</summary>
    public SKCanvas BeginKept(SKSizeI size, out bool lost)
    {
        lost = spoiled || canvas is null || bitmap?.Info.Size != size;
        spoiled = false;
        return Canvas(size);
    }

    public void ShowKept(IReadOnlyList<SKRectI>? changed)
    {
        var frame = SDL_CreateSurfaceFrom(
            bitmap!.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        var screen = SDL_GetWindowSurface(window);
        if (changed is null)
        {
            SDL_BlitSurface(frame, null, screen, null);
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            var parts = stackalloc SDL_Rect[changed.Count];
            for (var i = 0; i < changed.Count; i++)
            {
                var part = changed[i];
                parts[i] = new()
                {
                    x = part.Left,
                    y = part.Top,
                    w = part.Width,
                    h = part.Height,
                };
                SDL_BlitSurface(frame, parts + i, screen, parts + i);
            }
            SDL_UpdateWindowSurfaceRects(window, parts, changed.Count);
        }
        SDL_DestroySurface(frame);
    }

    SKCanvas Canvas(SKSizeI size)
    {
        if (canvas is not null && bitmap?.Info.Size == size)
            return canvas;
        Dispose();
        bitmap = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return canvas = new(bitmap);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
