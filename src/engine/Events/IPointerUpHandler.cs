namespace Tessarine.Engine.Events;

/// <summary>Takes the release of a press that this object took, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    /// <summary>Runs when the primary button goes up after a press on this object, even outside the window.</summary>
    void OnPointerUp(PointerEventData data);
}
