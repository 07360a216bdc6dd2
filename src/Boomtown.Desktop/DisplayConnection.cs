using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Boomtown.Desktop;

/// <summary>
/// Left to itself, Xlib ends the process when its connection to the display breaks (the X server stops, or the
/// window's client is killed) and at any request that the server refuses, such as one for a window that another
/// program destroyed. Told otherwise, it lets those calls fail, and the game saves and quits once its window is gone.
/// </summary>
internal static unsafe class DisplayConnection
{
    // The server's codes for an id that names no window, and none that can be drawn on.
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // The event that tells a window's client that the window is gone.
    private const int DestroyNotify = 17;

    // The kinds of refusal already said. A refused drawing request is made again at every frame, and is said once.
    private static readonly HashSet<(byte Error, byte Request, byte Minor)> refusalsSaid = [];

    private static volatile bool lost;
    private static volatile bool windowDestroyed;
    private static nint display;
    private static nuint windowId;
    private static delegate* unmanaged<nint, int, int> sync;

    public static bool Lost => lost;

    /// <summary>Whether another program destroyed the window, while the connection stays.</summary>
    public static bool WindowDestroyed => windowDestroyed;

    /// <summary>Keeps the process alive when the connection of this window breaks, or the window is destroyed. Only X11 needs it.</summary>
    public static void Watch(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        windowId = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var xlib))
            return;

        // SDL sets a handler of its own for the errors it expects, and puts back this one after.
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, nint>)NativeLibrary.GetExport(xlib, "XSetErrorHandler");
        setErrorHandler(&OnError);

        // A minimised window may see no request fail, but its client is told when it goes.
        SDL_SetX11EventHook(&OnEvent, 0);

        if (!NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler))
            return;

        // Xlib calls the first handler for any connection, and by default exits there; then the second, for this one.
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        setHandler(&OnBroken);
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &CarryOn, 0);
        sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(xlib, "XSync");
    }

    /// <summary>
    /// Waits for an answer from the X server, which a server that is stopping never gives. Such a server may close the
    /// window manager's connection before this one, and so map every window that the manager kept minimised: a restore
    /// can come from a display that has gone.
    /// </summary>
    public static void Confirm()
    {
        if (sync != null && !lost)
            sync(display, 0);
    }

    [UnmanagedCallersOnly]
    private static int OnBroken(nint display)
    {
        lost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static void CarryOn(nint display, nint data)
    {
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->ResourceId == windowId && error->ErrorCode is BadWindow or BadDrawable)
            windowDestroyed = true;
        else if (!windowDestroyed && refusalsSaid.Add((error->ErrorCode, error->RequestCode, error->MinorCode)))
            Output.Warn($"The display refused a request (error {error->ErrorCode}, request {error->RequestCode}.{error->MinorCode}, resource 0x{error->ResourceId:x}). The game plays on.");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint data, nint xEvent)
    {
        var destroyed = (DestroyEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == windowId)
            windowDestroyed = true;
        return true;
    }

    // The two as Xlib lays them out, with its longs as wide as the system's word.
    [StructLayout(LayoutKind.Sequential)]
    private struct DestroyEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
