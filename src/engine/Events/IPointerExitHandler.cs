namespace Tessarine.Engine.Events;

/// <summary>Learns that the pointer left this object and all of its children.</summary>
public interface IPointerExitHandler
{
    /// <summary>Runs when the pointer leaves this object's area.</summary>
    void OnPointerExit(PointerEventData data);
}
