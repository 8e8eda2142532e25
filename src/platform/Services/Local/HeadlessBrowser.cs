using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>The browser of a run with no display: it notes the page in the log and opens nothing.</summary>
public sealed class HeadlessBrowser(ILog log) : IBrowser
{
    public bool Open(Uri page)
    {
        ArgumentNullException.ThrowIfNull(page);
        log.Info($"Links: would open {page.AbsoluteUri} in the browser");
        return true;
    }
}
