namespace Tessarine.Promotion;

/// <summary>The picture on a built-in game's icon.</summary>
public enum IconMotif
{
    Hexagons,
    Pebbles,
    Star,
    Marble,
    Leaf,
    Waves,
    Lantern,
    Comet,
    Prism,
    Maze,
}
