namespace Tessarine.Promotion;

/// <summary>
/// The publisher's games as the screens with their own lists show them, and the campaign code of each of the publisher's
/// apps: a store link carries the code of the app it leaves from, or the default code when that app is not in the table.
/// </summary>
public static class MoreAppsCatalogue
{
    /// <summary>The campaign code of an app that the table does not hold.</summary>
    public const string DefaultCode = "VORNEX";

    /// <summary>The built-in games for children.</summary>
    public static readonly IReadOnlyList<string> KidsGames = ["PEBBLEPARADE", "GLYPHGARDEN", "TIDEPOOLTILES", "MOSSMAZE"];

    /// <summary>The other built-in games.</summary>
    public static readonly IReadOnlyList<string> OtherGames = ["HEXALOOM", "STARLITSUMS", "MARBLEORCHARD", "LANTERNLANES", "COMETCARDS", "PRISMPOP"];

    /// <summary>The game selected on a first visit to the kids' list.</summary>
    public static string KidsDefaultAppName => Name("PEBBLEPARADE");

    /// <summary>The game selected on a first visit to the other list.</summary>
    public static string ParentDefaultAppName => Name("HEXALOOM");

    /// <summary>The publisher's apps and their campaign codes.</summary>
    public static IReadOnlyList<(string Package, string Code)> CampaignCodes { get; } =
    [
        ("com.kestrova.hexaloom", "HXL"),
        ("com.kestrova.pebbleparade", "PBP"),
        ("com.kestrova.starlitsums", "SLS"),
        ("com.kestrova.marbleorchard", "MBO"),
        ("com.kestrova.glyphgarden", "GG"),
        ("com.kestrova.tidepooltiles", "TPT"),
        ("com.kestrova.lanternlanes", "LL"),
        ("com.kestrova.cometcards", "CC"),
        ("com.kestrova.prismpop", "PP"),
        ("com.kestrova.mossmaze", "MM"),
    ];

    /// <summary>The campaign code of the app <paramref name="packageName"/>: its row's code, else <see cref="DefaultCode"/>.</summary>
    public static string CodeFor(string? packageName, IReadOnlyList<(string Package, string Code)> table)
    {
        ArgumentNullException.ThrowIfNull(table);
        foreach (var (package, code) in table)
        {
            if (string.Equals(package, packageName, StringComparison.Ordinal))
            {
                return code;
            }
        }

        return DefaultCode;
    }

    /// <summary>The entries of the built-in games named by <paramref name="ids"/>, in that order.</summary>
    public static List<MoreAppsDetails> Entries(IEnumerable<string> ids) =>
        [.. ids.Select(id => BuiltInGames.Games.Select((g, i) => (g, i)).First(x => x.g.Id == id)).Select(x => new MoreAppsDetails
        {
            appName = x.g.Name,
            icon = BuiltInGames.Icon(Path.GetFileNameWithoutExtension(x.g.Icon)),
            Banner = PromotionArt.GameBanner(x.i),
            googleUrl = x.g.Package,
        })];

    private static string Name(string id) => BuiltInGames.Games.First(g => g.Id == id).Name;
}
