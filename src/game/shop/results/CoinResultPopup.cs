using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Shop;

/// <summary>
/// The popups that report coins a purchase paid: the balance shows what it was before and climbs by the coins while they fly
/// to it. The coins were credited before the popup opened; the opener sets <see cref="coinValue"/> right after opening.
/// </summary>
public abstract class CoinResultPopup : Component, IClosePermission
{
    /// <summary>How many coins fly to the balance.</summary>
    public const int FlyingCoins = 9;

    /// <summary>The coins that were credited.</summary>
    public int coinValue;

    /// <summary>The balance the popup shows.</summary>
    public int curValue { get; private set; }

    /// <summary>The balance's number.</summary>
    public Label? coinText;

    /// <summary>The balance's coin, where the coins fly to.</summary>
    public Image? targetObj;

    /// <summary>The coin the flying coins start from.</summary>
    public GameObject? coinAnimObj;

    /// <summary>The great button and the back key: closes the popup.</summary>
    public void OnGreatButtonPressed() => GuardedPress.Run(this, Close);

    bool IClosePermission.MayClose() => true;

    /// <summary>Fills the popup's own texts once the balance is set.</summary>
    protected abstract void ShowAmount();

    protected override void Start() => StartRoutine(FirstFrame());

    private IEnumerator<Wait> FirstFrame()
    {
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(GameSounds.PopupOpenSound));
        curValue = (UserProfile.Instance?.GetTotalCoin() ?? coinValue) - coinValue;
        LocalizationExtention.setText(coinText, curValue.ToString("N0", CultureInfo.InvariantCulture));
        ShowAmount();
        yield return Wait.ForSeconds(0.5);
        if (coinValue > 0 && coinText.Alive())
        {
            StartRoutine(CoinCountUp.Climb(coinText, curValue, coinValue));
            if (targetObj.Alive() && coinAnimObj.Alive())
            {
                StartRoutine(CoinCountUp.Fly(targetObj, coinAnimObj, FlyingCoins));
            }
        }
    }

    private static void Close() => StackManager.Instance?.OnBackButtonPressed(true);
}
