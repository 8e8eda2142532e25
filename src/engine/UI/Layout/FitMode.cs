namespace Tessarine.Engine.UI;

/// <summary>How a <see cref="ContentSizeFitter"/> sizes its rectangle along one axis.</summary>
public enum FitMode
{
    /// <summary>It leaves the size alone.</summary>
    Unconstrained,

    /// <summary>The smallest size the object's content allows.</summary>
    MinSize,

    /// <summary>The size the object's content would like.</summary>
    PreferredSize,
}
