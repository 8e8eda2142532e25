namespace Tessarine.Platform.Services.Ads;

/// <summary>Why an ad did not load or show: the network's domain, code and message.</summary>
public readonly record struct AdError(string Domain, int Code, string Message);
