namespace Tessarine.Engine.Events;

/// <summary>Learns that the pointer came over this object or one of its children.</summary>
public interface IPointerEnterHandler
{
    /// <summary>Runs when the pointer enters this object's area.</summary>
    void OnPointerEnter(PointerEventData data);
}
