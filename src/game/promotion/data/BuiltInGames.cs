using Tessarine.Engine.UI;

namespace Tessarine.Promotion;

/// <summary>The publisher's other games as the game ships them: the built-in list and the icon of each.</summary>
public static class BuiltInGames
{
    /// <summary>This app's id in the Windows store.</summary>
    public const string WindowsAppId = "9KSTRVTSSRN";

    /// <summary>The campaign code of this app's store links.</summary>
    public const string CampaignCode = "TSR";

    /// <summary>The built-in list: a header, then one game a line in the built-in columns.</summary>
    public static string Csv => string.Join('\n', Lines());

    /// <summary>The built-in games in list order: id, name, icon name, package id, the icon's motif and its two colours.</summary>
    public static IReadOnlyList<(string Id, string Name, string Icon, string Package, IconMotif Motif, string Top, string Bottom)> Games { get; } =
    [
        ("HEXALOOM", "Hexaloom", "hexaloom.png", "com.kestrova.hexaloom", IconMotif.Hexagons, "#A77BFF", "#5B3BC4"),
        ("PEBBLEPARADE", "Pebble Parade", "pebbleparade.png", "com.kestrova.pebbleparade", IconMotif.Pebbles, "#4FE3B0", "#1E8C6B"),
        ("STARLITSUMS", "Starlit Sums", "starlitsums.png", "com.kestrova.starlitsums", IconMotif.Star, "#4B48B8", "#1B1740"),
        ("MARBLEORCHARD", "Marble Orchard", "marbleorchard.png", "com.kestrova.marbleorchard", IconMotif.Marble, "#FF9A7A", "#C8433A"),
        ("GLYPHGARDEN", "Glyph Garden", "glyphgarden.png", "com.kestrova.glyphgarden", IconMotif.Leaf, "#8BE36B", "#2B7550"),
        ("TIDEPOOLTILES", "Tidepool Tiles", "tidepooltiles.png", "com.kestrova.tidepooltiles", IconMotif.Waves, "#5CC8FF", "#2458B8"),
        ("LANTERNLANES", "Lantern Lanes", "lanternlanes.png", "com.kestrova.lanternlanes", IconMotif.Lantern, "#3A2470", "#14112E"),
        ("COMETCARDS", "Comet Cards", "cometcards.png", "com.kestrova.cometcards", IconMotif.Comet, "#3D8BFF", "#1B2A78"),
        ("PRISMPOP", "Prism Pop", "prismpop.png", "com.kestrova.prismpop", IconMotif.Prism, "#FF8FC8", "#B8367A"),
        ("MOSSMAZE", "Moss Maze", "mossmaze.png", "com.kestrova.mossmaze", IconMotif.Maze, "#C9D86B", "#5E7A2E"),
    ];

    /// <summary>The built-in icon called <paramref name="name"/> (the icon's file name without its extension), or null.</summary>
    public static Sprite? Icon(string? name)
    {
        foreach (var game in Games)
        {
            if (name == Path.GetFileNameWithoutExtension(game.Icon))
            {
                return PromotionArt.GameIcon(name!, game.Motif, game.Top, game.Bottom);
            }
        }

        return null;
    }

    private static IEnumerable<string> Lines()
    {
        yield return "GameId,GameName,IconName,BannerName,IOSAppId,WindowAppId,PackageName,Plateform,GameType,ReferalShuffix,C10,C11,C12,C13,C14,C15,UpdateDateAndTime";
        foreach (var game in Games)
        {
            var banner = Path.GetFileNameWithoutExtension(game.Icon) + "_banner.png";
            yield return $"{game.Id},{game.Name},{game.Icon},{banner},,,{game.Package},GOOGLE;APPLE,GAMES,{CampaignCode},,,,,,,2026-12-01 09:00:00";
        }
    }
}
