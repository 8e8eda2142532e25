using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Social;

namespace Tessarine.Home;

// What the level modes' end of game would run and this game never starts: a coin reward that flies coins to the coin
// button, the rate-us prompt, a new-best panel, the buttons springing in, the try-other banners with their layout, and a
// clean-up of the stack down to the home screen.
public sealed partial class LevelCompletedPopup
{
    /// <summary>The coins a coin reward pays.</summary>
    public int levelCompleteCoins = 10;

    /// <summary>Coins still to count up on the coin label.</summary>
    public int d_coinRemain;

    /// <summary>Whether the rate-us prompt is already asked for, so that this game end does not count toward the rate button.</summary>
    public bool CallRateUsPopupFlag;

    /// <summary>The title label, aligned to the side in landscape.</summary>
    public Label? LevelText;

    /// <summary>The coin button and its balance label.</summary>
    public RectTransform? btnCoinPurchase;

    /// <summary>The coin balance label of the coin button.</summary>
    public Label? coinPurchaseText;

    /// <summary>The earned-coins panel, and the one for coins with a bonus.</summary>
    public GameObject? EarnedCoins;

    /// <summary>The earned-coins panel of a reward with a bonus.</summary>
    public GameObject? EarnedCoinWithRewards;

    /// <summary>The portrait and the landscape button containers.</summary>
    public GameObject? potrailContainerObj;

    /// <summary>The landscape button container.</summary>
    public GameObject? landscapeContainerObj;

    /// <summary>The video, common and no-thanks buttons of the level modes, portrait (_P) and landscape (_L).</summary>
    public GameObject? videoRewardsBtn_P;

    /// <inheritdoc cref="videoRewardsBtn_P"/>
    public GameObject? videoRewardsBtn_L;

    /// <inheritdoc cref="videoRewardsBtn_P"/>
    public GameObject? CommonBtn_P;

    /// <inheritdoc cref="videoRewardsBtn_P"/>
    public GameObject? CommonBtn_L;

    /// <inheritdoc cref="videoRewardsBtn_P"/>
    public GameObject? nothanksBtn_P;

    /// <inheritdoc cref="videoRewardsBtn_P"/>
    public GameObject? nothanksBtn_L;

    /// <summary>The own-photo puzzle's buttons, portrait and landscape.</summary>
    public GameObject? ownPuzzleBtn_P;

    /// <inheritdoc cref="ownPuzzleBtn_P"/>
    public GameObject? ownPuzzleBtn_L;

    /// <summary>The new-best panel and its sound.</summary>
    public GameObject? newbestpanal;

    /// <summary>The sound of the new-best panel.</summary>
    public AudioClip? newbestsound;

    /// <summary>The try-other banners: the other modes with multiplayer, without it, and multiplayer alone.</summary>
    public GameObject? bannerWithMultiplayer;

    /// <inheritdoc cref="bannerWithMultiplayer"/>
    public GameObject? bannerWithoutMultiplayer;

    /// <inheritdoc cref="bannerWithMultiplayer"/>
    public GameObject? bannerOnlyMultiplayer;

    /// <summary>The screen the stack clean-up is looking at.</summary>
    public GameObject? previousScreen;

    /// <summary>Whole seconds as "mm:ss".</summary>
    public static string FormatSeconds(int elapsed) => CountdownTexts.MinutesSeconds(elapsed);

    /// <summary>Shows the new-best panel a second in, with its sound.</summary>
    public IEnumerator<Wait> EnableNewBest()
    {
        yield return Wait.ForSeconds(1);
        UIAudioController.Existing?.OnPlayAudioOneShot(newbestsound);
        newbestpanal?.SetActive(true);
    }

    /// <summary>Shows on the coin button the balance before the coin reward, for the reward to count up from.</summary>
    public void PreCoinValue()
    {
        if (coinPurchaseText.Alive() && Profile is { } profile)
        {
            coinPurchaseText.Value = (profile.GetTotalCoin() - levelCompleteCoins).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Counts this game end toward the rate button, unless the rate-us prompt is already asked for.</summary>
    public void SetRateUs()
    {
        if (CallRateUsPopupFlag || Profile is not { } profile)
        {
            return;
        }

        profile.RateUsCountOnLevelComplete = EndOfGameExtras.NextRateUsCount(profile.RateUsCountOnLevelComplete, Constants.RateUsBtnCnt);
    }

    /// <summary>
    /// The player asked for the rate-us stars: the session is remembered, the first review flag is set (or the second,
    /// once the first is), and the rate-us popup opens while this screen is on top.
    /// </summary>
    public void OnRateUsStarAsked()
    {
        var prefs = GameServices.Current.Preferences;
        prefs.SetInt(ReviewKeys.NativeFlowLaunchedSession, prefs.GetInt(SessionManager.CurrentSessionCountKey));
        if (prefs.GetInt(ReviewKeys.FirstReviewFlag) == 1)
        {
            prefs.SetInt(ReviewKeys.SecondReviewFlag, 1);
        }

        if (prefs.GetInt(ReviewKeys.FirstReviewFlag) == 0)
        {
            prefs.SetInt(ReviewKeys.FirstReviewFlag, 1);
        }

        if (Stack?.PeekScreenName() == GameObject.Name)
        {
            Stack.SpawnUIScreen(RateUs_Manage.RateUsPopupScreen, false, true);
        }
    }

    /// <summary>
    /// A second in, unless the player has rated: 4 s more, then the rate-us prompt at its frequency while this screen is still
    /// on top. Input is released at the end in every case.
    /// </summary>
    public IEnumerator<Wait> CallRateUsPopup()
    {
        yield return Wait.ForSeconds(1);
        if (GameServices.Current.Preferences.GetInt(ReviewKeys.RateUsDone) == 0)
        {
            yield return Wait.ForSeconds(4);
            if (Stack?.PeekScreenName() == GameObject.Name)
            {
                RateUs_Manage.Instance.CallPOpupOnFrequency();
            }
        }

        InputController.EnableInput(true);
    }

    /// <summary>The buttons spring in: the video buttons first, the others a second later; an own-photo puzzle shows its own.</summary>
    public IEnumerator<Wait> ButtonsEnable()
    {
        yield return Wait.ForSeconds(0.5);
        var ownPuzzle = Profile?.GameType == GameType.OwnPuzzleMode;
        if (ownPuzzle)
        {
            CommonBtn_L?.SetActive(false);
            CommonBtn_P?.SetActive(false);
            ownPuzzleBtn_L?.SetActive(true);
            ownPuzzleBtn_P?.SetActive(true);
        }

        SpringIn(videoRewardsBtn_P);
        SpringIn(videoRewardsBtn_L);
        yield return Wait.ForSeconds(1);
        if (ownPuzzle)
        {
            SpringIn(ownPuzzleBtn_P);
            SpringIn(ownPuzzleBtn_L);
        }

        SpringIn(CommonBtn_P);
        SpringIn(CommonBtn_L);
        SpringIn(nothanksBtn_P);
        SpringIn(nothanksBtn_L);
    }

    /// <summary>
    /// The coin reward of <see cref="levelCompleteCoins"/>: the earned-coins panel springs up, coins fly from it to the coin
    /// button while its label counts up, and the record is saved.
    /// </summary>
    public IEnumerator<Wait> RewardsCollection()
    {
        yield return Wait.ForSeconds(0.35);
        var source = EarnedCoins?.Transform.Find("coins/img_CoinIcon")?.GameObject;
        var target = btnCoinPurchase?.Find("imgCoinPurchase_sliced")?.GameObject.GetComponent<Image>();
        EarnedCoins?.SetActive(true);
        EarnedCoinWithRewards?.SetActive(false);
        if (EarnedCoins?.Transform.Parent is { } holder)
        {
            holder.Scale(1f, 0.4).SetEase(EaseType.OutBack);
        }

        yield return Wait.ForSeconds(0.5);
        if (source.Alive() && target.Alive())
        {
            StartRoutine(CoinCollectingAnimation(source, target));
        }

        if (coinPurchaseText.Alive())
        {
            yield return Wait.For(StartRoutine(IncrementCoinEffect(coinPurchaseText, levelCompleteCoins)));
        }

        Profile?.UpdateTotalCoin(0, CoinType.freeCoins, false);
    }

    /// <summary>Nine coins fly from <paramref name="origin"/> to the coin <paramref name="target"/>, 0.04 s apart, with the coin sound.</summary>
    public IEnumerator<Wait> CoinCollectingAnimation(GameObject origin, Image target) => CoinCountUp.Fly(target, origin, new CoinFlight(9, Sound: true));

    /// <summary>Counts <paramref name="label"/> up by one, <paramref name="coinValue"/> times over half a second, after a half-second wait.</summary>
    public IEnumerator<Wait> IncrementCoinEffect(Label label, int coinValue)
    {
        ArgumentNullException.ThrowIfNull(label);
        d_coinRemain = coinValue;
        yield return Wait.ForSeconds(0.5);
        while (d_coinRemain > 0 && label.Alive())
        {
            label.Value = EndOfGameExtras.NextCoinText(label.Value);
            yield return Wait.ForSeconds(0.5 / coinValue);
            d_coinRemain--;
        }
    }

    /// <summary>
    /// Pops and destroys every screen above the home screen; the home screen, or an empty stack, ends it. The home screen it
    /// stops on is shown, since the game screen that hid it may have gone with the others.
    /// </summary>
    public void DestroyOtherScreen()
    {
        if (Stack is not { } stack)
        {
            return;
        }

        previousScreen = stack.PeekScreen();
        while (previousScreen.Alive())
        {
            FrameLog.Warn("Prvious Screen Name==" + previousScreen.Name);
            if (previousScreen.Name == ScreenNames.MainMenu)
            {
                previousScreen.SetActive(true);
                break;
            }

            GameObject.Destroy(stack.PopScreeen());
            previousScreen = stack.PeekScreen();
        }
    }

    /// <summary>
    /// Lays the screen out for <paramref name="orientation"/>: the title to the side in landscape, and in portrait a
    /// try-other banner under the buttons when another mode is unlocked (the multiplayer one once, when it is new).
    /// </summary>
    public void HandleOnOrientationChanged(ScreenOrientation orientation)
    {
        if (LevelText.Alive())
        {
            var portraitTitle = orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
            LevelText.Alignment = portraitTitle ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft;
            LevelText.Transform.AnchoredPosition = portraitTitle ? Vector2.Zero : new Vector2(16, 0);
        }

        SetLayoutForTryOtherBanner(false);
        HideBanners();
        var current = OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait;
        var prefs = GameServices.Current.Preferences;
        var banner = EndOfGameExtras.ChooseBanner(
            current is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown,
            Profile?.isMultiplayerUnlocked() ?? false,
            prefs.GetInt(ShownMultiplayerBannerKey) != 0,
            Profile?.isOtherModeUnlocked() ?? false);
        switch (banner)
        {
            case TryOtherBanner.OnlyMultiplayer:
                prefs.SetInt(ShownMultiplayerBannerKey, 1);
                SetLayoutForTryOtherBanner(true);
                bannerOnlyMultiplayer?.SetActive(true);
                break;
            case TryOtherBanner.WithMultiplayer:
                SetLayoutForTryOtherBanner(true);
                bannerWithMultiplayer?.SetActive(true);
                break;
        }
    }

    /// <summary>Moves the score card and the buttons up to make room for a banner in portrait, or back; landscape keeps the rest layout.</summary>
    public void SetLayoutForTryOtherBanner(bool showing)
    {
        var portrait = OrientationDetector.Existing?.currentOrientation is not (ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight);
        var (card, buttons) = EndOfGameExtras.PortraitLayout(showing && portrait);
        if (wellDoneRoot.Alive())
        {
            Tweener.Kill(wellDoneRoot.Transform);
            wellDoneRoot.Transform.AnchoredPosition = card;
        }

        if (potrailContainerObj.Alive())
        {
            potrailContainerObj.Transform.AnchoredPosition = buttons;
        }
    }

    /// <summary>Shows the landscape buttons and, at the frame's end, hides the portrait ones (and a paid-out video button).</summary>
    public IEnumerator<Wait> LandscapeModeActivate() => SwitchContainers(landscapeContainerObj, potrailContainerObj, videoRewardsBtn_L);

    /// <summary>Shows the portrait buttons and, at the frame's end, hides the landscape ones (and a paid-out video button).</summary>
    public IEnumerator<Wait> PortraitModeActivate() => SwitchContainers(potrailContainerObj, landscapeContainerObj, videoRewardsBtn_P);

    // One container is shown before the other goes, so that the screen is never left without its buttons; with no container
    // to show, the other stays.
    private IEnumerator<Wait> SwitchContainers(GameObject? show, GameObject? hide, GameObject? video)
    {
        if (!show.Alive())
        {
            yield break;
        }

        show.SetActive(true);
        yield return Wait.EndOfFrame;
        hide?.SetActive(false);
        if (is2xWatched && video.Alive())
        {
            video.SetActive(false);
        }
    }

    private void HideBanners()
    {
        bannerWithMultiplayer?.SetActive(false);
        bannerWithoutMultiplayer?.SetActive(false);
        bannerOnlyMultiplayer?.SetActive(false);
    }

    private static void SpringIn(GameObject? button)
    {
        if (button.Alive())
        {
            button.Transform.Scale(1f, 0.25).SetEase(EaseType.OutBack);
        }
    }
}
