namespace Tessarine.Platform.Services;

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    /// <summary>Shows <paramref name="page"/> in the browser; returns whether a browser was started.</summary>
    bool Open(Uri page);
}
