namespace Tessarine.Frame.Localisation;

/// <summary>
/// The joining behaviour of Arabic-script letters and their presentation forms: the forms a letter takes alone, at the
/// end, at the start and in the middle of a joined group. Letters of Arabic, Persian and Urdu are covered; a letter that
/// has no presentation form for a position keeps its own code point there.
/// </summary>
internal static class ArabicLetters
{
    private const char Lam = '\u0644';

    private static readonly Dictionary<char, Forms> Table = Build();

    /// <summary>How a character takes part in joining.</summary>
    public static Joining JoiningOf(char c)
    {
        if (Table.TryGetValue(c, out var forms))
        {
            return forms.Initial == '\0' ? Joining.Right : Joining.Dual;
        }

        if (c is '\u0640' or '\u200D')
        {
            return Joining.Causing;
        }

        return IsTransparent(c) ? Joining.Transparent : Joining.None;
    }

    /// <summary>The presentation form of a joining letter for its position, or the letter itself when it has none.</summary>
    public static char FormOf(char letter, bool joinsPrevious, bool joinsNext)
    {
        if (!Table.TryGetValue(letter, out var forms))
        {
            return letter;
        }

        var form = (joinsPrevious, joinsNext) switch
        {
            (true, true) => forms.Medial,
            (true, false) => forms.Final,
            (false, true) => forms.Initial,
            _ => forms.Isolated,
        };
        return form == '\0' ? letter : form;
    }

    /// <summary>The lam-alef ligature for an alef that follows a lam, alone or final; '\0' when the letter is no alef.</summary>
    public static char LamAlef(char alef, bool joinsPrevious) => alef switch
    {
        '\u0622' => joinsPrevious ? '\uFEF6' : '\uFEF5',
        '\u0623' => joinsPrevious ? '\uFEF8' : '\uFEF7',
        '\u0625' => joinsPrevious ? '\uFEFA' : '\uFEF9',
        '\u0627' => joinsPrevious ? '\uFEFC' : '\uFEFB',
        _ => '\0',
    };

    /// <summary>Whether a character is the lam that starts a lam-alef ligature.</summary>
    public static bool IsLam(char c) => c == Lam;

    /// <summary>Whether a character is a mark that sits on a letter and is skipped by joining (harakat, small high signs).</summary>
    public static bool IsTransparent(char c) => c is
        (>= '\u0610' and <= '\u061A') or (>= '\u064B' and <= '\u065F') or '\u0670' or (>= '\u06D6' and <= '\u06DC')
        or (>= '\u06DF' and <= '\u06E4') or '\u06E7' or '\u06E8' or (>= '\u06EA' and <= '\u06ED')
        or (>= '\u0591' and <= '\u05BD') or '\u05BF' or '\u05C1' or '\u05C2' or '\u05C4' or '\u05C5' or '\u05C7';

    private static Dictionary<char, Forms> Build()
    {
        var table = new Dictionary<char, Forms>();

        // Letters of the basic Arabic block, in the order of the presentation forms: right-joining letters have an
        // isolated and a final form, dual-joining letters all four.
        (char Letter, bool Dual)[] basic =
        [
            ('\u0622', false), ('\u0623', false), ('\u0624', false), ('\u0625', false), ('\u0626', true), ('\u0627', false),
            ('\u0628', true), ('\u0629', false), ('\u062A', true), ('\u062B', true), ('\u062C', true), ('\u062D', true),
            ('\u062E', true), ('\u062F', false), ('\u0630', false), ('\u0631', false), ('\u0632', false), ('\u0633', true),
            ('\u0634', true), ('\u0635', true), ('\u0636', true), ('\u0637', true), ('\u0638', true), ('\u0639', true),
            ('\u063A', true), ('\u0641', true), ('\u0642', true), ('\u0643', true), ('\u0644', true), ('\u0645', true),
            ('\u0646', true), ('\u0647', true), ('\u0648', false), ('\u0649', false), ('\u064A', true),
        ];
        var next = '\uFE81';
        foreach (var (letter, dual) in basic)
        {
            table[letter] = dual
                ? new Forms(next, (char)(next + 1), (char)(next + 2), (char)(next + 3))
                : new Forms(next, (char)(next + 1), '\0', '\0');
            next = (char)(next + (dual ? 4 : 2));
        }

        // Alef maksura joins on both sides in Persian-style text; its initial and medial forms sit in the other block.
        table['\u0649'] = new Forms('\uFEEF', '\uFEF0', '\uFBE8', '\uFBE9');

        // Persian and Urdu letters, from the first block of presentation forms.
        Dual(table, '\u067E', '\uFB56'); // peh
        Dual(table, '\u0679', '\uFB66'); // tteh
        Dual(table, '\u06A4', '\uFB6A'); // veh
        Dual(table, '\u0686', '\uFB7A'); // tcheh
        Right(table, '\u0688', '\uFB88'); // ddal
        Right(table, '\u0698', '\uFB8A'); // jeh
        Right(table, '\u0691', '\uFB8C'); // rreh
        Dual(table, '\u06A9', '\uFB8E'); // keheh
        Dual(table, '\u06AF', '\uFB92'); // gaf
        Right(table, '\u06BA', '\uFB9E'); // noon ghunna, written at the end of a word
        Right(table, '\u06C0', '\uFBA4'); // heh with yeh above
        Dual(table, '\u06C1', '\uFBA6'); // heh goal
        Dual(table, '\u06BE', '\uFBAA'); // heh doachashmee
        Right(table, '\u06D2', '\uFBAE'); // yeh barree
        Right(table, '\u06D3', '\uFBB0'); // yeh barree with hamza above
        Dual(table, '\u06AD', '\uFBD3'); // ng
        Dual(table, '\u06D0', '\uFBE4'); // e
        Dual(table, '\u06CC', '\uFBFC'); // farsi yeh
        Right(table, '\u0671', '\uFB50'); // alef wasla
        return table;
    }

    private static void Dual(Dictionary<char, Forms> table, char letter, char isolated) =>
        table[letter] = new Forms(isolated, (char)(isolated + 1), (char)(isolated + 2), (char)(isolated + 3));

    private static void Right(Dictionary<char, Forms> table, char letter, char isolated) =>
        table[letter] = new Forms(isolated, (char)(isolated + 1), '\0', '\0');

    /// <summary>How a character joins its neighbours.</summary>
    internal enum Joining
    {
        /// <summary>Joins neither side: spaces, digits, hamza, Latin letters.</summary>
        None,

        /// <summary>Joins the letter before it only (alef, dal, reh, waw, ...).</summary>
        Right,

        /// <summary>Joins the letters on both sides.</summary>
        Dual,

        /// <summary>Makes its neighbours join without changing itself (tatweel, zero-width joiner).</summary>
        Causing,

        /// <summary>A mark on a letter, skipped when deciding how letters join.</summary>
        Transparent,
    }

    private readonly record struct Forms(char Isolated, char Final, char Initial, char Medial);
}
