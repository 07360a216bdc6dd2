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

    // A window larger than a screen can be shows one magnified.
    private Vector2 magnification = Vector2.One;

    public Window(string title, Vector2 shape)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Through XInput2 a quick click arrives twice under window managers that intercept and replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Asked for a desktop that is not there, the Wayland library prints an error of its own. Where an X server is
        // there too, it comes first: a Wayland compositor never tells a window that it was minimised. SDL_VIDEO_DRIVER
        // still decides.
        if (OperatingSystem.IsLinux())
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
            else if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }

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
        bool wasMinimised = IsMinimised;
        while (SDL_PollEvent(&e))
            Handle(e, stage);

        // A restore wakes the game only while the display is there to show it.
        if (wasMinimised && !IsMinimised)
            DisplayConnection.Confirm();

        if (DisplayConnection.Lost && !stage.QuitRequested)
        {
            Output.Warn("The connection to the display broke. The game saves and quits.");
            stage.RequestQuit();
        }
        else if (DisplayConnection.WindowDestroyed && !stage.QuitRequested)
        {
            Output.Warn("Another program destroyed the game's window. The game saves and quits.");
            stage.RequestQuit();
        }

        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0)
        {
            stage.ResizeScreen(width, height);
            magnification = new Vector2(width, height) / new Vector2(stage.Screen.Width, stage.Screen.Height);
        }
    }

    /// <summary>Draws the frame and shows the parts of it that changed.</summary>
    public void Present(Screen screen)
    {
        var changed = screen.Draw();
        var surface = SDL_GetWindowSurface(window);
        if (surface is null)
            return;

        // SDL's blits find a row of the window's surface by its offset in bytes, kept in an int, which a window 65,535
        // pixels wide, the widest that X allows, outgrows after 8,192 rows. Rows past that are left undrawn, and one
        // fewer allows for Scale's rounding.
        var whole = new SDL_Rect { w = screen.Width, h = screen.Height };
        var reachable = whole with { h = (int)((int.MaxValue / surface->pitch - 1) / magnification.Y) };
        var seen = Intersection(magnification == Vector2.One ? whole : PartOnDisplays(whole), reachable);
        SDL_Rect[] areas = needsWholePicture
            ? [whole]
            : [.. changed.Select(area => new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height })];
        areas = [.. areas.Select(area => Intersection(area, seen)).Where(area => area.w > 0 && area.h > 0)];
        SDL_Rect[] shown = [.. areas.Select(area => Scale(area, magnification))];
        fixed (byte* pixels = screen.Pixels)
        fixed (SDL_Rect* from = areas, to = shown)
        {
            var picture = SDL_CreateSurfaceFrom(screen.Width, screen.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, (nint)pixels, screen.Width * 4);
            for (int i = 0; i < areas.Length; i++)
                SDL_BlitSurfaceScaled(picture, from + i, surface, to + i, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_DestroySurface(picture);
            needsWholePicture = areas.Length > 0 && !SDL_UpdateWindowSurfaceRects(window, to, shown.Length);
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

            // It may bring into view a part of a magnified screen that was left undrawn.
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED:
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

    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window) / magnification;

    /// <summary>The whole pixels that cover an area once it is scaled.</summary>
    private static SDL_Rect Scale(SDL_Rect area, Vector2 factor)
    {
        int left = (int)MathF.Floor(area.x * factor.X), top = (int)MathF.Floor(area.y * factor.Y);
        int right = (int)MathF.Ceiling((area.x + area.w) * factor.X), bottom = (int)MathF.Ceiling((area.y + area.h) * factor.Y);
        return new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
    }

    /// <summary>
    /// The part of a magnified screen that lies on a display. Only that part is shown: all of a window that large
    /// would take seconds and gigabytes.
    /// </summary>
    private SDL_Rect PartOnDisplays(SDL_Rect whole)
    {
        int x, y, count;
        SDL_GetWindowPosition(window, &x, &y);
        var toScreen = new Vector2(SDL_GetWindowPixelDensity(window)) / magnification;
        var displays = SDL_GetDisplays(&count);
        SDL_Rect seen = default, bounds;
        for (int i = 0; i < count; i++)
        {
            if (!SDL_GetDisplayBounds(displays[i], &bounds))
                continue;
            var part = Scale(bounds with { x = bounds.x - x, y = bounds.y - y }, toScreen);
            SDL_GetRectUnion(&seen, &part, &seen);
        }

        SDL_free(displays);
        return Intersection(seen, whole);
    }

    private static SDL_Rect Intersection(SDL_Rect a, SDL_Rect b)
    {
        SDL_Rect both;
        return SDL_GetRectIntersection(&a, &b, &both) ? both : default;
    }
}
