namespace Tessarine.Platform.Services.Ads;

/// <summary>The size of a banner in canvas units.</summary>
public readonly record struct AdSize(float Width, float Height);
