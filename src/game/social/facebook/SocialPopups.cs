using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Social;

/// <summary>
/// The free coins of a first social sign-in: the amount in its message and beside a coin that appears a moment later. It
/// pays nothing itself; whoever opens it has paid.
/// </summary>
public sealed class FacebookCollectCoin : Component
{
    public const string ScreenName = DataBaseManager.FbCoinsCollectPopup;
    public const string MessageId = "txtYouGotFreeCoins";

    public Label? SucessText;
    public Label? NumberText;
    public GameObject? CoinAnim;

    /// <summary>The amount shown: the tunable first-sign-in reward.</summary>
    public static int Reward => RemoteConfig.instance?.remoteConfigData.fb_login_reward ?? new RemoteConfigData().fb_login_reward;

    public void onGreatClick() => GuardedPress.Run(this, onGreat);

    public void onGreat() => StackManager.Instance?.OnBackButtonPressed(true);

    protected override void Start()
    {
        var amount = Reward.ToString(CultureInfo.InvariantCulture);
        LocalizationExtention.setFormattedTextWithID(SucessText, MessageId, TextFormation.Of(amount));
        LocalizationExtention.setText(NumberText, "× " + amount);
        Invoke(coinanim, 0.5);
    }

    protected override void OnDisable() => UserProfile.Instance?.CallingFacebookCoinCollectPopup();

    private void coinanim() => CoinAnim?.SetActive(true);
}

/// <summary>Asks before the social or Apple account is disconnected; over the settings, a disconnect closes both.</summary>
public sealed class DisconnectingFromFacebookPopup : Component
{
    public const string ScreenName = "DisconnectingFromFacebookPopup";

    public GameObject? txt_FBHeader;
    public GameObject? txt_AppleHeader;

    public void OnCloseButtonPressed() => GuardedPress.Run(this, Back);

    public void OnCancelButtonPressed() => GuardedPress.Run(this, Back);

    public void OnDisconnectButtonPressed() => GuardedPress.Run(this, Disconnect);

    protected override void OnEnable()
    {
        var apple = SettingsPopup.Instance is { isApple: true };
        txt_AppleHeader?.SetActive(apple);
        txt_FBHeader?.SetActive(!apple);
    }

    private static void Back() => StackManager.Instance?.OnBackButtonPressed(true);

    private static void Disconnect()
    {
        var stack = StackManager.Instance;
        stack?.OnBackButtonPressed(true);
        if (UserProfile.Instance?.isInternetAvailable() != true)
        {
            stack?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        // Only the settings popup under it goes with it; the home screen at the bottom stays.
        if (stack?.PeekScreenName() == SettingsPopup.ScreenName)
        {
            stack.OnBackButtonPressed(true);
        }
    }
}

/// <summary>
/// The wait while the social account's data syncs: it closes itself within moments of the online data manager's dismissal,
/// or after two minutes at the most (which it logs as a failed sync), and only while it is the top screen.
/// </summary>
#pragma warning disable IDE1006 // The screen's class keeps the name the screen is known by.
public sealed class S_FacebookSync : Component
#pragma warning restore IDE1006
{
    public const string ScreenName = DataBaseManager.FacebookSyncScreen;
    public const string FailedLine = "FACEBOOK SYNC FAILED.....";

    /// <summary>Seconds of each of the three short checks.</summary>
    public const double CheckSeconds = 5;

    /// <summary>Seconds of the last wait before the screen gives up.</summary>
    public const double LastWait = 105;

    public Label? msg;

    /// <summary>Closes the screen when it is on top.</summary>
    public void removeFBSyncLoading()
    {
        if (StackManager.Instance is { } stack && stack.PeekScreenName() == ScreenName)
        {
            stack.OnBackButtonPressed(true);
        }
    }

    protected override void OnEnable() =>
        LocalizationExtention.setText(msg, LocalizationExtention.GetTextFromID("txtSyncingProgress") + "\n" + LocalizationExtention.GetTextFromID("txtTakeFewSeconds"));

    protected override void Start() => StartRoutine(Waiting());

    private static bool Dismissed => DataBaseManager.Instance?.removedFBSyncLoading == true;

    private IEnumerator<Wait> Waiting()
    {
        for (var check = 0; check < 3 && !Dismissed; check++)
        {
            yield return Wait.ForSeconds(CheckSeconds);
        }

        if (!Dismissed)
        {
            yield return Wait.ForSeconds(LastWait);
            GameServices.Current.Log.Error(FailedLine);
        }

        removeFBSyncLoading();
    }
}
