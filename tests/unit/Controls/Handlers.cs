/*
 * Records pointer events as text so that a test can compare a whole sequence with a list of
 * strings. Handlers.Add attaches a small component per requested kind and points them all at the
 * caller's list, which keeps events from several objects in the order they happened. The
 * components differ in the interface they implement and the word they write; LogHandler puts the
 * object's name in front.
 */
using Tessarine.Engine;
using Tessarine.Engine.Events;

namespace Tessarine.Tests.Controls;

/// <summary>Adds handlers that write "object:event" lines into a shared log, one component per kind of event.</summary>
internal static class Handlers
{
    /// <summary>Adds a handler for each kind named in <paramref name="kinds"/> ("down up click begin drag end enter exit scroll").</summary>
    public static void Add(GameObject obj, string kinds, List<string> log)
    {
        foreach (var kind in kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Separate components let an object take part in some events and not in others. An
            // unknown word throws, but the kinds named before it have already been added.
            LogHandler handler = kind switch
            {
                "down" => obj.AddComponent<DownLog>(),
                "up" => obj.AddComponent<UpLog>(),
                "click" => obj.AddComponent<ClickLog>(),
                "begin" => obj.AddComponent<BeginDragLog>(),
                "drag" => obj.AddComponent<DragLog>(),
                "end" => obj.AddComponent<EndDragLog>(),
                "enter" => obj.AddComponent<EnterLog>(),
                "exit" => obj.AddComponent<ExitLog>(),
                "scroll" => obj.AddComponent<ScrollLog>(),
                _ => throw new ArgumentException($"No handler kind '{kind}'."),
            };
            // Joins the shared log right after creation; anything written earlier would go to the
            // handler's private list.
            handler.Log = log;
        }
    }

    /// <summary>
    /// Covers pressing and dragging. Enter, exit and scroll are left out and have to be asked for
    /// through Add.
    /// </summary>
    public static void All(GameObject obj, List<string> log) => Add(obj, "down up click begin drag end", log);
}

internal abstract class LogHandler : Component
{
    /// <summary>
    /// Starts as an empty list rather than null, so a handler added without Handlers.Add can still
    /// write.
    /// </summary>
    public List<string> Log { get; set; } = [];

    /// <summary>
    /// An object called Play that is pressed gives "Play:down".
    /// </summary>
    protected void Write(string line) => Log.Add($"{Name}:{line}");
}

internal sealed class DownLog : LogHandler, IPointerDownHandler
{
    public void OnPointerDown(PointerEventData data) => Write("down");
}

internal sealed class UpLog : LogHandler, IPointerUpHandler
{
    /// <summary>
    /// Marks a release that ends a drag, so a log can tell it from the release of a plain tap.
    /// </summary>
    public void OnPointerUp(PointerEventData data) => Write(data.Dragging ? "up(dragged)" : "up");
}

internal sealed class ClickLog : LogHandler, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData data) => Write("click");
}

internal sealed class BeginDragLog : LogHandler, IBeginDragHandler
{
    public void OnBeginDrag(PointerEventData data) => Write("begin");
}

internal sealed class DragLog : LogHandler, IDragHandler
{
    /// <summary>
    /// Writes the movement carried by this event, not the position: 5 right and 3 down the axis
    /// gives "drag(5,-3)".
    /// </summary>
    public void OnDrag(PointerEventData data) => Write($"drag({data.Delta.X},{data.Delta.Y})");
}

internal sealed class EndDragLog : LogHandler, IEndDragHandler
{
    public void OnEndDrag(PointerEventData data) => Write("end");
}

internal sealed class EnterLog : LogHandler, IPointerEnterHandler
{
    public void OnPointerEnter(PointerEventData data) => Write("enter");
}

internal sealed class ExitLog : LogHandler, IPointerExitHandler
{
    public void OnPointerExit(PointerEventData data) => Write("exit");
}

internal sealed class ScrollLog : LogHandler, IScrollHandler
{
    public void OnScroll(PointerEventData data) => Write($"scroll({data.ScrollDelta})");
}
