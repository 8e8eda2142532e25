namespace Tessarine.Frame;

/// <summary>The stored consent markers; the platform services start only when both are 1.</summary>
public static class ConsentMarkers
{
    /// <summary>1 once the player accepted the consent screen.</summary>
    public const string GDPRPopupKey = "GDPRPopup";

    /// <summary>1 once the player's personalised-ads choice is stored.</summary>
    public const string PersonalizeOfferAcceptSetKey = "PersonalizeOfferAcceptSet";

    /// <summary>Which consent flow the player saw.</summary>
    public const string GDPRPopupNewFlowKey = "GDPRPopupNewFlow";

    /// <summary>Whether both markers are stored as 1.</summary>
    public static bool BothSet =>
        GameServices.Current.Preferences.GetInt(GDPRPopupKey, 0) == 1
        && GameServices.Current.Preferences.GetInt(PersonalizeOfferAcceptSetKey, -1) == 1;
}
