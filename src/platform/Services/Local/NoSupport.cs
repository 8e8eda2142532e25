namespace Tessarine.Platform.Services.Local;

/// <summary>A support desk that takes nothing, for runs that were given none: every form fails at once.</summary>
public sealed class NoSupport : ISupportService
{
    /// <summary>The one instance.</summary>
    public static NoSupport Instance { get; } = new();

    private NoSupport()
    {
    }

    public void Submit(IReadOnlyList<KeyValuePair<string, string>> fields, Action<SupportOutcome> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        done(SupportOutcome.Failed);
    }
}
