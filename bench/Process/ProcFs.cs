using System.Globalization;
using System.Runtime.InteropServices;

namespace Tessarine.Bench.Process;

/// <summary>What Linux's /proc tells about a running process: its resident memory and the processor time it used.</summary>
internal static class ProcFs
{
    private const int ClockTicksName = 2;

    /// <summary>The kernel's clock ticks per second, the unit of the processor times in /proc/PID/stat.</summary>
    public static long ClockTicksPerSecond { get; } = SystemConfiguration(ClockTicksName) is > 0 and var ticks ? ticks : 100;

    /// <summary>VmRSS of <paramref name="pid"/>, in bytes.</summary>
    public static long ResidentBytes(int pid) => StatusField(pid, "VmRSS:");

    /// <summary>VmHWM of <paramref name="pid"/>, the most it was resident so far, in bytes.</summary>
    public static long PeakResidentBytes(int pid) => StatusField(pid, "VmHWM:");

    /// <summary>The anonymous memory (heaps, not mapped files) resident for <paramref name="pid"/>, in bytes.</summary>
    public static long AnonymousBytes(int pid)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/smaps_rollup"))
        {
            if (line.StartsWith("Anonymous:", StringComparison.Ordinal))
            {
                return long.Parse(line["Anonymous:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024;
            }
        }

        throw new InvalidOperationException($"/proc/{pid}/smaps_rollup has no Anonymous line.");
    }

    /// <summary>User plus system time of all the threads of <paramref name="pid"/> so far.</summary>
    public static TimeSpan ProcessorTime(int pid)
    {
        // The command name, field 2, is in parentheses and may hold spaces; utime and stime are fields 14 and 15.
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds((double)ticks / ClockTicksPerSecond);
    }

    private static long StatusField(int pid, string name)
    {
        foreach (var line in File.ReadLines($"/proc/{pid}/status"))
        {
            if (line.StartsWith(name, StringComparison.Ordinal))
            {
                var kilobytes = line[name.Length..].Trim().Split(' ')[0];
                return long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
            }
        }

        throw new InvalidOperationException($"/proc/{pid}/status has no {name} line.");
    }

    [DllImport("libc", EntryPoint = "sysconf")]
    private static extern long SystemConfiguration(int name);
}
