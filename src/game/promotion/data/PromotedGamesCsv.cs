namespace Tessarine.Promotion;

/// <summary>
/// Reads the two promoted-games lists. Lines end at a line feed; the first line is a header; a blank line is skipped; every
/// comma separates fields (quotes mean nothing); a line of fewer than <see cref="MinimumFields"/> fields gives no game.
/// </summary>
public static class PromotedGamesCsv
{
    /// <summary>The fewest fields a line needs to give a game.</summary>
    public const int MinimumFields = 11;

    /// <summary>The games of the online list's text, in file order, before any row is refused.</summary>
    public static List<SpotAdDetails> ReadOnline(string text) => Read(text, Online);

    /// <summary>The games of the built-in list's text, in file order, before any row is refused.</summary>
    public static List<SpotAdDetails> ReadBuiltIn(string text) => Read(text, BuiltIn);

    /// <summary>Whether a row is on the platform this game runs on.</summary>
    public static bool OnThisPlatform(SpotAdDetails game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var platform = game.Plateform?.Trim() ?? "";
        return platform.Length > 0 && platform.Contains("GOOGLE", StringComparison.Ordinal);
    }

    private static List<SpotAdDetails> Read(string text, Func<string[], SpotAdDetails> make)
    {
        ArgumentNullException.ThrowIfNull(text);
        var games = new List<SpotAdDetails>();
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            if (string.IsNullOrWhiteSpace(lines[i]))
            {
                continue;
            }

            var fields = lines[i].Split(',');
            if (fields.Length >= MinimumFields)
            {
                games.Add(make(fields));
            }
        }

        return games;
    }

    private static SpotAdDetails Online(string[] f) => new()
    {
        GameId = f[0].Trim(),
        GameName = f[1],
        IconName = f[2],
        BannerName = f[3],
        IOSAppId = f[4].Trim(),
        WindowAppId = f[5].Trim(),
        PackageName = f[6].Trim(),
        GameDispalyPriorityParent = f[7],
        GameDispalyPriorityChild = f[8],
        Plateform = f[9].ToUpperInvariant(),
        GameType = f[10].ToUpperInvariant(),
        ReferalShuffix = f.Length >= 12 ? f[11].ToUpperInvariant() : null,
        UpdateDateAndTime = Date(f, 18),
    };

    private static SpotAdDetails BuiltIn(string[] f) => new()
    {
        GameId = f[0].Trim(),
        GameName = f[1],
        IconName = f[2],
        BannerName = f[3],
        IOSAppId = f[4].Trim(),
        WindowAppId = f[5].Trim(),
        PackageName = f[6].Trim(),
        Plateform = f[7].ToUpperInvariant(),
        GameType = f[8].ToUpperInvariant(),
        ReferalShuffix = f[9].ToUpperInvariant(),
        UpdateDateAndTime = Date(f, 16),
    };

    private static string? Date(string[] f, int column) =>
        f.Length > column && f[column].Trim().Length > 0 ? f[column] : null;
}
