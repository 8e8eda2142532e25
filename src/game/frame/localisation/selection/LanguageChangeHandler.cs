using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>A debug-build widget that steps through the offered languages and shows the current one's name.</summary>
public sealed class LanguageChangeHandler : Component
{
    /// <summary>Shows the name of the current language.</summary>
    public Label? languageName;

    /// <summary>Switches to the next offered language, after the last the first.</summary>
    public void OnNextButtonPressed() => Step(+1);

    /// <summary>Switches to the previous offered language, before the first the last.</summary>
    public void OnPreviousButtonPressed() => Step(-1);

    protected override void Awake()
    {
        if (!GameServices.Current.Settings.Debug)
        {
            GameObject.Destroy(GameObject);
        }
    }

    protected override void OnEnable() => LocaleManager.OnLocaleChangedEvent += Show;

    protected override void OnDisable() => LocaleManager.OnLocaleChangedEvent -= Show;

    protected override void Start() => StartRoutine(ShowCurrentLater());

    private IEnumerator<Wait> ShowCurrentLater()
    {
        yield return ExtentionMenthods.wfs5;
        if (LocaleManager.Existing?.currentLocale is { } current)
        {
            Show(current);
        }
    }

    private void Show(Locale locale) => LocalizationExtention.setText(languageName, locale.languageName);

    private static void Step(int direction)
    {
        var manager = LocaleManager.Instance;
        var offered = manager.locales.FindAll(l => l.isAvailable);
        var at = manager.currentLocale is { } current ? offered.IndexOf(current) : -1;
        if (at < 0)
        {
            return;
        }

        var next = offered[(at + direction + offered.Count) % offered.Count];
        manager.ChangeLocale(manager.GetLocaleFromName(next.languageName), false);
    }
}
