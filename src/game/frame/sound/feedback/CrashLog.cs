using Tessarine.Engine;

namespace Tessarine.Frame.Sound;

/// <summary>Where the crash-report log of the running game is found: the analytics controller registers it while it exists.</summary>
public static class CrashLog
{
    private sealed class Holder
    {
        public ICrashLog? Log;
    }

    /// <summary>The crash-report log, or null while there is no analytics controller; a registration whose object was destroyed reads as null.</summary>
    public static ICrashLog? Current
    {
        get
        {
            var log = WorldLocal<Holder>.Current.Log;
            return log is EngineObject obj && !obj.Alive() ? null : log;
        }

        set => WorldLocal<Holder>.Current.Log = value;
    }
}
