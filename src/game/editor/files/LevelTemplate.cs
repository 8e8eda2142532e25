namespace Tessarine.Editor;

/// <summary>The document every level file starts from; the writer adds the level inside its <c>Level-Main</c> element.</summary>
public static class LevelTemplate
{
    /// <summary>The name of the element that holds the level.</summary>
    public const string MainElement = "Level-Main";

    /// <summary>The template's text.</summary>
    public const string Text = """
        <?xml version="1.0" encoding="utf-8"?>
        <Level>
          <Level-Main />
        </Level>
        """;
}
