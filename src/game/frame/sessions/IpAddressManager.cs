using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// Keeps a running clock that starts at the device's universal time, ticks once a second while the game runs and catches up
/// after a stay away; and decides which ad units the ads use.
/// </summary>
public sealed class IpAddressManager : Singleton<IpAddressManager>
{
    private sealed class Events
    {
        public Action? IpAddressFetched;
    }

    /// <summary>Raised once the user type is known.</summary>
    public static event Action? OnIpAddressFetched
    {
        add => WorldLocal<Events>.Current.IpAddressFetched += value;
        remove => WorldLocal<Events>.Current.IpAddressFetched -= value;
    }

    /// <summary>The running clock.</summary>
    public DateTime newServerTime { get; private set; }

    /// <summary>Whole seconds of real time since the start, at the last pause.</summary>
    public double pauseStartTime { get; private set; }

    /// <summary>Whole seconds of real time since the start, at the last return.</summary>
    public double pauseEndTime { get; private set; }

    /// <summary>A pause has been noted and its return is awaited.</summary>
    public bool isPauseCalled { get; private set; }

    /// <summary>Whether the clock runs from the device's own time.</summary>
    public bool isLocalTimeUsed { get; private set; } = true;

    /// <summary>Which ad units to use.</summary>
    public GameUser gameUserType { get; private set; }

    protected override void OnEnable()
    {
        OrientationDetector.OnApplicationFocusEvent += OnApplicationFocus;
        OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;
        newServerTime = GameServices.Current.Clock.UtcNow;
        StartRoutine(FindUserType(null));
        newServerTime = GameServices.Current.Clock.UtcNow;

        // One tick a second, also when the manager is enabled again.
        CancelInvoke(UpdateSeconds);
        InvokeRepeating(UpdateSeconds, 1, 1);
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnApplicationFocusEvent -= OnApplicationFocus;
        OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;
    }

    /// <summary>Sets the clock to an hour before <paramref name="time"/>.</summary>
    public void SetServerTime(DateTime time)
    {
        isLocalTimeUsed = true;
        newServerTime = time - TimeSpan.FromHours(1);
    }

    /// <summary>The running clock.</summary>
    public DateTime GetCurrentServerTime() => newServerTime;

    private IEnumerator<Wait> FindUserType(Action<GameUser>? done)
    {
        gameUserType = GameUser.Live;
        GameEvents.Raise(WorldLocal<Events>.Current.IpAddressFetched);
        done?.Invoke(gameUserType);
        yield return Wait.NextFrame;
    }

    private void UpdateSeconds() => newServerTime += TimeSpan.FromSeconds(1);

    private void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            NoteAway();
        }
        else
        {
            NoteBack();
        }
    }

    private void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            NoteBack();
        }
        else
        {
            NoteAway();
        }
    }

    // The pause and the focus notices together count one stay away once, whichever comes first.
    private void NoteAway()
    {
        if (!isPauseCalled)
        {
            isPauseCalled = true;
            pauseStartTime = Math.Floor(World.Clock.RealTime);
        }
    }

    private void NoteBack()
    {
        if (isPauseCalled)
        {
            isPauseCalled = false;
            pauseEndTime = Math.Floor(World.Clock.RealTime);
            newServerTime += TimeSpan.FromSeconds(pauseEndTime - pauseStartTime);
        }
    }
}
