namespace Tessarine.Desktop;

/// <summary>A rectangle on the desktop in window coordinates (points), origin top left.</summary>
internal readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    public bool Contains(WindowRect other) =>
        other.X >= X && other.Y >= Y && other.X + other.Width <= X + Width && other.Y + other.Height <= Y + Height;
}
