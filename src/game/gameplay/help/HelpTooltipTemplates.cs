using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The two tooltips that help tips put beside their target: "Tooltip/ComboPowerHelp", the combo power's bomb and coins
/// counted in, and "ToolTip/SpecialDiceHelpPopup", three sixes that make a rainbow die that clears its row and column.
/// </summary>
public static class HelpTooltipTemplates
{
    /// <summary>The name of the combo power's tooltip.</summary>
    public const string ComboPowerHelp = "ComboPowerHelp";

    /// <summary>The name of the sixes' tooltip.</summary>
    public const string SpecialDiceHelpPopup = "SpecialDiceHelpPopup";

    /// <summary>
    /// The combo tooltip under <paramref name="parent"/>: a card with a bomb counter and a coin counter and its close button,
    /// its pointer on the side of the button (left when it stands to the button's right).
    /// </summary>
    public static GameObject Combo(GameObject parent, bool rightOfButton)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new GameObject(ComboPowerHelp, parent);
        root.SetActive(false);
        root.Transform.SizeDelta = new Vector2(300, 156);
        var card = Widgets.Panel(root, "Card", null, root.Transform.SizeDelta);
        card.Transform.Stretch();
        var tooltip = root.AddComponent<ComboPowerHelpPopup>();

        var bombIcon = Picture(card.Content, "Bomb", Resources.LoadSprite(DiceValues.TotalDicesSprite[DiceValues.Bomb])!, new Vector2(-70, 22), new Vector2(64, 64));
        tooltip.parentBomb = bombIcon.GameObject;
        tooltip.BombText = Widgets.Placed(card.Content, "BombText", "0", Typography.Title, Palette.Ink, new Vector2(40, 22), new Vector2(140, 56));
        tooltip.BombText.Alignment = TextAnchor.MiddleLeft;
        var coinIcon = Picture(card.Content, "Coin", KitArt.Coin, new Vector2(-70, -38), new Vector2(48, 48));
        tooltip.parentCoin = coinIcon.GameObject;
        tooltip.CoinText = Widgets.Placed(card.Content, "CoinText", "0", Typography.Title, Palette.Ink, new Vector2(40, -38), new Vector2(140, 56));
        tooltip.CoinText.Alignment = TextAnchor.MiddleLeft;
        Widgets.CloseButton(card.GameObject, tooltip.OnCloseButton);

        var pointer = new GameObject("Arrow", root).AddComponent<Image>();
        pointer.Sprite = HelpArt.Pointer;
        pointer.RaycastTarget = false;
        var pt = pointer.Transform;
        pt.AnchorMin = pt.AnchorMax = new Vector2(rightOfButton ? 0 : 1, 0.5f);
        pt.SizeDelta = new Vector2(48, 28);
        pt.LocalRotation = rightOfButton ? -90 : 90;
        pt.AnchoredPosition = new Vector2(rightOfButton ? -10 : 10, 0);
        return root;
    }

    /// <summary>
    /// The sixes' tooltip under <paramref name="parent"/>: three sixes, an arrow and the rainbow die they make, with the
    /// row and column it clears, and an ok button that runs <paramref name="ok"/>.
    /// </summary>
    public static GameObject Sixes(GameObject parent, Action ok)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ok);
        var root = new GameObject(SpecialDiceHelpPopup, parent);
        root.SetActive(false);
        root.Transform.SizeDelta = new Vector2(520, 360);
        var card = Widgets.Panel(root, "Card", null, root.Transform.SizeDelta);
        card.Transform.Stretch();
        var six = Resources.LoadSprite(DiceValues.TotalDicesSprite[DiceValues.SixDot])!;
        for (var i = 0; i < 3; i++)
        {
            Picture(card.Content, "Six", six, new Vector2(-190 + (i * 76), 70), new Vector2(70, 76));
        }

        var arrow = Widgets.Icon(card.Content, IconKind.Arrow, 48, Palette.Ribbon, "Arrow");
        arrow.Transform.AnchoredPosition = new Vector2(54, 70);

        // The rainbow die in the crossing of a row and a column that light up.
        var row = new GameObject("Row", card.Content).AddComponent<Image>();
        row.Sprite = HelpArt.Outline;
        row.Type = ImageType.Sliced;
        row.RaycastTarget = false;
        row.Transform.SizeDelta = new Vector2(168, 56);
        row.Transform.AnchoredPosition = new Vector2(160, 70);
        var column = new GameObject("Column", card.Content).AddComponent<Image>();
        column.Sprite = HelpArt.Outline;
        column.Type = ImageType.Sliced;
        column.RaycastTarget = false;
        column.Transform.SizeDelta = new Vector2(56, 168);
        column.Transform.AnchoredPosition = new Vector2(160, 70);
        Picture(card.Content, "Rainbow", Resources.LoadSprite(DiceValues.TotalDicesSprite[DiceValues.SpecialDice])!, new Vector2(160, 70), new Vector2(80, 86));

        var button = Widgets.Button(card.GameObject, "OkButton", ButtonStyle.Primary, "OK", IconKind.Check, ok, 220);
        button.Label?.Localised(HelpTipRules.OkText);
        var bt = button.Transform;
        bt.AnchorMin = bt.AnchorMax = new Vector2(0.5f, 0);
        bt.Pivot = new Vector2(0.5f, 0);
        bt.AnchoredPosition = new Vector2(0, Spacing.Panel + KitArt.PanelLip);
        return root;
    }

    private static Image Picture(GameObject parent, string name, Sprite sprite, Vector2 position, Vector2 size)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Transform.SizeDelta = size;
        image.Transform.AnchoredPosition = position;
        return image;
    }
}
