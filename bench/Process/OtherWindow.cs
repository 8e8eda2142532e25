using Tessarine.TestSupport;

namespace Tessarine.Bench.Process;

/// <summary>
/// A small plain window of the benchmark's own, beside the game's, for the window manager to give the focus to: the game
/// then sits on the screen unfocused, as behind another program's window. It lives as long as its connection.
/// </summary>
internal sealed class OtherWindow : IDisposable
{
    private readonly nint connection;

    private OtherWindow(nint connection, ulong id)
    {
        this.connection = connection;
        Id = id;
    }

    /// <summary>The window's X id.</summary>
    public ulong Id { get; }

    /// <summary>Opens the window in the top-left corner of <paramref name="display"/>, clear of the centred game window.</summary>
    public static OtherWindow Open(string display)
    {
        var connection = X11Native.Open(display);
        var window = X11Native.XCreateSimpleWindow(connection, X11Native.XDefaultRootWindow(connection), 0, 0, 200, 120, 0, 0, 0x808080);
        X11Native.XStoreName(connection, window, "Tessarine bench: other window");
        X11Native.XMapWindow(connection, window);
        X11Native.XSync(connection, false);
        return new OtherWindow(connection, window);
    }

    public void Dispose()
    {
        X11Native.XDestroyWindow(connection, (nuint)Id);
        X11Native.XCloseDisplay(connection);
    }
}
