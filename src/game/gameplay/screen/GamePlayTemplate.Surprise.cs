using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

public static partial class GamePlayTemplate
{
    /// <summary>The title of the surprise-power panel.</summary>
    public const string SurprisePowerTitle = TextIds.SurprisePower;

    // The panel and the backdrop behind it draw in layers of their own over the board, the backdrop just under the panel.
    private const int SurpriseBackdropOrder = 2;
    private const int SurprisePanelOrder = 3;
    private const float PowerTile = 136;

    // The surprise-power panel: a panel over the board with the three powers as tiles, each showing its piece, and a cancel
    // on its corner. It waits switched off until a piggy chest opens it.
    private static void SurprisePowerPanel(GameObject root, UI_Manager screen)
    {
        if (screen.BgFor_InputDisable is { } backdrop)
        {
            var layer = backdrop.AddComponent<Canvas>();
            layer.OverrideSorting = true;
            layer.SortOrder = SurpriseBackdropOrder;
        }

        var panel = Widgets.Panel(root, "SurprisePowerPanel", "Surprise Power!", new Vector2(520, 300));
        if (panel.Title is { } title)
        {
            title.Localised(SurprisePowerTitle);
            title.BestFit = true;
            title.MinSize = (int)Typography.Body;
        }

        var canvas = panel.GameObject.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = SurprisePanelOrder;

        var shine = GameScreenEffects.Glow(panel.Content, "laddershine-2", Palette.Coin);
        shine.PlayOnEnable = true;
        shine.StartSize = 90;
        shine.GameObject.SetActive(false);

        var powers = new GameObject("Powers", panel.Content);
        powers.Transform.Stretch();
        var row = powers.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = Spacing.Large;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        powers.AddComponent<MirrorRow>();
        PowerTileButton(powers, "Hor_PowerBG", DiceValues.HorSurprisePower, screen.OnHor_PowerClick);
        PowerTileButton(powers, "Ver_PowerBG", DiceValues.VerSurprisePower, screen.OnVer_PowerClick);
        PowerTileButton(powers, "Plus_PowerBG", DiceValues.SpecialDice, screen.OndiamondClick);

        // The cancel is the one thing on the panel off its middle line: mirroring the panel takes it to the other corner.
        var cancel = Widgets.CloseButton(panel.GameObject, screen.SurprisePowerCancel);
        cancel.GameObject.Name = "Cancel";
        panel.GameObject.AddComponent<MirrorRow>();

        panel.GameObject.AddComponent<SpecialDiceSettings>();
        screen.SurprisePowerPanel = panel.GameObject;
        panel.GameObject.SetActive(false);
    }

    // One power as a tile of the board with its piece on it; the piece is the tile's "Power".
    private static void PowerTileButton(GameObject parent, string name, int value, Action handler)
    {
        var tile = new GameObject(name, parent);
        tile.Transform.SizeDelta = new Vector2(PowerTile, PowerTile);
        var element = tile.AddComponent<LayoutElement>();
        element.PreferredWidth = PowerTile;
        element.PreferredHeight = PowerTile;
        var face = tile.AddComponent<Image>();
        face.Sprite = GameArt.Cell;
        var button = tile.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = Widgets.States;
        button.OnClick.Bind(handler);
        var power = new GameObject("Power", tile).AddComponent<Image>();
        power.Sprite = Resources.LoadSprite(DiceValues.TotalDicesSprite[value]);
        power.PreserveAspect = true;
        power.RaycastTarget = false;
        power.Transform.SizeDelta = new Vector2(PowerTile - 24, PowerTile - 24);
    }
}
