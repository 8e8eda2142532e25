using Tessarine.Engine;
using Tessarine.Frame;

namespace Kestrova.Controllers;

/// <summary>
/// The global input lock that every button asks first, counted in real time so that it runs out also while game time stands
/// still, and the back key, which it turns into the right action for the screen on top.
/// </summary>
public sealed partial class InputController : Singleton<InputController>
{
    private sealed class Lock
    {
        public bool CanInput = true;
        public bool IsLoading;
        public double? UnlockAt;
        public Action<bool>? BackPressed;
    }

    private static Lock L => WorldLocal<Lock>.Current;

    /// <summary>The lock flag: false while input is locked.</summary>
    public static bool _canInput => L.CanInput;

    /// <summary>True while the common syncing overlay is shown; input is not allowed meanwhile, whatever the lock says.</summary>
    public static bool isLoading { get => L.IsLoading; set => L.IsLoading = value; }

    /// <summary>Whether input is allowed: not locked, and nothing loading.</summary>
    public static bool canInput => L.CanInput && !L.IsLoading;

    /// <summary>Raised by the back key with ignoreInput false; the screen stack's back operation listens.</summary>
    public static event Action<bool>? OnBackButtonPressedEvent
    {
        add => L.BackPressed += value;
        remove => L.BackPressed -= value;
    }

    /// <summary>A copy of <see cref="canInput"/> taken every frame.</summary>
    public bool can_input { get; private set; } = true;

    /// <summary>The top screen seen by the last press of the back key.</summary>
    public GameObject? peekObj { get; private set; }

    /// <summary>Locks input now and unlocks it <paramref name="delay"/> seconds of real time later; the latest lock decides when.</summary>
    public static void DisableInputForDelay(float delay)
    {
        // The manager checks the pending unlock every frame, so make sure one exists.
        _ = Instance;
        var state = L;
        state.CanInput = false;
        state.UnlockAt = World.Current.Clock.RealTime + delay;
    }

    /// <summary>Locks input with no time limit, until <see cref="EnableInput"/> or the end of a later timed lock.</summary>
    public static void DisableInput(bool isUpdateOrientation)
    {
        var state = L;
        state.UnlockAt = null;
        state.CanInput = false;
    }

    /// <summary>Unlocks input at once; a pending timed unlock no longer changes anything.</summary>
    public static void EnableInput(bool isUpdateOrientation)
    {
        var state = L;
        state.UnlockAt = null;
        state.CanInput = true;
    }

    protected override void OnEnable() => World.RealTimeUpdate += CheckTimedUnlock;

    protected override void OnDisable() => World.RealTimeUpdate -= CheckTimedUnlock;

    private void CheckTimedUnlock()
    {
        var state = L;
        if (state.UnlockAt is { } end && World.Clock.RealTime >= end)
        {
            state.UnlockAt = null;
            state.CanInput = true;
        }
    }
}
