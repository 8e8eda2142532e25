using System.Runtime.CompilerServices;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// State the game keeps once for each running world: the manager slots, the static events and flags of the screens. A world is
/// one run of the game, so each test's world starts from the same state a fresh process does.
/// </summary>
/// <typeparam name="T">The holder of the state; a new one is made the first time a world asks.</typeparam>
public static class WorldLocal<T>
    where T : class, new()
{
    private static readonly ConditionalWeakTable<World, T> Values = [];

    /// <summary>The state of the current world.</summary>
    public static T Current => Of(World.Current);

    /// <summary>The state of <paramref name="world"/>.</summary>
    public static T Of(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return Values.GetValue(world, static _ => new T());
    }
}
