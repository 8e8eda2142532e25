using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Platform.Preferences;

namespace Tessarine.Home;

/// <summary>
/// The offer to open the medium and hard games for coins before play has opened them: with enough coins it charges the price,
/// opens the modes for good and closes; with too few it opens the coin shop and stays.
/// </summary>
public sealed class UnlockOtherModes : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = "UnlockOtherModes";

    /// <summary>The price in coins, as the last fetch of the tunable values stored it.</summary>
    public const string UnlockCoinValueKey = "otherModes_UnlockCoinValue";

    /// <summary>Where the spend is reported.</summary>
    public const string SpendLocation = "othermodes_unlock";

    /// <summary>The price in coins.</summary>
    public int unlockcoin = 250;

    /// <summary>The mode the popup was opened for.</summary>
    public GameModes gmLocal { get; private set; } = GameModes.Medium;

    /// <summary>The title.</summary>
    public Label? titleText;

    /// <summary>The description.</summary>
    public Label? desc_text;

    /// <summary>The price.</summary>
    public Label? coinText;

    private static PreferenceStore Preferences => GameServices.Current.Preferences;

    /// <summary>Sets the texts for the medium, hard or custom mode; any other mode leaves them.</summary>
    public void setMsgForMode(GameModes mode)
    {
        gmLocal = mode;
        ModeLockTexts.Set(mode, titleText, desc_text, multiplayer: false);
    }

    /// <summary>The coin button: unlocks for the price, or opens the coin shop when the coins fall short.</summary>
    public void OnCoinButtonPressed() => GuardedPress.Run(this, Unlock, lockSeconds: 2, handlerDelay: 0.5f);

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    protected override void OnEnable()
    {
        var fallback = RemoteConfig.instance?.remoteConfigData.otherModes_UnlockCoinValue ?? unlockcoin;
        unlockcoin = Preferences.GetInt(UnlockCoinValueKey, fallback);
        LocalizationExtention.setText(coinText, unlockcoin.ToString(CultureInfo.InvariantCulture));
        setMsgForMode(gmLocal);
    }

    private void Unlock()
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        if (profile._UserProfileData._TotalCoins < unlockcoin)
        {
            StackManager.Instance?.SpawnUIScreen(HomeScreenNames.CoinShopPopup, false, true);
            return;
        }

        Preferences.SetInt(UserProfile.OtherModesUnlockedKey, 1);
        Preferences.SetInt(UserProfile.ModeUnlockedNotifiedKey, 1);
        profile.UpdateTotalCoin(-unlockcoin, CoinType.spentCoins, false);
        profile.OnSpentCoinUpdate(SpendLocation, unlockcoin);
        StackManager.Instance?.OnBackButtonPressed(true);
    }
}
