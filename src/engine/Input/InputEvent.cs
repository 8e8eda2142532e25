using System.Numerics;

namespace Tessarine.Engine.Input;

/// <summary>One piece of input, in canvas units (origin at the centre, y up).</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">Where the pointer is, in canvas units.</param>
/// <param name="Button">The pointer button: 0 is the primary button, which stands for the finger.</param>
/// <param name="Wheel">How far the wheel turned, in notches, positive away from the user.</param>
/// <param name="Key">The key, for <see cref="InputEventKind.KeyDown"/>.</param>
/// <param name="Text">The text, for <see cref="InputEventKind.Text"/>.</param>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Position, int Button = 0, float Wheel = 0, Key Key = Key.None, string? Text = null);
