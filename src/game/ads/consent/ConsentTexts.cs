using Tessarine.Frame.Localisation;

namespace Tessarine.Ads;

/// <summary>The text ids of the consent screens.</summary>
public static class ConsentTexts
{
    /// <summary>The four paragraphs of the personalised-ads offer, in order.</summary>
    public static readonly IReadOnlyList<string> OfferDescriptionIds = [TextIds.RewardsAdsDesc1, TextIds.RewardsAdsDesc2, TextIds.RewardsAdsDesc3, TextIds.RewardsAdsDesc4];

    /// <summary>The offer's description in the current language: its four paragraphs joined by line breaks.</summary>
    public static string OfferDescription() => string.Join("\n", OfferDescriptionIds.Select(LocalizationExtention.GetTextFromID));
}
