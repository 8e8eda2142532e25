/*
 * Tests the text field by typing and pressing keys as a player would: caret and selection, content
 * type and length limits, the end of editing, and the text and placeholder graphics. Field makes
 * the input field in the middle of the canvas, so a tap at 0,0 starts editing, and Edit plays a
 * short script of keys and text. Input reaches the field only while it has the focus, so the tap
 * has to come first.
 */
using Tessarine.Engine;
using Tessarine.Engine.Input;
using Tessarine.Engine.UI;

namespace Tessarine.Tests.Controls;

public sealed class InputFieldTests
{
    private static InputField Field(UiFixture ui, List<string>? log = null)
    {
        var field = ui.Box("Name", 0, 0, 400, 72).AddComponent<InputField>();
        if (log is not null)
        {
            // Logs the text handed to the event, so a test sees both how often editing ended and
            // with what value.
            field.OnEndEdit.AddListener(t => log.Add($"end edit {t}"));
        }

        return field;
    }

    private static void Edit(UiFixture ui, string steps)
    {
        // Steps split by '|': a key name in brackets, or text to type.
        foreach (var step in steps.Split('|'))
        {
            if (step.StartsWith('[') && step.EndsWith(']'))
            {
                // Strips the brackets and looks up the key by name; a misspelt name makes
                // Enum.Parse throw instead of being typed as text.
                ui.Press(Enum.Parse<Key>(step[1..^1]));
            }
            else
            {
                ui.Type(step);
            }
        }
    }

    /// <summary>
    /// Typing replaces a selection: four SelectLeft steps mark "lace", and x turns Lovelace into
    /// Lovex with the caret at 5. Right after SelectHome drops the selection at its right end, so
    /// "!" lands last. The caret counts UTF-16 units, and the die symbol takes two; Left and
    /// Backspace treat it as one character and never split it. Line breaks and tabs are not taken
    /// in.
    /// </summary>
    [Theory]
    [InlineData("Ada", "Ada", 3)]
    [InlineData("Ada|[Backspace]|[Backspace]|bc", "Abc", 3)]
    [InlineData("Ada|[Home]|[Delete]|E", "Eda", 1)]
    [InlineData("Ada|[Left]|[Left]|x", "Axda", 2)]
    [InlineData("Ada|[Home]|[Right]|[End]|!", "Ada!", 4)]
    [InlineData("Lovelace|[SelectLeft]|[SelectLeft]|[SelectLeft]|[SelectLeft]|x", "Lovex", 5)]
    [InlineData("Lovelace|[Home]|[SelectEnd]|[Backspace]", "", 0)]
    [InlineData("Lovelace|[SelectHome]|[Right]|!", "Lovelace!", 9)]
    [InlineData("Lovelace|[SelectAll]|[Cut]|[Paste]|[Paste]", "LovelaceLovelace", 16)]
    [InlineData("Ada|[SelectLeft]|[SelectLeft]|[Copy]|[End]|[Paste]", "Adada", 5)]
    [InlineData("a\U0001F3B2|[Left]|[Backspace]", "\U0001F3B2", 0)]
    [InlineData("a\U0001F3B2|[Backspace]", "a", 1)]
    [InlineData("two\nlines\t", "twolines", 8)]
    public void Typing_and_keys_edit_the_text_at_the_caret(string steps, string text, int caret)
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        ui.Tap(0, 0);

        Edit(ui, steps);

        Assert.Equal(text, field.Text);
        Assert.Equal(caret, field.CaretPosition);
    }

    /// <summary>
    /// A limit of 0 means no limit. With a limit of 2, the die symbol after "a" would need three
    /// units, so it is refused whole rather than cut in half. Integer takes a minus only at the
    /// very front: "4-2" gives 42, and a 9 typed before the minus of -7 is refused.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 5, "Lovelace", "Lovel")]
    [InlineData(InputContentType.Standard, 2, "a\U0001F3B2", "a")]
    [InlineData(InputContentType.Integer, 0, "-12a3", "-123")]
    [InlineData(InputContentType.Integer, 0, "4-2", "42")]
    [InlineData(InputContentType.Integer, 0, "7|[Home]|-|[Home]|9", "-7")]
    [InlineData(InputContentType.Integer, 3, "123456", "123")]
    public void Typed_text_is_held_to_the_content_type_and_the_character_limit(InputContentType type, int limit, string steps, string text)
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        field.ContentType = type;
        field.CharacterLimit = limit;
        ui.Tap(0, 0);

        Edit(ui, steps);

        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void Text_set_by_code_follows_the_same_rules()
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        field.ContentType = InputContentType.Integer;
        field.CharacterLimit = 4;

        field.Text = "-1x2345";

        // Filtering comes before the limit: dropping x leaves -12345, and the first four
        // characters are -123, with the minus counted. Cutting first would have left -12.
        Assert.Equal("-123", field.Text);
    }

    [Fact]
    public void Editing_ends_before_the_click_that_took_the_focus_is_handled()
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var field = Field(ui, log);
        var save = ui.Box("Save", 0, -200, 200, 72).AddComponent<Button>();
        save.OnClick.AddListener(() => log.Add($"save {field.Text}"));
        ui.Tap(0, 0);
        ui.Type("Ada");
        Assert.True(field.IsEditing);
        Assert.True(ui.Events.WantsTextInput);

        // Press and release are sent apart to show that editing ends on the press, so the click on
        // release already finds the finished text.
        ui.Down(0, -200);
        log.Add("down handled");
        ui.Up(0, -200);
        ui.Type("ignored");

        Assert.Equal(["end edit Ada", "down handled", "save Ada"], log);
        Assert.False(field.IsEditing);
        // The button does not take over the selection, which leaves the later typing without a
        // receiver.
        Assert.Null(ui.Events.Selected);
        Assert.Equal("Ada", field.Text);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("tap on nothing")]
    [InlineData("screen closes")]
    public void Editing_ends_once_whatever_ends_it(string how)
    {
        using var ui = new UiFixture();
        var log = new List<string>();
        var field = Field(ui, log);
        ui.Tap(0, 0);
        ui.Type("Ada");
        // A second tap on the field being edited must not end the edit, or the log would gain an
        // extra entry.
        ui.Tap(0, 0);

        switch (how)
        {
            case "enter":
                ui.Press(Key.Enter);
                break;
            case "tap on nothing":
                ui.Tap(300, 500);
                break;
            case "screen closes":
                field.GameObject.SetActive(false);
                break;
        }

        // Editing is already over in all three cases, so this Enter must not raise the event
        // again.
        ui.Press(Key.Enter);

        Assert.Equal(["end edit Ada"], log);
        Assert.Null(ui.Events.Selected);
    }

    [Fact]
    public void Text_and_placeholder_are_shown_on_their_graphics()
    {
        using var ui = new UiFixture();
        var field = Field(ui);
        var shown = ui.Empty("Text", 0, 0, 400, 72, field.GameObject).AddComponent<ValueControlTests.Label>();
        var hint = ui.Box("Placeholder", 0, 0, 400, 72, field.GameObject).GetComponent<Blank>()!;
        field.TextDisplay = shown;
        field.Placeholder = hint;
        // The hint shows as soon as it is assigned, because the field is empty, and typing
        // switches off its graphic rather than its object.
        Assert.True(hint.Enabled);

        ui.Tap(0, 0);
        ui.Type("Ada");

        Assert.Equal("Ada", shown.Text);
        Assert.False(hint.Enabled);
    }
}
