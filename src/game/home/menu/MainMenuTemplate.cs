/*
 * Builds the home screen's object tree in code and hands the parts that change later to a MainMenu
 * component. Build creates the root and that component first, because each helper binds button
 * presses to its methods or stores objects in its fields. TopBar, CreatorButton, ClassicInfo,
 * BottomRow, TournamentButton and AchievementHelp each fill one region, while Stretched, Pin and
 * RoundItem do the shared placing. HomeLayout receives the play group, the bottom row and the
 * achievement hint. Regions that must follow a right-to-left language carry a MirrorRow, so their
 * offsets are written for left to right only.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The home screen: coins and settings along the top, the game's logo, the play button with the remove-ads offer
/// under it, and a row of round buttons for the shop, the leaderboard, the achievements, the game's help and more games.
/// </summary>
public static class MainMenuTemplate
{
    /// <summary>Builds the home screen under <paramref name="canvas"/>, switched on; the scene switches its roots on together.</summary>
    public static GameObject Build(GameObject canvas)
    {
        var home = new GameObject(ScreenNames.MainMenu, canvas);
        home.Transform.Stretch();
        home.AddComponent<Canvas>().OverrideSorting = true;
        var menu = home.AddComponent<MainMenu>();

        // The logo stands where the loading view showed it, so that it stays put when that view goes.
        GameLogo.Light(home, "Backdrop");
        // The logo is a child of the home object and not of MainRoot below, so hiding or moving
        // MainRoot leaves it where it is.
        GameLogo.Build(home);

        var root = Stretched(home, "MainRoot");
        menu.MainRoot = root;
        // The layout component is created before the groups it arranges, so its Modes, Bottom and
        // AchievementHelp fields are filled further down as each one is built.
        var layout = root.AddComponent<HomeLayout>();

        menu.Topcontainer = TopBar(root, menu);
        menu.middleContainer = Stretched(root, "middleContainer");
        CreatorButton(menu.middleContainer, menu);
        var modes = new GameObject("modeRootP", root);
        // The group is 440 by 200, and the play button, the remove-ads button and the info button
        // are all placed by offsets inside it, so moving the group moves the three together.
        modes.Transform.SizeDelta = new Vector2(440, 200);
        menu.modeRootP = modes;
        layout.Modes = modes;
        var play = Widgets.Button(modes, "PlayButton", ButtonStyle.Primary, "Play", IconKind.Play, menu.OnPlayButtonPressed, 400);
        // The scale makes the 400-wide button 480 wide on screen, 20 past the 440-wide group on
        // either side. The offset in ClassicInfo counts on this width.
        play.Transform.LocalScale = new Vector2(1.2f, 1.2f);
        play.Transform.AnchoredPosition = new Vector2(0, 40);
        play.Label?.Localised("txtPlay");
        menu.btnPlay = play.GameObject;
        ClassicInfo(modes);
        var removeAds = Widgets.Button(modes, "btnRemoveAds", ButtonStyle.Plain, "Remove ads", null, menu.OnRemoveAdsButtonPressed, 300);
        removeAds.Transform.AnchoredPosition = new Vector2(0, -72);
        removeAds.Label?.Localised("txtRemoveAds");
        menu.btnRemoveAds = removeAds.GameObject;
        // The handler component carries the product to buy and the key of the screen that asks for
        // it, next to the press handler already bound to the button.
        removeAds.GameObject.AddComponent(new Shop.IAPButtonHandler { ProductId = Shop.StoreCatalogue.RemoveAds, CurrentScreen = MainMenu.PurchaseScreenKey });

        var bottom = BottomRow(root, menu);
        menu.bottomContainer = bottom;
        layout.Bottom = bottom;
        TournamentButton(root, menu);
        menu.AchievementHelp = AchievementHelp(root, menu);
        layout.AchievementHelp = menu.AchievementHelp;
        return home;
    }

    // The creator build's button, under the settings button; it is there only in a creator build.
    private static void CreatorButton(GameObject middle, MainMenu menu)
    {
        // The press handler is bound in every build; only the switch at the end decides whether
        // the button can be seen.
        var button = Widgets.Button(middle, "CreatorButton", ButtonStyle.Plain, "Creator", IconKind.Settings, menu.OnCreatorButtonPressed, 240);
        button.Label?.Localised("txtCreatorTitle");
        var t = button.Transform;
        // With both anchors and the pivot on the upper left corner, the offset below is the
        // distance between the button's own upper left corner and its parent's.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 1);
        // The drop is the top bar's margin plus its height of Spacing.Steps(11) plus a gap. TopBar
        // and TournamentButton use the same terms, so a change to the bar's height has to be made
        // in all three.
        t.AnchoredPosition = new Vector2(Spacing.Large, -(Spacing.Large + Spacing.Steps(11) + Spacing.Medium));
        button.GameObject.SetActive(Constants.isCreator);
    }

    // The classic game's info button, a small round one on the play button's upper corner: the trailing corner, so the group
    // mirrors right to left (the play and remove-ads buttons stand on its middle line and keep their places).
    private static void ClassicInfo(GameObject modes)
    {
        modes.AddComponent<MirrorRow>();
        // The info button has a holder of its own, which carries the mode's id and takes the place
        // in the group, while the pressed button is a child of it.
        var info = new GameObject("btnClassicInfo", modes);
        info.Transform.SizeDelta = new Vector2(KitArt.RoundSize, KitArt.RoundSize);
        // The scaled play button reaches 240 from the group's middle line, so 250 centres the info
        // button 10 beyond that edge.
        info.Transform.AnchoredPosition = new Vector2(250, 92);
        var mode = info.AddComponent<ModeInfoButton>();
        // The id travels with the press: ModeInfoButton passes it to the home screen, which is how
        // that one method can tell which mode to explain.
        mode.id = 1;
        var button = Widgets.RoundButton(info, "Button", ButtonStyle.Secondary, IconKind.Info, mode.OnInfoButtonPressed);
        // Only the inner button is scaled to 0.8, so the holder keeps its full round size.
        button.Transform.LocalScale = new Vector2(0.8f, 0.8f);
    }

    /// <summary>
    /// Builds the bar across the top, with settings and the profile chip on the leading side and
    /// the coin counter on the trailing side. The children are pinned for left to right, and the
    /// MirrorRow serves the other direction.
    /// </summary>
    private static GameObject TopBar(GameObject root, MainMenu menu)
    {
        var top = new GameObject("Topcontainer", root);
        var t = top.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = Vector2.One;
        t.Pivot = new Vector2(0.5f, 1);
        // The anchors span the parent's width, so the X here is added to that width: a margin of
        // 20 in a parent 720 wide would give a bar of 680. The Y is the bar's plain height, since
        // the anchors meet vertically.
        t.SizeDelta = new Vector2(-2 * Spacing.Large, Spacing.Steps(11));
        t.AnchoredPosition = new Vector2(0, -Spacing.Large);

        var settings = Widgets.RoundButton(top, "btnSetting", ButtonStyle.Secondary, IconKind.Settings, menu.OnSettingButtonPressed);
        Pin(settings.Transform, new Vector2(0, 0.5f));
        var profile = Social.ProfileChip.Build(top, menu.OnEditProfileButtonPressed);
        Pin(profile.Transform, new Vector2(0, 0.5f));
        // This has to come after Pin, which resets the offset to zero. The chip then starts where
        // the settings button ends, plus a gap, and follows if that button's size changes.
        profile.Transform.AnchoredPosition = new Vector2(settings.Transform.SizeDelta.X + Spacing.Medium, 0);
        // The counter is built showing 0 and is kept in menu.Coins, so the true amount has to be
        // set through that field.
        var coins = Widgets.CoinCounter(top, "btnCoin", 0, menu.OnAddCoinButtonPressed);
        Pin(coins.Transform, new Vector2(1, 0.5f));
        menu.Coins = coins;
        top.AddComponent<MirrorRow>();
        return top;
    }

    /// <summary>
    /// Builds the row of round buttons along the bottom edge. The outer object fixes the place and
    /// the height, and the inner line spreads the items, so RoundItem needs to give a size but no
    /// position.
    /// </summary>
    private static GameObject BottomRow(GameObject root, MainMenu menu)
    {
        var bottom = new GameObject("bottomContainer", root);
        var t = bottom.Transform;
        t.AnchorMin = new Vector2(0, 0);
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        // An X of 0 with anchors spanning the width means exactly the parent's width; 136 is the
        // height, and the line inside is given the same number.
        t.SizeDelta = new Vector2(0, 136);
        t.AnchoredPosition = new Vector2(0, Spacing.Panel);
        var row = Widgets.Line(bottom, "Row", 136, Spacing.Small);
        // The line is made to fill the container by anchors with no extra size, so it follows the
        // container when the screen's width changes.
        row.GameObject.Transform.AnchorMin = new Vector2(0, 0);
        row.GameObject.Transform.AnchorMax = new Vector2(1, 1);
        row.GameObject.Transform.SizeDelta = Vector2.Zero;

        menu.btnCustmize_P = RoundItem(row.GameObject, "btnCustmize_P", ButtonStyle.Primary, IconKind.Shop, menu.OnSpotShopButtonPressed);
        menu.btnCustmize_P.AddComponent<Canvas>();
        RoundItem(row.GameObject, "btnLeaderboard", ButtonStyle.Secondary, IconKind.Leaderboard, menu.OnLeaderboardButtonClick);
        var achievement = RoundItem(row.GameObject, "btnAchievement", ButtonStyle.Secondary, IconKind.Trophy, menu.OnAchievementButtonPressed);
        menu.btnAchievement = achievement;
        // The lookup relies on RoundItem naming its inner button "Button"; another name there
        // would make this fail with a null reference. The badge hangs on the inner button and not
        // on the item, so it grows with that button's 1.3 scale.
        var badge = Widgets.Badge(achievement.Transform.Find("Button")!.GameObject, 0, "achievementNotification");
        menu.achievementNotification = badge;
        RoundItem(row.GameObject, "btnTutorial", ButtonStyle.Secondary, IconKind.Question, menu.OnTutorialButtonPressed);
        var moreApps = RoundItem(row.GameObject, "btnMoreApps", ButtonStyle.Secondary, IconKind.Gift, menu.OnMoreAppsButtonPressed);
        // The promotion icon is attached to the inner button by the same name lookup, and the menu
        // keeps the holder that PromotionIcon returns.
        menu.SpotAdObject = PromotionIcon(moreApps.Transform.Find("Button")!.GameObject);
        return bottom;
    }

    // The tournament button, under the coins: the cup, the word and the countdown. It is hidden until a tournament runs.
    private static void TournamentButton(GameObject root, MainMenu menu)
    {
        // Two complete looks are taken from the button styles, bright and grey, and stored in the
        // menu as matching pairs of sprites, text colours and outline colours. This lets the menu
        // change the look later without building the button again.
        var (bright, grey) = (ButtonLook.For(ButtonStyle.Warning), ButtonLook.Disabled);
        (menu.tournamentBtnSprite, menu.tournamentBtnGraySprite) = (KitArt.ButtonFace(bright), KitArt.ButtonFace(grey));
        (menu.tournamentIconSprite, menu.tournamentIconGraySprite) = (KitArt.ButtonIcon(IconKind.Trophy, bright), KitArt.ButtonIcon(IconKind.Trophy, grey));
        (menu.tournamexttextnormal, menu.tournamexttextgray, menu.tournamextoutlinenormal, menu.tournamextoutlinegray) = (bright.Text, grey.Text, bright.Outline, grey.Outline);
        (menu.timertextnormal, menu.timertextgray, menu.timeroutlinenormal, menu.timeroutlinegray) = (bright.Text, grey.Text, bright.Outline, grey.Outline);

        // A holder over the screen, mirrored right to left, so that the button keeps under the coins.
        var holder = Stretched(root, "TournamentHolder");
        holder.AddComponent<MirrorRow>();
        var face = new GameObject("TournamentButton", holder).AddComponent<Image>();
        // The button starts in the grey look throughout: face, icon and both texts. A change to
        // the bright look has to cover all of them, or the two would be mixed.
        face.Sprite = menu.tournamentBtnGraySprite;
        var t = face.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = Vector2.One;
        t.SizeDelta = new Vector2(220, 96);
        // The corner is the upper right one, so a negative X moves the button inwards. The drop
        // matches the creator button's, which puts both at the same height under the top bar.
        t.AnchoredPosition = new Vector2(-Spacing.Large, -(Spacing.Large + Spacing.Steps(11) + Spacing.Medium));
        var icon = Widgets.Icon(face.GameObject, IconKind.Trophy, 52, Color.White, "Image");
        icon.Sprite = menu.tournamentIconGraySprite;
        icon.Transform.AnchorMin = icon.Transform.AnchorMax = new Vector2(0, 0.5f);
        icon.Transform.AnchoredPosition = new Vector2(44, 0);
        // The word and the countdown share a column 140 wide, the word above the middle and the
        // time below it. Neither wraps; both shrink to fit, with 14 as the smallest size, so a
        // long translation stays on one line.
        var text = Widgets.Placed(face.GameObject, "Text", "Leaderboard", Typography.Small, grey.Text, new Vector2(36, 16), new Vector2(140, 34)).Localised(TextIds.Leaderboard);
        text.Bold = true;
        text.OutlineWidth = 2;
        text.Wrap = false;
        text.BestFit = true;
        text.MinSize = 14;
        var time = Widgets.Placed(face.GameObject, "time", string.Empty, Typography.Small, grey.Text, new Vector2(36, -18), new Vector2(140, 30));
        time.OutlineWidth = 2;
        time.Wrap = false;
        time.BestFit = true;
        time.MinSize = 14;
        // This mirrors the icon and the texts within the face, while the holder's own MirrorRow is
        // there for the face's place on the screen.
        face.AddComponent<MirrorRow>();
        menu.TournamentButton = face.GameObject;
        face.GameObject.SetActive(false);
    }

    // A promoted game's icon on the corner of the more-games button, hidden until the promotion may show.
    private static GameObject PromotionIcon(GameObject button)
    {
        var holder = new GameObject("SpotAdObject", button).AddComponent<Image>();
        holder.Sprite = KitArt.RoundBase;
        // Neither the holder nor the icon takes presses, so a press on this corner still reaches
        // the more-games button beneath.
        holder.RaycastTarget = false;
        var t = holder.Transform;
        t.AnchorMin = Vector2.One;
        t.AnchorMax = Vector2.One;
        t.SizeDelta = new Vector2(44, 44);
        t.AnchoredPosition = new Vector2(-4, -4);
        // The holder is both switched off and scaled to zero, so switching it on is not enough to
        // make it visible; its scale has to be raised as well.
        t.LocalScale = Vector2.Zero;
        var icon = new GameObject("IconObj", holder.GameObject).AddComponent<Image>();
        icon.RaycastTarget = false;
        icon.PreserveAspect = true;
        icon.Transform.Stretch();
        // The insets of 3 on each side leave the icon 38 by 38 inside the 44-wide round base,
        // which shows as a rim around it.
        icon.Transform.OffsetMin = new Vector2(3, 3);
        icon.Transform.OffsetMax = new Vector2(-3, -3);
        holder.AddComponent<Promotion.SpotAdMainScreen>().IconObj = icon.Transform;
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    // A round button, a little larger than a panel's, as one item of the bottom row.
    private static GameObject RoundItem(GameObject row, string name, ButtonStyle style, IconKind icon, Action handler)
    {
        var item = new GameObject(name, row);
        // The row sees this fixed size of 104, and the 1.3 scale sits on the child alone, so
        // enlarging the button does not push its neighbours apart.
        item.Transform.SizeDelta = new Vector2(104, 104);
        var button = Widgets.RoundButton(item, "Button", style, icon, handler);
        button.Transform.LocalScale = new Vector2(1.3f, 1.3f);
        // The holder is returned and not the button, so callers that need the button itself look
        // up the child named "Button".
        return item;
    }

    /// <summary>
    /// Builds the hint that points at the achievements: an arrow and a word over a button that
    /// covers the whole parent, so a press anywhere on it goes to OnAchievementHelpBG. It starts
    /// switched off.
    /// </summary>
    private static GameObject AchievementHelp(GameObject root, MainMenu menu)
    {
        var help = new GameObject("AchievementHelp", root);
        help.Transform.Stretch();
        var backdrop = help.AddComponent<Image>();
        // The image is fully clear, so it cannot be seen; it is there to give the button a surface
        // to be pressed on.
        backdrop.Color = Color.Clear;
        var button = help.AddComponent<Button>();
        button.TargetGraphic = backdrop;
        button.OnClick.Bind(menu.OnAchievementHelpBG);
        var arrow = Widgets.Icon(help, IconKind.Arrow, 64, Palette.Coin, "Arrow");
        arrow.Transform.LocalRotation = -90;
        var hint = Widgets.Label(help, "Text", "Collect", Typography.Body, Palette.OnDark).Localised("txtCollect");
        hint.Transform.AnchorMin = hint.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        hint.Transform.SizeDelta = new Vector2(360, 44);
        hint.Bold = true;
        hint.OutlineColor = Palette.Tray;
        hint.OutlineWidth = 3;
        help.SetActive(false);
        return help;
    }

    /// <summary>
    /// Makes a child that fills its parent, used for the groups whose own children are placed
    /// against the screen's edges.
    /// </summary>
    private static GameObject Stretched(GameObject parent, string name)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Stretch();
        return obj;
    }

    /// <summary>
    /// Fixes an object to one point of its parent by using the same value for both anchors and the
    /// pivot. For example (1, 0.5) puts the middle of its right edge on the middle of the parent's
    /// right edge. It clears the offset, so any offset has to be set after the call.
    /// </summary>
    private static void Pin(Engine.Space.RectTransform t, Vector2 anchor)
    {
        t.AnchorMin = anchor;
        t.AnchorMax = anchor;
        t.Pivot = anchor;
        t.AnchoredPosition = Vector2.Zero;
    }
}
