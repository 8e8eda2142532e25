namespace Tessarine.Engine.Events;

/// <summary>Takes the start of a drag, once the pointer has moved far enough from where it was pressed.</summary>
public interface IBeginDragHandler
{
    /// <summary>Runs once, when a press turns into a drag.</summary>
    void OnBeginDrag(PointerEventData data);
}
