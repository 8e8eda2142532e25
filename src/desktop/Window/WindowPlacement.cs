namespace Tessarine.Desktop;

/// <summary>Decides the window's opening size and place from the options, the remembered state and the displays.</summary>
internal static class WindowPlacement
{
    // The usable bounds of a display leave out panels and docks but not the window's own title bar and borders.
    private const int DecorationWidth = 16;
    private const int DecorationHeight = 48;
    private const int TitleBarHeight = 40;

    /// <summary>
    /// An explicit size wins and is centred; otherwise the remembered window comes back if a display still holds all of it;
    /// otherwise the default portrait size, shrunk to fit the main display's usable area keeping its shape.
    /// </summary>
    /// <param name="requested">The size asked for on the command line.</param>
    /// <param name="saved">The state kept from the last run.</param>
    /// <param name="displays">The bounds of every connected display.</param>
    /// <param name="usable">The usable bounds of the main display.</param>
    /// <param name="uiScale">Points per design unit of the main display, above 1 where the desktop is scaled up in pixels.</param>
    public static WindowOpening Choose(WindowSize? requested, WindowState? saved, IReadOnlyList<WindowRect> displays, WindowRect usable, float uiScale)
    {
        if (requested is { } size)
        {
            return new WindowOpening(Centre(size, usable), false);
        }

        if (saved is not null)
        {
            var min = Minimum(uiScale);
            var held = AtLeast(new WindowSize(saved.Width, saved.Height), min);
            var rect = new WindowRect(saved.X, saved.Y, held.Width, held.Height);
            if (displays.Any(d => d.Contains(rect)))
            {
                return new WindowOpening(rect, saved.FullScreen);
            }
        }

        var fitted = FitDefault(usable, uiScale);
        return new WindowOpening(Centre(fitted, usable), false);
    }

    /// <summary>A window of <paramref name="size"/> centred in the usable area, its title bar kept on the screen when it is taller than the area.</summary>
    public static WindowRect Centre(WindowSize size, WindowRect usable)
    {
        var x = usable.X + Math.Max(0, (usable.Width - size.Width) / 2);
        var y = usable.Y + Math.Max(TitleBarHeight, (usable.Height - size.Height + TitleBarHeight) / 2);
        return new WindowRect(x, y, size.Width, size.Height);
    }

    /// <summary><paramref name="size"/> grown on each side that is below <paramref name="minimum"/>.</summary>
    public static WindowSize AtLeast(WindowSize size, WindowSize minimum) =>
        new(Math.Max(size.Width, minimum.Width), Math.Max(size.Height, minimum.Height));

    /// <summary>The smallest window at this desktop scale.</summary>
    public static WindowSize Minimum(float uiScale) => Scaled(WindowSize.Minimum, uiScale);

    /// <summary>The default portrait size at this desktop scale, as large as fits the usable area up to its full size.</summary>
    public static WindowSize FitDefault(WindowRect usable, float uiScale)
    {
        var full = Scaled(WindowSize.Default, uiScale);
        var room = Math.Min(
            (usable.Width - DecorationWidth) / (double)full.Width,
            (usable.Height - DecorationHeight) / (double)full.Height);
        var fit = Math.Clamp(room, 0, 1);
        var min = Minimum(uiScale);
        return new WindowSize(
            Math.Max(min.Width, (int)Math.Round(full.Width * fit)),
            Math.Max(min.Height, (int)Math.Round(full.Height * fit)));
    }

    private static WindowSize Scaled(WindowSize size, float uiScale)
    {
        var s = uiScale is > 0 and < 16 ? uiScale : 1;
        return new WindowSize((int)Math.Round(size.Width * s), (int)Math.Round(size.Height * s));
    }
}
