/*
 * Builds the visit-store popup under either of two names through one private Build, which puts the
 * logic components on the root and gives them the same banner image. Both buttons go to
 * RedirectChoice, which picks at the tap the component that answers, so no game is fixed while
 * building.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Promotion;

/// <summary>The visit-store popup: the game's banner on a panel, the question under it, and yes and no.</summary>
public static class RedirectToStorePopupTemplate
{
    /// <summary>The popup under its own name.</summary>
    public static GameObject Build() => Build(RedirectToStorePopup.ScreenName, settings: true);

    /// <summary>The popup under the settings' name.</summary>
    public static GameObject BuildWarning() => Build(RedirectToStorePopup.WarningScreenName, settings: false);

    private static GameObject Build(string name, bool settings)
    {
        var root = PopupShell.Root(name);
        // Belongs on the root: PromotedIconRow takes it from the spawned screen to set GameId, and
        // RedirectChoice looks for it on its own object.
        var popup = root.AddComponent<RedirectToStorePopup>();
        var choice = root.AddComponent<RedirectChoice>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "Panel", "Our Games", new Vector2(560, 640));
        panel.Title?.Localised(MoreGamesTemplate.TitleId);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);
        var banner = new GameObject("bannerImage", column.GameObject).AddComponent<Image>();
        banner.Sprite = PromotionArt.Showcase;
        banner.PreserveAspect = true;
        banner.RaycastTarget = false;
        Widgets.Height(banner.GameObject, 250);
        popup.bannerImage = banner;
        // MoreGamesSettings opens the popup built with this flag and sets no GameId, so yes goes
        // to RedirectHouseAd, which reads the strip's chosen game. Without the component, yes goes
        // to RedirectToStorePopup even when the id is empty.
        if (settings)
        {
            root.AddComponent<RedirectHouseAd>().bannerImage = banner;
        }
        var question = Widgets.Body(column.GameObject, "txtredirect", "Visit the store to get this game.");
        question.Localised(RedirectToStorePopup.QuestionId);
        Widgets.Height(question.GameObject, 80);
        popup.txtredirect = question;
        var line = Widgets.Line(column.GameObject, "Choices", Spacing.Button);
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        Widgets.Button(line.GameObject, "Later", ButtonStyle.Plain, "No", null, choice.OnLaterButtonClick).Label?.Localised("txtNo");
        Widgets.Button(line.GameObject, "Yes", ButtonStyle.Primary, "Yes", null, choice.OnYesButtonClick).Label?.Localised("txtYes");
        return root;
    }
}
