namespace Tessarine.Frame;

/// <summary>The game's orientation mode.</summary>
public enum GameOrientation
{
    Portrait = 1,
    Landscape = 2,
    AutoRotation = 3,
}
