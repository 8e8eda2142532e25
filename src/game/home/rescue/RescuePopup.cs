/*
 * Offers a video or coins to play on, and hides its own object when either succeeds or the player
 * closes it. OnEnable refreshes the video button and the price and joins the video events, and
 * OnDisable leaves them. isButtonClicked is raised while an offer is pending and lowered when that
 * offer falls through.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Home;

/// <summary>The plain rescue overlay of a template: a video or coins to play on, closed by hiding itself. Nothing opens it.</summary>
public sealed class RescuePopup : Component
{
    public const int Price = 50;

    public bool isButtonClicked;
    public int coinValue = Price;
    public GameObject? videoBtn;
    public Label? coinTxt;

    /// <summary>
    /// Returns true while an offer is pending and leaves the overlay open. Otherwise it hides the
    /// overlay itself and returns false.
    /// </summary>
    public bool OnBackButton()
    {
        if (isButtonClicked)
        {
            return true;
        }

        GameObject.SetActive(false);
        return false;
    }

    public void OnGetItFreeButtonPressed()
    {
        // The flag is raised only when the guard accepts the press. The callback given to the
        // video step, or a failed video, lowers it again.
        if (GuardedPress.Run(this, () => RescueSteps.Video(AdMobController.AdPlacement.RescueAttempScreen, true, true, () => isButtonClicked = false)))
        {
            isButtonClicked = true;
        }
    }

    public void OnPlayOnButtonPressed()
    {
        if (GuardedPress.Run(this, OnPlayOn))
        {
            isButtonClicked = true;
        }
    }

    public void OnAddCoinButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.SpawnUIScreen(Shop.CoinShopPopup.ScreenName, false, true));

    public void OnCloseButtonPressed() => GuardedPress.Run(this, () => GameObject.SetActive(false), PressFeedback.Close);

    protected override void OnEnable()
    {
        // A missing ad controller counts as no video, so the button is hidden. The price is
        // written with the invariant culture, so the digits do not depend on the device's
        // language.
        videoBtn?.SetActive(AdMobController.instance?.IsAdAvailable() == true);
        LocalizationExtention.setText(coinTxt, coinValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AdMobController.OnAdVideoCompleted += OnVideoCompleted;
        AdMobController.OnAdVideoFailed += OnVideoFailed;
    }

    protected override void OnDisable()
    {
        AdMobController.OnAdVideoCompleted -= OnVideoCompleted;
        AdMobController.OnAdVideoFailed -= OnVideoFailed;
    }

    private void OnPlayOn()
    {
        // The overlay is hidden only when the coins were taken; otherwise it stays open for
        // another choice.
        if (RescueSteps.Coins(Price, "rescue", () => isButtonClicked = false))
        {
            GameObject.SetActive(false);
        }
    }

    private void OnVideoCompleted(AdMobController.AdPlacement placement)
    {
        if (placement == AdMobController.AdPlacement.RescueAttempScreen)
        {
            // Input is off for 2 seconds, longer than the 0.5 seconds until the overlay hides, so
            // no press can land during the change.
            InputController.DisableInputForDelay(2);
            Invoke(AfterVideo, 0.5);
        }
    }

    private void AfterVideo()
    {
        RescueSteps.LogVideo("rescuepopup");
        GameObject.SetActive(false);
    }

    private void OnVideoFailed(AdMobController.AdPlacement placement)
    {
        // Only this overlay's own placement lowers the flag; a failure elsewhere leaves a pending
        // offer untouched.
        if (placement == AdMobController.AdPlacement.RescueAttempScreen)
        {
            isButtonClicked = false;
        }
    }
}
