/*
 * Builds the coin popup, the disconnect popup and the sync screen entirely in code. Each method
 * creates a root under the screen's own name, adds the screen's component, then has
 * IdleWindow.Build supply the column that the content goes into. The component is added before the
 * widgets because button handlers are bound to that instance and its fields receive the widgets
 * made afterwards. The finished root is returned to the caller.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The social network's popups and its sync screen.</summary>
public static class SocialPopupTemplates
{
    public static GameObject CoinCollect()
    {
        var root = PopupShell.Root(FacebookCollectCoin.ScreenName);
        var popup = root.AddComponent<FacebookCollectCoin>();
        // No close handler is passed, so the Great button below is the one action wired to this
        // popup.
        var (_, column) = IdleWindow.Build(root, "txt_congratulation", "Congratulations!", new Vector2(600, 600), null);
        // Has no text id and starts empty, because the wording is left to the popup, which keeps
        // the line.
        popup.SucessText = IdleWindow.Line(column, "SucessText", null, string.Empty, 96);

        var coins = new GameObject("Coins", column);
        Widgets.Height(coins, 150);
        var burst = Widgets.Icon(coins, IconKind.Star, 190, Palette.Coin.WithAlpha(0.35f), "CoinAnim");
        burst.RaycastTarget = false;
        burst.AddComponent<SpinningGlow>();
        // The glow starts switched off; the popup gets its object through CoinAnim, so it can be
        // turned on later.
        burst.GameObject.SetActive(false);
        popup.CoinAnim = burst.GameObject;
        var coin = Widgets.Icon(coins, IconKind.Coin, 110, Engine.Drawing.Color.White, "Coin");
        coin.Sprite = KitArt.Coin;
        coin.RaycastTarget = false;
        coin.Transform.AnchoredPosition = new Vector2(0, 16);
        popup.NumberText = Widgets.Placed(coins, "NumberText", string.Empty, Typography.Title, Palette.Ink, new Vector2(0, -60), new Vector2(240, 52));
        popup.NumberText.Bold = true;

        IdleWindow.Button(column, "GreatButton", ButtonStyle.Primary, SocialTexts.Great, "Great!", IconKind.Check, popup.onGreatClick);
        return root;
    }

    public static GameObject Disconnect()
    {
        var root = PopupShell.Root(DisconnectingFromFacebookPopup.ScreenName);
        var popup = root.AddComponent<DisconnectingFromFacebookPopup>();
        var (_, column) = IdleWindow.Build(root, SocialTexts.Disconnect, "Disconnect", new Vector2(600, 560), popup.OnCloseButtonPressed);
        IdleWindow.Art(column, "Picture", IconKind.Lock, Palette.Ribbon, 110);
        // Both headers stretch over this one 96-high holder and so occupy the same space. Neither
        // is hidden here; the popup receives both objects and with them the choice of which to
        // show.
        var headers = new GameObject("Headers", column);
        Widgets.Height(headers, 96);
        var social = Widgets.Body(headers, "txt_FBHeader", "Disconnect your social account?").Localised(SocialTexts.DisconnectSocial);
        social.Bold = true;
        social.Transform.Stretch();
        var apple = Widgets.Body(headers, "txt_AppleHeader", "Disconnect your Apple account?").Localised(SocialTexts.DisconnectApple);
        apple.Bold = true;
        apple.Transform.Stretch();
        popup.txt_FBHeader = social.GameObject;
        popup.txt_AppleHeader = apple.GameObject;
        IdleWindow.Line(column, "txt_Desc", SocialTexts.DisconnectDesc, "You can sign in again at any time.", 72);

        // Two buttons 260 wide take 520 of the window's 600, which leaves 80 for the gap and
        // margins; a wider button must fit within that.
        var pair = IdleWindow.Pair(column, "Buttons");
        IdleWindow.Button(pair, "CancelButton", ButtonStyle.Secondary, SocialTexts.Cancel, "Cancel", null, popup.OnCancelButtonPressed, 260).Narrow(Spacing.Medium);
        IdleWindow.Button(pair, "DisconnectButton", ButtonStyle.Primary, SocialTexts.Disconnect, "Disconnect", null, popup.OnDisconnectButtonPressed, 260).Narrow(Spacing.Medium);
        return root;
    }

    public static GameObject Sync()
    {
        var root = PopupShell.Root(S_FacebookSync.ScreenName);
        var screen = root.AddComponent<S_FacebookSync>();
        // With no close handler and no button added, the player gets nothing here to dismiss the
        // screen with.
        var (_, column) = IdleWindow.Build(root, "txtPleaseWait", "Please wait...", new Vector2(560, 440), null);
        var spin = new GameObject("RoundCircle", column);
        Widgets.Height(spin, 140);
        // The turning step is shared with CommonSyncTemplate, so changing it there changes this
        // icon too.
        Widgets.Icon(spin, IconKind.Retry, 96, Palette.Ribbon, "Sync-Continue").AddComponent<Rotaion_Z_axis>().inRotate = CommonSyncTemplate.TurnPerFrame;
        screen.msg = IdleWindow.Line(column, "msg", null, string.Empty, 104);
        return root;
    }
}

/// <summary>The text ids of the social network's popups.</summary>
public static class SocialTexts
{
    public const string Great = "txtGreat";
    public const string Cancel = "txtCancel";
    /// <summary>
    /// Serves as both the popup's title and its confirming button, so a new text under this id
    /// alters both.
    /// </summary>
    public const string Disconnect = "txtDisconnect";
    public const string DisconnectSocial = "txtDisconnectSocial";
    public const string DisconnectApple = "txtDisconnectApple";
    public const string DisconnectDesc = "txtDisconnectDesc";
}
