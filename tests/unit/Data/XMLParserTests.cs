/*
 * Checks XMLParser against two folders of the test world: files, where documents are saved and
 * read, and resources, which holds a built-in InAppData.xml. A test lays out files by hand with
 * the world's writer and cipher, calls the parser, then compares the XML or the disk. Missing or
 * refused input shows as null or false, not as an exception.
 */
using System.Xml.Linq;
using Tessarine.Data;

namespace Tessarine.Tests.Data;

public sealed class XMLParserTests : IDisposable
{
    private readonly SaveFileWorld world = new();
    private readonly XMLParser parser;

    public XMLParserTests()
    {
        Directory.CreateDirectory(world.File("resources/DataFiles"));
        world.Writer.WriteAllText(world.File("resources/DataFiles/InAppData.xml"), "<skus><skudetail sku=\"coins_1\" /></skus>");
        parser = new XMLParser(world.File("files"), world.File("resources"), world.Cipher, world.Writer, world.Log);
        Directory.CreateDirectory(world.File("files"));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_document_saved_enciphered_reads_back_deciphered()
    {
        var document = XDocument.Parse("<Achievements><ach id=\"1\">Zoë</ach></Achievements>");

        Assert.True(parser.SaveXML(document, "AchievementData.xml", encrypt: true));

        Assert.True(parser.FileExists("AchievementData.xml", XMLParser.FileLocation.PersistantResource));
        Assert.DoesNotContain("Achievements", File.ReadAllText(world.File("files/AchievementData.xml")));
        var read = parser.ParseXML("AchievementData.xml", XMLParser.FileLocation.PersistantResource, isEncrypted: true);
        Assert.Equal(document.ToString(), read?.ToString());
    }

    [Fact]
    public void A_sub_folder_is_found_under_its_enciphered_name()
    {
        // On disk the folder bears the enciphered name, while the file inside keeps its plain name
        // and has enciphered contents. Callers pass CommonLevels and the parser translates it.
        var folder = world.Cipher.GetEncryptedString("CommonLevels");
        Directory.CreateDirectory(world.File("files/" + folder));
        world.Writer.WriteAllText(world.File($"files/{folder}/level1.xml"), world.Cipher.Encrypt("<level n=\"1\" />"));

        Assert.True(parser.FileExistsInDirectory("level1.xml", "CommonLevels", encryptFolderName: true));
        var read = parser.ParseXML("level1.xml", XMLParser.FileLocation.PersistantResource, true, "CommonLevels");
        Assert.Equal("1", read?.Root?.Attribute("n")?.Value);
        // Without the sub folder the parser looks in files itself, where there is no level1.xml.
        Assert.Null(parser.ParseXML("level1.xml", XMLParser.FileLocation.PersistantResource, true));
    }

    [Fact]
    public void Built_in_resources_are_read_by_path_and_a_missing_one_gives_nothing()
    {
        var read = parser.ParseXML("DataFiles/InAppData", XMLParser.FileLocation.ApplicationResource, false);

        Assert.Equal("coins_1", read?.Root?.Element("skudetail")?.Attribute("sku")?.Value);
        // FileExists answers true for a built-in resource even when it is absent, so a caller
        // learns of the absence from the null that ParseXML returns.
        Assert.True(parser.FileExists("DataFiles/Absent", XMLParser.FileLocation.ApplicationResource));
        Assert.Null(parser.ParseXML("DataFiles/Absent", XMLParser.FileLocation.ApplicationResource, false));
    }

    [Theory]
    [InlineData("../preferences.json")]
    [InlineData("/etc/hostname")]
    public void A_name_that_leads_out_of_the_folder_is_refused(string name)
    {
        // This file exists one level above files, so for the relative name the refusals come from
        // the path check and not from a missing file. An absolute name is a separate case because
        // Path.Combine discards the folder in front of it.
        world.Writer.WriteAllText(world.File("preferences.json"), "<a />");

        Assert.False(parser.FileExists(name, XMLParser.FileLocation.PersistantResource));
        Assert.Null(parser.ParseXML(name, XMLParser.FileLocation.PersistantResource, false));
        Assert.False(parser.SaveXML(new XDocument(new XElement("b")), name, encrypt: false));
        Assert.Equal("<a />", File.ReadAllText(world.File("preferences.json")));
    }

    [Fact]
    public void A_document_type_declaration_is_refused()
    {
        world.Writer.WriteAllText(
            world.File("files/evil.xml"),
            "<!DOCTYPE a [<!ENTITY x SYSTEM \"file:///etc/hostname\">]><a>&x;</a>");

        // The whole document is rejected; the parser does not return the rest with the entity left
        // out.
        Assert.Null(parser.ParseXML("evil.xml", XMLParser.FileLocation.PersistantResource, false));
    }

    [Fact]
    public void Deleting_takes_the_enciphered_file_from_the_enciphered_folder()
    {
        // Here both folder and file bear enciphered names on disk, unlike the level file above,
        // and DeleteFile takes the plain ones. The emptied folder stays.
        var folder = world.Cipher.GetEncryptedString("Sounds");
        var file = world.Cipher.GetEncryptedString("tap.wav");
        Directory.CreateDirectory(world.File("files/" + folder));
        world.Writer.WriteAllText(world.File($"files/{folder}/{file}"), "x");

        parser.DeleteFile("tap.wav", "Sounds");

        Assert.False(File.Exists(world.File($"files/{folder}/{file}")));
        Assert.True(parser.DirectoryExists("Sounds"));
    }
}
