namespace Tessarine.Engine.Events;

/// <summary>Learns that this object stopped being the selected object.</summary>
public interface IDeselectHandler
{
    /// <summary>Runs when the selection moves away from this object, before the press that moved it is handled.</summary>
    void OnDeselect();
}
