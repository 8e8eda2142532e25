namespace Tessarine.Platform.Services.Local;

/// <summary>A one-line text the player edits on a sheet, such as the name a sign-in confirms.</summary>
public sealed class SheetField
{
    private string text;

    /// <param name="label">What the text is.</param>
    /// <param name="text">The text it starts with.</param>
    /// <param name="maxLength">The most characters the text may have.</param>
    public SheetField(string label, string text, int maxLength)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxLength, 1);
        Label = label;
        this.text = text;
        MaxLength = maxLength;
    }

    /// <summary>What the text is.</summary>
    public string Label { get; }

    /// <summary>The most characters the text may have.</summary>
    public int MaxLength { get; }

    /// <summary>The text as the player left it; the presenter writes it back as the player types.</summary>
    public string Text
    {
        get => text;
        set => text = value ?? throw new ArgumentNullException(nameof(value), "Set the field's text to a string; an empty one clears it.");
    }

    /// <summary>The text without the blanks at its ends.</summary>
    public string Value => text.Trim();

    /// <summary>Whether the text can be confirmed: not blank, not too long, and without control characters.</summary>
    public bool IsValid
    {
        get
        {
            var value = Value;
            return value.Length > 0 && value.Length <= MaxLength && !value.Any(char.IsControl);
        }
    }
}
