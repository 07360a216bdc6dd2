using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace Boomtown.Desktop;

/// <summary>The SDL window: shows the stage's pixels and passes on the mouse and the keys.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float PreferredHeight = 960;
    private const int IconSize = 128;

    private readonly SDL_Window* window;
    private bool needsWholePicture = true;

    public Window(string title, Vector2 shape)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Through XInput2 a quick click arrives twice under window managers that intercept and replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asked for a desktop that is not there, the Wayland library prints an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException($"{title} needs a display to open its window on, and found none.");

        // X11 takes finished pixels directly, which is far cheaper than by way of a software OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = shape * (OpeningHeight() / shape.Y);
        window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new StartupException($"{title} could not open its window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, 180, 320);
        DisplayConnection.Watch(window);
    }

    public bool IsMinimised { get; private set; }

    public static void AwaitEvent(TimeSpan timeout) => SDL_WaitEventTimeout(null, (int)timeout.TotalMilliseconds);

    public void SetIcon(Sprite sprite)
    {
        fixed (byte* pixels = sprite.ToPixels(IconSize, IconSize))
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, IconSize * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Resize(int width, int height)
    {
        float scale = SDL_GetWindowDisplayScale(window) / SDL_GetWindowPixelDensity(window);
        SDL_SetWindowSize(window, (int)(width * scale), (int)(height * scale));
    }

    public void PumpEvents(Stage stage)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e, stage);

        if (DisplayConnection.Lost && !stage.QuitRequested)
        {
            Output.Warn("The connection to the display broke. The game saves and quits.");
            stage.RequestQuit();
        }

        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
            stage.ResizeScreen(width, height);
    }

    /// <summary>Draws the frame and shows the parts of it that changed.</summary>
    public void Present(Screen screen)
    {
        var changed = screen.Draw();
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;

        SDL_Rect[] areas = needsWholePicture
            ? [new() { w = screen.Width, h = screen.Height }]
            : [.. changed.Select(area => new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height })];
        fixed (byte* pixels = screen.Pixels)
        fixed (SDL_Rect* first = areas)
        {
            var picture = SDL_CreateSurfaceFrom(screen.Width, screen.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)pixels, screen.Width * 4);
            for (int i = 0; i < areas.Length; i++)
                SDL_BlitSurface(picture, first + i, surface, first + i);
            SDL_DestroySurface(picture);
            needsWholePicture = areas.Length > 0 && !SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
        }
    }

    public void Dispose()
    {
        // Closing its other connections to a display that has gone would make Xlib end the process.
        if (DisplayConnection.Lost)
            return;

        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Leaves room for the title bar, and is a multiple of 16 so that the width is whole too.</summary>
    private static float OpeningHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        float height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, Math.Min(usable.h * 0.92f, usable.w * 16f / 9));
        return MathF.Floor(height / 16) * 16;
    }

    private void Handle(in SDL_Event e, Stage stage)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                stage.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                needsWholePicture = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                needsWholePicture = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MovePointer(new Vector2(-1));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MovePointer(ToPixels(e.button.x, e.button.y));
                if (e.button.down)
                    input.PressPointer();
                else
                    input.ReleasePointer();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;

            // Losing the focus releases every key that is held, which is not the player letting go of it.
            case SDL_EventType.SDL_EVENT_KEY_UP when SDL_GetKeyboardFocus() == window:
                if (e.key.key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_S)
                    input.ReleaseKey(e.key.key == SDL_Keycode.SDLK_S ? Key.S : Key.Escape);
                break;
        }
    }

    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
}
