namespace Tessarine.Engine.Events;

/// <summary>Takes the turns of the wheel while the pointer is over this object.</summary>
public interface IScrollHandler
{
    /// <summary>Runs with how far the wheel turned.</summary>
    void OnScroll(PointerEventData data);
}
