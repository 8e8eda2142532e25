namespace Tessarine.Data;

/// <summary>Marks a tunable value that a fetch never changes: it keeps its built-in default or the value of the cache file.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NeverFetchedAttribute : Attribute;
