using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Tessarine.Frame;

namespace Tessarine.Editor;

/// <summary>
/// The level file: the template with one <c>BlockData</c> element a cell, then <c>GridData</c> ("4,4,5": the grid size twice
/// and the number of groups) and, for a level on a picture, <c>ImagePath</c>.
/// </summary>
public static class LevelFile
{
    /// <summary>The largest grid a level file may hold.</summary>
    public const int MaxGridSize = 30;

    /// <summary>The element of one cell.</summary>
    public const string BlockElement = "BlockData";

    /// <summary>The element of the grid size and the number of groups.</summary>
    public const string GridElement = "GridData";

    /// <summary>The element of the picture's file name.</summary>
    public const string ImageElement = "ImagePath";

    /// <summary>The attributes of a cell, in the order they are written.</summary>
    public static IReadOnlyList<string> Attributes { get; } =
    [
        "BlockId", "ColorCheck", "RowId", "ColId", "GroupId", "ObstacleId", "IsVisible", "LeftConnect", "RightConnect",
        "TopLeftConnect", "BottomLeftConnect", "TopRightConnect", "BottomRightConnect", "InGroupPosition", "GroupSize",
        "OriginalPosition", "MatMainTextureScale", "MatMainTextureOffset",
    ];

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    /// <summary>The document of a level.</summary>
    /// <param name="pieces">Every cell, in id order.</param>
    /// <param name="colorMode">Whether the level is in colour mode.</param>
    /// <param name="gridSizeText">The grid size as typed.</param>
    /// <param name="totalGroups">The number of groups.</param>
    /// <param name="imagePath">The picture's file name, written in image mode only.</param>
    public static XDocument Write(IEnumerable<PieceDetails> pieces, bool colorMode, string gridSizeText, int totalGroups, string? imagePath)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        var document = XDocument.Parse(LevelTemplate.Text);
        var main = document.Root!.Element(LevelTemplate.MainElement)!;
        var check = Bool(colorMode);
        foreach (var p in pieces)
        {
            main.Add(new XElement(
                BlockElement,
                new XAttribute("BlockId", Int(p.pieceId)),
                new XAttribute("ColorCheck", check),
                new XAttribute("RowId", Int(p.rowId)),
                new XAttribute("ColId", Int(p.colId)),
                new XAttribute("GroupId", Int(p.groupId)),
                new XAttribute("ObstacleId", Int(p.obstacleId)),
                new XAttribute("IsVisible", Bool(p.isVisible)),
                new XAttribute("LeftConnect", Bool(p.topConnect)),
                new XAttribute("RightConnect", Bool(p.bottomConnect)),
                new XAttribute("TopLeftConnect", Bool(p.topLeftConnect)),
                new XAttribute("BottomLeftConnect", Bool(p.bottomLeftConnect)),
                new XAttribute("TopRightConnect", Bool(p.topRightConnect)),
                new XAttribute("BottomRightConnect", Bool(p.bottomRightConnect)),
                new XAttribute("InGroupPosition", Pair(p.inGroupPosition)),
                new XAttribute("GroupSize", Pair(p.groupSize)),
                new XAttribute("OriginalPosition", Pair(p.originalPosition)),
                new XAttribute("MatMainTextureScale", Pair(p.matMainTextureScale)),
                new XAttribute("MatMainTextureOffset", Pair(p.matMainTextureOffset))));
        }

        main.Add(new XElement(GridElement, gridSizeText + "," + gridSizeText + "," + Int(totalGroups)));
        if (!colorMode)
        {
            main.Add(new XElement(ImageElement, imagePath ?? string.Empty));
        }

        return document;
    }

    /// <summary>Reads the level file at <paramref name="path"/> whole; anything wrong throws with the editor's message, and nothing is half read.</summary>
    public static LevelData Read(string path) => Read(LevelXml.Load(path), Path.GetFileName(path));

    /// <summary>Reads a level from its document; <paramref name="name"/> names it in messages.</summary>
    public static LevelData Read(XDocument document, string name)
    {
        ArgumentNullException.ThrowIfNull(document);
        var main = document.Root?.Element(LevelTemplate.MainElement) ?? throw Bad(name, "holds no " + LevelTemplate.MainElement);
        var grid = main.Element(GridElement) ?? throw Bad(name, "has no " + GridElement);
        var parts = grid.Value.Split(',');
        var sizeText = parts[0].Trim();
        if (parts.Length < 3 || !int.TryParse(sizeText, NumberStyles.None, Numbers, out var size) || size < 4 || size > MaxGridSize)
        {
            throw Bad(name, $"has a grid size out of range (4 to {MaxGridSize})");
        }

        if (!int.TryParse(parts[2].Trim(), NumberStyles.None, Numbers, out var groups) || groups > size * size)
        {
            throw Bad(name, "has a number of groups out of range");
        }

        var blocks = main.Elements(BlockElement).ToList();
        if (blocks.Count != size * size)
        {
            throw Bad(name, $"holds {blocks.Count} cells where a {size} x {size} grid has {size * size}");
        }

        var pieces = new List<PieceDetails>(blocks.Count);
        var colorMode = true;
        for (var i = 0; i < blocks.Count; i++)
        {
            var b = blocks[i];
            var p = new PieceDetails
            {
                pieceId = IntAt(b, "BlockId", name),
                rowId = IntAt(b, "RowId", name),
                colId = IntAt(b, "ColId", name),
                groupId = IntAt(b, "GroupId", name),
                obstacleId = IntAt(b, "ObstacleId", name),
                isVisible = BoolAt(b, "IsVisible", name),
                topConnect = BoolAt(b, "LeftConnect", name),
                bottomConnect = BoolAt(b, "RightConnect", name),
                topLeftConnect = BoolAt(b, "TopLeftConnect", name),
                bottomLeftConnect = BoolAt(b, "BottomLeftConnect", name),
                topRightConnect = BoolAt(b, "TopRightConnect", name),
                bottomRightConnect = BoolAt(b, "BottomRightConnect", name),
                inGroupPosition = PairAt(b, "InGroupPosition", name),
                groupSize = PairAt(b, "GroupSize", name),
                originalPosition = PairAt(b, "OriginalPosition", name),
                matMainTextureScale = PairAt(b, "MatMainTextureScale", name),
                matMainTextureOffset = PairAt(b, "MatMainTextureOffset", name),
                isManuallySet = true,
            };
            colorMode = BoolAt(b, "ColorCheck", name);
            if (p.pieceId != i + 1 || p.rowId != i / size || p.colId != i % size)
            {
                throw Bad(name, $"has cell {p.pieceId} at row {p.rowId}, column {p.colId}, out of place in a {size} x {size} grid");
            }

            if (p.groupId < 0 || p.groupId > size * size)
            {
                throw Bad(name, $"has cell {p.pieceId} in group {p.groupId}, out of range");
            }

            if (MathF.Abs(p.originalPosition.X) > 10_000 || MathF.Abs(p.originalPosition.Y) > 10_000)
            {
                throw Bad(name, $"has cell {p.pieceId} placed out of range");
            }

            pieces.Add(p);
        }

        string? image = null;
        if (!colorMode)
        {
            var element = main.Element(ImageElement) ?? throw Bad(name, "has no " + ImageElement);
            image = PictureName(element.Value);
        }

        return new LevelData(pieces, colorMode, size, sizeText, groups, image);
    }

    /// <summary>The bare file name of a picture named in a file or a listing, so that a name can never reach outside its folder.</summary>
    public static string PictureName(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var cut = text.LastIndexOfAny(['/', '\\']);
        var bare = (cut >= 0 ? text[(cut + 1)..] : text).Trim();
        return bare is "." or ".." || bare.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 ? string.Empty : bare;
    }

    /// <summary>An integer as the file writes it.</summary>
    public static string Int(int value) => value.ToString(Numbers);

    /// <summary>A flag as the file writes it.</summary>
    public static string Bool(bool value) => value ? "true" : "false";

    /// <summary>A pair as the file writes it: two numbers of at most 7 significant digits, joined by a comma.</summary>
    public static string Pair(Vector2 value) => value.X.ToString("G7", Numbers) + "," + value.Y.ToString("G7", Numbers);

    private static LevelFileException Bad(string name, string why) => new($"{name} {why} and was not loaded");

    private static string Attribute(XElement block, string attribute, string name) =>
        block.Attribute(attribute)?.Value ?? throw Bad(name, $"has a {BlockElement} without {attribute}");

    private static int IntAt(XElement block, string attribute, string name) =>
        int.TryParse(Attribute(block, attribute, name), NumberStyles.AllowLeadingSign, Numbers, out var v)
            ? v
            : throw Bad(name, $"has a {attribute} that is not a whole number");

    private static bool BoolAt(XElement block, string attribute, string name) =>
        bool.TryParse(Attribute(block, attribute, name), out var v) ? v : throw Bad(name, $"has a {attribute} that is not true or false");

    private static Vector2 PairAt(XElement block, string attribute, string name)
    {
        var parts = Attribute(block, attribute, name).Split(',');
        if (parts.Length < 2)
        {
            throw Bad(name, $"has a {attribute} that is not two numbers");
        }

        try
        {
            var v = new Vector2(Constants.FloatParseHandle(parts[0]), Constants.FloatParseHandle(parts[1]));
            return float.IsFinite(v.X) && float.IsFinite(v.Y) ? v : throw Bad(name, $"has a {attribute} that is not two numbers");
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw Bad(name, $"has a {attribute} that is not two numbers");
        }
    }
}
