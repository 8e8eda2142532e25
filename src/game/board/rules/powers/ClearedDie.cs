namespace Tessarine.Board;

/// <summary>A die cleared by a power.</summary>
/// <param name="Cell">The cell it stood on.</param>
/// <param name="Die">The die, now off the board.</param>
/// <param name="StartsBlast">A rainbow die reached by another rainbow die's blast: it blasts its own row and column next.</param>
public readonly record struct ClearedDie(int Cell, Die Die, bool StartsBlast);
