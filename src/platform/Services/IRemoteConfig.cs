namespace Tessarine.Platform.Services;

/// <summary>
/// The remote-configuration service: fetches the values, keeps them apart until they are activated, then answers by key. Values
/// are kept in their text form; readers convert them.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>What the service knows of its last fetch.</summary>
    RemoteFetchInfo Info { get; }

    /// <summary>The keys of the active values; empty until fetched values have been activated.</summary>
    IReadOnlyCollection<string> Keys { get; }

    /// <summary>
    /// Fetches the values; a fetch within <paramref name="cacheExpiration"/> of the last successful one is answered from the
    /// service's own copy. <paramref name="done"/> gets the outcome on the main thread in a later frame.
    /// </summary>
    void Fetch(TimeSpan cacheExpiration, Action<RemoteFetchOutcome> done);

    /// <summary>Makes the fetched values the active ones; <paramref name="done"/> gets whether anything changed, in a later frame.</summary>
    void Activate(Action<bool> done);

    /// <summary>The active value of <paramref name="key"/> in its text form, or null when the service holds no such key.</summary>
    string? GetValue(string key);
}
