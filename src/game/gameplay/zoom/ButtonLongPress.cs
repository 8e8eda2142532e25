using Tessarine.Engine;
using Tessarine.Engine.Events;

namespace Tessarine.Gameplay;

/// <summary>
/// A button with four events of its own: touch-down, click, long press (held <see cref="LongPressSeconds"/> s) and touch-up.
/// A long press, a second finger, sliding off the button or a drag of the board takes the click away.
/// </summary>
public sealed class ButtonLongPress : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>How long a finger stays down for a long press.</summary>
    public const double LongPressSeconds = 0.25;

    /// <summary>Raised when a finger goes down on the button.</summary>
    public List<Action> onTouchDown { get; } = [];

    /// <summary>Raised by a release on the button that was neither a long press nor a board drag.</summary>
    public List<Action> onClickPress { get; } = [];

    /// <summary>Raised when the finger has been down long enough.</summary>
    public List<Action> onLongPress { get; } = [];

    /// <summary>Raised when the finger leaves the button or lets go.</summary>
    public List<Action> onTouchUp { get; } = [];

    public bool istouchdown;
    public bool pointerExit;
    public bool longpressed;

    private Routine? check;

    public void OnPointerDown(PointerEventData data)
    {
        if (TouchInput.touchCount > 1)
        {
            StopCheck();
            return;
        }

        istouchdown = true;
        pointerExit = false;
        longpressed = false;
        Raise(onTouchDown);
        StopCheck();
        check = StartRoutine(CheckForLongPress());
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (!istouchdown)
        {
            return;
        }

        istouchdown = false;
        if (TouchInput.touchCount > 1)
        {
            return;
        }

        if (!pointerExit)
        {
            if (!longpressed && GamePlayZoomAndDrag.Instance is not { isBoardBeingDragged: true })
            {
                Raise(onClickPress);
            }

            longpressed = false;
        }

        Raise(onTouchUp);
        StopCheck();
    }

    public void OnPointerExit(PointerEventData data)
    {
        if (!istouchdown)
        {
            return;
        }

        istouchdown = false;
        pointerExit = true;
        Raise(onTouchUp);
        StopCheck();
    }

    /// <summary>Raises the touch-down event for other bindings.</summary>
    public void OnTouchDown() => Raise(onTouchDown);

    /// <summary>Raises the click event for other bindings.</summary>
    public void OnClickPress() => Raise(onClickPress);

    /// <summary>Raises the touch-up event for other bindings.</summary>
    public void OnTouchUp() => Raise(onTouchUp);

    /// <summary>The long press: marks it, ends the check and raises its event.</summary>
    public void OnLongPress()
    {
        longpressed = true;
        StopCheck();
        Raise(onLongPress);
    }

    private static void Raise(List<Action> handlers)
    {
        foreach (var handler in handlers.ToArray())
        {
            handler();
        }
    }

    private IEnumerator<Wait> CheckForLongPress()
    {
        yield return Wait.ForSeconds(LongPressSeconds);
        if (TouchInput.touchCount < 2)
        {
            OnLongPress();
        }
        else
        {
            StopCheck();
        }
    }

    private void StopCheck()
    {
        StopRoutine(check);
        check = null;
    }
}
