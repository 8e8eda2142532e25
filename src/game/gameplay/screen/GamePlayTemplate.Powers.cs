using System.Numerics;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

public static partial class GamePlayTemplate
{
    /// <summary>How far the spare slot and the preview stand from the middle, on either side of the spawner.</summary>
    public const float SideColumnX = 212;

    /// <summary>The height of the spare slot and the preview, near the board so that the power buttons fit under the preview.</summary>
    public const float SideRowY = -290;

    /// <summary>The height of the power buttons' row, under the preview and above the banner's strip.</summary>
    public const float PowerRowY = -408;

    // The two power buttons stand side by side under the preview, the bomb on the outside, far enough apart for the combo's
    // tag to take the longest word for "free".
    private const float PowerGap = 96;

    // A tap on the spare slot swaps the current piece with it. The slot's own picture fades while a parked pair has no room, so
    // the tap shows its states on a clear picture of its own rather than tinting the slot's.
    private static void SpareTap(GameObject spare, UI_Manager screen)
    {
        var tint = new GameObject("Tap", spare).AddComponent<Image>();
        tint.Transform.Stretch();
        tint.Color = Engine.Drawing.Color.Clear;
        tint.RaycastTarget = false;
        var tap = spare.AddComponent<Button>();
        tap.TargetGraphic = tint;
        tap.OnClick.Bind(screen.OnSpareBlockClick);
    }

    // The hint button sits under the mask, so it rests in the dim while a power piece is out.
    private static void HintButton(GameObject normal, UI_Manager screen)
    {
        var hint = Widgets.RoundButton(normal, "HintButton", ButtonStyle.Primary, IconKind.Hint, screen.onClickHintButton);
        hint.Transform.AnchoredPosition = new Vector2(SideColumnX - (PowerGap / 2), PowerRowY);
        screen.HintButton = hint.GameObject;
    }

    // The bomb button comes after the mask, so it stays bright and takes the tap that puts a bomb back while the rest is dimmed.
    private static void BombButton(GameObject root, UI_Manager screen)
    {
        var bomb = Widgets.RoundButton(root, "Bomb_Power", ButtonStyle.Warning, IconKind.Bomb, screen.onClickBombPower);
        bomb.Transform.AnchoredPosition = new Vector2(SideColumnX + (PowerGap / 2), PowerRowY);
        bomb.Icon?.GameObject.SetActive(false);

        var art = new GameObject("BombPowerImage", bomb.Face.GameObject).AddComponent<Image>();
        art.Sprite = Resources.LoadSprite(DiceValues.TotalDicesSprite[DiceValues.Bomb]);
        art.PreserveAspect = true;
        art.RaycastTarget = false;
        art.Transform.SizeDelta = new Vector2(48, 52);
        art.Transform.AnchoredPosition = new Vector2(0, -1);

        var count = new GameObject("Count", bomb.GameObject);
        var ct = count.Transform;
        ct.AnchorMin = ct.AnchorMax = Vector2.One;
        ct.SizeDelta = new Vector2(KitArt.BadgeHeight, KitArt.BadgeHeight);
        ct.AnchoredPosition = new Vector2(-6, -6);
        var dot = count.AddComponent<Image>();
        dot.Sprite = KitArt.BadgeDot;
        dot.RaycastTarget = false;
        var text = Widgets.Label(count, "Text", UI_Manager.NoBombsText, Typography.Small, Palette.OnDark);
        text.Bold = true;
        text.Wrap = false;
        screen.BombCountText = text;
        screen.BombCountGain = GameScreenEffects.Sparks(count, "count_AddAnim", Palette.Coin, 20, 16, 140);

        // The count keeps to the button's outer corner when the buttons change sides right to left.
        bomb.GameObject.AddComponent<MirrorRow>();
        screen.Bomb_Power = bomb.GameObject;
    }
}
