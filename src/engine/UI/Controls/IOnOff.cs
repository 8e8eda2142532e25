namespace Tessarine.Engine.UI;

/// <summary>A control that is on or off, whatever draws it and whatever its press does: a toggle, or a button drawn as a switch.</summary>
public interface IOnOff
{
    /// <summary>Whether the control shows on.</summary>
    bool IsOn { get; }
}
