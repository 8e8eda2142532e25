namespace Tessarine.Engine.Events;

/// <summary>Takes the movement of a drag, at most once a frame and only when the pointer moved.</summary>
public interface IDragHandler
{
    /// <summary>Runs with the pointer's movement since the last drag event.</summary>
    void OnDrag(PointerEventData data);
}
