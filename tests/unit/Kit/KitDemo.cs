/*
 * Builds a top bar, a popup panel and a toast under the given canvas in one constructor, and keeps
 * the widgets that tests press or inspect as properties. The controls are handed the public
 * methods below as callbacks, and each of those appends one string to Calls, so the list holds the
 * order in which presses and switches arrived. Construction only builds the tree: the tests run
 * frames afterwards, before they read rectangles or send pointer input.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Kit;

namespace Tessarine.Tests.Kit;

/// <summary>A settings popup built the way a screen's template builds one, with a record of what its handlers were asked to do.</summary>
internal sealed class KitDemo
{
    public KitDemo(GameObject canvas)
    {
        var top = new GameObject("TopBar", canvas);
        // Anchored to both ends of the canvas's top edge, the bar is as wide as the canvas less
        // 48, which leaves 24 on each side, and hangs 24 below the top at a height of 88.
        top.Transform.AnchorMin = new Vector2(0, 1);
        top.Transform.AnchorMax = new Vector2(1, 1);
        top.Transform.Pivot = new Vector2(0.5f, 1);
        top.Transform.SizeDelta = new Vector2(-48, 88);
        top.Transform.AnchoredPosition = new Vector2(0, -24);
        Coins = Widgets.CoinCounter(top, "CoinCounter", 1250, OnShopPressed);
        Coins.Transform.AnchorMin = Coins.Transform.AnchorMax = new Vector2(1, 0.5f);
        Coins.Transform.Pivot = new Vector2(1, 0.5f);
        Settings = Widgets.RoundButton(top, "SettingsButton", ButtonStyle.Secondary, IconKind.Settings, OnSettingsPressed);
        Settings.Transform.AnchorMin = Settings.Transform.AnchorMax = new Vector2(0, 0.5f);
        Settings.Transform.Pivot = new Vector2(0, 0.5f);
        // The badge is a child of the settings button, so it moves with the button.
        Badge = Widgets.Badge(Settings.GameObject, 3);

        Panel = Widgets.Panel(canvas, "SettingsPopup", "Settings", new Vector2(576, 880));
        Panel.Transform.AnchoredPosition = new Vector2(0, -16);
        Close = Widgets.CloseButton(Panel.GameObject, OnCloseButtonPressed);

        var column = Widgets.Column(Panel.Content, "Column");
        var tabs = Widgets.TabBar(column.GameObject, "Tabs");
        // General starts chosen, so a click on Audio records "general False" and then "audio
        // True".
        Widgets.Tab(tabs, "GeneralTab", "General", true, OnGeneralTab);
        AudioTab = Widgets.Tab(tabs, "AudioTab", "Audio", false, OnAudioTab);
        Widgets.Tab(tabs, "HelpTab", "Help", false, OnHelpTab);
        Body = Widgets.Body(column.GameObject, "Message", "Merge three dice of a kind to make the next one up.");
        Sound = Widgets.Toggle(column.GameObject, "SoundToggle", "Sound", true, OnSoundToggled);
        Widgets.Toggle(column.GameObject, "VibrationToggle", "Vibration", false, OnVibrationToggled);
        var daily = Widgets.Row(column.GameObject, "DailyRow", "Daily reward", IconKind.Gift, 96);
        Widgets.Label(daily.Trailing, "Value", "+50", Typography.Body, Palette.GoDeep, TextAnchor.MiddleRight);
        Widgets.Row(column.GameObject, "RankRow", "Leaderboard", IconKind.Trophy);
        Play = Widgets.Button(column.GameObject, "PlayButton", ButtonStyle.Primary, "Play", IconKind.Play, OnPlayButtonPressed);
        var line = Widgets.Line(column.GameObject, "Choices", Spacing.Button);
        // Share and Reset are given no width of their own, so the line sets it and stretches them
        // to fill the row.
        line.ControlChildWidth = true;
        line.ChildForceExpandWidth = true;
        Share = Widgets.Button(line.GameObject, "ShareButton", ButtonStyle.Secondary, "Share", IconKind.Share, OnShareButtonPressed);
        Reset = Widgets.Button(line.GameObject, "ResetButton", ButtonStyle.Warning, "Reset", IconKind.Retry, OnResetButtonPressed);

        Toast = Widgets.Toast(canvas, "Toast", "Progress saved");
        Toast.Transform.AnchoredPosition = new Vector2(0, 16);
    }

    public CoinCounter Coins { get; }

    public KitButton Settings { get; }

    public Badge Badge { get; }

    public KitPanel Panel { get; }

    public KitButton Close { get; }

    public KitTab AudioTab { get; }

    public Label Body { get; }

    public KitToggle Sound { get; }

    public KitButton Play { get; }

    public KitButton Share { get; }

    public KitButton Reset { get; }

    public Toast Toast { get; }

    /// <summary>What the handlers were asked to do, in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The handlers are passed as named methods because tests compare a control's HandlerName with
    /// nameof; a lambda would not carry that name.
    /// </summary>
    public void OnPlayButtonPressed() => Calls.Add("play");

    public void OnShareButtonPressed() => Calls.Add("share");

    public void OnResetButtonPressed() => Calls.Add("reset");

    public void OnCloseButtonPressed() => Calls.Add("close");

    public void OnSettingsPressed() => Calls.Add("settings");

    public void OnShopPressed() => Calls.Add("shop");

    /// <summary>
    /// A bool joined to a string reads "True" or "False" with a capital, so switching the sound off
    /// records "sound False".
    /// </summary>
    public void OnSoundToggled(bool on) => Calls.Add("sound " + on);

    public void OnVibrationToggled(bool on) => Calls.Add("vibration " + on);

    public void OnGeneralTab(bool on) => Calls.Add("general " + on);

    public void OnAudioTab(bool on) => Calls.Add("audio " + on);

    public void OnHelpTab(bool on) => Calls.Add("help " + on);
}
