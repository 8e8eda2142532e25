using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>
/// The more-games screen of the built-in list: its main tab lists the built-in games with their built-in icons, its kids' tab
/// the cached kids' games once their icons are complete; a tapped icon leads to that game's store page. 16 icons a portrait
/// page, 15 a landscape one.
/// </summary>
public sealed class MoreGamesMainMenu1 : MoreGamesScreen
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "MoreGamesOfflineFinal";

    private static readonly PageGeometry PortraitGeometry = new(["TopPart", "BottomPart", "BottomPart1", "BottomPart2"], 4, 610, 640, 640);
    private static readonly PageGeometry LandscapeGeometry = new(["TopPart", "TopPart1", "TopPart2"], 5, 800, 550, 550);

    private sealed class Slot
    {
        public MoreGamesMainMenu1? Instance;
        public Action<string, string>? GameSelection;
    }

    /// <summary>The live screen, or null.</summary>
    public static MoreGamesMainMenu1? instance => WorldLocal<Slot>.Current.Instance.OrNone();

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

    protected override List<SpotAdDetails> ParentList(SpotAdController controller) => controller.SpotAdDataList_Local;

    protected override List<SpotAdDetails> ChildList(SpotAdController controller) => BuiltInChildList(controller);

    protected override Sprite? ParentIcon(SpotAdController controller, SpotAdDetails game) => BuiltInIcon(game);

    protected override IEnumerator<Wait> BuildPortraitStrips()
    {
        if (Controller is { } controller)
        {
            BuildBuiltInPortraitStrips(controller, withIcons: true);
        }

        yield return Wait.ForSeconds(0);
    }

    protected override void Announce(string gameId, string section) => WorldLocal<Slot>.Current.GameSelection?.Invoke(gameId, section);
}
