using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Promotion;

/// <summary>
/// What every more-games screen shares: two tabs of promoted games ("Parent" for everyone, "Child" for children), each a
/// strip of paged icon grids with page dots, a banner of the chosen game, a carousel that turns the pages by itself and
/// swipes that turn them by hand, in a portrait and a landscape layout side by side. The screens differ in where their games
/// come from and how many a page holds.
/// </summary>
public abstract partial class MoreGamesScreen : Component
{
    /// <summary>Shown only while <see cref="IsAllLevelComplete"/> is set.</summary>
    public GameObject? MoreLevelsComming;

    /// <summary>The landscape twin of <see cref="MoreLevelsComming"/>.</summary>
    public GameObject? MoreLevelsComming_Land;

    /// <summary>The Child tab's marker in portrait, hidden for good once the tab was opened.</summary>
    public GameObject? BadgePortrait;

    /// <summary>The Child tab's marker in landscape.</summary>
    public GameObject? BadgeLandscape;

    /// <summary>The portrait page template.</summary>
    public GameObject? DummyIconContent;

    /// <summary>The landscape page template.</summary>
    public GameObject? DummyIconContent_landscape;

    /// <summary>The page strips; each one's parent is its swipe area.</summary>
    public RectTransform? ParentContent, ChildContent, ParentContent_Landscape, ChildContent_Landscape;

    /// <summary>The tab bodies, shown only for the chosen tab.</summary>
    public GameObject? ParentMainContent, ParentMainContent_LandScape, ChildMainContent, ChildMainContent_LandScape;

    /// <summary>The tab buttons' texts.</summary>
    public Label? ParentSelectionTab, ParentSelectionTab_Landscape, ChildSlectionTab, ChildSlectionTab_Landscape;

    /// <summary>The page-dot rows.</summary>
    public GameObject? ParentPagging, ChildPagging, ParentPagging_Landscape, ChildPagging_Landscape;

    /// <summary>The banners of the chosen games.</summary>
    public Image? BannerObjParent, BannerObjChild, BannerObjParent_LandScape, BannerObjChild_Landscape;

    /// <summary>The highlight frames of the Parent and the Child tab.</summary>
    public GameObject? SelectedGameImage, SelectedeGameImageChild;

    /// <summary>The names of the chosen games.</summary>
    public Label? SelectedGameNameTextParent, SelectedGameNameTextChild, SelectedGameNameTextParent_LandScape, SelectedGameNameTextChild_LandScape;

    /// <summary>The portrait layout.</summary>
    public GameObject? PortraightMainContent;

    /// <summary>The landscape layout.</summary>
    public GameObject? LandScapemainContent;

    /// <summary>"Portrait" or "Landscape".</summary>
    public string CurrentOrientation = "Portrait";

    /// <summary>"Parent" or "Child"; empty until the first run.</summary>
    public string SelectedSectionName = "";

    /// <summary>The current page of each strip, from 0; -1 only between a carousel wrap and the end of its move.</summary>
    public int CurrentParentPage, CurrentParentPage_Land, ChildCurrentPage, ChildCurrentPage_Land;

    /// <summary>The page count of each strip; 0 until it is built.</summary>
    public int TotalParentPage, TotalParentPage_Land, TotalChildPage, TotalChildPage_Land;

    /// <summary>Set only in the template.</summary>
    public bool IsAllLevelComplete;

    /// <summary>The carousel's interval in seconds.</summary>
    public float SwipAnimationSpeed = SwipeSpeed.Default;

    /// <summary>The current page's dot and the other dots.</summary>
    public Sprite? EnablePage, DisablePage;

    /// <summary>The colour of the tab not chosen, and of the chosen one.</summary>
    public Color SelectedTabColor = Color.White, DisableTabColor = Color.White;

    /// <summary>Not read.</summary>
    public bool IsChangeOrientationAllLevelCompleted;

    /// <summary>The start point of the current swipe.</summary>
    public Vector2 startPos;

    /// <summary>The faces of the tab buttons, which stand raised for the chosen tab.</summary>
    public Image? ParentTabFace, ChildTabFace, ParentTabFace_Landscape, ChildTabFace_Landscape;

    private bool firstRunDone;

    /// <summary>The portrait page geometry of this screen.</summary>
    protected abstract PageGeometry PortraitPages { get; }

    /// <summary>The landscape page geometry of this screen.</summary>
    protected abstract PageGeometry LandscapePages { get; }

    /// <summary>The Parent tab's games.</summary>
    protected abstract List<SpotAdDetails> ParentList(SpotAdController controller);

    /// <summary>The icon of a Parent-tab game.</summary>
    protected abstract Sprite? ParentIcon(SpotAdController controller, SpotAdDetails game);

    /// <summary>Builds the portrait strips in the first run.</summary>
    protected abstract IEnumerator<Wait> BuildPortraitStrips();

    /// <summary>Raises this screen's selection announcement.</summary>
    protected abstract void Announce(string gameId, string section);

    /// <summary>The screen's extra steps at each enable, after the badges.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Lays the screen out for the orientation it is shown in.</summary>
    protected virtual void OrientationAtEnable(ScreenOrientation orientation) => OnOrienatatinoChange(orientation);

    /// <summary>Runs as the screen turns to landscape, before the landscape layout follows.</summary>
    protected virtual void OnTurningToLandscape()
    {
    }

    /// <summary>Runs at the end of each tab selection.</summary>
    protected virtual void OnTabSelected()
    {
    }

    /// <summary>Runs when a swipe's or the carousel's move of a landscape strip ends, after its page counter moved.</summary>
    protected virtual void OnLandscapePageMoved(bool byCarousel)
    {
        _ = byCarousel;
    }

    /// <summary>Runs while a landscape strip of <paramref name="games"/> games is built: after its dots, and again after its cells.</summary>
    protected virtual void OnLandscapeStripBuilt(string tab, int games, bool cellsFilled)
    {
        _ = (tab, games, cellsFilled);
    }

    /// <summary>Makes <paramref name="count"/> page dots from <paramref name="dummy"/> in <paramref name="row"/>; a single dot stays hidden.</summary>
    protected virtual void MakeDots(string tab, bool portrait, int count, GameObject dummy, GameObject row)
    {
        _ = (tab, portrait);
        for (var k = 0; k < count; k++)
        {
            var dot = MakeDot(dummy, row, k);
            if (count == 1 && dot.GetComponent<Image>() is { } image)
            {
                image.Enabled = false;
            }
        }
    }

    /// <summary>One page dot, the <paramref name="index"/>th, in <paramref name="row"/>.</summary>
    protected static GameObject MakeDot(GameObject dummy, GameObject row, int index)
    {
        ArgumentNullException.ThrowIfNull(dummy);
        var dot = GameObject.Instantiate(dummy, row);
        dot.Transform.LocalScale = Vector2.One;
        dot.Name = "Page" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        dot.SetActive(true);
        return dot;
    }

    /// <summary>How a swipe is told from a tap: past a distance scaled to the canvas, or past a fixed sideways distance.</summary>
    protected virtual bool FixedSwipeThreshold => false;

    /// <summary>Runs as a game's icon is tapped, before its frame and its choice.</summary>
    protected virtual void OnIconTapped()
    {
    }

    /// <summary>The Child tab's games.</summary>
    protected virtual List<SpotAdDetails> ChildList(SpotAdController controller) => controller.ChildGameList;

    /// <summary>The preference store.</summary>
    protected static PreferenceStore Prefs => GameServices.Current.Preferences;

    /// <summary>The live promoted-games controller.</summary>
    protected static SpotAdController? Controller => SpotAdController.instance;

    protected override void OnEnable()
    {
        if (GetComponent<SwipeGesture>() is { } gesture)
        {
            gesture.SwipeStarted += SwipeStart;
            gesture.SwipeEnded += SwipeEnd;
        }

        OrientationDetector.OnOrientationChanged += OnOrienatatinoChange;
        OrientationAtEnable(OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait);
        if (Prefs.GetInt(MoreGamesTabs.IsChildTabOpenKey, 0) == 1)
        {
            BadgePortrait?.SetActive(false);
            BadgeLandscape?.SetActive(false);
        }

        OnShown();
        if (!firstRunDone)
        {
            firstRunDone = true;
            StartRoutine(FirstRun());
        }
    }

    protected override void OnDisable()
    {
        if (GetComponent<SwipeGesture>() is { } gesture)
        {
            gesture.SwipeStarted -= SwipeStart;
            gesture.SwipeEnded -= SwipeEnd;
        }

        OrientationDetector.OnOrientationChanged -= OnOrienatatinoChange;
    }

    // Once per screen object, right after its first enable.
    private IEnumerator<Wait> FirstRun()
    {
        SwipAnimationSpeed = SwipeSpeed.Parse((Data.RemoteConfig.instance?.remoteConfigData ?? new Data.RemoteConfigData()).spotad_swipeanimation_speed);
        SelectedSectionName = Prefs.GetString(SpotAdController.LastSelectedTabKey, MoreGamesTabs.Parent) == MoreGamesTabs.Parent ? MoreGamesTabs.Parent : MoreGamesTabs.Child;
        StartCarousel(SelectedSectionName);
        TabSelection();
        var build = BuildPortraitStrips();
        while (build.MoveNext())
        {
            yield return build.Current;
        }
    }

    /// <summary>The first run's layout for a screen whose template marks every level complete.</summary>
    protected void AllLevelCompleteLayout()
    {
        if (!IsAllLevelComplete)
        {
            return;
        }

        MoreLevelsComming?.SetActive(true);
        if (ParentMainContent is { } portrait)
        {
            portrait.Transform.OffsetMax = new Vector2(-15, -110);
            portrait.Transform.OffsetMin = new Vector2(15, 50);
            Place(portrait, "TopParent", new Vector2(0, -100), new Vector2(0, 356));
            Place(portrait, "BottomPart", new Vector2(0, -490), new Vector2(0, 480));
        }

        if (ParentMainContent_LandScape is { } landscape)
        {
            Place(landscape, "TopParent", new Vector2(0, -80), null);
            Place(landscape, "BottomPart", Vector2.Zero, null);
        }

        MoreLevelsComming_Land?.SetActive(true);
    }

    private static void Place(GameObject parent, string child, Vector2 at, Vector2? size)
    {
        if (parent.Transform.Find(child) is not { } t)
        {
            return;
        }

        t.AnchoredPosition = at;
        if (size is { } s)
        {
            t.SizeDelta = s;
        }
    }

    /// <summary>Follows the orientation: the landscape layout a moment later, the portrait one at once.</summary>
    public void OnOrienatatinoChange(ScreenOrientation o)
    {
        if (o == ScreenOrientation.LandscapeLeft)
        {
            OnTurningToLandscape();
            Invoke(Landscape, 0.1);
        }
        else if (o == ScreenOrientation.Portrait)
        {
            CurrentOrientation = "Portrait";
            PortraightMainContent?.SetActive(true);
            LandScapemainContent?.SetActive(false);
            Invoke(GameIconSelection, 0.3);
            AdjestPaggingPortraightOriChg();
        }
    }

    /// <summary>Turns the screen to its landscape layout.</summary>
    protected void Landscape()
    {
        CurrentOrientation = "Landscape";
        LandScapemainContent?.SetActive(true);
        PortraightMainContent?.SetActive(false);
        Invoke(GenerateDta, 0.1);
        Invoke(GameIconSelection, 0.3);
    }

    private void GenerateDta()
    {
        if (ParentContent_Landscape is { } strip && strip.ChildCount == 1 && Controller is { } controller)
        {
            InstantiateIcon_LandScape(ParentList(controller), MoreGamesTabs.Parent);
            InstantiateIcon_LandScape(ChildList(controller), MoreGamesTabs.Child);
        }

        AdjestPaggingLandScapeOriChg();
    }
}
