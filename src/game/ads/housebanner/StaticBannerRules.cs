using System.Numerics;

namespace Tessarine.Ads;

/// <summary>The rules of the house-ad banner that need no scene: its labels, its rotation, its fit to the screen and its places.</summary>
public static class StaticBannerRules
{
    // The play and remove-ads labels by language code; any other code takes the English pair.
    private static readonly Dictionary<string, (string Play, string RemoveAds)> Labels = new(StringComparer.Ordinal)
    {
        ["EN"] = ("PLAY NOW", "Remove Ads"),
        ["DE"] = ("JETZT SPIELEN", "Werbung entfernen"),
        ["FR"] = ("JOUER", "Supprimer les pubs"),
        ["ES"] = ("JUGAR AHORA", "Elimina anuncios"),
        ["IT"] = ("GIOCA ORA", "Rimuovi pubblicità"),
        ["PT"] = ("JOGUE AGORA", "Remova Anúncios"),
        ["NL"] = ("NU SPELEN", "Reclame verwijderen"),
        ["DA"] = ("SPIL NU", "Fjern reklamer"),
        ["NO"] = ("SPILL NÅ", "Fjerne Reklame"),
        ["SV"] = ("SPELA NU", "Slipp annonser"),
        ["FI"] = ("PELAA NYT", "Poista mainokset"),
        ["PL"] = ("GRAJ TERAZ", "Usuń reklamy"),
        ["CS"] = ("HRAJTE NYNÍ", "Odebrat reklamy"),
        ["SK"] = ("PLAY NOW", "Odstránenie reklám"),
        ["HU"] = ("JÁTSSZ MOST", "Hirdetések eltávolítása"),
        ["RO"] = ("JUCAȚI ACUM", "Eliminați reclamele"),
        ["EL"] = ("ΠΑΊΞΕ ΤΏΡΑ", "Αφαίρεση διαφημίσεων"),
        ["RU"] = ("ИГРАТЬ", "Без рекламы"),
        ["TR"] = ("ŞIMDI OYNA", "Reklamsız"),
        ["IN"] = ("MAIN SEKARANG", "Hapus Iklan"),
        ["MS"] = ("MAIN SEKARANG", "Buang Iklan"),
        ["VI"] = ("CHƠI NGAY", "Gỡ Quảng cáo"),
        ["JA"] = ("今すぐプレイ", "広告を削除"),
        ["KO"] = ("지금 플레이", "광고 삭제"),
        ["ZHsi"] = ("马上游戏", "去除广告"),
        ["ZHtr"] = ("立即遊戲 ", "去除廣告"),
    };

    /// <summary>The play-button and remove-ads labels of the language <paramref name="code"/>; an unknown code, or none, gets English.</summary>
    public static (string Play, string RemoveAds) LabelsFor(string? code) =>
        code is not null && Labels.TryGetValue(code, out var pair) ? pair : Labels["EN"];

    /// <summary>
    /// The next game of the rotation for <paramref name="type"/> from <paramref name="cursor"/>, and where the cursor stands
    /// after it: the first game on from the cursor with a picture of that shape, else the last one tried; none from an empty list.
    /// </summary>
    public static (BannerAdDetails? Game, int Cursor) Next(IReadOnlyList<BannerAdDetails> games, int cursor, BannerAdType type)
    {
        ArgumentNullException.ThrowIfNull(games);
        BannerAdDetails? chosen = null;
        for (var tried = 0; tried < games.Count; tried++)
        {
            if (cursor < 0 || cursor >= games.Count)
            {
                cursor = 0;
            }

            chosen = games[cursor];
            cursor = (cursor + 1) % games.Count;
            if (chosen.PictureFor(type) is not null)
            {
                break;
            }
        }

        return (chosen, cursor);
    }

    /// <summary>The games that take part, by priority, games of equal priority in their list order.</summary>
    public static List<BannerAdDetails> Rotation(IEnumerable<BannerAdDetails> games) =>
        [.. games.Where(static g => g.IsEnableForAd).OrderBy(static g => g.setPriority)];

    /// <summary>
    /// The panel's scale on a screen of <paramref name="width"/> by <paramref name="height"/>: on a screen less than 1.6 times
    /// as long as it is wide the banner shrinks with it, else it keeps <paramref name="requested"/>.
    /// </summary>
    /// <remarks>
    /// The ratio is of the long side over the short one, so that a portrait window, whose canvas keeps its full width, shows
    /// the banner as large as the landscape window of the same shape does.
    /// </remarks>
    public static Vector2 PanelScale(float width, float height, Vector2 requested)
    {
        var aspect = Math.Max(width, height) / Math.Max(1, Math.Min(width, height));
        return aspect < 1.6f ? new Vector2(Math.Min(aspect * 0.8f / 1.3f, 1)) : requested;
    }

    /// <summary>The point of the parent that an alignment names, as anchor and pivot: 0, 0.5 or 1 across, 1, 0.5 or 0 up.</summary>
    public static Vector2 AnchorPoint(MyHorizontalAlignment h, MyVerticalAlignment v) => new(
        h switch { MyHorizontalAlignment.LEFT => 0, MyHorizontalAlignment.CENTER => 0.5f, _ => 1 },
        v switch { MyVerticalAlignment.TOP => 1, MyVerticalAlignment.CENTER => 0.5f, _ => 0 });

    /// <summary>How the banner of <paramref name="type"/> aligned <paramref name="h"/>, <paramref name="v"/> at <paramref name="position"/> slides in.</summary>
    public static BannerSlide Slide(MyHorizontalAlignment h, MyVerticalAlignment v, BannerAdType type, Vector2 position)
    {
        var (x, y) = (position.X, position.Y);
        Vector2? preset = h == MyHorizontalAlignment.LEFT && v != MyVerticalAlignment.CENTER ? new Vector2(-180, 0) : null;
        if (type == BannerAdType.SquareBanner)
        {
            var startX = h == MyHorizontalAlignment.RIGHT ? -x : x;
            return v switch
            {
                MyVerticalAlignment.TOP => new BannerSlide(preset, new Vector2(startX, 270), false, true, -270 - y),
                MyVerticalAlignment.CENTER => new BannerSlide(preset, new Vector2(startX, 525), false, false, y),
                _ => new BannerSlide(preset, new Vector2(startX, -270), false, true, y + 270),
            };
        }

        if (type == BannerAdType.HorizontalBanner && !(h == MyHorizontalAlignment.LEFT && v == MyVerticalAlignment.TOP))
        {
            return new BannerSlide(preset, null, false, false, 0);
        }

        var startY = v == MyVerticalAlignment.BOTTOM ? y : -y;
        return h switch
        {
            MyHorizontalAlignment.LEFT => new BannerSlide(preset, new Vector2(-180, startY), true, true, x + 180),
            MyHorizontalAlignment.CENTER => new BannerSlide(preset, new Vector2(-785, startY), true, false, x),
            _ => new BannerSlide(preset, new Vector2(180, startY), true, true, -180 - x),
        };
    }

    /// <summary>Where the banner ends: at <paramref name="position"/>, mirrored for the right-hand top and bottom corners.</summary>
    public static Vector2 FinalPosition(MyHorizontalAlignment h, MyVerticalAlignment v, Vector2 position) => (h, v) switch
    {
        (MyHorizontalAlignment.RIGHT, MyVerticalAlignment.TOP) => -position,
        (MyHorizontalAlignment.RIGHT, MyVerticalAlignment.BOTTOM) => new Vector2(-position.X, position.Y),
        _ => position,
    };

    /// <summary>
    /// The play button's anchored position for a button of <paramref name="size"/> aligned <paramref name="h"/>,
    /// <paramref name="v"/> with <paramref name="offset"/>: inside the banner's edge, the offset measured from that edge.
    /// </summary>
    public static Vector2 ButtonPosition(MyHorizontalAlignment h, MyVerticalAlignment v, Vector2 size, Vector2 offset) => new(
        h switch
        {
            MyHorizontalAlignment.LEFT => (size.X / 2) + offset.X,
            MyHorizontalAlignment.CENTER => offset.X,
            _ => -((size.X / 2) + offset.X),
        },
        v switch
        {
            MyVerticalAlignment.TOP => -((size.Y / 2) + offset.Y),
            MyVerticalAlignment.CENTER => offset.Y,
            _ => (size.Y / 2) + offset.Y,
        });

    /// <summary>The play button's place for a banner of <paramref name="type"/>; a shape with no record of its own sits at the bottom centre.</summary>
    public static (MyVerticalAlignment V, MyHorizontalAlignment H, Vector2 Offset) ButtonPlace(BannerAdButtonDetails button, BannerAdType type)
    {
        ArgumentNullException.ThrowIfNull(button);
        return type switch
        {
            BannerAdType.SquareBanner => (button.squareBannerButtonAlignment.verticalAlignment, button.squareBannerButtonAlignment.horizontalAlignment, button.squareBannerButtonAlignment.position),
            BannerAdType.VerticalBanner => (button.verticalBannerButtonAlignment.verticalAlignment, button.verticalBannerButtonAlignment.horizontalAlignment, button.verticalBannerButtonAlignment.position),
            BannerAdType.HorizontalBanner => (button.horizontalBannerButtonAlignment.verticalAlignment, button.horizontalBannerButtonAlignment.horizontalAlignment, button.horizontalBannerButtonAlignment.position),
            _ => (MyVerticalAlignment.BOTTOM, MyHorizontalAlignment.CENTER, Vector2.Zero),
        };
    }

    /// <summary>Whether a top screen leaves the temporarily hidden banner to come back: any but the shops and the more-games screens.</summary>
    public static bool AllowsScaleOne(string? topScreen) =>
        topScreen is not ("CoinShopPopup" or "MoreGames" or "MoreGamesMainMenu" or "CustomizeShopPopup");
}
