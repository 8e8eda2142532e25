using Tessarine.Engine.Drawing;

namespace Tessarine.Kit;

/// <summary>The colours of the default theme: a calm, dark room, a cream card for every panel, and bright sweets for the dice.</summary>
/// <remarks>
/// Every widget takes its colours from here, and the art is drawn from these values, so that a change of colour is made once.
/// Shades that the art needs for depth (a lip, a gloss) are derived here too, rather than mixed inside each drawing.
/// </remarks>
public static class Palette
{
    /// <summary>The top of the backdrop's gradient.</summary>
    public static readonly Color BackdropTop = Color.FromHex("#1B1740");

    /// <summary>The bottom of the backdrop's gradient.</summary>
    public static readonly Color BackdropBottom = Color.FromHex("#3A2470");

    /// <summary>How dark the backdrop's corners get.</summary>
    public const float BackdropVignette = 0.45f;

    /// <summary>The sunken tray that holds the board.</summary>
    public static readonly Color Tray = Color.FromHex("#14112E");

    /// <summary>An empty cell of the board.</summary>
    public static readonly Color Cell = Color.FromHex("#2A2557");

    /// <summary>The face of every panel and card.</summary>
    public static readonly Color Panel = Color.FromHex("#FFF6E5");

    /// <summary>The darker cream of a panel's lower edge and of wells sunk into a panel.</summary>
    public static readonly Color PanelShade = Color.FromHex("#EEDDBF");

    /// <summary>The lightest edge of a panel, where light catches its top.</summary>
    public static readonly Color PanelHighlight = Color.FromHex("#FFFDF8");

    /// <summary>Text and icons on a panel.</summary>
    public static readonly Color Ink = Color.FromHex("#3B2A55");

    /// <summary>Quieter text on a panel: captions, values, the unselected tab.</summary>
    public static readonly Color InkSoft = Color.FromHex("#6A5A84");

    /// <summary>Text and icons on the dark room and on coloured buttons.</summary>
    public static readonly Color OnDark = Color.FromHex("#FFFFFF");

    /// <summary>The leading action: play, collect, confirm.</summary>
    public static readonly Color Go = Color.FromHex("#3CCB6E");

    /// <summary>The go colour deepened for text and small marks on a cream panel, where the bright green would not read.</summary>
    public static readonly Color GoDeep = Color.FromHex("#2B7550");

    /// <summary>The second choice beside a leading action.</summary>
    public static readonly Color Second = Color.FromHex("#3D8BFF");

    /// <summary>Coins and the things they buy.</summary>
    public static readonly Color Coin = Color.FromHex("#FFC233");

    /// <summary>Warnings, closing, the count on a badge.</summary>
    public static readonly Color Warning = Color.FromHex("#FF5D5D");

    /// <summary>The title ribbon across the top of a panel, a lighter violet of the room.</summary>
    public static readonly Color Ribbon = Color.FromHex("#8A5CF6");

    /// <summary>The quiet controls on a panel: a switch that is off, a plain button.</summary>
    public static readonly Color Muted = Color.FromHex("#B9AECF");

    /// <summary>The translucent dark laid over the game behind a popup.</summary>
    public static readonly Color Dim = Color.FromHex("#0B0920").WithAlpha(0.7f);

    /// <summary>The soft shadow under panels, buttons and pieces, darkest at its middle.</summary>
    public static readonly Color Shadow = Color.FromHex("#07051A").WithAlpha(0.55f);

    // Shades darken towards a deep violet rather than black, so that a lip under a green face still reads as green.
    private static readonly Color Deep = Color.FromHex("#1A1030");

    /// <summary>The die of value one.</summary>
    public static readonly Color DiceIvory = Color.FromHex("#FFF3D6");

    /// <summary>The die of value two.</summary>
    public static readonly Color DiceSky = Color.FromHex("#5CC8FF");

    /// <summary>The die of value three.</summary>
    public static readonly Color DiceMint = Color.FromHex("#4FE3B0");

    /// <summary>The die of value four.</summary>
    public static readonly Color DiceAmber = Color.FromHex("#FFB23E");

    /// <summary>The die of value five.</summary>
    public static readonly Color DiceCoral = Color.FromHex("#FF7A68");

    /// <summary>The die of value six.</summary>
    public static readonly Color DiceViolet = Color.FromHex("#A77BFF");

    /// <summary>The dice colours from value one to six.</summary>
    public static IReadOnlyList<Color> Dice { get; } = [DiceIvory, DiceSky, DiceMint, DiceAmber, DiceCoral, DiceViolet];

    /// <summary>A darker shade of <paramref name="colour"/>, towards ink rather than black so that it stays warm.</summary>
    /// <param name="colour">The colour to darken.</param>
    /// <param name="amount">From 0 (unchanged) to 1 (the darkest shade).</param>
    public static Color Darker(Color colour, float amount) =>
        Color.Lerp(colour, Deep with { A = colour.A }, Math.Clamp(amount, 0f, 1f));

    /// <summary>A lighter shade of <paramref name="colour"/>, towards white.</summary>
    /// <param name="colour">The colour to lighten.</param>
    /// <param name="amount">From 0 (unchanged) to 1 (white).</param>
    public static Color Lighter(Color colour, float amount) =>
        Color.Lerp(colour, Color.White with { A = colour.A }, Math.Clamp(amount, 0f, 1f));
}
