namespace Tessarine.Platform.Services;

/// <summary>What the store gave for one review sheet; it serves one launch.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo()
    {
    }

    /// <summary>Whether a launch has used it.</summary>
    public bool IsUsed { get; internal set; }
}
