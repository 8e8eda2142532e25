namespace Tessarine.Social;

/// <summary>One picture download of the social-network manager: whose picture, and where it is.</summary>
public sealed record ImageUrlDownload(string Uid, string Url);
