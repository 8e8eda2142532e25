/*
 * Builds the welcome-back popup and gives its WelcomeBackPopup the parts it drives. The
 * component's OnEnable writes the description and the coin count over the texts set here. A claim
 * then makes the count climb while coins fly from the big coin to the counter, and closes the
 * popup.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The welcome back: the coin counter, a big coin in a turning glow, what the claim pays, and Claim.</summary>
public static class WelcomeBackPopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(HomeScreenNames.WelcomeBackPopup);
        var popup = root.AddComponent<WelcomeBackPopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Welcome Back!", new Vector2(560, 560));
        panel.Title?.Localised("txtWelcomeBack");
        Widgets.CloseButton(panel.GameObject, popup.onCloseButtonPressed);

        var column = Widgets.Column(panel.Content, "Column", Spacing.Medium);
        var counterRow = new GameObject("CounterRow", column.GameObject);
        Widgets.Height(counterRow, Spacing.MinControl);
        var counter = Widgets.CoinCounter(counterRow, "BtnPurchase", 0);
        // The popup finds these two by path, as "Pill/coinValue_text" and
        // "imgCoinPurchase_sliced"; under other names the count would neither show nor climb, and
        // the coin flight would be skipped.
        counter.Label.GameObject.Name = "coinValue_text";
        counter.Coin.GameObject.Name = "imgCoinPurchase_sliced";
        popup.BtnPurchase = counter.GameObject;

        var art = new GameObject("Art", column.GameObject);
        Widgets.Height(art, 176);
        var rays = Widgets.Icon(art, IconKind.Star, 240, Palette.Coin.WithAlpha(0.35f), "Rays");
        // The rays are 240 high in a 176-high row, so they must not catch presses beyond it.
        rays.RaycastTarget = false;
        rays.AddComponent<SpinningGlow>();
        popup.Rays = rays.GameObject;
        var coin = Widgets.Art(art, "coin", KitArt.Coin);
        coin.Transform.SizeDelta = new Vector2(128, 128);
        coin.RaycastTarget = false;
        popup.coin = coin.GameObject;

        popup.txtDescription = Widgets.Body(column.GameObject, "txtDescription", string.Empty);
        Widgets.Height(popup.txtDescription.GameObject, 80);
        var claim = Widgets.Button(column.GameObject, "Claim", ButtonStyle.Primary, "Claim", IconKind.Coin, popup.OnClaimButtonPressed);
        claim.Label?.Localised("txtClaim");
        popup.Claim = claim;
        return root;
    }
}
