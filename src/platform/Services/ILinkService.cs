namespace Tessarine.Platform.Services;

/// <summary>Opens links for the game: web pages in the system's browser, and everything else not at all, with a short notice.</summary>
public interface ILinkService
{
    /// <summary>Opens <paramref name="url"/> when it is a secure web page on one of the configured hosts; returns whether it did.</summary>
    bool Open(string url);
}
