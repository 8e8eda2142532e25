using Tessarine.Engine.Resources;
using Tessarine.Frame.Localisation;

namespace Tessarine.Tests.Localisation;

/// <summary>The game's own language list and text tables, read from the resources the build copies next to the tests.</summary>
internal static class BuiltIn
{
    private static readonly Lazy<List<Locale>> Plain = new(() => Read(static _ => null));

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "resources");

    /// <summary>The list without its flags, for tables of test cases.</summary>
    public static IReadOnlyList<Locale> Languages => Plain.Value;

    /// <summary>The list with its flags loaded.</summary>
    public static List<Locale> WithFlags => Read(static path => new ResourceLibrary(Folder).LoadSprite(path));

    /// <summary>The table of a language, or null when its file is missing.</summary>
    public static TextTable? Table(string code)
    {
        var file = Path.Combine(Folder, LocaleManager.TablePathPrefix + code.ToUpperInvariant() + ".xml");
        return File.Exists(file) ? TextTable.Parse(File.ReadAllText(file)) : null;
    }

    private static List<Locale> Read(Func<string, Tessarine.Engine.UI.Sprite?> flags) =>
        LocaleData.Parse(File.ReadAllText(Path.Combine(Folder, LocaleData.ResourcePath + ".xml")), flags).LocaleManagerData;
}
