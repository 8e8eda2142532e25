/*
 * Builds both faces of the review reward popup at once and hands their parts to the
 * ReviewRewardPopup on the root. The two lines share one place at the top, the two buttons one at
 * the bottom, and the gift and the amounts the strip between. The component's OnEnable shows the
 * first face, and its Reveal routine brings in the second after the claim. It switches the parts
 * through null-conditional calls, so a reference left unset here leaves a part as built and raises
 * no error.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The review reward: first the thanks, a wrapped gift and Claim; then the gift opening in its glow, the coins and bombs it
/// held, and OK.
/// </summary>
public static class ReviewRewardPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(ReviewRewardPopup.ScreenName);
        var popup = root.AddComponent<ReviewRewardPopup>();
        // ShowPower takes index 1 when the reward holds the swap power and index 0 otherwise, so
        // the order matters.
        popup.PowerArray[0] = KitArt.Icon(IconKind.Bomb);
        popup.PowerArray[1] = KitArt.Icon(IconKind.Retry);
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Reward", new Vector2(560, 600));
        panel.Title?.Localised("txtReward");

        var lines = new GameObject("Lines", panel.Content);
        Top(lines, 96, 0);
        popup.freeRewardObj = Widgets.Body(lines, "freeRewardObj", "Thank you for your review! Here is a gift for you.").Localised(RewardTexts.ReviewThanks).GameObject;
        popup.enjoyRewardObj = Widgets.Body(lines, "enjoyRewardObj", "Enjoy your reward!").Localised("txt_enjoyReward").GameObject;

        var art = new GameObject("Art", panel.Content);
        Top(art, 240, -104);
        var glow = Widgets.Icon(art, IconKind.Star, 300, Palette.Coin.WithAlpha(0.35f), "giftObj");
        // At 300 the glow reaches 30 past the 240-high strip above and below, so it must not catch
        // presses there.
        glow.RaycastTarget = false;
        glow.AddComponent<SpinningGlow>();
        popup.giftObj = glow.GameObject;
        var gift = Widgets.Icon(art, IconKind.Gift, 180, Palette.Ribbon, "animationObj");
        gift.RaycastTarget = false;
        popup.animationObj = gift.GameObject;
        // A child of the gift, so it pulses with the gift's scale tween and goes when the gift is
        // switched off.
        popup.PowerInAnimation = Widgets.Icon(gift.GameObject, IconKind.Bomb, 64, Palette.Ink, "PowerInAnimation");
        popup.PowerInAnimation.Transform.AnchoredPosition = new Vector2(64, -64);

        var reward = new GameObject("rewardObj", art);
        reward.Transform.Stretch();
        popup.rewardObj = reward;
        var amounts = new GameObject("powerPanelTrans", reward);
        amounts.Transform.SizeDelta = new Vector2(440, 120);
        popup.powerPanelTrans = amounts;
        // A value label must be a direct child of its row: the popup switches the label's parent,
        // which hides picture and number together.
        var coinRow = Amount(amounts, "powerCoinTrans", new Vector2(-110, 0));
        var coin = Widgets.Art(coinRow, "Coin", KitArt.Coin);
        coin.Transform.SizeDelta = new Vector2(96, 96);
        coin.Transform.AnchoredPosition = new Vector2(0, 16);
        popup.coinValueText = Value(coinRow);
        var powerRow = Amount(amounts, "powerHintTrans", new Vector2(110, 0));
        popup.PowerOrignal = Widgets.Icon(powerRow, IconKind.Bomb, 96, Palette.Ink, "PowerOrignal");
        popup.PowerOrignal.Transform.AnchoredPosition = new Vector2(0, 16);
        popup.hintValueText = Value(powerRow);

        var claim = Widgets.Button(panel.Content, "claimButtonObj", ButtonStyle.Primary, "Claim", IconKind.Gift, popup.OnClaimButtonPressed);
        Bottom(claim.GameObject);
        claim.Label?.Localised("txtClaim");
        popup.claimButtonObj = claim.GameObject;
        var great = Widgets.Button(panel.Content, "greatButtonObj", ButtonStyle.Primary, "OK", IconKind.Check, popup.OnGreatButtonPressed);
        Bottom(great.GameObject);
        great.Label?.Localised("txt_ok");
        popup.greatButtonObj = great.GameObject;
        return root;
    }

    /// <summary>
    /// Pins a strip to the parent's top edge at full width. The pivot is at the top too, so y
    /// places the strip's top: the art at -104 starts 8 below the 96-high lines.
    /// </summary>
    private static void Top(GameObject obj, float height, float y)
    {
        obj.Transform.AnchorMin = new Vector2(0, 1);
        obj.Transform.AnchorMax = new Vector2(1, 1);
        obj.Transform.Pivot = new Vector2(0.5f, 1);
        obj.Transform.SizeDelta = new Vector2(0, height);
        obj.Transform.AnchoredPosition = new Vector2(0, y);
    }

    private static void Bottom(GameObject button)
    {
        button.Transform.AnchorMin = new Vector2(0.5f, 0);
        button.Transform.AnchorMax = new Vector2(0.5f, 0);
        button.Transform.Pivot = new Vector2(0.5f, 0);
        button.Transform.AnchoredPosition = Vector2.Zero;
    }

    private static GameObject Amount(GameObject parent, string name, Vector2 position)
    {
        var row = new GameObject(name, parent);
        row.Transform.SizeDelta = new Vector2(180, 150);
        row.Transform.AnchoredPosition = position;
        return row;
    }

    /// <summary>
    /// The label, 48 high and centred at -56, spans -80 to -32; the 96-high picture centred at 16
    /// spans -32 to 64, so they just meet.
    /// </summary>
    private static Label Value(GameObject row)
    {
        var label = Widgets.Label(row, "Value", "0", Typography.Heading, Palette.Ink);
        label.Bold = true;
        label.Wrap = false;
        label.Transform.SizeDelta = new Vector2(160, 48);
        label.Transform.AnchoredPosition = new Vector2(0, -56);
        return label;
    }
}
