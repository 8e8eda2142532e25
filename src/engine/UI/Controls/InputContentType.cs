namespace Tessarine.Engine.UI;

/// <summary>What an input field accepts.</summary>
public enum InputContentType
{
    /// <summary>Any single line of text.</summary>
    Standard,

    /// <summary>A whole number: digits, with one minus sign in front.</summary>
    Integer,
}
