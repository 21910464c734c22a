using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumo.Desktop;

/// <summary>
/// Keeps the X display's failures from ending the process where they happen. Left to itself, Xlib ends it on any error
/// (a GL driver that cannot make a context, a window destroyed from outside) and on a lost connection, with no log line
/// and no save. Here an error is only noted: made while GL starts, it sends the game to the CPU canvas; on the game's own
/// window, or when the connection is gone, it ends the game as a close does, between frames.
/// </summary>
internal static unsafe class XErrors
{
    private const int MaxNoted = 16;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static readonly ConcurrentQueue<string> s_Noted = new();
    private static readonly ConcurrentDictionary<nuint, bool> s_Gone = new();
    private static delegate* unmanaged[Cdecl]<IntPtr, int, void> s_Sync;
    private static delegate* unmanaged[Cdecl]<
        IntPtr,
        delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>,
        IntPtr,
        void> s_OnLost;
    private static int s_Count;
    private static volatile bool s_ConnectionLost;

    /// <summary>Takes over Xlib's error handling, when the game is on X.</summary>
    public static void Watch()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, XErrorEvent*, int>, IntPtr>)
            NativeLibrary.GetExport(x11, "XSetErrorHandler");
        setHandler(&OnError);
        s_Sync = (delegate* unmanaged[Cdecl]<IntPtr, int, void>)NativeLibrary.GetExport(x11, "XSync");
        // Older Xlib has no way to survive a lost connection, and ends the process as before.
        var setIo = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int>, IntPtr>)
            NativeLibrary.GetExport(x11, "XSetIOErrorHandler");
        setIo(&OnIo);
        if (NativeLibrary.TryGetExport(x11, "XSetIOErrorExitHandler", out var setOnLost))
            s_OnLost = (delegate* unmanaged[Cdecl]<
                IntPtr,
                delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>,
                IntPtr,
                void>)setOnLost;
    }

    /// <summary>A lost connection to this display no longer ends the process.</summary>
    public static void Guard(IntPtr display)
    {
        if (display != IntPtr.Zero && s_OnLost != null)
            s_OnLost(display, &OnConnectionLost, IntPtr.Zero);
    }

    /// <summary>The display said this window is not there, or the display itself is gone.</summary>
    public static bool IsGone(nuint window) => s_ConnectionLost || (window != 0 && s_Gone.ContainsKey(window));

    /// <summary>Waits until the display has answered every request so far, so that their errors are noted.</summary>
    public static void Sync(IntPtr display)
    {
        if (display != IntPtr.Zero && s_Sync != null && !s_ConnectionLost)
            s_Sync(display, 0);
    }

    /// <summary>What went wrong since the last time of asking, if anything.</summary>
    public static string? Take()
    {
        List<string> noted = [];
        while (s_Noted.TryDequeue(out var error))
            noted.Add(error);
        return noted.Count > 0 ? string.Join(" ", noted) : null;
    }

    /// <summary>What Xlib calls on an error, and what a test calls in its place.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    internal static int OnError(IntPtr display, XErrorEvent* error) => Note(*error);

    private static int Note(in XErrorEvent error)
    {
        if (error.ErrorCode is BadWindow or BadDrawable)
            s_Gone[error.ResourceId] = true;
        if (Interlocked.Increment(ref s_Count) <= MaxNoted)
            s_Noted.Enqueue(
                $"X error {error.ErrorCode} on request {error.RequestCode}.{error.MinorCode} for resource 0x{error.ResourceId:x}."
            );
        // Xlib goes on as though the request had not been made.
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnIo(IntPtr display)
    {
        // Xlib's own handler would end the process here.
        s_ConnectionLost = true;
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnConnectionLost(IntPtr display, IntPtr data)
    {
        // Returning tells Xlib not to end the process; from now on it answers nothing on this display.
        s_Noted.Enqueue("The connection to the display was lost.");
    }

    /// <summary>Xlib's report of an error, as it lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    internal struct XErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
