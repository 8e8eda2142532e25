using System.Runtime.InteropServices;

namespace Tessarine.TestSupport;

/// <summary>The few Xlib calls the real-window test and the process benchmarks make themselves: a close request and a window of their own.</summary>
public static class X11Native
{
    /// <summary>The X event type of a client message.</summary>
    public const int ClientMessage = 33;

    [DllImport("libX11.so.6")]
    public static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    public static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    public static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    public static extern nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [DllImport("libX11.so.6")]
    public static extern int XStoreName(nint display, nuint window, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    public static extern int XMapWindow(nint display, nuint window);

    [DllImport("libX11.so.6")]
    public static extern int XDestroyWindow(nint display, nuint window);

    [DllImport("libX11.so.6")]
    public static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [DllImport("libX11.so.6")]
    public static extern int XSendEvent(nint display, nuint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint eventMask, ref XClientMessageEvent message);

    [DllImport("libX11.so.6")]
    public static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    public static extern int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    /// <summary>Opens a connection to <paramref name="display"/>, or says which display could not be reached.</summary>
    public static nint Open(string display)
    {
        var connection = XOpenDisplay(display);
        return connection != 0 ? connection : throw new InvalidOperationException($"Could not connect to the X display {display}.");
    }

    /// <summary>XClientMessageEvent inside the 192-byte XEvent union, as laid out on 64-bit systems.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct XClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(8)]
        public nuint Serial;

        [FieldOffset(16)]
        public int SendEvent;

        [FieldOffset(24)]
        public nint Display;

        [FieldOffset(32)]
        public nuint Window;

        [FieldOffset(40)]
        public nuint MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public nint Data0;
    }
}
