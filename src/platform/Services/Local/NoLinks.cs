namespace Tessarine.Platform.Services.Local;

/// <summary>A link service that opens nothing, for runs that were given none.</summary>
public sealed class NoLinks : ILinkService
{
    /// <summary>The one instance.</summary>
    public static NoLinks Instance { get; } = new();

    private NoLinks()
    {
    }

    public bool Open(string url) => false;
}
