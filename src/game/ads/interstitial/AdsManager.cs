using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The interstitial's attempt counter: game ends counted since the last interstitial, and how many are needed for the next.
/// The remote value replaces the needed count each time a fetch completes; a new session after a stay away resets the count.
/// </summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>Game ends needed per interstitial.</summary>
    public int ads_frequency_attempt { get; private set; } = 2;

    /// <summary>Game ends counted since the last interstitial.</summary>
    public int CurruntOccurenceCount { get; set; }

    protected override void Awake()
    {
        ClaimSlot();
        if (this.Alive())
        {
            DataContext.Of(World).Links.SetAdsFrequencyAttempt = setAdFrequency;
        }
    }

    protected override void OnEnable() => SessionManager.OnSessionChangedEvent += OnSessionChanged;

    protected override void OnDisable() => SessionManager.OnSessionChangedEvent -= OnSessionChanged;

    /// <summary>Counts one more game end; the end-of-game screen calls it each time it opens.</summary>
    public void IncreaseAttemptCount() => CurruntOccurenceCount++;

    /// <summary>Takes one game end back, never below 0; the continue video calls it, so that the game it continues does not count.</summary>
    public void DecreaseAttemptCount() => CurruntOccurenceCount = Math.Max(0, CurruntOccurenceCount - 1);

    /// <summary>Starts the count again.</summary>
    public void ResetAttemptCount() => CurruntOccurenceCount = 0;

    /// <summary>Sets the count to what the next game end needs.</summary>
    public void SetAttemptCountToShow() => CurruntOccurenceCount = ads_frequency_attempt;

    /// <summary>Sets the number of game ends needed per interstitial.</summary>
    public void setAdFrequency(int attempts) => ads_frequency_attempt = attempts;

    /// <summary>Whether enough game ends have been counted for an interstitial.</summary>
    public bool DoShowAd()
    {
        FrameLog.Info(FormattableString.Invariant($"CurruntOccurenceCount : {CurruntOccurenceCount}"));
        FrameLog.Info(FormattableString.Invariant($"ads_frequency_attempt : {ads_frequency_attempt}"));
        return CurruntOccurenceCount >= ads_frequency_attempt;
    }

    private void OnSessionChanged(SessionInfo session)
    {
        if (!session.isFreshLaunchSession)
        {
            CurruntOccurenceCount = 0;
        }
    }
}
