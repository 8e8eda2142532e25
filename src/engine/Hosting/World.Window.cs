namespace Tessarine.Engine;

public sealed partial class World
{
    private bool focused = true;
    private bool paused;
    private bool minimised;
    private bool underFullScreenAd;

    /// <summary>Whether the window has the focus, as the game was last told.</summary>
    public bool HasFocus => focused;

    /// <summary>Whether the game is paused (minimised or under a full-screen ad), as it was last told.</summary>
    public bool IsPaused => paused;

    /// <summary>Whether game time runs: the window is focused, not minimised, and no full-screen ad covers it.</summary>
    public bool GameTimeRuns => focused && !minimised && !underFullScreenAd && !IsClosed;

    /// <summary>Raised when the window gains (true) or loses (false) the focus; only on a change.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised when the game is paused (true) or resumed (false); only on a change.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised when the pointer press is cancelled by a loss of focus, before the focus notice.</summary>
    public event Action? PointerCancelled;

    /// <summary>Tells the world that the window gained or lost the focus; losing it first releases a held pointer.</summary>
    public void SetFocus(bool value)
    {
        if (!value && Input.PointerHeld)
        {
            Input.ReleasePointer();
            RaiseSafe(PointerCancelled);
        }

        RaiseFocus(value);
    }

    /// <summary>Tells the world that the window was minimised or restored.</summary>
    public void SetMinimised(bool value)
    {
        if (minimised == value)
        {
            return;
        }

        minimised = value;
        if (value)
        {
            SetFocus(false);
            RaisePause(true);
        }
        else
        {
            RaisePause(false);
            RaiseFocus(true);
        }
    }

    /// <summary>Tells the world that a full-screen ad began (after its show call returned) or ended (before its closed notice).</summary>
    public void SetFullScreenAd(bool showing)
    {
        if (underFullScreenAd == showing)
        {
            return;
        }

        underFullScreenAd = showing;
        if (showing)
        {
            SetFocus(false);
            RaisePause(true);
        }
        else if (!minimised)
        {
            RaisePause(false);
            RaiseFocus(true);
        }
    }

    /// <summary>Closes the world as the window's close button does: the game is paused, every disable step runs, and no more frames run.</summary>
    public void Close()
    {
        if (IsClosed)
        {
            return;
        }

        RaisePause(true);
        IsClosed = true;
        foreach (var root in Roots)
        {
            if (root.Alive() && root.ActiveInHierarchy)
            {
                Lifecycle.Deactivate(root, keepFlags: true);
            }
        }
    }

    private void RaiseFocus(bool value)
    {
        if (focused == value)
        {
            return;
        }

        focused = value;
        var handler = FocusChanged;
        if (handler is not null)
        {
            foreach (var d in handler.GetInvocationList())
            {
                Errors.Run(() => ((Action<bool>)d)(value));
            }
        }
    }

    private void RaisePause(bool value)
    {
        if (paused == value)
        {
            return;
        }

        paused = value;
        var handler = PauseChanged;
        if (handler is not null)
        {
            foreach (var d in handler.GetInvocationList())
            {
                Errors.Run(() => ((Action<bool>)d)(value));
            }
        }
    }

    private void RaiseSafe(Action? handler)
    {
        if (handler is null)
        {
            return;
        }

        foreach (var d in handler.GetInvocationList())
        {
            Errors.Run((Action)d);
        }
    }
}
