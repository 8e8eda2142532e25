using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;
using Tessarine.Engine.Text;
using Tessarine.Frame.Localisation;

namespace Tessarine.Tests.Localisation;

public sealed partial class TextTableContentTests
{
    /// <summary>
    /// The text ids written as literals in the game's source: an id given to a text-binding or text-setting call, an id
    /// given to a bound text's <c>txtID</c>, and a string constant whose value is an id (a screen's own id constant).
    /// </summary>
    private static readonly Lazy<string[]> LiteralIds = new(() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "src", "game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .SelectMany(f => IdUse().Matches(File.ReadAllText(f)))
            .Select(m => m.Groups["id"].Value)
            .Distinct(StringComparer.Ordinal),
    ]);

    /// <summary>
    /// Every text id the game's code names: the public constants of every <c>TextIds</c> class in the game, and the ids
    /// that the game's source writes out where it binds or sets a text (see <see cref="LiteralIds"/>).
    /// </summary>
    private static readonly Lazy<string[]> UsedIds = new(() =>
    [
        .. typeof(LocaleManager).Assembly.GetTypes()
            .Where(t => t.Name == nameof(TextIds))
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Concat(LiteralIds.Value)
            .Distinct(),
    ]);

    public static TheoryData<string> Codes()
    {
        var data = new TheoryData<string>();
        foreach (var locale in BuiltIn.Languages)
        {
            data.Add(locale.languageLocale);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_table_holds_every_id_the_game_uses_with_the_placeholders_of_the_English_text(string code)
    {
        var english = BuiltIn.Table("EN")!;
        var table = BuiltIn.Table(code)!;
        Assert.True(UsedIds.Value.Length > 100, "the game's text ids were not found");
        var missing = UsedIds.Value.Where(id => table.Get(id).Length == 0).ToArray();
        Assert.True(missing.Length == 0, $"{code} lacks {string.Join(", ", missing)}");
        var lost = UsedIds.Value.Where(id => Placeholders(table.Get(id)) < Placeholders(english.Get(id))).ToArray();
        Assert.True(lost.Length == 0, $"{code} drops the ### of {string.Join(", ", lost)}");
    }

    [Fact]
    public void Every_language_draws_all_its_texts_and_their_right_to_left_corrections_without_boxes()
    {
        using var fonts = new FontLibrary("EN");
        var boxes = new List<string>();
        foreach (var locale in BuiltIn.Languages)
        {
            fonts.SetLanguage(locale.LanguageFont ?? locale.languageLocale);
            var table = BuiltIn.Table(locale.languageLocale)!;
            var texts = table.Entries.Select(e => e.Text).Append(locale.languageTitle).ToList();
            if (ArabicLanguageController.IsRightToLeft(locale.languageLocale))
            {
                texts.AddRange(texts.Select(t => RightToLeftText.Correct(t)).ToList());
            }

            foreach (var rune in texts.SelectMany(t => t.EnumerateRunes()).Distinct())
            {
                // Joiners and the zero-width space that marks Thai word boundaries draw nothing of their own.
                if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.Format)
                {
                    continue;
                }

                using var font = new SKFont(fonts.FaceFor(rune.Value));
                if (font.GetGlyph(rune.Value) == 0)
                {
                    boxes.Add($"{locale.languageLocale} U+{rune.Value:X4}");
                }
            }
        }

        Assert.Empty(boxes);
        Assert.Empty(fonts.MissingFaces);
    }

    [Fact]
    public void The_scan_of_the_source_finds_the_ids_it_is_meant_to_find()
    {
        string[] uses =
        [
            "label.Localised(\"txtCollect\")",
            "Widgets.Body(x, \"Name\", \"Text\").Localised(\"txtNoVideo\").GameObject",
            "FrameWindow.Localise(panel.Title, \"txtQuitTitle\")",
            "LocalizationExtention.setTextWithID(text, \"txtPlay\")",
            "LocalizationExtention.setFormattedTextWithID(text, \"txt_day\", TextFormation.Of(n))",
            "bound.txtID = \"txtHome\";",
            "private const string CoinsCreditedId = \"txt_coinsCredited\";",
        ];
        Assert.Equal(
            ["txtCollect", "txtNoVideo", "txtQuitTitle", "txtPlay", "txt_day", "txtHome", "txt_coinsCredited"],
            uses.Select(u => IdUse().Match(u).Groups["id"].Value));
        Assert.False(IdUse().IsMatch("Widgets.Body(column.GameObject, \"txtCoinCredite\", string.Empty)"), "an object name is not a text id");
        Assert.Contains("txtCollect", LiteralIds.Value);
    }

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Tessarine.slnx")))
        {
            directory = directory.Parent;
        }

        return directory?.FullName ?? throw new DirectoryNotFoundException("The repository root was not found above the test program.");
    }

    /// <summary>A literal text id where the source binds or sets a text, or a string constant that holds one.</summary>
    [GeneratedRegex(@"(?:(?:Localised|Localise|setTextWithID|setFormattedTextWithID|GetTextFromID|GetFormattedTextFromID)\((?:[^,()]*(?:\([^()]*\))?[^,()]*,\s*)?|txtID\s*=\s*|const\s+string\s+\w+\s*=\s*)""(?<id>txt[A-Za-z0-9_]*[A-Za-z0-9])""")]
    private static partial Regex IdUse();

    private static int Placeholders(string text)
    {
        var count = 0;
        for (var i = text.IndexOf(TextTable.Placeholder, StringComparison.Ordinal); i >= 0; i = text.IndexOf(TextTable.Placeholder, i + 3, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }
}
