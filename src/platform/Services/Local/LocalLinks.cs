using System.Globalization;
using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The links of this machine. Every link the game asks for is recorded in services/links.txt. A secure web page (https) on
/// one of the hosts the settings name opens in the browser; any other link (a store link, a plain http page, an unknown host)
/// opens nothing and shows a short notice that says so.
/// </summary>
public sealed class LocalLinks : ILinkService
{
    /// <summary>The record's file name in the services folder.</summary>
    public const string RecordName = "links.txt";

    /// <summary>How long the notice of a link that was not opened stays, in seconds of real time.</summary>
    public const double NoticeSeconds = 4;

    private readonly World world;
    private readonly JournalWriter record;
    private readonly HashSet<string> hosts;
    private readonly IBrowser browser;
    private readonly SurfaceHub surfaces;
    private readonly IClock clock;
    private readonly ILog log;
    private ServiceSurface? notice;
    private double noticeEnds;

    /// <summary>Links that open in <paramref name="browser"/> on the hosts of <paramref name="hostAddresses"/>.</summary>
    public LocalLinks(World world, JournalWriter record, IEnumerable<string> hostAddresses, IBrowser browser, SurfaceHub surfaces, IClock clock, ILog log)
    {
        ArgumentNullException.ThrowIfNull(hostAddresses);
        this.world = world ?? throw new ArgumentNullException(nameof(world));
        this.record = record ?? throw new ArgumentNullException(nameof(record));
        this.browser = browser ?? throw new ArgumentNullException(nameof(browser));
        this.surfaces = surfaces ?? throw new ArgumentNullException(nameof(surfaces));
        this.clock = clock ?? throw new ArgumentNullException(nameof(clock));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        hosts = new HashSet<string>(
            hostAddresses.Select(static a => Uri.TryCreate(a, UriKind.Absolute, out var uri) ? uri.Host : "").Where(static h => h.Length > 0),
            StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The links of the data directory <paramref name="directory"/>, on the hosts that the settings name.</summary>
    public static LocalLinks In(DataDirectory directory, World world, Settings settings, IBrowser browser, SurfaceHub surfaces, IClock clock, ILog log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(settings);
        string[] configured = [settings.PolicyHost, settings.ServerTimeHost, settings.SupportHost, settings.SoundHost, settings.PictureHost];
        return new LocalLinks(world, new JournalWriter(Path.Combine(directory.Services, RecordName), log), configured, browser, surfaces, clock, log);
    }

    public bool Open(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        var refusal = Refusal(url, out var page);
        if (refusal is null && page is not null && browser.Open(page))
        {
            Record("opened", page.AbsoluteUri);
            return true;
        }

        var reason = refusal ?? "no browser could be started";
        Record("not opened (" + reason + ")", url);
        log.Info($"Links: {Printable(url)} not opened: {reason}");
        ShowNotice();
        return false;
    }

    private string? Refusal(string url, out Uri? page)
    {
        page = null;
        if (url.Any(char.IsControl))
        {
            return "the address holds control characters";
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return "not an address";
        }

        if (uri.Scheme != Uri.UriSchemeHttps)
        {
            return "only secure web pages (https) open";
        }

        if (!hosts.Contains(uri.Host))
        {
            return "the host is not one the settings name";
        }

        page = uri;
        return null;
    }

    private void Record(string what, string url) =>
        record.Append(clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture) + " " + what + " " + Printable(url));

    private void ShowNotice()
    {
        noticeEnds = world.Clock.RealTime + NoticeSeconds;
        if (notice is not null)
        {
            return;
        }

        notice = new ServiceSurface(
            SurfaceKind.Notice,
            "Link not opened",
            "This copy of Tessarine opens only secure pages of its own web sites, and this link is not one of them.",
            onConfirm: HideNotice,
            onClose: HideNotice)
        {
            ConfirmLabel = "OK",
        };
        surfaces.Show(notice);
        world.RealTimeUpdate += NoticeTick;
    }

    private void NoticeTick()
    {
        if (world.Clock.RealTime >= noticeEnds)
        {
            HideNotice();
        }
    }

    private void HideNotice()
    {
        if (notice is null)
        {
            return;
        }

        world.RealTimeUpdate -= NoticeTick;
        surfaces.Hide(notice);
        notice = null;
    }

    private static string Printable(string url) => new(url.Select(static c => char.IsControl(c) ? '?' : c).ToArray());
}
