using Tessarine.Engine;
using Tessarine.Platform.Clocks;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The remote-configuration service of this machine. A fetch returns the values of the settings' "remoteConfig" object, or
/// fails while the settings say the device is offline; every answer arrives on the main thread in a later frame.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private readonly IReadOnlyDictionary<string, string> served;
    private readonly bool online;
    private readonly World world;
    private readonly IClock clock;
    private Dictionary<string, string> fetched = new(StringComparer.Ordinal);
    private Dictionary<string, string> active = new(StringComparer.Ordinal);

    /// <param name="values">What a fetch returns: each key with its value in text form.</param>
    /// <param name="online">Whether the service can be reached.</param>
    /// <param name="world">Delivers the answers.</param>
    /// <param name="clock">Stamps the fetches.</param>
    public LocalRemoteConfig(IReadOnlyDictionary<string, string> values, bool online, World world, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(values);
        served = new Dictionary<string, string>(values, StringComparer.Ordinal);
        this.online = online;
        this.world = world;
        this.clock = clock;
        Info = new RemoteFetchInfo(RemoteFetchStatus.Pending, RemoteFetchFailure.None, DateTime.MinValue, DateTime.MinValue);
    }

    public RemoteFetchInfo Info { get; private set; }

    public IReadOnlyCollection<string> Keys => active.Keys;

    public void Fetch(TimeSpan cacheExpiration, Action<RemoteFetchOutcome> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            var now = clock.UtcNow;
            var fresh = Info.Status == RemoteFetchStatus.Success && now - Info.FetchTime < cacheExpiration;
            if (fresh)
            {
                done(RemoteFetchOutcome.Completed);
                return;
            }

            if (!online)
            {
                Info = Info with { Status = RemoteFetchStatus.Failure, FailureReason = RemoteFetchFailure.Error };
                done(RemoteFetchOutcome.Faulted);
                return;
            }

            fetched = new Dictionary<string, string>(served, StringComparer.Ordinal);
            Info = Info with { Status = RemoteFetchStatus.Success, FailureReason = RemoteFetchFailure.None, FetchTime = now };
            done(RemoteFetchOutcome.Completed);
        });
    }

    public void Activate(Action<bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        world.Post(() =>
        {
            var changed = !ReferenceEquals(active, fetched);
            active = fetched;
            done(changed);
        });
    }

    public string? GetValue(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return active.GetValueOrDefault(key);
    }
}
