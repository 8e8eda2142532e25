namespace Tessarine.Ads;

/// <summary>The texts of the consent screens by text id, in English until the text tables carry them.</summary>
public static class ConsentTexts
{
    /// <summary>The four paragraphs of the personalised-ads offer, in order.</summary>
    public static readonly IReadOnlyList<string> OfferDescriptionIds = ["txtRewardsAdsDesc_1", "txtRewardsAdsDesc_2", "txtRewardsAdsDesc_3", "txtRewardsAdsDesc_4"];

    private static readonly Dictionary<string, string> English = new(StringComparer.Ordinal)
    {
        ["txtRewardsAdsDesc_1"] = "Tessarine is free because of ads.",
        ["txtRewardsAdsDesc_2"] = "With your permission, the ads you see can match your interests.",
        ["txtRewardsAdsDesc_3"] = "Without it you still see ads, just less relevant ones.",
        ["txtRewardsAdsDesc_4"] = "You can change this any time in the settings.",
    };

    /// <summary>The text of <paramref name="id"/>, or the empty text for an unknown id.</summary>
    public static string Get(string id) => English.TryGetValue(id, out var text) ? text : "";

    /// <summary>The offer's description: its four paragraphs joined by line breaks.</summary>
    public static string OfferDescription() => string.Join("\n", OfferDescriptionIds.Select(Get));
}
