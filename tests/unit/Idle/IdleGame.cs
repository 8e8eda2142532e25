using Tessarine.Platform.Services.Local;
using Tessarine.Tests.Data;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

/// <summary>A returning player's game at the home screen, for opening the screens no control leads to.</summary>
internal static class IdleGame
{
    /// <summary>The analytics events logged so far, by name.</summary>
    public static IReadOnlyList<string> EventNames(this HomeGame home) =>
        [.. ProfileWorld.Journal(Path.Combine(home.Game.Data.Services, LocalAnalytics.JournalName))
            .Where(e => e.TryGetProperty("event", out _))
            .Select(e => e.GetProperty("event").GetString() ?? string.Empty)];

    /// <summary>Opens <paramref name="screen"/> by name past the home screen's first moments, and lets it settle.</summary>
    public static T Open<T>(this HomeGame home, string screen)
        where T : class
    {
        home.Game.Step(3);
        var opened = home.Stack.SpawnUIScreen(screen, false, true) ?? throw new InvalidOperationException($"{screen} did not open.");
        home.Game.Step(1.5);
        return opened.GetComponent<T>() ?? throw new InvalidOperationException($"{screen} has no {typeof(T).Name}.");
    }
}
