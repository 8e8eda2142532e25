using SkiaSharp;
using Topten.RichTextKit;

namespace Tessarine.Engine.Text;

/// <summary>
/// The style of one run handed to the layout library: the face chosen for its characters, the size, the line
/// spacing, and the look (tag colour, bold) read back when the run is drawn. Weight stays normal for the library, so
/// that a bold tag in the middle of an Arabic word does not cut it into separately shaped pieces; bold is drawn by
/// thickening the glyphs.
/// </summary>
internal sealed class RunStyle(SKTypeface face, float fontSize, float lineHeight, SKColor? color, bool bold) : IStyle
{
    /// <summary>The face that draws every character of the run.</summary>
    public SKTypeface Face { get; } = face;

    /// <summary>The colour from a colour tag, or none for the text style's colour.</summary>
    public SKColor? Color { get; } = color;

    /// <summary>Whether the run is drawn thickened.</summary>
    public bool Bold { get; } = bold;

    public string FontFamily => Face.FamilyName;

    public float FontSize { get; } = fontSize;

    public int FontWeight => 400;

    public SKFontStyleWidth FontWidth => SKFontStyleWidth.Normal;

    public bool FontItalic => false;

    public UnderlineStyle Underline => UnderlineStyle.None;

    public StrikeThroughStyle StrikeThrough => StrikeThroughStyle.None;

    public float LineHeight { get; } = lineHeight;

    public SKColor TextColor => Color ?? SKColors.Black;

    public SKColor BackgroundColor => SKColor.Empty;

    public SKColor HaloColor => SKColor.Empty;

    public float HaloWidth => 0;

    public float HaloBlur => 0;

    public float LetterSpacing => 0;

    public FontVariant FontVariant => FontVariant.Normal;

    public TextDirection TextDirection => TextDirection.Auto;

    public char ReplacementCharacter => '\0';
}
