namespace Tessarine.Board;

/// <summary>A power piece the game screen asks the spawner to deal.</summary>
public enum PowerChoice
{
    Bomb,
    RowStripe,
    ColumnStripe,

    /// <summary>A rainbow die that blasts its row and column.</summary>
    Plus,
}
