/*
 * Checks the level file format from end to end: writing cells to XML, reading them back, refusing
 * damaged files, parsing level numbers and picture names, and converting older files. Level builds
 * the sample cells, Save puts a document on disk through AtomicFile, and Fields turns a cell into
 * text so that two cells can be compared. Each test works in its own temporary folder, which
 * Dispose deletes with its contents.
 */
using System.Numerics;
using System.Text;
using System.Xml.Linq;
using Tessarine.Editor;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Editor;

public sealed class LevelFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-levels-").FullName;
    private readonly MemoryLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Group numbers cycle through 1 to 5 by id, so cell 5 is in group 5 and cell 6 is back in
    /// group 1. Cell 6 is then hidden with an obstacle and cell 7 loses two connections, so that a
    /// round trip has values other than the defaults to preserve. Indexes are one below the ids.
    /// </summary>
    internal static List<PieceDetails> Level(int size)
    {
        var pieces = HexGrid.Cells(size, size).Select(c => new PieceDetails
        {
            pieceId = c.Id,
            rowId = c.Row,
            colId = c.Column,
            originalPosition = c.OriginalPosition,
            matMainTextureScale = c.TextureScale,
            matMainTextureOffset = c.TextureOffset,
            groupId = 1 + ((c.Id - 1) % 5),
        }).ToList();
        pieces[5].isVisible = false;
        pieces[5].obstacleId = 3;
        pieces[6].topLeftConnect = false;
        pieces[6].bottomConnect = false;
        foreach (var g in Enumerable.Range(1, 5))
        {
            GroupBevel.SetBevelEffect(pieces, g);
        }

        return pieces;
    }

    /// <summary>
    /// AtomicFile reports a failed write through its return value, so it is asserted here;
    /// otherwise a failure would surface later as a puzzling read error.
    /// </summary>
    private string Save(XDocument document, string name)
    {
        var path = Path.Combine(folder, name);
        Assert.True(new AtomicFile(log).WriteAllBytes(path, LevelXml.Bytes(document)));
        return path;
    }

    [Fact]
    public void A_colour_level_writes_every_cell_in_order_and_reads_back_equal()
    {
        var pieces = Level(4);
        // An image path is passed on purpose: colour mode must drop it, which the check for a
        // missing ImagePath element confirms.
        var path = Save(LevelFile.Write(pieces, colorMode: true, "4", 5, imagePath: "ignored.png"), "4.xml");

        var main = XDocument.Load(path).Root!.Element("Level-Main")!;
        var blocks = main.Elements("BlockData").ToList();
        Assert.Equal(16, blocks.Count);
        // Comparing sequences fixes the order of the attributes as well as their names. Some of
        // the bad files below are made by replacing text that spans several attributes and rely on
        // that order.
        Assert.Equal(LevelFile.Attributes, blocks[0].Attributes().Select(a => a.Name.LocalName));
        Assert.Equal("0.3076923,0.2222222", blocks[0].Attribute("MatMainTextureScale")!.Value);
        Assert.Equal("-204,300", blocks[0].Attribute("OriginalPosition")!.Value);
        Assert.Equal("true", blocks[0].Attribute("ColorCheck")!.Value);
        Assert.Equal("false", blocks[6].Attribute("RightConnect")!.Value);
        Assert.Equal("4,4,5", main.Element("GridData")!.Value);
        Assert.Null(main.Element("ImagePath"));
        // Distinct keeps the order of first appearance, so this shows that the cells start before
        // GridData and that no other kind of element is present.
        Assert.Equal(["BlockData", "GridData"], main.Elements().Select(e => e.Name.LocalName).Distinct());

        var level = LevelFile.Read(path);
        Assert.True(level.ColorMode);
        Assert.Equal((4, "4", 5), (level.GridSize, level.GridSizeText, level.TotalGroups));
        // Reading marks each cell as set by hand although Level never sets that flag. Fields
        // leaves the flag out, so the comparison below still holds.
        Assert.All(level.Pieces, p => Assert.True(p.isManuallySet));
        Assert.Equal(pieces.Select(Fields), level.Pieces.Select(Fields));
    }

    [Fact]
    public void A_picture_level_keeps_its_picture_name_and_small_numbers_in_exponent_form()
    {
        var pieces = Level(4);
        // A value this small is written with an exponent, and the reader has to accept that form
        // and give back the identical float.
        pieces[0].inGroupPosition = new Vector2(1.490116E-08f, -12.5f);
        var document = LevelFile.Write(pieces, colorMode: false, "4", 5, "cat.jpg");
        Assert.Equal("1.490116E-08,-12.5", document.Root!.Element("Level-Main")!.Element("BlockData")!.Attribute("InGroupPosition")!.Value);
        var level = LevelFile.Read(Save(document, "2.xml"));
        Assert.False(level.ColorMode);
        Assert.Equal("cat.jpg", level.ImagePath);
        Assert.Equal(1.490116E-08f, level.Pieces[0].inGroupPosition.X);
    }

    // Numbers are kept to seven digits, so a cell reads back equal at that precision.
    internal static string Fields(PieceDetails p) => string.Join(
        ' ', p.pieceId, p.rowId, p.colId, p.groupId, p.obstacleId, p.isVisible, p.topConnect, p.bottomConnect, p.topLeftConnect,
        p.bottomLeftConnect, p.topRightConnect, p.bottomRightConnect, LevelFile.Pair(p.inGroupPosition), LevelFile.Pair(p.groupSize),
        LevelFile.Pair(p.originalPosition), LevelFile.Pair(p.matMainTextureScale), LevelFile.Pair(p.matMainTextureOffset));

    public static TheoryData<string, string> BadFiles()
    {
        // Most cases change one thing in this valid text. Replace returns its input unchanged when
        // the sought text is missing, so a change in the written format would turn a case into a
        // good file and fail the test for want of an exception. Keep the sought strings in step
        // with the writer.
        var good = Encoding.UTF8.GetString(LevelXml.Bytes(LevelFile.Write(Level(4), true, "4", 5, null)));
        return new TheoryData<string, string>
        {
            { "truncated", good[..(good.Length / 2)] },
            { "not XML", "PNG\u0001\u0002 this is not a level" },
            { "entity expansion", "<?xml version=\"1.0\"?><!DOCTYPE l [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;\">]><Level><Level-Main>&b;</Level-Main></Level>" },
            { "no level", "<Level><Other/></Level>" },
            { "fewer cells", good.Replace("<BlockData BlockId=\"16\"", "<Other BlockId=\"16\"", StringComparison.Ordinal) },
            { "grid too large", good.Replace("4,4,5", "31,31,5", StringComparison.Ordinal) },
            { "grid too small", good.Replace("4,4,5", "3,3,5", StringComparison.Ordinal) },
            { "row out of range", good.Replace("BlockId=\"16\" ColorCheck=\"true\" RowId=\"3\"", "BlockId=\"16\" ColorCheck=\"true\" RowId=\"900\"", StringComparison.Ordinal) },
            { "cell number out of range", good.Replace("BlockId=\"16\"", "BlockId=\"-7\"", StringComparison.Ordinal) },
            { "position out of range", good.Replace("OriginalPosition=\"-204,300\"", "OriginalPosition=\"-204,3E+30\"", StringComparison.Ordinal) },
            { "not a number", good.Replace("OriginalPosition=\"-204,300\"", "OriginalPosition=\"abc,300\"", StringComparison.Ordinal) },
            { "missing attribute", good.Replace(" GroupId=\"1\"", string.Empty, StringComparison.Ordinal) },
        };
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_level_file_is_refused_whole_with_a_message(string kind, string text)
    {
        var path = Path.Combine(folder, "9.xml");
        File.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));
        var error = Assert.Throws<LevelFileException>(() => LevelFile.Read(path));
        // The message has to open with the file name, so that a user can tell which level was
        // refused. The kind is added to the failure text to identify the case.
        Assert.True(error.Message.StartsWith("9.xml ", StringComparison.Ordinal), kind + ": " + error.Message);
    }

    [Fact]
    public void A_hundred_megabyte_file_is_refused_without_being_read()
    {
        var path = Path.Combine(folder, "8.xml");
        using (var stream = File.Create(path))
        {
            // Setting the length gives the file its size without writing a hundred megabytes. The
            // using block closes the stream before the read opens the same path.
            stream.SetLength(100L * 1024 * 1024);
        }

        var error = Assert.Throws<LevelFileException>(() => LevelFile.Read(path));
        // The wording matters: such a file holds no XML and would be refused anyway, so this text
        // shows that the size was the reason.
        Assert.Contains("larger than", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A null expectation means the text names no level. Surrounding spaces and leading zeros are
    /// accepted, while zero and negative numbers are not.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("007", 7)]
    [InlineData(" 12 ", 12)]
    [InlineData("0", null)]
    [InlineData("-3", null)]
    [InlineData("seven", null)]
    [InlineData("", null)]
    public void Level_numbers_read_the_same_for_saving_and_loading(string text, int? number) => Assert.Equal(number, LevelNumber.Parse(text));

    /// <summary>
    /// The whole name must be a number followed by .xml; a prefix or a further extension rules it
    /// out.
    /// </summary>
    [Theory]
    [InlineData("12.xml", 12)]
    [InlineData("007.xml", 7)]
    [InlineData("12.xml.bak", null)]
    [InlineData("Level-3.xml", null)]
    [InlineData("notes.txt", null)]
    public void Only_numbered_files_count_as_levels(string name, int? number) => Assert.Equal(number, LevelNumber.FromFileName(name));

    /// <summary>
    /// Both slash kinds count as separators whatever system the test runs on, and a bare parent
    /// reference leaves an empty name.
    /// </summary>
    [Theory]
    [InlineData(@"C:\pictures\cat.png", "cat.png")]
    [InlineData("../../secret/dog.jpg", "dog.jpg")]
    [InlineData("..", "")]
    [InlineData("bird.JPG", "bird.JPG")]
    public void A_picture_name_never_reaches_outside_its_folder(string text, string name) => Assert.Equal(name, LevelFile.PictureName(text));

    [Fact]
    public void Older_files_are_renamed_in_place_keeping_a_newer_level_and_skipping_what_is_not_xml()
    {
        var old = LevelFile.Write(Level(4), false, "4", 5, @"C:\pictures\cat.png");
        var oldPath = Save(old, "Level-3.xml");
        var colour = Save(LevelFile.Write(Level(4), true, "4", 5, null), "Level-004.xml");
        // Level 3 now exists in both forms. The older one is 4 by 4 and this one 5 by 5, so the
        // grid size later tells which content ended up under which name.
        var newer = Save(LevelFile.Write(Level(5), true, "5", 5, null), "3.xml");
        File.WriteAllText(Path.Combine(folder, "Level-5.xml"), "not xml at all");
        File.WriteAllText(Path.Combine(folder, "MyLevel-6.xml.txt"), "left alone");

        var problems = LevelFileConversion.Run(folder, new AtomicFile(log), log);

        // The text from the opening bracket on is cut off before comparing, which leaves the
        // detail given there free to vary. A single entry also shows that MyLevel-6.xml.txt was
        // not reported.
        Assert.Equal(["Level-5.xml is not a readable XML level file"], problems.Select(p => p[..p.IndexOf(" (", StringComparison.Ordinal)]));
        Assert.EndsWith("it was skipped", problems[0], StringComparison.Ordinal);
        Assert.False(File.Exists(oldPath));
        Assert.False(File.Exists(colour));
        var converted = LevelFile.Read(newer);
        // The converted older level takes over the name 3.xml with its picture path cut down to
        // the file name, and the file that stood there survives under the backup suffix.
        Assert.Equal(("cat.png", 4), (converted.ImagePath, converted.GridSize));
        Assert.Equal(5, LevelFile.Read(newer + LevelFileConversion.BackupSuffix).GridSize);
        // Level-004.xml becomes 4.xml, as the number is parsed and its leading zeros are dropped.
        Assert.True(LevelFile.Read(Path.Combine(folder, "4.xml")).ColorMode);
        Assert.True(File.Exists(Path.Combine(folder, "Level-5.xml")));
        Assert.True(File.Exists(Path.Combine(folder, "MyLevel-6.xml.txt")));
    }
}
