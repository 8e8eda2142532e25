namespace Tessarine.Engine.Events;

/// <summary>Takes the end of a drag, when the button is released or the press is cancelled.</summary>
public interface IEndDragHandler
{
    /// <summary>Runs once, after the release that ended the drag.</summary>
    void OnEndDrag(PointerEventData data);
}
