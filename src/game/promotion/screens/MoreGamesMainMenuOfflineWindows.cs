using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>
/// The more-games screen of the built-in list with arrows beside its landscape pages: 16 icons a portrait page, 18 a
/// landscape one; a tapped icon leads to that game's store page.
/// </summary>
public sealed class MoreGamesMainMenuOfflineWindows : MoreGamesArrowScreen
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "MoreGamesMainMenuOfflineWindows";

    private static readonly PageGeometry PortraitGeometry = new(["TopPart", "BottomPart", "BottomPart1", "BottomPart2"], 4, 610, 640, 640);
    private static readonly PageGeometry LandscapeGeometry = new(["TopPart", "TopPart1", "TopPart2"], 6, 1000, 500, 500);

    private sealed class Slot
    {
        public MoreGamesMainMenuOfflineWindows? Instance;
        public Action<string, string>? GameSelection;
    }

    /// <summary>The live screen, or null.</summary>
    public static MoreGamesMainMenuOfflineWindows? instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>This screen's selection announcement; nothing listens to it.</summary>
    public static event Action<string, string>? GameSelection
    {
        add => WorldLocal<Slot>.Current.GameSelection += value;
        remove => WorldLocal<Slot>.Current.GameSelection -= value;
    }

    /// <summary>Shown while the kids' tab has games.</summary>
    public GameObject? TopPanel, TopPanel_Land;

    /// <summary>Shown in their place otherwise.</summary>
    public GameObject? OurGames, OurGames_Land;

    protected override PageGeometry PortraitPages => PortraitGeometry;

    protected override PageGeometry LandscapePages => LandscapeGeometry;

    /// <summary>A game's store button: the store page of the game that <paramref name="obj"/> is named after, a moment later.</summary>
    public void OnBannerClick(RectTransform obj) => OpenBuiltInStorePage(obj);

    protected override void Awake()
    {
        var slot = WorldLocal<Slot>.Current;
        if (slot.Instance.Alive())
        {
            GameObject.Destroy(GameObject);
            return;
        }

        slot.Instance = this;
    }

    protected override void OnShown() => ShowBuiltInPanels(TopPanel, TopPanel_Land, OurGames, OurGames_Land);

    protected override void MakeDots(string tab, bool portrait, int count, GameObject dummy, GameObject row)
    {
        var rows = new[] { Dots(tab, portrait: true), Dots(tab, portrait: false) };
        if (count == 1)
        {
            foreach (var r in rows)
            {
                r?.SetActive(false);
            }

            Holder(tab)?.SetActive(false);
            return;
        }

        Holder(tab)?.SetActive(true);
        for (var k = 0; k < count; k++)
        {
            MakeDot(dummy, row, k);
        }

        foreach (var r in rows)
        {
            r?.SetActive(true);
        }
    }

    protected override void OnLandscapeStripBuilt(string tab, int games, bool cellsFilled)
    {
        if (!cellsFilled)
        {
            SetArrows();
        }
    }

    protected override void OnLandscapePageMoved(bool byCarousel)
    {
        if (!byCarousel)
        {
            SetArrows();
        }
    }

    protected override List<SpotAdDetails> ParentList(SpotAdController controller) => controller.SpotAdDataList_Local;

    protected override List<SpotAdDetails> ChildList(SpotAdController controller) => BuiltInChildList(controller);

    protected override Sprite? ParentIcon(SpotAdController controller, SpotAdDetails game) => BuiltInIcon(game);

    protected override IEnumerator<Wait> BuildPortraitStrips()
    {
        if (Controller is { } controller)
        {
            BuildBuiltInPortraitStrips(controller, withIcons: (OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait) == ScreenOrientation.Portrait);
        }

        yield return Wait.ForSeconds(0);
    }

    protected override void Announce(string gameId, string section) => WorldLocal<Slot>.Current.GameSelection?.Invoke(gameId, section);
}
