namespace Tessarine.Board;

/// <summary>The first-game tip that decides the pieces while it runs.</summary>
public enum FirstGameTip
{
    None,

    /// <summary>Placing a single die: a single is current and a vertical pair waits.</summary>
    SingleDiePlace,

    /// <summary>Rotating a pair: horizontal pairs.</summary>
    PairRotate,

    /// <summary>Placing a pair: horizontal pairs.</summary>
    PairPlace,

    /// <summary>Matching a pair: the kind of the last piece again.</summary>
    PairMatch,
}
