namespace Tessarine.Board;

/// <summary>The kinds of piece, numbered as the spawner's piece templates.</summary>
public enum PieceKind
{
    HorizontalPair = 0,
    VerticalPair = 1,

    /// <summary>A single die; also the plus power, which is a rainbow die.</summary>
    Single = 2,
    Bomb = 3,
    RowStripe = 4,
    ColumnStripe = 5,
}
