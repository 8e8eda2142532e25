using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Promotion;

/// <summary>
/// The more-games screen of the publisher's games as its own list gives them: a layout of the children's games and one of
/// the other games, switched by two tabs; each shows its games' icons and the chosen game's banner, whose tap leads to the
/// game's store page.
/// </summary>
public sealed class NewMoreGamesScreen : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "NewMoreGamesScreen";

    /// <summary>The name of the children's layout.</summary>
    public const string KidsLayoutName = "Kids_Games";

    /// <summary>The name of the other games' layout.</summary>
    public const string GamesLayoutName = "Other_Games";

    /// <summary>The layout shown last.</summary>
    public const string LastSelectedKey = "MoreGames_LastSelected";

    /// <summary>The game chosen last in the children's layout.</summary>
    public const string KidsLastSelectedAppNameKey = "Kids_lastSelectedAppName";

    /// <summary>The game chosen last in the other layout.</summary>
    public const string ParentLastSelectedAppNameKey = "Parent_lastSelectedAppName";

    /// <summary>1 once the children's layout was shown.</summary>
    public const string KidsLayoutOpendKey = "more_Games_KidsLayoutOpend";

    /// <summary>1 once the other layout was shown.</summary>
    public const string GamesLayoutOpendKey = "more_Games_GamesLayoutOpend";

    /// <summary>The two layouts.</summary>
    public GameObject? KidsLayout, GamesLayout;

    /// <summary>The layout shown.</summary>
    public GameObject? selectedLayout;

    /// <summary>The games of both layouts.</summary>
    public List<MoreAppsDetails> lst_MoreappsData = [];

    /// <summary>The chosen game, or null.</summary>
    public MoreAppsDetails? currentSelectedData;

    /// <summary>The campaign code of each of the publisher's apps.</summary>
    public IReadOnlyList<(string Package, string Code)> CampaignCodes = MoreAppsCatalogue.CampaignCodes;

    /// <summary>The games chosen on a first visit to each layout.</summary>
    public string KidsDefaultAppName = MoreAppsCatalogue.KidsDefaultAppName, ParentDefaultAppName = MoreAppsCatalogue.ParentDefaultAppName;

    private static PreferenceStore Prefs => GameServices.Current.Preferences;

    private NewMoreGames_Layout? Shown => selectedLayout.OrNone()?.GetComponent<NewMoreGames_Layout>();

    protected override void OnEnable()
    {
        var stored = Prefs.GetString(LastSelectedKey, GamesLayoutName);
        selectedLayout = stored switch
        {
            KidsLayoutName => KidsLayout,
            GamesLayoutName => GamesLayout,
            _ => selectedLayout,
        };
        ActiveSelectedLayout();
    }

    /// <summary>Shows the chosen layout, hides the other and remembers the choice.</summary>
    public void ActiveSelectedLayout()
    {
        if (!selectedLayout.Alive())
        {
            return;
        }

        var kids = selectedLayout!.Name == KidsLayoutName;
        (kids ? GamesLayout : KidsLayout).OrNone()?.SetActive(false);
        Prefs.SetString(LastSelectedKey, selectedLayout.Name);
        selectedLayout.SetActive(true);
    }

    /// <summary>A tab: the layout of that name, a moment later.</summary>
    public void OnLayoutChangePressed(string layoutName)
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.7f);
        FrameNeighbours.Sounds?.OnButtonTap();
        if (selectedLayout.Alive() && selectedLayout!.Name == layoutName)
        {
            return;
        }

        MarkAsDeSelected();
        selectedLayout = layoutName == KidsLayoutName ? KidsLayout : GamesLayout;
        Invoke(ActiveSelectedLayout, 0.3);
    }

    /// <summary>A game's icon: that game becomes the chosen one.</summary>
    public void OnGameIconClick(RectTransform icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (!InputController.canInput)
        {
            return;
        }

        var name = icon.GameObject.Name;
        InputController.DisableInputForDelay(0.7f);
        if (icon.GetComponent<Engine.UI.Button>() is not null)
        {
            FrameNeighbours.Sounds?.OnButtonTap();
        }

        if (lst_MoreappsData.FirstOrDefault(e => e.appName == name) is { } entry)
        {
            selectBanner(entry);
        }
    }

    /// <summary>Chooses the game named <paramref name="AppName"/>; a name of no game changes nothing.</summary>
    public void MarkAsSelected(string AppName)
    {
        if (lst_MoreappsData.FirstOrDefault(e => e.appName == AppName) is not { } entry)
        {
            return;
        }

        currentSelectedData = entry;
        selectBanner(entry);
    }

    /// <summary>Takes the marks of the chosen game off the shown layout.</summary>
    public void MarkAsDeSelected()
    {
        if (currentSelectedData is { } current && lst_MoreappsData.Any(e => e.appName == current.appName))
        {
            Shown?.DeSelectLayout(currentSelectedData);
        }
    }

    /// <summary>Moves the choice to <paramref name="entry"/> and remembers it for the shown layout; only once a game is chosen.</summary>
    public void selectBanner(MoreAppsDetails entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (currentSelectedData is null)
        {
            return;
        }

        var kids = selectedLayout.Alive() && selectedLayout == KidsLayout;
        Prefs.SetString(kids ? KidsLastSelectedAppNameKey : ParentLastSelectedAppNameKey, entry.appName);
        Shown?.UpdateSelectedLayout(ref currentSelectedData, entry);
    }

    /// <summary>The banner: the chosen game's store page, a moment later.</summary>
    public void OnGameBannerClick()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.7f);
        FrameNeighbours.Sounds?.OnButtonTap();
        Invoke(OpenClickedBannerURL, 0.3);
    }

    /// <summary>Opens the chosen game's store page with this app's campaign code.</summary>
    public void OpenClickedBannerURL()
    {
        if (currentSelectedData is not { } chosen)
        {
            return;
        }

        var code = MoreAppsCatalogue.CodeFor(DataContext.Of(World).PackageName, CampaignCodes);
        if (StoreLink.For(chosen.googleUrl, code) is { } url)
        {
            GameServices.Current.Links.Open(url);
        }
        else
        {
            FrameLog.Warn($"More games: {chosen.appName} has no usable package id; no store page opens.");
        }
    }

    /// <summary>The close button: the screen closes a moment later.</summary>
    public void OnCloseButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(2.5f);
        FrameNeighbours.Sounds?.PlayButtonCloseSound();
        Invoke(OnCloseClicked, 0.3);
    }

    private static void OnCloseClicked() => StackManager.Instance?.OnBackButtonPressed(true);
}
