using SDL;
using static SDL.SDL3;

namespace Zulidance.Desktop;

interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI size);

    void Show();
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

    public void Dispose()
    {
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

    public SKCanvas Begin(SKSizeI size)
    {
        if (canvas is not null && bitmap?.Info.Size == size)
            return canvas;
        Dispose();
        bitmap = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return canvas = new(bitmap);
    }

    public void Show()
    {
        var frame = SDL_CreateSurfaceFrom(
            bitmap!.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
    }
}
