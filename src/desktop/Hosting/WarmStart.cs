using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.Text;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Desktop;

/// <summary>
/// Work that the first frame waits for but that needs neither the window nor the world, done on a worker while the main
/// thread opens the window system, the window and its renderer: the text renderer with the default language's faces, the
/// loading view's art (the first use of the SVG code) and the language list's flags (the first use of the XML and image
/// code), whose loading would otherwise fall on the main thread one after the other.
/// </summary>
internal sealed class WarmStart
{
    private readonly Thread worker;
    private readonly ILogSink log;
    private TextRenderer? text;
    private Exception? failure;

    private WarmStart(ILogSink log)
    {
        this.log = log;
        worker = new Thread(Run) { Name = "warm start", IsBackground = true };
    }

    /// <summary>Starts the work on its own thread; <paramref name="log"/> takes the fonts' warnings, as a world's log would.</summary>
    public static WarmStart Begin(ILogSink log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var warm = new WarmStart(log);
        warm.worker.Start();
        return warm;
    }

    /// <summary>
    /// The text renderer, once the work is done. It is called while the game is booted, before the frame loop runs, so the
    /// short wait holds up no frame; a failure on the worker comes out here.
    /// </summary>
    public TextRenderer TakeText()
    {
        worker.Join();
        if (failure is not null)
        {
            throw new InvalidOperationException("Preparing the start failed.", failure);
        }

        return text!;
    }

    private void Run()
    {
        try
        {
            // The same faces a world's first text would load (the default language's), warning into the same log.
            text = new TextRenderer(new FontLibrary("EN", message => log.Write(LogLevel.Warning, message)));
            LoadingSceneTemplate.PrepareArt();
            PrepareFlags();
        }
        catch (Exception e)
        {
            failure = e;
        }
    }

    // The language list's flags are pictures loaded by path and kept, so the language manager then finds them loaded. A
    // list that cannot be read is left for the manager, which says so in the log.
    private static void PrepareFlags()
    {
        if (Resources.LoadText(LocaleData.ResourcePath) is not { } list)
        {
            return;
        }

        try
        {
            _ = LocaleData.Parse(list, static path => Resources.LoadSprite(path));
        }
        catch (Exception e) when (e is System.Xml.XmlException or FormatException or ArgumentException)
        {
        }
    }

}
