using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

// What the screens of one list share: the store buttons, and for the built-in list its icons, its kids' tab and its panels.
public abstract partial class MoreGamesScreen
{
    /// <summary>A store button's tap: the store page of the game that <paramref name="obj"/> is named after, a moment later.</summary>
    protected void OpenBuiltInStorePage(RectTransform obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (TakeStoreButtonTap())
        {
            StartRoutine(BuiltInStorePageSoon(obj.GameObject.Name));
        }
    }

    /// <summary>The banner's tap: the store page of the game chosen in the shown tab, a moment later.</summary>
    protected void OpenShownTabStorePage()
    {
        if (TakeStoreButtonTap())
        {
            Invoke(ShownTabStorePage, 0.3);
        }
    }

    // Takes a tap on a store button while input is on: input rests for half a second and the button sounds.
    private static bool TakeStoreButtonTap()
    {
        if (!InputController.canInput)
        {
            return false;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.PlayButtonCloseSound();
        return true;
    }

    private void ShownTabStorePage() => GoToStore(Prefs.GetString(MoreGamesTabs.SavedGameKey(SelectedSectionName), ""), builtInFirst: false);

    /// <summary>Shows the kids' panels while the kids' tab has games, and the own-games panels in their place otherwise.</summary>
    protected void ShowBuiltInPanels(GameObject? kids, GameObject? kidsLandscape, GameObject? ours, GameObject? oursLandscape)
    {
        var hasKids = Controller is { IsKidsIconDownloaded: true, ChildGameList.Count: > 0 };
        kids?.SetActive(hasKids);
        kidsLandscape?.SetActive(hasKids);
        ours?.SetActive(!hasKids);
        oursLandscape?.SetActive(!hasKids);
        Prefs.SetInt(SpotAdController.MoreGamesOpenKey, 1);
    }

    /// <summary>The kids' games, once their icons are complete.</summary>
    protected static List<SpotAdDetails> BuiltInChildList(SpotAdController controller) =>
        controller.IsKidsIconDownloaded ? controller.ChildGameList : [];

    /// <summary>A built-in game's icon, found by its icon name without the extension.</summary>
    protected static Sprite? BuiltInIcon(SpotAdDetails game)
    {
        var name = game.IconName ?? "";
        var dot = name.IndexOf('.', StringComparison.Ordinal);
        return SpotAdController.LoadSpotAdIcon_Resource(dot >= 0 ? name[..dot] : name);
    }

    /// <summary>
    /// Fits the kids' page to a short kids' list, then, when <paramref name="withIcons"/>, puts both lists' icons on their
    /// portrait pages.
    /// </summary>
    protected void BuildBuiltInPortraitStrips(SpotAdController controller, bool withIcons)
    {
        if (controller.ChildGameList.Count <= 12 && ChildMainContent is { } child)
        {
            child.Transform.OffsetMin = new System.Numerics.Vector2(15, 250);
            if (child.Transform.Find("BottomPart") is { } bottom)
            {
                bottom.SizeDelta = new System.Numerics.Vector2(0, 510);
            }
        }

        if (!withIcons)
        {
            return;
        }

        InstantiateIcon(controller.SpotAdDataList_Local, MoreGamesTabs.Parent);
        if (controller.IsKidsIconDownloaded && controller.ChildGameList.Count > 0)
        {
            InstantiateIcon(controller.ChildGameList, MoreGamesTabs.Child);
        }
    }

    private static IEnumerator<Wait> BuiltInStorePageSoon(string gameId)
    {
        yield return Wait.ForSeconds(0.3);
        GoToStore(gameId, builtInFirst: true);
    }
}
