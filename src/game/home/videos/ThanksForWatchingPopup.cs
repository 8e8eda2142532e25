using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

/// <summary>
/// The confirmation after a video paid coins (and, from the gift bar, hint powers): the counter climbs to the new total while
/// coins fly to it. Its OK, or the back key inside a game-end flow, also closes the popups that led to the video.
/// </summary>
public sealed class ThanksForWatchingPopup : Component, IClosePermission
{
    /// <summary>The text id of the credited line.</summary>
    public const string CoinsCreditedId = "txt_coinsCredited";

    /// <summary>The number of coins that fly to the counter.</summary>
    public const int FlyingCoins = 16;

    /// <summary>The coins the video paid; the opener has credited them already, and sets this right after opening.</summary>
    public int coinValue;

    /// <summary>The hint powers the video paid; 0 hides their row.</summary>
    public int powerValue;

    /// <summary>Set inside a game-end flow: the back key then runs the OK clean-up instead of a plain close.</summary>
    public bool backstop;

    /// <summary>The " + " amount of coins.</summary>
    public Label? txtCoinValue;

    /// <summary>The " + " amount of hint powers.</summary>
    public Label? txtPowerValue;

    /// <summary>The credited line.</summary>
    public Label? txtCoinCredite;

    /// <summary>The counter's number.</summary>
    public Label? coinText;

    /// <summary>The counter's coin, where the coins fly to.</summary>
    public Image? coinIcon;

    /// <summary>Where the coins fly from.</summary>
    public GameObject? coinAnimObj;

    /// <summary>The row of the hint-power amount.</summary>
    public GameObject? PowerRoot;

    /// <summary>The number the counter shows.</summary>
    public int curValue { get; private set; }

    /// <summary>The OK button: the clean-up after 0.6 s.</summary>
    public void OnOkButtonPressed()
    {
        if (GuardedPress.Run(this, NoDelayedStep))
        {
            backstop = false;
            StartRoutine(OkRoutine(pop: false));
        }
    }

    /// <summary>Asked by the back operation: with <see cref="backstop"/> set the popup runs its own clean-up and refuses; else the stack closes it.</summary>
    public bool OnBackButtonPressed()
    {
        if (!backstop)
        {
            return true;
        }

        StartRoutine(OkRoutine(pop: true));
        return false;
    }

    bool IClosePermission.MayClose() => OnBackButtonPressed();

    protected override void Start() => StartRoutine(FirstFrame());

    private IEnumerator<Wait> FirstFrame()
    {
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(GameSounds.PopupOpenSound));
        curValue = (UserProfile.Instance?.GetTotalCoin() ?? coinValue) - coinValue;
        LocalizationExtention.setText(coinText, curValue.ToString("N0", CultureInfo.InvariantCulture));
        LocalizationExtention.setText(txtCoinValue, " + " + coinValue.ToString(CultureInfo.InvariantCulture));
        LocalizationExtention.setFormattedTextWithID(txtCoinCredite, CoinsCreditedId, TextFormation.Of(coinValue.ToString(CultureInfo.InvariantCulture)));
        if (powerValue > 0)
        {
            LocalizationExtention.setText(txtPowerValue, " + " + powerValue.ToString(CultureInfo.InvariantCulture));
        }

        PowerRoot?.SetActive(powerValue > 0);
        yield return Wait.ForSeconds(0.2);
        if (coinValue > 0 && coinText.Alive())
        {
            StartRoutine(CoinCountUp.Climb(coinText, curValue, coinValue));
            if (coinIcon.Alive() && coinAnimObj.Alive())
            {
                StartRoutine(CoinCountUp.Fly(coinIcon, coinAnimObj, FlyingCoins));
            }
        }
    }

    private IEnumerator<Wait> OkRoutine(bool pop)
    {
        yield return Wait.ForSeconds(0.6);
        if (LevelCompletedPopup.Instance is not null)
        {
            if (UserProfile.Instance is { } profile)
            {
                yield return Wait.For(StartRoutine(profile.CheckingForNativeRewardPopup()));
            }

            CleanUp(pop);
            CloseStep(pop);
            yield break;
        }

        CleanUp(pop);
        UserProfile.Instance?.HideCommonLoadingScreen();
    }

    // This popup, then the popups that led to the video, each closed once.
    private void CleanUp(bool pop)
    {
        CloseStep(pop);
        if (World.Find(HomeScreenNames.PurchaseFailedPopup) is not null)
        {
            CloseStep(pop);
        }

        if (World.Find(ScreenNames.GiftBarRewardPopup) is not null)
        {
            CloseStep(pop);
            if (!pop && LevelCompletedPopup.Instance is not null)
            {
                StackManager.Instance?.OnBackButtonPressed(true);
            }
        }
    }

    private static void CloseStep(bool pop)
    {
        var stack = StackManager.Instance;
        if (stack is null)
        {
            return;
        }

        if (pop)
        {
            GameObject.Destroy(stack.PopScreeen());
        }
        else
        {
            stack.OnBackButtonPressed(true);
        }
    }

    private void NoDelayedStep()
    {
    }
}
