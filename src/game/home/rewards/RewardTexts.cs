namespace Tessarine.Home;

/// <summary>The text ids of the reward popups' own lines.</summary>
public static class RewardTexts
{
    /// <summary>The card pick's instruction.</summary>
    public const string PickCard = "txtPickCard";

    /// <summary>The review reward's thanks.</summary>
    public const string ReviewThanks = "txtReviewThanks";

    /// <summary>The toast of the modes that play has unlocked.</summary>
    public const string ModesUnlocked = "txtModesUnlocked";

    /// <summary>The earn-more-coins notice's title.</summary>
    public const string EarnMoreCoins = "txtEarnMoreCoins";

    /// <summary>The earn-more-coins notice's line.</summary>
    public const string EarnMoreCoinsDesc = "txtEarnMoreCoinsDesc";

    /// <summary>The free-rewards notice's title.</summary>
    public const string FreeRewards = "txtFreeRewards";

    /// <summary>The free-rewards notice's line.</summary>
    public const string FreeRewardsDesc = "txtFreeRewardsDesc";

    /// <summary>The gift-box notice's title.</summary>
    public const string GiftBox = "txtGiftBox";

    /// <summary>The gift-box notice's line.</summary>
    public const string GiftBoxDesc = "txtGiftBoxDesc";

    /// <summary>The already-claimed notice's title.</summary>
    public const string AlreadyClaimed = "txtAlreadyClaimed";

    /// <summary>The already-claimed notice's line.</summary>
    public const string AlreadyClaimedDesc = "txtAlreadyClaimedDesc";

    /// <summary>The daily challenge popups' title.</summary>
    public const string DailyChallenge = "txtDailyChallenge";

    /// <summary>The ready daily challenge's line.</summary>
    public const string DailyChallengeReady = "txtDailyChallengeReady";

    /// <summary>The locked daily challenge's line above its countdown.</summary>
    public const string DailyChallengeNext = "txtDailyChallengeNext";

    /// <summary>The welcome-back popup's line, with the coins it pays.</summary>
    public const string WelcomeBackDesc = "txtWelcomeBackDesc";
}
