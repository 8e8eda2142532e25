namespace Tessarine.Engine.UI;

/// <summary>A graphic that shows a line of text: an input field's content, a drop-down's caption.</summary>
/// <remarks>The text widget implements it; controls only ever set and read the string.</remarks>
public interface ITextDisplay
{
    /// <summary>The text shown.</summary>
    string Text { get; set; }
}
