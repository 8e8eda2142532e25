namespace Tessarine.Frame.Localisation;

/// <summary>A placeholder and its value for the 3D-text localisation.</summary>
/// <param name="Key">The placeholder.</param>
/// <param name="Value">The text shown in its place.</param>
public sealed record TextFormation_Drovane(string Key, string Value);
