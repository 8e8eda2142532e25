using System.Text.RegularExpressions;

namespace Tessarine.Editor;

/// <summary>The pictures a server's listing page links to: the targets of its links that end in ".jpg" or ".png", in any letter case.</summary>
public static partial class PictureListing
{
    /// <summary>The full addresses of the pictures <paramref name="page"/> links to, in page order, each once; a page too tangled to read in a second gives none.</summary>
    public static IReadOnlyList<Uri> Pictures(string page, Uri listing)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(listing);
        var found = new List<Uri>();
        try
        {
            foreach (Match match in Link().Matches(page))
            {
                var href = System.Net.WebUtility.HtmlDecode(match.Groups["href"].Value.Trim());
                if (Uri.TryCreate(listing, href, out var address)
                    && (address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp)
                    && Path.GetExtension(address.AbsolutePath).ToLowerInvariant() is ".jpg" or ".png"
                    && !found.Contains(address))
                {
                    found.Add(address);
                }
            }
        }
        catch (RegexMatchTimeoutException)
        {
            return [];
        }

        return found;
    }

    /// <summary>The file name an address ends with, as the editor shows it.</summary>
    public static string FileName(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        var path = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? Uri.UnescapeDataString(uri.AbsolutePath) : address;
        return path[(path.LastIndexOf('/') + 1)..];
    }

    [GeneratedRegex("""<a\s[^>]*?\bhref\s*=\s*(?:'(?<href>[^']*)'|"(?<href>[^"]*)")""", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant, matchTimeoutMilliseconds: 1000)]
    private static partial Regex Link();
}
