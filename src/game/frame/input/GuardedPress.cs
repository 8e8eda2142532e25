using Kestrova.Controllers;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// The pattern every button follows: when input is allowed, lock it for a moment of real time, give the feedback, and run the
/// real handler a little later, so that a second tap in that time does nothing.
/// </summary>
public static class GuardedPress
{
    /// <summary>Runs the press; returns whether input was allowed.</summary>
    /// <param name="owner">The component that schedules the handler; the handler is cancelled with it.</param>
    /// <param name="handler">The real handler, scheduled by method.</param>
    /// <param name="feedback">The sound of the press.</param>
    /// <param name="lockSeconds">Seconds of real time that input stays locked; null locks nothing.</param>
    /// <param name="handlerDelay">Seconds of game time before the handler runs; by default <see cref="Constants.MethodInvokeDelay"/>.</param>
    public static bool Run(Component owner, Action handler, PressFeedback feedback = PressFeedback.Tap, float? lockSeconds = 0.5f, float? handlerDelay = null)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(handler);
        if (!InputController.canInput)
        {
            return false;
        }

        if (lockSeconds is { } seconds)
        {
            InputController.DisableInputForDelay(seconds);
        }

        switch (feedback)
        {
            case PressFeedback.Tap:
                FrameNeighbours.Sounds?.OnButtonTap();
                break;
            case PressFeedback.Close:
                FrameNeighbours.Sounds?.PlayButtonCloseSound();
                break;
        }

        owner.Invoke(handler, handlerDelay ?? Constants.MethodInvokeDelay);
        return true;
    }
}
