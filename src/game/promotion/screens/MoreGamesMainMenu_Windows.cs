using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>
/// The more-games screen of the online lists with arrows beside its landscape pages: 12 icons a portrait page, 24 a
/// landscape one, and a tap on an icon that sounds once the screen has chosen its saved game by itself.
/// </summary>
public sealed class MoreGamesMainMenu_Windows : MoreGamesArrowScreen
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "MoreGamesMainMenu_Windows";

    private static readonly PageGeometry PortraitGeometry = new(["TopPart", "BottomPart", "BottomPart1"], 4, 610, 450, 450);
    private static readonly PageGeometry LandscapeGeometry = new(["Toppart", "Toppart1", "Toppart2", "Toppart3"], 6, 720, 616, 616);

    private sealed class Slot
    {
        public MoreGamesMainMenu_Windows? Instance;
        public Action<string, string>? GameSelection;
    }

    /// <summary>The live screen, or null.</summary>
    public static MoreGamesMainMenu_Windows? instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>This screen's selection announcement; nothing listens to it.</summary>
    public static event Action<string, string>? GameSelection
    {
        add => WorldLocal<Slot>.Current.GameSelection += value;
        remove => WorldLocal<Slot>.Current.GameSelection -= value;
    }

    /// <summary>The next icon tap is silent: the one the screen makes itself for the saved game.</summary>
    public bool notAllowTapSound = true;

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

    protected override void OnShown() => notAllowTapSound = true;

    protected override void OnTurningToLandscape() => notAllowTapSound = true;

    protected override void OnIconTapped()
    {
        if (!notAllowTapSound)
        {
            FrameNeighbours.Sounds?.PlayButtonCloseSound();
        }

        notAllowTapSound = false;
    }

    protected override void MakeDots(string tab, bool portrait, int count, GameObject dummy, GameObject row)
    {
        var many = count > 1;
        Holder(tab)?.SetActive(many);
        for (var k = 0; many && k < count; k++)
        {
            MakeDot(dummy, row, k);
        }
    }

    protected override void OnLandscapeStripBuilt(string tab, int games, bool cellsFilled)
    {
        if (!cellsFilled)
        {
            var body = MoreGamesTabs.Of(tab) == MoreGamesTabs.Parent ? ParentMainContent_LandScape : ChildMainContent_LandScape;
            body?.Transform.Find("BottomPart")?.AnchoredPosition = new Vector2(-20, games > 24 ? -10 : -30);
            return;
        }

        SetArrows();
    }

    protected override List<SpotAdDetails> ParentList(SpotAdController controller) => controller.ParentGameList;

    protected override Sprite? ParentIcon(SpotAdController controller, SpotAdDetails game) => controller.LoadSpotAdIcon(game.IconName);

    protected override IEnumerator<Wait> BuildPortraitStrips()
    {
        yield return Wait.ForSeconds(0.1);
        if (Controller is { } controller && (OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait) == ScreenOrientation.Portrait)
        {
            InstantiateIcon(controller.ParentGameList, MoreGamesTabs.Parent);
            InstantiateIcon(controller.ChildGameList, MoreGamesTabs.Child);
        }

        AllLevelCompleteLayout();
    }

    protected override void Announce(string gameId, string section) => WorldLocal<Slot>.Current.GameSelection?.Invoke(gameId, section);

}
