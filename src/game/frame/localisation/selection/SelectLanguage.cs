using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// The language screen: every offered language with its flag and its name in its own script, the current one marked and
/// moved to the top once, and a tap on a row switching the whole game to that language at once. Closing keeps the pick.
/// </summary>
public sealed class SelectLanguage : Component
{
    /// <summary>The name the screen opens under.</summary>
    public const string ScreenName = "SelectLanguage";

    /// <summary>The row's flag image.</summary>
    public const string FlagChild = "Image-icon";

    /// <summary>The row's name text.</summary>
    public const string NameChild = "Text-LangName";

    /// <summary>The row's mark of the current language.</summary>
    public const string ToggleChild = "Toggle";

    /// <summary>The separator line under a row.</summary>
    public const string LineChild = "imgLine";

    /// <summary>The list, shown once it is built.</summary>
    public GameObject? scrollContent;

    /// <summary>The container of the rows.</summary>
    public RectTransform? languagePanel;

    /// <summary>The row every language's row is made from.</summary>
    public GameObject? langaugeButtonTemplate;

    /// <summary>The mark of the current language's row.</summary>
    public Toggle? CurrentSelectedLanguage { get; private set; }

    /// <summary>The rows' marks, in list order.</summary>
    public List<Toggle> ToggleList { get; } = [];

    /// <summary>Whether the current language's row has been moved to the top.</summary>
    public bool doneIndexing { get; private set; }

    /// <summary>A row's button: switches to the row's language, unless input is locked.</summary>
    public void OnLanguageSelected(RectTransform row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.OnButtonTap();
        GameServices.Current.Preferences.SetInt(LoadingScene.SystemLanguageOnLaunchKey, 1);
        LocaleManager.Instance.ChangeLocale(row.GameObject.Name);
    }

    /// <summary>The close button: guarded, with the close sound, then <see cref="OnClose"/> half a second later.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnClose, PressFeedback.Close, 0.5f, 0.5f);

    /// <summary>Closes the screen through the screen stack.</summary>
    public void OnClose() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Marks the row of the language switched to; the first time, that row moves to the top of the list.</summary>
    public void OnLocaleChanged(Locale locale)
    {
        ArgumentNullException.ThrowIfNull(locale);
        foreach (var toggle in ToggleList)
        {
            if (toggle.Alive())
            {
                toggle.IsOn = false;
            }
        }

        if (languagePanel.Alive() && languagePanel.Find(locale.languageName) is { } row
            && row.Find(ToggleChild)?.GetComponent<Toggle>() is { } mark)
        {
            mark.IsOn = true;
            CurrentSelectedLanguage = mark;
            if (!doneIndexing)
            {
                row.SetSiblingIndex(0);
            }
        }

        doneIndexing = true;
    }

    protected override void OnEnable() => LocaleManager.OnLocaleChangedEvent += OnLocaleChanged;

    protected override void OnDisable() => LocaleManager.OnLocaleChangedEvent -= OnLocaleChanged;

    protected override void Start() => StartRoutine(Open());

    private IEnumerator<Wait> Open()
    {
        CreateLanguageList();
        SetCurrentLanguage();
        if (languagePanel.Alive())
        {
            languagePanel.GameObject.SetActive(true);
            if (languagePanel.ChildCount > 0)
            {
                languagePanel.GetChild(languagePanel.ChildCount - 1).Find(LineChild)?.GameObject.SetActive(false);
            }
        }

        yield return Wait.ForSeconds(0.13);
        scrollContent?.SetActive(true);
    }

    private void CreateLanguageList()
    {
        if (!languagePanel.Alive() || !langaugeButtonTemplate.Alive())
        {
            return;
        }

        foreach (var locale in LocaleManager.Instance.locales)
        {
            if (!locale.isAvailable)
            {
                continue;
            }

            var row = GameObject.Instantiate(langaugeButtonTemplate, languagePanel.GameObject);
            row.Name = locale.languageName;
            row.Transform.LocalScale = System.Numerics.Vector2.One;
            if (row.Transform.Find(FlagChild)?.GetComponent<Image>() is { } flag)
            {
                flag.Sprite = locale.languageFlag;
            }

            if (row.Transform.Find(NameChild)?.GetComponent<Label>() is { } title)
            {
                LocalizationExtention.setText(title, locale.languageTitle);
            }

            row.GetComponent<LanguageRow>()?.Bind(this);
            row.SetActive(true);
            if (row.Transform.Find(ToggleChild)?.GetComponent<Toggle>() is { } toggle)
            {
                ToggleList.Add(toggle);
            }
        }
    }

    private static void SetCurrentLanguage()
    {
        var manager = LocaleManager.Instance;
        manager.ChangeLocale(GameServices.Current.Preferences.GetString(LocaleManager.CurrentLanguageKey, LocaleManager.DefaultLanguageName));
    }
}
