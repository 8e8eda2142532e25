namespace Tessarine.Data;

/// <summary>What the analytics start reads of the consent record.</summary>
/// <param name="AdsPersonalised">Whether the player accepted personalised ads.</param>
/// <param name="GdprUser">Whether the player is in the consent region.</param>
public readonly record struct ConsentSnapshot(bool AdsPersonalised, bool GdprUser);
