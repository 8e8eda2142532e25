using Tessarine.Engine;

namespace Tessarine.Desktop;

/// <summary>What the window offers the boot function that builds the game.</summary>
/// <param name="options">The program's options.</param>
/// <param name="dataDirectory">The data directory, resolved and created.</param>
/// <param name="log">Where log lines go.</param>
/// <param name="clipboard">The system clipboard.</param>
/// <param name="pixelWidth">The window's drawable width in device pixels when the game starts.</param>
/// <param name="pixelHeight">The window's drawable height in device pixels when the game starts.</param>
public sealed class HostContext(DesktopOptions options, string dataDirectory, ILogSink log, SdlClipboard clipboard, int pixelWidth, int pixelHeight, Action minimise)
{
    /// <summary>The program's options.</summary>
    public DesktopOptions Options { get; } = options;

    /// <summary>The data directory, resolved and created.</summary>
    public string DataDirectory { get; } = dataDirectory ?? throw new ArgumentNullException(nameof(dataDirectory));

    /// <summary>Where log lines go.</summary>
    public ILogSink Log { get; } = log ?? throw new ArgumentNullException(nameof(log));

    /// <summary>The system clipboard.</summary>
    public SdlClipboard Clipboard { get; } = clipboard ?? throw new ArgumentNullException(nameof(clipboard));

    /// <summary>The window's drawable width in device pixels when the game starts.</summary>
    public int PixelWidth { get; } = pixelWidth;

    /// <summary>The window's drawable height in device pixels when the game starts.</summary>
    public int PixelHeight { get; } = pixelHeight;

    /// <summary>Minimises the window, which is what sending the game to the background means on the desktop.</summary>
    public Action Minimise { get; } = minimise ?? throw new ArgumentNullException(nameof(minimise));

    /// <summary>The system's file dialog, over the window; none when the host offers no dialog.</summary>
    public Tessarine.Platform.Services.IFileDialog? FileDialog { get; init; }
}
