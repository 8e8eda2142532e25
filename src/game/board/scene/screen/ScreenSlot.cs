using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>The one component of a kind on the game screen, per running world; a destroyed one reads as none.</summary>
internal static class ScreenSlot<T>
    where T : Component
{
    private sealed class Holder
    {
        public T? Value;
    }

    public static T? Get() => WorldLocal<Holder>.Current.Value.OrNone();

    public static void Set(T value) => WorldLocal<Holder>.Current.Value = value;

    /// <summary>Empties the slot when it still holds <paramref name="value"/>.</summary>
    public static void Clear(T value)
    {
        var holder = WorldLocal<Holder>.Current;
        if (ReferenceEquals(holder.Value, value))
        {
            holder.Value = null;
        }
    }
}
