using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Ads;

/// <summary>
/// The remove-ads offer that the house-ad banner's remove-ads button opens: it tells how many bonus coins the removal of ads
/// brings. Nothing in this game opens it but that button, which nothing shows.
/// </summary>
public sealed class RemoveAdsDialog : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = StaticBannerAdsController.RemoveAdsDialog;

    /// <summary>The preference that would hold the bonus coins; nothing writes it.</summary>
    public const string CoinValueKey = "remove_ads_coin_value";

    /// <summary>The text that tells of the bonus coins.</summary>
    public const string NoteTextId = "txt_RemoteAdsNote";

    /// <summary>The description.</summary>
    public Label? txtDescription { get; set; }

    protected override void Start()
    {
        var coins = GameServices.Current.Preferences.GetInt(CoinValueKey, (RemoteConfig.instance?.remoteConfigData ?? new RemoteConfigData()).remove_ads_CoinValue);
        if (txtDescription.OrNone() is { } description)
        {
            LocalizationExtention.setFormattedTextWithID(description, NoteTextId, TextFormation.Of(coins.ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>Closes the offer.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true));

    /// <summary>Does nothing: the offer sells nothing by itself.</summary>
    public void OnRemoveAdsButtonPressed()
    {
    }

    /// <summary>Does nothing: the offer sells nothing by itself.</summary>
    public void OnRemoveAdsButton()
    {
    }
}
