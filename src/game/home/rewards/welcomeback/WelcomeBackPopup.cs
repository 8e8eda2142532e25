using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The welcome back for a player away for more than a week: its claim pays 50 coins, which the counter climbs to while
/// coins fly to it, then it closes itself. Opening it renews the last-played time, so it does not come back; closing it,
/// by either button, saves that at once.
/// </summary>
public sealed class WelcomeBackPopup : Component
{
    /// <summary>The number of coins that fly to the counter.</summary>
    public const int FlyingCoins = 13;

    /// <summary>The coins the claim pays.</summary>
    public int coinValue = 50;

    /// <summary>The glow that turns behind the coin.</summary>
    public GameObject? Rays;

    /// <summary>The coin where the flight starts.</summary>
    public GameObject? coin;

    /// <summary>The claim button.</summary>
    public KitButton? Claim;

    /// <summary>The coin counter, with its "coinValue_text" and its coin "imgCoinPurchase_sliced".</summary>
    public GameObject? BtnPurchase;

    /// <summary>The line that says what the claim pays.</summary>
    public Label? txtDescription;

    /// <summary>The counter's number, found at the claim.</summary>
    public Label? coinText { get; private set; }

    /// <summary>The number the counter shows during the climb.</summary>
    public int curValue { get; private set; }

    private bool claimed;

    /// <summary>The claim button: pays the coins once, shows them arriving, and closes.</summary>
    public void OnClaimButtonPressed()
    {
        if (claimed || !GuardedPress.Run(this, onClaim))
        {
            return;
        }

        claimed = true;
        if (Claim.Alive())
        {
            Claim.Interactable = false;
            if (Claim.Label is { } label)
            {
                label.Color = label.Color.WithAlpha(0.5f);
            }
        }
    }

    /// <summary>The close button: closes at once and pays nothing.</summary>
    public void onCloseButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        GameServices.Current.Log.Info("Click");
        InputController.DisableInputForDelay(0.5f);
        StackManager.Instance?.OnBackButtonPressed(true);
    }

    protected override void OnEnable()
    {
        if (UserProfile.Instance is { } profile)
        {
            profile._UserProfileData._LastPlayedTime = RecordTime.Format(GameServices.Current.Clock.Now);
        }

        if (DailyRewardManager.Existing is { } daily)
        {
            daily.isWCbackAvailable = false;
        }

        LocalizationExtention.setFormattedTextWithID(txtDescription, RewardTexts.WelcomeBackDesc, TextFormation.Of(coinValue.ToString(CultureInfo.InvariantCulture)));
        ShowCount((UserProfile.Instance?.GetTotalCoin() ?? 0).ToString("N0", CultureInfo.InvariantCulture));
    }

    protected override void OnDisable()
    {
        // The renewed last-played time is kept even when the game ends before anything else is saved.
        UserProfile.Instance?._UserProfileData.UserProfileDataClassToXml(false);
        MainMenu.Instance?.CheckForOtherPopups();
    }

    private void onClaim()
    {
        UserProfile.Instance?.SetTotalCoin(coinValue, CoinType.freeCoins, false);
        coinText = BtnPurchase?.Transform.Find("Pill/coinValue_text")?.GameObject.GetComponent<Label>();
        curValue = (UserProfile.Instance?.GetTotalCoin() ?? coinValue) - coinValue;
        ShowCount(curValue.ToString("N0", CultureInfo.InvariantCulture));
        if (coinText.Alive())
        {
            StartRoutine(CoinCountUp.Climb(coinText, curValue, coinValue));
        }

        StartRoutine(FlyAndClose());
    }

    private IEnumerator<Wait> FlyAndClose()
    {
        if (BtnPurchase?.Transform.Find("imgCoinPurchase_sliced")?.GameObject.GetComponent<Image>() is { } target && coin.Alive())
        {
            yield return Wait.For(StartRoutine(CoinCountUp.Fly(target, coin, new CoinFlight(FlyingCoins, StartSize: new Vector2(30, 30), Layer: GameObject))));
        }

        yield return Wait.ForSeconds(0.8);
        StackManager.Instance?.OnBackButtonPressed(true);
    }

    private void ShowCount(string text)
    {
        if (BtnPurchase?.Transform.Find("Pill/coinValue_text")?.GameObject.GetComponent<Label>() is { } label)
        {
            LocalizationExtention.setText(label, text);
        }
    }
}
