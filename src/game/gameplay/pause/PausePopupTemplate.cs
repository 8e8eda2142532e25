/*
 * Builds the pause popup's object tree in code and returns its root. Build adds the PausePopup
 * component before any control, because the buttons and switches bind to that instance's methods
 * and the panel and three toggles are stored in its fields. Switch makes each settings row and
 * hands back its toggle.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>The pause popup: the three switches, resume, and home beside the shop, on a panel with a close button.</summary>
public static class PausePopupTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(ScreenNames.PausePopup);
        var popup = root.AddComponent<PausePopup>();
        PopupShell.Dim(root);
        var content = PopupShell.Content(root);
        var panel = Widgets.Panel(content, "backBgWhite", "Paused", new Vector2(560, PausePopup.TallHeight));
        panel.Title?.Localised("txtPause");
        popup.backBgWhite = panel;
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);

        var column = Widgets.Column(panel.Content, "Column", Spacing.Medium);
        // Each switch takes its on or off state from AudioManager once, as the tree is built;
        // nothing here refreshes it afterwards.
        popup.tSound = Switch(column.GameObject, "tSound", "Sound", TextIds.Sound, IconKind.SoundOn, AudioManager.SoundStatus, popup.OnSoundBtnPressed);
        popup.tMusic = Switch(column.GameObject, "tMusic", "Music", TextIds.Music, IconKind.MusicOn, AudioManager.MusicStatus, popup.OnMusicBtnPressed);
        popup.tVibration = Switch(column.GameObject, "tVibration", "Vibration", TextIds.Vibration, IconKind.Vibration, AudioManager.VibrateStatus, popup.OnVibrationBtnPressed);

        // An empty child acts as a spacer: its Small height adds to the column's Medium spacing on
        // both sides, setting Resume apart from the switches.
        var gap = new GameObject("Gap", column.GameObject);
        Widgets.Height(gap, Spacing.Small);
        Widgets.Button(column.GameObject, "ResumeButton", ButtonStyle.Primary, "Resume", IconKind.Play, popup.OnPlayButtonPressed).Label?.Localised("txtResume");
        var line = Widgets.Line(column.GameObject, "Choices", Spacing.Button);
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        Widgets.Button(line.GameObject, "HomeButton", ButtonStyle.Warning, "Home", IconKind.Home, popup.OnEpisodeButtonPressed).Label?.Localised("txtHome");
        Widgets.Button(line.GameObject, "SpotShop", ButtonStyle.Secondary, "Shop", IconKind.Shop, popup.OnSpotShopButtonPressed).Label?.Localised("txtShop");
        return root;
    }

    // A switch row with an icon before its label, so that each setting reads at a glance.
    private static KitToggle Switch(GameObject parent, string name, string label, string id, IconKind icon, bool on, Action<bool> handler)
    {
        var toggle = Widgets.Toggle(parent, name, label, on, handler);
        toggle.Label.Localised(id);
        var mark = Widgets.Icon(toggle.GameObject, icon, 40, Palette.Ribbon, "Icon");
        // Equal anchors pin the icon to the row's left edge at mid-height, so it keeps its size
        // when the row widens.
        mark.Transform.AnchorMin = mark.Transform.AnchorMax = new Vector2(0, 0.5f);
        mark.Transform.AnchoredPosition = new Vector2(20, 0);
        // Only the left inset changes; Y is kept. With a centred pivot the 40-unit icon spans 0 to
        // 40, so 56 leaves a 16-unit gap before the label.
        toggle.Label.Transform.OffsetMin = toggle.Label.Transform.OffsetMin with { X = 56 };
        return toggle;
    }
}
