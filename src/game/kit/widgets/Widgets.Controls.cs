/*
 * Builds the interactive widgets of the kit: a labelled switch, a bar of tabs with its tabs, a
 * coin counter and a count badge. Each method makes a named child under its parent, places it by
 * anchors, and fills it through shared helpers such as Child, Art, Label and Inset. It then adds
 * the component that takes those parts through Init and returns it; TabBar returns its ToggleGroup
 * instead. A bar must exist before Tab can add to it, since the group is both the tabs' parent and
 * their link. Nothing is kept here between calls.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Kit;

public static partial class Widgets
{
    /// <summary>A row <see cref="Spacing.MinControl"/> tall with <paramref name="label"/> and a switch at its right; a click anywhere on it flips the switch and runs <paramref name="handler"/>.</summary>
    /// <remarks>The switch starts at <paramref name="isOn"/> without running the handler.</remarks>
    public static KitToggle Toggle(GameObject parent, string name, string label, bool isOn, Action<bool> handler)
    {
        // Checked before Child runs, so a null handler throws without leaving a half-built row
        // under the parent.
        ArgumentNullException.ThrowIfNull(handler);
        var obj = Child(parent, name);
        var t = obj.Transform;
        t.AnchorMin = new Vector2(0, 0.5f);
        t.AnchorMax = new Vector2(1, 0.5f);
        // The anchors already span the parent's width, so 0 adds nothing to it; the vertical
        // anchors are equal, so the second number is the whole height.
        t.SizeDelta = new Vector2(0, Spacing.MinControl);
        // A column that controls its children's height goes by the layout element, not by
        // SizeDelta, so the height is given in both places.
        Height(obj, Spacing.MinControl);
        // The label and the switch art have RaycastTarget off, so this clear image is what catches
        // a click anywhere on the row.
        HitArea(obj);

        var text = Body(obj, "Label", label, TextAnchor.MiddleLeft);
        Inset(text.GameObject, new EdgeInsets(0, KitArt.SwitchWidth + Spacing.Medium, 0, 0));

        var track = Art(obj, "Track", KitArt.SwitchOff);
        var tt = track.Transform;
        tt.AnchorMin = new Vector2(1, 0.5f);
        tt.AnchorMax = new Vector2(1, 0.5f);
        tt.Pivot = new Vector2(1, 0.5f);
        tt.SizeDelta = new Vector2(KitArt.SwitchWidth, KitArt.SwitchHeight);
        var knob = Art(track.GameObject, "Knob", KitArt.Knob);
        // The rectangle must hold the knob and its outset on both sides: a knob of 40 with an
        // outset of 4 would need 48.
        knob.Transform.SizeDelta = new Vector2(KitArt.KnobSize + (2 * KitArt.KnobOutset), KitArt.KnobSize + (2 * KitArt.KnobOutset));

        var toggle = obj.AddComponent<Toggle>();
        toggle.TargetGraphic = track;
        toggle.Colors = FadingStates;
        // Set before the handler is bound; the other way round, a switch that starts on could run
        // the handler during building.
        toggle.IsOn = isOn;
        toggle.OnValueChanged.Bind(handler);
        var kit = obj.AddComponent<KitToggle>();
        kit.Init(toggle, text, track, knob);
        obj.AddComponent<MirrorRow>();
        return kit;
    }

    /// <summary>A bar of tabs, as wide as its parent and <see cref="Spacing.MinControl"/> tall; its tabs share it equally and one is chosen at a time.</summary>
    public static ToggleGroup TabBar(GameObject parent, string name)
    {
        var obj = Child(parent, name);
        var t = obj.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(0, Spacing.MinControl);
        Height(obj, Spacing.MinControl);
        var line = obj.AddComponent<HorizontalLayoutGroup>();
        line.Spacing = Spacing.Small;
        // The group sizes the tabs and shares out the spare width among them, which is why Tab
        // sets no size or anchors.
        line.ControlChildWidth = true;
        line.ControlChildHeight = true;
        line.ChildForceExpandWidth = true;
        line.ChildForceExpandHeight = true;
        var group = obj.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = false;
        obj.AddComponent<MirrorRow>();
        return group;
    }

    /// <summary>A tab on <paramref name="bar"/> with <paramref name="label"/>; choosing it runs <paramref name="handler"/> with true, and leaving it with false.</summary>
    public static KitTab Tab(ToggleGroup bar, string name, string label, bool isOn, Action<bool> handler)
    {
        // The bar is read for its GameObject before Child could check it, so its null check has to
        // stand here.
        ArgumentNullException.ThrowIfNull(bar);
        ArgumentNullException.ThrowIfNull(handler);
        var obj = Child(bar.GameObject, name);
        var face = obj.AddComponent<Image>();
        face.Sprite = KitArt.TabOff;
        face.Type = ImageType.Sliced;
        var text = Label(obj, "Label", label, Typography.Small, Palette.InkSoft);
        text.Wrap = false;
        var toggle = obj.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Colors = FadingStates;
        // The tab joins its group and takes its starting state before the handler is bound, so
        // setting it up does not run its own handler.
        toggle.Group = bar;
        toggle.IsOn = isOn;
        toggle.OnValueChanged.Bind(handler);
        var tab = obj.AddComponent<KitTab>();
        tab.Init(toggle, face, text);
        return tab;
    }

    /// <summary>The coin counter, showing <paramref name="count"/>; with <paramref name="handler"/> it shows a plus and the whole counter runs it when clicked.</summary>
    public static CoinCounter CoinCounter(GameObject parent, string name, long count, Action? handler = null)
    {
        const float coinSize = 64;
        const float plusSize = 44;
        var obj = Child(parent, name);
        obj.Transform.SizeDelta = new Vector2(Spacing.Steps(26), Spacing.MinControl);
        Height(obj, Spacing.MinControl);
        var pill = Art(obj, "Pill", KitArt.Pill);
        var pt = pill.Transform;
        pt.AnchorMin = new Vector2(0, 0.5f);
        pt.AnchorMax = new Vector2(1, 0.5f);
        // The pill starts at the coin's middle, 32 units in, so the coin covers its left end.
        pt.OffsetMin = new Vector2(coinSize / 2, -KitArt.PillHeight / 2);
        pt.OffsetMax = new Vector2(0, KitArt.PillHeight / 2);

        var coin = Art(obj, "Coin", KitArt.Coin);
        var ct = coin.Transform;
        ct.AnchorMin = new Vector2(0, 0.5f);
        ct.AnchorMax = new Vector2(0, 0.5f);
        ct.Pivot = new Vector2(0, 0.5f);
        ct.SizeDelta = new Vector2(coinSize, coinSize);

        var right = handler is null ? Spacing.Large : plusSize + Spacing.Small;
        var label = Label(pill.GameObject, "Count", string.Empty, Typography.Heading, Palette.OnDark);
        // Measured from the pill, not the counter: the coin ends at 64 and the pill starts at 32,
        // so the first 32 units lie under the coin.
        Inset(label.GameObject, new EdgeInsets((coinSize / 2) + Spacing.Small, right, 0, 0));
        label.Wrap = false;

        Button? button = null;
        // Without a handler there is no hit area, plus or button, and Init is given a null button.
        if (handler is not null)
        {
            HitArea(obj);
            var plus = Art(pill.GameObject, "Plus", KitArt.RoundFace(ButtonLook.For(ButtonStyle.Primary)));
            var lt = plus.Transform;
            lt.AnchorMin = new Vector2(1, 0.5f);
            lt.AnchorMax = new Vector2(1, 0.5f);
            lt.Pivot = new Vector2(1, 0.5f);
            lt.SizeDelta = new Vector2(plusSize, plusSize * (KitArt.RoundSize - KitArt.RoundLip) / KitArt.RoundSize);
            // Leaves the same gap at the right as a 44-unit square would have above and below: a
            // pill 60 high would give 8.
            lt.AnchoredPosition = new Vector2(-(KitArt.PillHeight - plusSize) / 2, 0);
            Icon(plus.GameObject, IconKind.Plus, 24, Palette.OnDark);
            button = obj.AddComponent<Button>();
            button.TargetGraphic = plus;
            button.Colors = FadingStates;
            button.OnClick.Bind(handler);
        }

        var counter = obj.AddComponent<CoinCounter>();
        counter.Init(coin, label, button, count);
        obj.AddComponent<MirrorRow>();
        pill.AddComponent<MirrorRow>();
        return counter;
    }

    /// <summary>A badge with <paramref name="count"/> on the upper right corner of <paramref name="parent"/>; it hides while the count is 0.</summary>
    public static Badge Badge(GameObject parent, int count, string name = "Badge")
    {
        var obj = Child(parent, name);
        var t = obj.Transform;
        t.AnchorMin = Vector2.One;
        t.AnchorMax = Vector2.One;
        // Moves the badge in from the corner, left and down, by the same amount.
        t.AnchoredPosition = new Vector2(-Spacing.Small, -Spacing.Small);
        var dot = obj.AddComponent<Image>();
        dot.Sprite = KitArt.BadgeDot;
        dot.Type = ImageType.Sliced;
        // Lets a click on the badge reach the control it sits on.
        dot.RaycastTarget = false;
        var label = Label(obj, "Count", string.Empty, Typography.Small, Palette.OnDark);
        Inset(label.GameObject, new EdgeInsets(4, 4, 0, 2));
        label.Wrap = false;
        Outline(label, Palette.Darker(Palette.Warning, 0.5f));
        var badge = obj.AddComponent<Badge>();
        badge.Init(dot, label, count);
        return badge;
    }
}
