namespace Tessarine.Harness;

/// <summary>How a headless game is started.</summary>
/// <param name="DataDirectory">The data directory; it is created when missing.</param>
/// <param name="Seed">The seed of the random source, so that a seed replays a run.</param>
/// <param name="Now">The wall clock's start, local and universal alike (the harness runs in UTC).</param>
/// <param name="PixelWidth">The frame buffer's width in pixels.</param>
/// <param name="PixelHeight">The frame buffer's height in pixels.</param>
/// <param name="FailOnError">Whether an exception caught in a callback or routine fails the run when the game closes, as tests want; the driver keeps going instead.</param>
public sealed record HarnessOptions(
    string DataDirectory,
    int Seed = 1,
    DateTime? Now = null,
    int PixelWidth = 640,
    int PixelHeight = 1136,
    bool FailOnError = true)
{
    /// <summary>The clock's start when none is given: a fixed moment, so that runs repeat.</summary>
    public static readonly DateTime DefaultNow = new(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc);
}
