using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;

namespace Tessarine.Gameplay;

// The tips of the powers (8 to 11) with their own panel and icon, the level list's tip (101) that finds its level button in
// portrait, and the removal of a demonstration's hand.
public sealed partial class HelpTipsPopup
{
    /// <summary>The swap-power tip: the player taps the power itself.</summary>
    public const int SwapPower = 9;

    /// <summary>The level list's tip.</summary>
    public const int LevelList = 101;

    /// <summary>The name of the icon in the power tips' panel.</summary>
    public const string PowerIconName = "imgHelpTypeImage";

    /// <summary>The name of the level list's entry whose button "1" the level list's tip points at.</summary>
    public const string FirstEpisodeName = "Episode-1";

    /// <summary>The name of the first level's button inside its entry.</summary>
    public const string FirstLevelButtonName = "1";

    /// <summary>The panel of the power tips 8 to 10, with the power's icon.</summary>
    public GameObject? swapInfo;

    /// <summary>The text of the power tips' panel.</summary>
    public Label? swapInfoText;

    /// <summary>The icons of the swap, reveal and delete powers.</summary>
    public Sprite? swapImage;

    public Sprite? revealImage;

    public Sprite? deleteImage;

    /// <summary>Two parts of a demonstration's hand, put on the demonstration before it goes; none in this overlay's template.</summary>
    public GameObject? blurHand;

    public GameObject? blurHand_1;

    // The text panel and its text as the template built them, before a power tip took its own.
    private GameObject? plainPanel;
    private Label? plainText;

    /// <summary>The scale of the hand of the power tips 8, 10 and 11, which turns with the window; none for other tips.</summary>
    public static Vector2? PowerHandScale(int tip, bool portrait) => tip switch
    {
        8 => portrait ? new(1, 1) : new(-1, 1),
        10 => portrait ? new(-1, 1) : new(-1, -1),
        11 => portrait ? new(-1, 1) : new(1, 1),
        _ => null,
    };

    /// <summary>
    /// Takes the hand off the demonstration of a placing tip: the translucent copy goes, and the hand with it; the pair-turning
    /// tip keeps its own, and a tip that is not placing anything has none to take off.
    /// </summary>
    public void RemoveHandHelp()
    {
        var spawner = Cube_Spawner.Instance;
        if (spawner?.isDoubleDiceRotateHelpTip == true || !bombhelp.Alive() || ReferenceEquals(bombhelp, currentTargetObject))
        {
            return;
        }

        var placing = spawner is { isSingleDicePlaceHelpTip: true } or { isDoubleDicePlaceHelpTip: true } or { isDoubleDiceMatchHelp: true } or { isSixPlacementHelp: true }
            || PointerDrag.Instance?.isSaveDiceHelpAvailable == true;
        if (!placing)
        {
            return;
        }

        foreach (var part in new[] { blurHand, blurHand_1 })
        {
            if (part.Alive())
            {
                part.Transform.SetParent(bombhelp.Transform, false);
            }
        }

        GameObject.Destroy(bombhelp);
        bombhelp = null;
    }

    /// <summary>
    /// The level list's tip follows the window: in portrait it points at the first level's button, when the list has one;
    /// the button takes the tip's tap and stands above the dark layer with the hand on it.
    /// </summary>
    public void OrientationChange(ScreenOrientation orientation)
    {
        if (handObj.Alive() && PowerHandScale(currentHelp, !OrientationLayout.IsLandscape(orientation)) is { } scale)
        {
            handObj.Transform.LocalScale = scale;
        }

        if (currentHelp != LevelList)
        {
            return;
        }

        if (!OrientationLayout.IsLandscape(orientation) && FirstLevelButton() is { } button)
        {
            currentTargetObject = button;
        }

        if (currentTargetObject is not { } target || targetLayer?.transfromRef == target)
        {
            return;
        }

        ReplaceListeners(target);
        targetLayer = OtherObject.Lift(target, 4, true);
        if (handObj.Alive())
        {
            handObj.Transform.SetParent(target.Transform, false);
            handObj.Transform.LocalScale = Vector2.One;
            handObj.Transform.AnchorMin = handObj.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
            handObj.Transform.AnchoredPosition = Vector2.Zero;
            handObj.SetActive(true);
            OtherObject.Lift(handObj, 5, false);
        }
    }

    private static ScreenOrientation CurrentOrientation => OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait;

    // The first level's button in the level list, or none where the list has no such entry.
    private static GameObject? FirstLevelButton()
    {
        var list = EpisodeScreen.Instance?.GameObject;
        var entry = list is null ? null : FindDeep(list, FirstEpisodeName);
        return entry is null ? null : FindDeep(entry, FirstLevelButtonName);
    }

    private static GameObject? FindDeep(GameObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (FindDeep(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    // Tips 8 to 10 speak from their own panel, with the power's icon; every other tip from the plain one.
    private void ChoosePanel(int helpNo)
    {
        plainPanel ??= infoParent;
        plainText ??= infoText;
        var icon = helpNo switch
        {
            8 => revealImage,
            9 => swapImage,
            10 => deleteImage,
            _ => null,
        };
        if (icon is null || !swapInfo.Alive())
        {
            infoParent = plainPanel;
            infoText = plainText;
            return;
        }

        if (plainPanel.Alive() && !ReferenceEquals(plainPanel, swapInfo))
        {
            plainPanel.SetActive(false);
        }

        infoParent = swapInfo;
        infoText = swapInfoText;
        if (FindDeep(swapInfo, PowerIconName)?.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = icon;
            picture.Color = Color.White;
        }

        PlacePowerIcon();
    }

    // The power's icon stands where a line of reading starts: on the left, or on the right in a language written from the right.
    private void PlacePowerIcon()
    {
        if (!swapInfo.Alive() || !ReferenceEquals(infoParent, swapInfo) || FindDeep(swapInfo, PowerIconName) is not { } icon)
        {
            return;
        }

        var start = ArabicLanguageController.IsRightToLeftNow ? 1 : 0;
        var t = icon.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(start, 0.5f);
        t.AnchoredPosition = new Vector2(start == 0 ? Kit.Spacing.Medium : -Kit.Spacing.Medium, 0);
        if (swapInfoText.Alive())
        {
            var room = HelpInfoPanel.PowerIconSize + (2 * Kit.Spacing.Medium);
            var text = swapInfoText.Transform;
            text.OffsetMin = text.OffsetMin with { X = start == 0 ? room : 0 };
            text.OffsetMax = text.OffsetMax with { X = start == 0 ? 0 : -room };
        }
    }

    // The swap-power tip lifts the power it speaks of: no hand, the power takes the tap that ends the tip.
    private void StartSwapPowerTip(GameObject? target)
    {
        if (handObj.Alive())
        {
            handObj.SetActive(false);
        }

        if (target is not null)
        {
            ReplaceListeners(target);
            extraObjects.Add(OtherObject.Lift(target, 4, true));
        }

        if (infoParent.Alive())
        {
            infoParent.SetActive(false);
        }

        InfoTextLocalize();
        Invoke(EnableInfoPanel, PanelDelay);
        currentTargetObject = null;
    }

    // The hand of the power tips 8, 10 and 11 points at their power, turned as the window stands.
    private void PointAtPower(int helpNo, GameObject? target)
    {
        if (target is null || !handObj.Alive() || PowerHandScale(helpNo, true) is null)
        {
            return;
        }

        handObj.Transform.SetParent(target.Transform, false);
        handObj.Transform.AnchorMin = handObj.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        handObj.Transform.AnchoredPosition = Vector2.Zero;
        handObj.SetActive(true);
        OtherObject.Lift(handObj, 5, false);
        OrientationChange(CurrentOrientation);
    }
}
