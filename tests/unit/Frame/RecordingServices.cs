using Tessarine.Engine;
using Tessarine.Platform.Services;

namespace Tessarine.Tests.Frame;

/// <summary>Every online service at once, noting each call with the game time it was made at.</summary>
internal sealed class RecordingServices(World world) : IStore, IAds, IGamesService, IAnalytics, ICrashReports, IRemoteConfig, IUpdateService
{
    public List<(string Call, double At)> Calls { get; } = [];

    public Dictionary<string, string> CrashKeys { get; } = [];

    public bool IsInitialized { get; set; }

    public IEnumerable<string> Names => Calls.Select(static c => c.Call);

    public int Count(string call) => Calls.Count(c => c.Call == call);

    void IStore.Initialize()
    {
        IsInitialized = true;
        Note("store");
    }

    void IAds.Initialize() => Note("ads");

    void IGamesService.SignInSilently() => Note("sign-in");

    void IAnalytics.Start() => Note("analytics");

    void ICrashReports.Start() => Note("crash-reports");

    void ICrashReports.SetCustomKey(string key, string value) => CrashKeys[key] = value;

    void IRemoteConfig.Fetch() => Note("remote-config");

    void IUpdateService.StartUpdateFlow() => Note("update");

    private void Note(string call) => Calls.Add((call, world.Clock.Time));
}
