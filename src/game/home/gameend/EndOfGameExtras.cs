using System.Globalization;
using System.Numerics;

namespace Tessarine.Home;

/// <summary>Which try-other banner the end-of-game screen shows under its buttons.</summary>
public enum TryOtherBanner
{
    /// <summary>No banner: landscape, or nothing else unlocked.</summary>
    None,

    /// <summary>The multiplayer banner, shown once after multiplayer unlocks.</summary>
    OnlyMultiplayer,

    /// <summary>The banner of the other modes, multiplayer among them.</summary>
    WithMultiplayer,
}

/// <summary>The rules of the end-of-game screen's secondary buttons and of its idle routines, as plain functions.</summary>
public static class EndOfGameExtras
{
    /// <summary>The height of a try-other banner, which stands just above the promoted games' strip.</summary>
    public const float BannerHeight = 160;

    /// <summary>
    /// The analytics difficulty a feedback button's mode text names: "Easy", "Medium" and "Hard" (exactly so) give
    /// "easy", "medium" and "hard"; any other text names none.
    /// </summary>
    public static string? FeedbackDifficulty(string? mode) => mode switch
    {
        "Easy" => "easy",
        "Medium" => "medium",
        "Hard" => "hard",
        _ => null,
    };

    /// <summary>
    /// The coin label's next text in a coin count-up: its number with the thousands commas dropped, plus one, written
    /// without separators ("1,000" becomes "1001"). A label that holds no number counts on from 0.
    /// </summary>
    public static string NextCoinText(string? text)
    {
        var digits = (text ?? string.Empty).Replace(",", string.Empty, StringComparison.Ordinal);
        var value = long.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
        return (value + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The count of game ends toward the rate button after one more: it starts again at 0 when it reaches <paramref name="every"/>.</summary>
    public static int NextRateUsCount(int count, int every)
    {
        var next = count + 1;
        return next >= every ? 0 : next;
    }

    /// <summary>
    /// The try-other banner for the orientation and the unlocks: only in portrait; the multiplayer banner once, the first
    /// time multiplayer is unlocked; else the other modes' banner once they are unlocked.
    /// </summary>
    public static TryOtherBanner ChooseBanner(bool portrait, bool multiplayerUnlocked, bool multiplayerBannerShown, bool otherModesUnlocked)
    {
        if (!portrait)
        {
            return TryOtherBanner.None;
        }

        if (multiplayerUnlocked && !multiplayerBannerShown)
        {
            return TryOtherBanner.OnlyMultiplayer;
        }

        return otherModesUnlocked ? TryOtherBanner.WithMultiplayer : TryOtherBanner.None;
    }

    /// <summary>
    /// Where the score card and the button container stand in portrait, with or without a try-other banner: a banner takes
    /// the room under the buttons, so both move up and the gap between them closes.
    /// </summary>
    public static (Vector2 ScoreCard, Vector2 Buttons) PortraitLayout(bool showingBanner) =>
        showingBanner ? (new Vector2(0, 130), new Vector2(0, -280)) : (Vector2.Zero, new Vector2(0, -440));
}
