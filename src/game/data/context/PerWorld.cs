using System.Runtime.CompilerServices;
using Tessarine.Engine;

namespace Tessarine.Data;

/// <summary>
/// State that the game reaches through static members (a manager's instance, a static event) kept apart for each world, so
/// that two games in one process (tests run side by side) never see each other's managers or listeners.
/// </summary>
internal static class PerWorld<T>
    where T : class, new()
{
    private static readonly ConditionalWeakTable<World, T> Table = [];

    /// <summary>The state of the world that runs on this thread.</summary>
    public static T Current => Table.GetValue(World.Current, static _ => new T());

    /// <summary>The state of <paramref name="world"/>.</summary>
    public static T Of(World world) => Table.GetValue(world, static _ => new T());
}
