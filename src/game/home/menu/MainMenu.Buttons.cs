using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Gameplay;
using Tessarine.Social;

namespace Tessarine.Home;

// The home screen's buttons. Each asks the input lock first, holds input for a moment, gives its sound and runs its handler a
// little later; a screen of a later part is opened by name, and opens nothing until it exists.
public sealed partial class MainMenu
{
    /// <summary>The play button: the dice game starts 0.3 s later.</summary>
    public void OnPlayButtonPressed()
    {
        var allowed = GuardedPress.Run(this, ShowGamePlay, PressFeedback.None, 1, 0.3f);
        FrameLog.Info("Click - " + allowed);
        if (allowed)
        {
            FrameLog.Info("OnPLayButton");
            UIAudioController.Instance.OnButtonTap(btnPlay, ButtonTypes.None, true);
        }
    }

    /// <summary>The coin counter's plus: the coin shop.</summary>
    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, OnAddCoinButton, lockSeconds: 0.2f);

    /// <summary>The settings button.</summary>
    public void OnSettingButtonPressed() => GuardedPress.Run(this, OnSettingButton);

    /// <summary>The achievements button.</summary>
    public void OnAchievementButtonPressed() => GuardedPress.Run(this, OnAchievementButton);

    /// <summary>The how-to-play button: the game tutorial.</summary>
    public void OnTutorialButtonPressed() => GuardedPress.Run(this, OnTutorialButton);

    /// <summary>The more-games button.</summary>
    public void OnMoreAppsButtonPressed() => GuardedPress.Run(this, OnMoreAppsButton);

    /// <summary>The profile button: the profile editor.</summary>
    public void OnEditProfileButtonPressed() => GuardedPress.Run(this, OnEditProfileButton);

    /// <summary>The customise button: the customisation shop, 0.5 s after the press.</summary>
    public void OnSpotShopButtonPressed() => GuardedPress.Run(this, OnSpotShopButton, handlerDelay: 0.5f);

    /// <summary>The leaderboard button.</summary>
    public void OnLeaderboardButtonClick() => GuardedPress.Run(this, Leadeboardbuttonhelper, lockSeconds: 0.2f);

    /// <summary>The remove-ads button: the lock and the sound, then the store's buy button on the same control makes the purchase.</summary>
    public void OnRemoveAdsButtonPressed() => GuardedPress.Run(this, () => btnRemoveAds?.GetComponent<Shop.IAPButtonHandler>()?.OnPurchase());

    /// <summary>The creator button of a creator build: the creator popup.</summary>
    public void OnCreatorButtonPressed() => GuardedPress.Run(this, OnCreatorButton, lockSeconds: 1);

    private void OnCreatorButton()
    {
        if (Constants.isCreator)
        {
            Open(Editor.CreatorPopup.ScreenName);
        }
    }

    private void ShowGamePlay()
    {
        if (Stack is not { } stack)
        {
            return;
        }

        stack.OnBackButtonPressed(true);
        stack.OnBackButtonPressed(true);
        stack.SpawnUIScreen(ScreenNames.GamePlay, false, true);
    }

    private void OnAddCoinButton() => Open(HomeScreenNames.CoinShopPopup);

    private void OnSettingButton() => Open(HomeScreenNames.SettingsPopup);

    private void OnAchievementButton() => Open(HomeScreenNames.AchievementScreen);

    private void OnTutorialButton() => Stack?.SpawnUIScreen(HomeScreenNames.GameTutorial, false, true)?.GetComponent<GameTutorial>()?.EnableHelp(1, false);

    /// <summary>A mode's info button: <paramref name="id"/> 1 explains the classic game, 5 the match mode; other ids open nothing.</summary>
    public void OnInfoButtonPressed(int id)
    {
        var mode = id switch
        {
            1 => GameModes.ClassicMode,
            5 => GameModes.MultiplayerMode,
            _ => (GameModes?)null,
        };
        if (mode is { } shown)
        {
            GuardedPress.Run(this, () => OnInfoButton(shown), lockSeconds: 0.2f);
        }
        else
        {
            GuardedPress.Run(this, NoFurtherStep, lockSeconds: 0.2f);
        }
    }

    private void OnInfoButton(GameModes mode) => Stack?.SpawnUIScreen(InfoPopup.ScreenName, false, true)?.GetComponent<InfoPopup>()?.SetPopupData(mode);

    // The online more-games screen once the cached online list and its pictures are complete, else the built-in list's.
    private void OnMoreAppsButton() =>
        Open(Promotion.SpotAdController.instance?.IsSpotAdAvailable == true ? HomeScreenNames.MoreGamesMainMenu : HomeScreenNames.MoreGamesOfflineFinal);

    private void OnEditProfileButton() => Open(HomeScreenNames.EditProfilePopup);

    private void OnSpotShopButton()
    {
        if (btnCustmize_P?.GetComponent<Engine.UI.Canvas>() is { } layer)
        {
            layer.OverrideSorting = false;
        }

        Stack?.SpawnUIScreen(HomeScreenNames.CustomizeShopPopup, false, 0, true, false)?.GetComponent<Shop.CustomizeShopPopup>()?.setTab(Origin.none);
    }

    /// <summary>The sign-in step: the games service's interactive sign-in.</summary>
    public void OnSignInButton() => GPGSManager.Instance?.Login();

    private void Leadeboardbuttonhelper() => LeaderboardButton.Leadeboardbuttonhelper(PurchaseScreenKey, this, OnSignInButton);

    private void NoFurtherStep()
    {
    }

    private static void Open(string screenName) => Stack?.SpawnUIScreen(screenName, false, true);
}
