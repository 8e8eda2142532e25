namespace Tessarine.Engine.Events;

/// <summary>Takes a click: a press and a release over the same object, with no drag in between.</summary>
public interface IPointerClickHandler
{
    /// <summary>Runs after the release of a press that became a click.</summary>
    void OnPointerClick(PointerEventData data);
}
