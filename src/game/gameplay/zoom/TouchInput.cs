using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>
/// The fingers on the screen, for the touch components made for a phone. On the desktop the held primary button is the one
/// finger; a test may stand in other fingers through <see cref="Source"/>.
/// </summary>
public static class TouchInput
{
    /// <summary>One finger: where it is, and how far it moved this frame.</summary>
    public readonly record struct Touch(Vector2 Position, Vector2 DeltaPosition);

    /// <summary>Where the current world's fingers are read from; by default its pointer.</summary>
    internal static Func<IReadOnlyList<Touch>>? Source { get => Frame.WorldLocal<Slot>.Current.Source; set => Frame.WorldLocal<Slot>.Current.Source = value; }

    /// <summary>The fingers down now.</summary>
    public static IReadOnlyList<Touch> Touches => Source?.Invoke() ?? FromPointer();

    /// <summary>How many fingers are down now.</summary>
    public static int touchCount => Touches.Count;

    private sealed class Slot
    {
        public Func<IReadOnlyList<Touch>>? Source;
    }

    private static Touch[] FromPointer()
    {
        var input = World.Current.Input;
        return input.PointerHeld ? [new Touch(input.PointerPosition, Vector2.Zero)] : [];
    }
}
