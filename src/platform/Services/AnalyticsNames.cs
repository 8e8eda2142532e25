namespace Tessarine.Platform.Services;

/// <summary>The analytics service's own standard events and parameters, which every game sends under the same names.</summary>
public static class AnalyticsNames
{
    /// <summary>Virtual currency was spent on something.</summary>
    public const string SpendVirtualCurrency = "spend_virtual_currency";

    /// <summary>The player began the tutorial.</summary>
    public const string TutorialBegin = "tutorial_begin";

    /// <summary>The player completed the tutorial.</summary>
    public const string TutorialComplete = "tutorial_complete";

    /// <summary>Which virtual currency was spent.</summary>
    public const string VirtualCurrencyName = "virtual_currency_name";

    /// <summary>What it was spent on.</summary>
    public const string ItemName = "item_name";

    /// <summary>How much was spent.</summary>
    public const string Value = "value";
}
