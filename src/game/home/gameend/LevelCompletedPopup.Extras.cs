using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

// The end-of-game screen's secondary buttons: the coin shop, the customise shop, the rate button, the gift bar's info and
// claim, the difficulty feedback, the daily puzzle's way on and the try-other banners. They belong to modes this game does
// not run: the template binds the coin button and the banners to parts it keeps hidden, and the others to nothing.
public sealed partial class LevelCompletedPopup
{
    /// <summary>The preference that names the mode the daily puzzle was last played in.</summary>
    public const string DailyPuzzleLastPlayedModeKey = "DailyPuzzleLastPlayedMode";

    /// <summary>The preference set once the multiplayer banner has been shown.</summary>
    public const string ShownMultiplayerBannerKey = "shownmultiplayerbanner";

    /// <summary>The daily puzzle's mode in which its continue button goes back to the daily challenge.</summary>
    public const string ClassicDailyPuzzleMode = "Classic";

    /// <summary>The level this screen reports in the difficulty feedback.</summary>
    public int LevelNo = 1;

    /// <summary>Whether a try-other banner was pressed.</summary>
    public bool tryotherbannerpressed;

    /// <summary>The coin button: the coin shop.</summary>
    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, OnAddCoinButton);

    /// <summary>The customise-shop button: the shop on its first tab.</summary>
    public void OnSpotShopButtonPressed() => GuardedPress.Run(this, OnSpotShopButton);

    /// <summary>The rate button: the game's store page.</summary>
    public void OnRateusBtnPressed() => GuardedPress.Run(this, OnRateusBtn);

    /// <summary>The gift bar's info button: the chest information popup, with input held for 2 s.</summary>
    public void OnGiftBarInfoButtonClicked() => GuardedPress.Run(this, OnGiftBarInfo, lockSeconds: 2);

    /// <summary>The gift bar's claim button: the chest reward popup, with input held for 2 s.</summary>
    public void OnGiftClaimButtonPressed() => GuardedPress.Run(this, OnClaimBox, lockSeconds: 2);

    /// <summary>The daily puzzle's continue button: back to the daily challenge when the puzzle was played in the classic mode.</summary>
    public void OnContinueButtonPressed() => GuardedPress.Run(this, OnContinueButton, lockSeconds: 2);

    /// <summary>The classic-mode button: a tap and a moment's lock; this screen has no classic step to run.</summary>
    public void OnClassicButtonPressed() => TapOnly();

    /// <summary>The multiplayer button: a tap and a moment's lock, nothing more.</summary>
    public void OnMultiplayerButtonPressed() => TapOnly();

    /// <summary>The try-other banner: marks the press and closes this screen.</summary>
    public void OnTryOtherButtonPressed() => GuardedPress.Run(this, OnTryOtherButton);

    /// <summary>The multiplayer banner: as the try-other banner.</summary>
    public void OnMultiplayerBannerPressed() => GuardedPress.Run(this, OnTryOtherButton);

    /// <summary>
    /// A difficulty feedback button, <paramref name="mode"/> being its text: "Easy", "Medium" or "Hard" sends that feedback at
    /// once; an empty or other text sends nothing.
    /// </summary>
    public void OnFeedbackButtonPressed(string mode)
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        UIAudioController.Existing?.OnButtonTap();
        if (string.IsNullOrEmpty(mode))
        {
            return;
        }

        FrameLog.Info("Feedback mode: " + mode);
        if (EndOfGameExtras.FeedbackDifficulty(mode) is { } difficulty)
        {
            FeedBackEvent(difficulty);
        }
    }

    /// <summary>
    /// The difficulty feedback of a classic game at <see cref="LevelNo"/>; no analytics event carries it, so it goes to the
    /// log only. Other modes send nothing.
    /// </summary>
    public void FeedBackEvent(string difficulty)
    {
        if (Profile?.GameMode != GameModes.ClassicMode)
        {
            return;
        }

        FrameLog.Info($"Level feedback: {difficulty}, classic, level {LevelNo.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    }

    private static void TapOnly()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        UIAudioController.Existing?.OnButtonTap();
    }

    private void OnAddCoinButton() => Stack?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true);

    private void OnSpotShopButton() =>
        Stack?.SpawnUIScreen(HomeScreenNames.CustomizeShopPopup, false, 0, true, false)?.GetComponent<Shop.CustomizeShopPopup>()?.setTab(Origin.none);

    private void OnRateusBtn() => Profile?.OnRateus();

    private void OnGiftBarInfo() => Stack?.SpawnUIScreen(ChestBoxInfo.ScreenName, false, true);

    private void OnClaimBox() => Stack?.SpawnUIScreen(GiftRewardPopup.ScreenName, false, true);

    private void OnContinueButton()
    {
        var mode = GameServices.Current.Preferences.GetString(DailyPuzzleLastPlayedModeKey, "Continue");
        if (mode != ClassicDailyPuzzleMode)
        {
            return;
        }

        UIAudioController.Existing?.DisableBGSoundForUI(false);
        Stack?.SpawnUIScreen(DailyChallengeEnable.DailyChallengeScreen, false, true);
    }

    private void OnTryOtherButton()
    {
        tryotherbannerpressed = true;
        Stack?.OnBackButtonPressed(true);
    }
}
