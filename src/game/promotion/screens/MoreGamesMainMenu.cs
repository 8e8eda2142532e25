using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>The more-games screen of the online lists: both tabs from the cached online list, 12 icons a portrait page, 8 a landscape one.</summary>
public sealed class MoreGamesMainMenu : MoreGamesScreen
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "MoreGamesMainMenu";

    private static readonly PageGeometry PortraitGeometry = new(["TopPart", "BottomPart", "BottomPart1"], 4, 610, 450, 450);
    private static readonly PageGeometry LandscapeGeometry = new(["TopPart"], 8, 1130, 450, 300);

    private sealed class Slot
    {
        public MoreGamesMainMenu? Instance;
        public Action<string, string>? GameSelection;
    }

    /// <summary>The live screen, or null.</summary>
    public static MoreGamesMainMenu? instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>Announces a saved game and the shown tab to the icons that listen.</summary>
    public static event Action<string, string>? GameSelection
    {
        add => WorldLocal<Slot>.Current.GameSelection += value;
        remove => WorldLocal<Slot>.Current.GameSelection -= value;
    }

    protected override PageGeometry PortraitPages => PortraitGeometry;

    protected override PageGeometry LandscapePages => LandscapeGeometry;

    /// <summary>The banner: the store page of the shown tab's game, a moment later.</summary>
    public void OnBannerClick() => OpenShownTabStorePage();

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

    protected override List<SpotAdDetails> ParentList(SpotAdController controller) => controller.ParentGameList;

    protected override Sprite? ParentIcon(SpotAdController controller, SpotAdDetails game) => controller.LoadSpotAdIcon(game.IconName);

    protected override IEnumerator<Wait> BuildPortraitStrips()
    {
        yield return Wait.ForSeconds(0.1);
        if (Controller is { } controller)
        {
            InstantiateIcon(controller.ParentGameList, MoreGamesTabs.Parent);
            InstantiateIcon(controller.ChildGameList, MoreGamesTabs.Child);
        }

        AllLevelCompleteLayout();
    }

    protected override void Announce(string gameId, string section) => WorldLocal<Slot>.Current.GameSelection?.Invoke(gameId, section);

}
