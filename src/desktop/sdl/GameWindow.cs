using SDL;
using static SDL.SDL3;

namespace Zulidance.Desktop;

/// <summary>The native window: it shows the game's frames and turns the mouse and keyboard into its input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly GameLoop loop;
    readonly SDL_Window* window;
    readonly IWindowSurface surface;

    /// <summary>Whether the window lost its picture, and whether the next frame must draw every pixel.</summary>
    bool showAgain,
        drawWhole;

    /// <param name="waitsForDisplay">False draws as fast as it can, for scripts and measurements.</param>
    public GameWindow(GameLoop loop, bool waitsForDisplay = true)
    {
        this.loop = loop;
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Zulidance needs a display to open its window, and found none.");

        GlSurface.AskForStencil();
        window = Open(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window, waitsForDisplay) is { } gl)
        {
            surface = gl;
            loop.Renderer.Pictures.KeepOnDevice(gl.Context);
            loop.Renderer.CaptureSurfaces = info => SKSurface.Create(gl.Context, false, info);
        }
        else
        {
            Log.Info("No OpenGL, so the processor draws: " + SDL_GetError());
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = Open(Flags);
            surface = window is not null
                ? new CpuSurface(window)
                : throw new StartupException("The window can't be opened: " + SDL_GetError());
        }
        SDL_SetWindowMinimumSize(window, 180, 320);
        Measure();
    }

    /// <summary>Lets a script be the only hand on the game.</summary>
    public bool IgnoresInput { get; init; }

    /// <summary>Draws the game, or whatever else is given, and shows it.</summary>
    public void Draw(Action<SKCanvas, SKSizeI>? instead = null)
    {
        var size = Measure();
        if (size.Width <= 0 || size.Height <= 0)
            return;
        if (instead is not null)
        {
            instead(surface.Begin(size), size);
            surface.Show();
            return;
        }
        // Only what changed is drawn, on the frame kept from the last; a frame in which nothing did shows nothing.
        var kept = surface.BeginKept(size, out var lost);
        var whole = lost || drawWhole;
        if (loop.Renderer.DrawChanged(kept, size.Width, size.Height, whole) || showAgain)
            surface.ShowKept(whole || showAgain ? null : loop.Renderer.Changed);
        (showAgain, drawWhole) = (false, false);
        // What the last scene alone drew has just been freed: both heaps hand back what it held.
        if (loop.Renderer.Pictures.FrameShown())
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
    }

    public void PumpEvents(bool wait = false)
    {
        if (loop.Input.Focus is not null != SDL_TextInputActive(window))
            _ = loop.Input.Focus is null ? SDL_StopTextInput(window) : SDL_StartTextInput(window);

        SDL_Event e;
        for (bool any = wait ? SDL_WaitEventTimeout(&e, 250) : SDL_PollEvent(&e); any; any = SDL_PollEvent(&e))
        {
            NoticeLostPicture(e);
            if (!IgnoresInput)
                Handle(e, loop.Input);
        }
    }

    /// <summary>A window uncovered shows its kept frame again; one restored or resized is drawn whole.</summary>
    void NoticeLostPicture(SDL_Event e)
    {
        if (e.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
            showAgain = true;
        if (
            e.Type
            is SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
        )
            drawWhole = true;
    }

    public void Dispose()
    {
        loop.Renderer.Pictures.KeepOnDevice(null);
        loop.Renderer.CaptureSurfaces = null;
        surface.Dispose();
        SDL_DestroyWindow(window);
    }

    static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Min(960, desktop.h - 60)
            : 960;
        return SDL_CreateWindow("Zulidance", height * Engine.Width / Engine.Height, height, flags);
    }

    SKSizeI Measure()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        loop.Renderer.UseWindowDensity(Renderer.Viewport(width, height).Width / Engine.Width);
        return new(width, height);
    }

    void Handle(SDL_Event e, Input input)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                loop.QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                loop.EnterBackground();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                loop.Return();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.SendMove(ToLogical(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.SendMove(ToLogical(e.button.x, e.button.y));
                input.SendPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.SendRelease();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.SendWheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.SendText(e.text.GetText() ?? "");
                break;
            // Backspace repeats while held; every other key counts when it is let go.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
            case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key != SDL_Keycode.SDLK_BACKSPACE:
                input.SendKey(SDL_GetKeyName(e.key.key) ?? "");
                break;
        }
    }

    Vector2 ToLogical(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var viewport = Renderer.Viewport(width, height);
        return new Vector2(x - viewport.Left, y - viewport.Top) * Engine.Width / viewport.Width;
    }
}
