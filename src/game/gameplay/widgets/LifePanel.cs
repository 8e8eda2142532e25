using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Gameplay;

/// <summary>A lives counter: the number of lives, and either "Full" or the time to the next life beside an add button.</summary>
public sealed class LifePanel : Component
{
    public const string FullId = "txt_full";
    public const string LifeInId = "txt_lifein";
    public const string LifeRefillPopup = "LifeRefillPopup";

    public Label? txtLives;
    public Label? txtRefillTime;
    public GameObject? addBtn;

    /// <summary>Shows the time to the next life.</summary>
    public void OnLifeTimerUpdate(string timer) =>
        LocalizationExtention.setFormattedTextWithID(txtRefillTime, LifeInId, TextFormation.Of(timer));

    /// <summary>Shows the lives; full lives hide the add button and say so.</summary>
    public void OnLifeCountUpdated(int lives, bool isFull)
    {
        LocalizationExtention.setText(txtLives, lives.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (isFull)
        {
            LocalizationExtention.setTextWithID(txtRefillTime, FullId);
            addBtn?.SetActive(false);
        }
        else if (addBtn.Alive())
        {
            addBtn.SetActive(true);
        }
    }

    /// <summary>The add button: only asks the input lock.</summary>
    public void OnLifeButtonClick() => _ = InputController.canInput;

    /// <summary>Opens the refill popup.</summary>
    public void OnLifeButton() => StackManager.Instance?.SpawnUIScreen(LifeRefillPopup, false, true);

    /// <summary>Shows "Full" in the new language.</summary>
    public void onLocalchange(Locale? locale) => LocalizationExtention.setTextWithID(txtRefillTime, FullId);

    /// <summary>The language's change, a moment later.</summary>
    public void callonLocalchange() => onLocalchange(LocaleManager.Existing?.currentLocale);

    protected override void OnEnable() => LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;

    protected override void OnDisable() => LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => Invoke(callonLocalchange, 0.1);
}
