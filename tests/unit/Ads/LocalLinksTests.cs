/*
 * Drives LocalLinks with a recording browser in place of a real one. The constructor wires one
 * link service to a temporary record file, a surface hub and a manual clock, and xUnit builds that
 * set anew for each test case, so opened pages, record lines and notices start from zero. A call
 * to Open is then judged by its effects: the page handed to the browser, the line in the record
 * and the notice in the hub.
 */
using Tessarine.Engine;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;
using Tessarine.Platform.Services.Surfaces;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Ads;

/// <summary>The link service: only secure pages on configured hosts open; everything is recorded; the rest gets a notice.</summary>
public sealed class LocalLinksTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly World world = new();
    private readonly List<Uri> opened = [];
    private readonly SurfaceHub hub;
    private readonly LocalLinks links;

    public LocalLinksTests()
    {
        world.MakeCurrent();
        hub = new SurfaceHub(world);
        var log = new MemoryLog();
        // The first entry has an http scheme and a path, yet the cases below show that its host is
        // what counts: https on another path opens, and http on the same path does not. The empty
        // entry and the one with spaces must not stop the service from being built.
        links = new LocalLinks(
            world,
            new JournalWriter(folder.File(LocalLinks.RecordName), log),
            ["http://policies.example.org/legal", "", "not a host"],
            new Browser(opened),
            hub,
            new ManualClock(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc)),
            log);
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("https://policies.example.org/legal/privacypolicy.html#privacy/", true)]
    [InlineData("https://POLICIES.example.org/other", true)]
    [InlineData("http://policies.example.org/legal/privacypolicy.html", false)]
    [InlineData("https://elsewhere.example.org/", false)]
    [InlineData("market://details?id=com.kestrova.tessarine", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://policies.example.org/\n; rm -rf /", false)]
    [InlineData("", false)]
    public void OnlySecurePagesOfConfiguredHostsOpen(string url, bool opens)
    {
        Assert.Equal(opens, links.Open(url));
        Assert.Equal(opens ? 1 : 0, opened.Count);

        var line = Assert.Single(File.ReadAllLines(folder.File(LocalLinks.RecordName)));
        Assert.Contains(opens ? " opened " : " not opened (", line, StringComparison.Ordinal);
        Assert.Equal(opens ? 0 : 1, hub.Shown.Count);
    }

    [Fact]
    public void TheNoticeOfAnUnopenedLinkGoesWithItsButton_OrByItself()
    {
        links.Open("market://details?id=x");
        var notice = Assert.Single(hub.Shown);
        Assert.Equal((SurfaceKind.Notice, "OK"), (notice.Kind, notice.ConfirmLabel));
        notice.Confirm();
        Assert.Empty(hub.Shown);

        links.Open("market://details?id=x");
        // Nothing is pressed this time; stepping a tenth of a second past the limit must take the
        // notice away.
        world.Step(LocalLinks.NoticeSeconds + 0.1);
        Assert.Empty(hub.Shown);
    }

    private sealed class Browser(List<Uri> opened) : IBrowser
    {
        public bool Open(Uri page)
        {
            opened.Add(page);
            // Reporting success here means that a refusal in these tests comes from the link
            // service's own checks.
            return true;
        }
    }
}
