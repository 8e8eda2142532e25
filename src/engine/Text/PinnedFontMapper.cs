using SkiaSharp;
using Topten.RichTextKit;

namespace Tessarine.Engine.Text;

/// <summary>Gives the layout library the face already chosen for each run instead of letting it look one up by family name.</summary>
internal sealed class PinnedFontMapper(SKTypeface primary) : FontMapper
{
    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
        => style is RunStyle run ? run.Face : primary;
}
