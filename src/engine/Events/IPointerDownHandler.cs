namespace Tessarine.Engine.Events;

/// <summary>Takes the press of the primary button over this object or one of its children.</summary>
public interface IPointerDownHandler
{
    /// <summary>Runs when the primary button goes down over this object.</summary>
    void OnPointerDown(PointerEventData data);
}
