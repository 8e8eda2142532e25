using BenchmarkDotNet.Running;
using Tessarine.Bench.Process;

namespace Tessarine.Bench;

internal static class Program
{
    /// <summary>
    /// "process" measures the real program in a window (start time, memory, idle processor use); anything else goes to
    /// BenchmarkDotNet's switcher, which picks the in-process benchmarks by name or asks.
    /// </summary>
    private static async Task<int> Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "process")
        {
            return await ProcessBench.Run(args[1..]);
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
