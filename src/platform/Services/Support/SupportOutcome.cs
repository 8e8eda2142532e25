namespace Tessarine.Platform.Services;

/// <summary>What became of a support form.</summary>
public enum SupportOutcome
{
    /// <summary>The support host took it.</summary>
    Sent,

    /// <summary>No support host is configured: it is kept on this computer and was sent nowhere.</summary>
    Kept,

    /// <summary>The support host could not be reached or refused it.</summary>
    Failed,
}
