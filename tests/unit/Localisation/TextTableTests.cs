/*
 * Checks how a text table is read from XML and searched in both directions, and how placeholders
 * in a text are filled. One table is parsed into a static field and shared by the two lookup
 * tests, which only read it: Get goes from id to text, FindId from text to id. The refusal and
 * placeholder tests bring their own inputs.
 */
using System.Xml;
using Tessarine.Frame.Localisation;

namespace Tessarine.Tests.Localisation;

public sealed class TextTableTests
{
    /// <summary>
    /// The raw literal drops the indentation of its closing quotes, so the XML declaration stands
    /// at the very start, where XML requires it, and the second row of "spaced" begins with
    /// "lines".
    /// </summary>
    private const string Xml = """
        <?xml version="1.0" encoding="utf-8"?>
        <resources>
          <string name="play">Play</string>
          <group><deeper><string name="nested">Deep <b>bold</b> text</string></deeper></group>
          <string name="twice">first</string>
          <string name="twice">second</string>
          <string name="blank"></string>
          <string name="blank">later</string>
          <string name="spaced">  two
        lines  </string>
          <string name="Case">upper</string>
          <string name="empty">@</string>
          <string name="again">play</string>
        </resources>
        """;

    private static readonly TextTable Table = TextTable.Parse(Xml);

    /// <summary>
    /// A blank first entry still wins over a later one with text, and "case" misses "Case" because
    /// ids are matched by case. A missing, empty or null id gives an empty text, not an exception.
    /// </summary>
    [Theory]
    [InlineData("play", "Play")]
    [InlineData("nested", "Deep bold text")]
    [InlineData("twice", "first")]
    [InlineData("blank", "")]
    [InlineData("spaced", "  two\nlines  ")]
    [InlineData("case", "")]
    [InlineData("Case", "upper")]
    [InlineData("empty", "@")]
    [InlineData("unknown", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Lookup_takes_the_first_entry_at_any_depth_as_written(string? id, string text)
    {
        Assert.Equal(text, Table.Get(id));
    }

    /// <summary>
    /// "PLAY" fits both "play" and "again", and the earlier entry wins. "later" leads to "blank"
    /// although Get never returns that text, so the search must also cover repeated ids.
    /// </summary>
    [Theory]
    [InlineData("PLAY", "play")]
    [InlineData("deep bold TEXT", "nested")]
    [InlineData("later", "blank")]
    [InlineData("", "")]
    public void The_id_of_a_shown_text_is_found_ignoring_case_among_all_entries_with_text(string text, string id)
    {
        Assert.Equal(id, Table.FindId(text));
    }

    [Fact]
    public void A_table_that_is_not_XML_is_refused_and_one_with_a_document_type_is_refused_too()
    {
        Assert.Throws<XmlException>(() => TextTable.Parse("<resources><string name=\"a\">x</resources>"));
        // This text is well-formed, so it is the document type itself that must cause the refusal.
        Assert.Throws<XmlException>(() => TextTable.Parse("<!DOCTYPE r [<!ENTITY e \"boom\">]><r><string name=\"a\">&e;</string></r>"));
    }

    [Theory]
    [InlineData("### coins", "5 coins")]
    [InlineData("### of ###", "5 of 5")]
    [InlineData("no placeholder", "no placeholder")]
    public void Every_placeholder_is_filled(string text, string filled)
    {
        Assert.Equal(filled, TextFormation.Apply(text, TextFormation.Of("5")));
    }

    [Fact]
    public void The_second_pair_applies_even_when_the_first_key_does_not_occur()
    {
        // No pair names "###" here, so it stays as it is.
        Assert.Equal("### of 7", TextFormation.Apply("### of @@", new TextFormation("{x}", "?"), new TextFormation("@@", "7")));
        Assert.Equal("1 and 2", TextFormation.Apply("### and @@", TextFormation.Of("1"), new TextFormation("@@", "2")));
    }
}
