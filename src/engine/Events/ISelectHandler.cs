namespace Tessarine.Engine.Events;

/// <summary>Learns that this object became the event system's selected object, the one that keys and typed text go to.</summary>
public interface ISelectHandler
{
    /// <summary>Runs when this object becomes selected.</summary>
    void OnSelect();
}
