namespace Tessarine.Social;

/// <summary>One attribute of a cloud-table row: a text (<see cref="S"/>) or a number written as decimal text (<see cref="N"/>).</summary>
public sealed record AttributeValue(string? S = null, string? N = null);
