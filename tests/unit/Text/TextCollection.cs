namespace Tessarine.Tests.Text;

/// <summary>Text tests share one font library, loaded once.</summary>
[CollectionDefinition(Name)]
public sealed class TextCollection : ICollectionFixture<TextFixture>
{
    public const string Name = "Text";
}
