/*
 * Builds a canvas with a button, a toggle and a text field, whose handlers record the input that
 * reached them. Register only stores a callback under the scene's name; the widgets exist once
 * that callback runs Build. Build puts this component on the canvas and binds the controls to its
 * handlers, so one instance holds the results that Presses and Entered expose.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;

namespace Tessarine.Harness;

/// <summary>A scene of a few plain widgets, for showing that scripted input reaches real controls; it is never in the shipped game.</summary>
public sealed class WidgetTestScene : Component
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "WidgetTest";

    /// <summary>
    /// Null until Build assigns it; the button and toggle handlers dereference it unchecked, so it
    /// must be set before input arrives.
    /// </summary>
    private Label? count;
    private int presses;

    /// <summary>How often the button was pressed.</summary>
    public int Presses => presses;

    /// <summary>The last text the field reported when editing ended.</summary>
    public string Entered { get; private set; } = string.Empty;

    /// <summary>Registers the scene in <paramref name="world"/>.</summary>
    public static void Register(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Scenes.Register(SceneName, _ => Build());
    }

    private static void Build()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.Transform.Stretch();
        var scene = canvas.AddComponent<WidgetTestScene>();

        var button = Box(canvas, "PressButton", new Vector2(0, 200), new Vector2(300, 96), Color.FromHex("#3CCB6E"));
        button.AddComponent<Button>().OnClick.Bind(scene.OnTestButtonPressed);
        scene.count = Text(button, "Count", "0");

        var toggle = Box(canvas, "SoundToggle", new Vector2(0, 50), new Vector2(160, 80), Color.FromHex("#3D8BFF"));
        var t = toggle.AddComponent<Toggle>();
        t.OnValueChanged.Bind(scene.OnSoundToggled);

        var field = Box(canvas, "NameField", new Vector2(0, -100), new Vector2(400, 80), Color.FromHex("#FFF6E5"));
        var input = field.AddComponent<InputField>();
        var shown = Text(field, "Text", string.Empty);
        shown.Color = Color.FromHex("#3B2A55");
        input.TextDisplay = shown;
        input.OnEndEdit.Bind(scene.OnNameEntered);
    }

    private static GameObject Box(GameObject parent, string name, Vector2 position, Vector2 size, Color color) =>
        Boxes.Place(parent, name, position, size, color).GameObject;

    private static Label Text(GameObject parent, string name, string value)
    {
        var o = new GameObject(name, parent);
        o.Transform.Stretch();
        var label = o.AddComponent<Label>();
        label.Value = value;
        label.FontSize = 32;
        // The label stretches over its whole parent, so it stays out of hit tests and a press
        // lands on the box that carries the control.
        label.RaycastTarget = false;
        return label;
    }

    private void OnTestButtonPressed()
    {
        presses++;
        count!.Value = presses.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Overwrites the number on the button's label but leaves the press count alone: press, toggle
    /// on, press shows 1, on, 2.
    /// </summary>
    private void OnSoundToggled(bool on) => count!.Value = on ? "on" : "off";

    private void OnNameEntered(string text) => Entered = text;
}
