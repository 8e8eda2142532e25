/*
 * Takes one ad through loading, showing and being used up, with the state field deciding which
 * calls have an effect. Load gets its answer from the network at once but applies it in a posted
 * action. Show puts up a surface and subscribes Tick, which counts real time until it calls
 * Finish; the surface's close button reaches Finish too. Events are raised from posted actions
 * that check the state again, since the ad may have changed meanwhile. Each showing needs a
 * successful Load of its own.
 */
using System.Globalization;
using Tessarine.Platform.Services.Ads;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// A rewarded video or an interstitial of the local network. Shown, it covers the game for <see cref="LocalAds.AdSeconds"/> of
/// real time and then closes by itself; the player may close it early, and an early close earns no reward. The reward notice
/// comes before the close, and game time runs again before either arrives.
/// </summary>
internal sealed class LocalFullScreenAd : IRewardedAd, IInterstitialAd
{
    private readonly LocalAds network;
    private readonly AdFormat format;
    private readonly string unitId;
    private State state = State.Idle;
    /// <summary>
    /// Set while the ad is showing; EndShowing clears it.
    /// </summary>
    private ServiceSurface? surface;
    private double shownAt;
    private int requests;

    public LocalFullScreenAd(LocalAds network, AdFormat format, string unitId)
    {
        this.network = network;
        this.format = format;
        this.unitId = unitId;
    }

    private enum State
    {
        Idle,
        Loading,
        Loaded,
        Showing,
        Used,
        Destroyed,
    }

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action<AdError>? FailedToShow;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? RewardEarned;

    public bool IsLoaded => state == State.Loaded;

    public AdResponseInfo? ResponseInfo { get; private set; }

    private bool Rewarded => format == AdFormat.Rewarded;

    public void Load(AdRequest request)
    {
        // A load during a showing is dropped without an event. From Loaded it is accepted, and the
        // ad in hand stops being ready until the new answer arrives.
        if (state is State.Destroyed or State.Showing)
        {
            return;
        }

        state = State.Loading;
        var error = network.Answer(format, unitId, request);
        // Two loads before the posted actions run take tickets 1 and 2; requests is then 2, so the
        // first answer is dropped and just the second raises an event.
        var ticket = ++requests;
        network.World.Post(() =>
        {
            // A later request, or the end of this ad, makes this answer stale.
            if (state != State.Loading || ticket != requests)
            {
                return;
            }

            if (error is { } failure)
            {
                state = State.Idle;
                FailedToLoad?.Invoke(failure);
                return;
            }

            // The state settles before the event, so a Loaded handler can call Show straight away.
            state = State.Loaded;
            ResponseInfo = network.NextResponse();
            Loaded?.Invoke();
        });
    }

    public void Show()
    {
        if (state == State.Destroyed)
        {
            return;
        }

        if (state != State.Loaded || network.ShowFails)
        {
            // Readiness is tested first, so an ad that is not loaded reports NotReadyCode even
            // under the fail-to-show setting. A second Show during a showing lands here too and
            // leaves the running ad alone.
            var error = state != State.Loaded
                ? new AdError(LocalAds.ErrorDomain, LocalAds.NotReadyCode, "The ad is not ready to be shown.")
                : new AdError(LocalAds.ErrorDomain, LocalAds.InternalErrorCode, "The local ad network is set to fail to show (\"ads\": \"fail-to-show\").");
            if (state == State.Loaded)
            {
                // A shown ad is used up, also when it could not be seen.
                state = State.Used;
                network.Journal(format, "fail-to-show", unitId);
            }

            network.World.Post(() =>
            {
                if (state != State.Destroyed)
                {
                    FailedToShow?.Invoke(error);
                }
            });
            return;
        }

        state = State.Showing;
        // Must be set before UpdateStatus, which counts down from it.
        shownAt = network.World.Clock.RealTime;
        surface = new ServiceSurface(
            SurfaceKind.FullScreenAd,
            Rewarded ? "Rewarded video" : "Advertisement",
            (Rewarded
                ? "A placeholder video from Tessarine's own ad network. Nothing is advertised and nobody is paid; watch it to the end to earn the reward."
                : "A placeholder ad from Tessarine's own ad network. Nothing is advertised and nobody is paid.")
            + " No data about you leaves this computer.",
            onConfirm: null,
            onClose: () => Finish(completed: false));
        surface.CloseLabel = Rewarded ? "Close without reward" : "Close";
        surface.Progress = 0;
        UpdateStatus();
        network.Surfaces.Show(surface);
        network.World.RealTimeUpdate += Tick;
        network.Journal(format, "show", unitId);
        network.World.Post(() =>
        {
            // An ad closed before this runs raises no Opening, yet Closed still follows.
            if (state == State.Showing)
            {
                Opening?.Invoke();
            }
        });
    }

    public void Destroy()
    {
        if (state == State.Destroyed)
        {
            return;
        }

        // Read before the state is overwritten. Destroying a showing ad removes its surface but
        // gives no reward, Closed event or journal line.
        var wasShowing = state == State.Showing;
        state = State.Destroyed;
        if (wasShowing)
        {
            EndShowing();
        }

        Loaded = null;
        FailedToLoad = null;
        FailedToShow = null;
        Opening = null;
        Closed = null;
        RewardEarned = null;
    }

    private void Tick()
    {
        if (state != State.Showing || surface is null)
        {
            return;
        }

        var elapsed = network.World.Clock.RealTime - shownAt;
        surface.Progress = Math.Clamp(elapsed / LocalAds.AdSeconds, 0, 1);
        UpdateStatus();
        if (elapsed >= LocalAds.AdSeconds)
        {
            Finish(completed: true);
        }
    }

    private void UpdateStatus()
    {
        if (surface is null)
        {
            return;
        }

        // Rounds up, so 4.2 s elapsed leaves 0.8 and reads 1; a late tick at 6.5 s gives -1, which
        // the next line raises to 0.
        var left = (int)Math.Ceiling(LocalAds.AdSeconds - (network.World.Clock.RealTime - shownAt));
        var seconds = Math.Max(0, left).ToString(CultureInfo.InvariantCulture);
        surface.Status = Rewarded ? $"Reward in {seconds} s" : $"Ends in {seconds} s";
    }

    private void Finish(bool completed)
    {
        // Lets a showing end once, whether the timer or the player gets here first.
        if (state != State.Showing)
        {
            return;
        }

        state = State.Used;
        EndShowing();
        var earned = completed && Rewarded;
        // Run to the end, a rewarded ad journals "reward" and an interstitial "complete"; either
        // closed sooner journals "close-early".
        network.Journal(format, earned ? "reward" : completed ? "complete" : "close-early", unitId);
        if (earned)
        {
            network.World.Post(() =>
            {
                if (state != State.Destroyed)
                {
                    RewardEarned?.Invoke();
                }
            });
        }

        network.World.Post(() =>
        {
            // A reward handler that calls Destroy suppresses Closed; one that calls Load does not.
            if (state != State.Destroyed)
            {
                Closed?.Invoke();
            }
        });
    }

    /// <summary>
    /// Both callers leave Showing first, so a Tick or Finish arriving during the teardown does
    /// nothing.
    /// </summary>
    private void EndShowing()
    {
        network.World.RealTimeUpdate -= Tick;
        if (surface is not null)
        {
            network.Surfaces.Hide(surface);
            surface = null;
        }
    }
}
