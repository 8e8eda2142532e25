namespace Tessarine.Board;

/// <summary>The order in which a landed pair is matched: the die of the lower value first.</summary>
/// <param name="Lower">The cell of the lower die.</param>
/// <param name="Higher">The cell of the higher die, matched after any merge of the lower one has settled.</param>
public readonly record struct PairOrder(int Lower, int Higher);
