namespace Tessarine.Social;

/// <summary>One server constant: a row of the constants table.</summary>
public sealed class AttributeData
{
    public string DataName { get; set; } = string.Empty;

    public string DataValue { get; set; } = string.Empty;
}
