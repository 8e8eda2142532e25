using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The per-place interstitial frequencies, read from two tunable texts into one record a place. Nothing in the game builds
/// the records or listens for the session changes that would reset their counters.
/// </summary>
public sealed class InterstitialAdsManager : Singleton<InterstitialAdsManager>
{
    /// <summary>The places and their frequencies.</summary>
    public List<AdsFrequenciesManager> AFMList { get; } = [];

    /// <summary>The frequency text: groups "Place@f1,f2,..." joined by "_".</summary>
    public string ads_frequency { get; private set; } = "ClassicLevelComplete@2,2,2_MultiplayerLevelComplete@2,2,2_LevelFail@2,2,2";

    /// <summary>The kind of ad of each place, in the order of the frequency text.</summary>
    public string ads_Type { get; private set; } = "2,2,2,2";

    /// <summary>Takes new frequency and type texts; the records are built from them by <see cref="InitAdsDetails"/>.</summary>
    public void setAdFrequency(string frequency, string types)
    {
        ads_frequency = frequency;
        ads_Type = types;
    }

    /// <summary>Resets the counters of the records there are, then adds one record for each place of the frequency text.</summary>
    public void InitAdsDetails()
    {
        foreach (var record in AFMList)
        {
            record.ResetCounters();
        }

        foreach (var (location, freq) in AdFrequencyText.Places(ads_frequency))
        {
            AFMList.Add(new AdsFrequenciesManager(location, freq));
        }

        var kinds = AdFrequencyText.Types(ads_Type);
        for (var i = 0; i < kinds.Count && i < AFMList.Count; i++)
        {
            if (kinds[i] is { } kind)
            {
                AFMList[i].adType = kind;
            }
        }
    }

    /// <summary>A new session after a stay away resets every place's counters.</summary>
    public void SessionManager_OnSessionChangedEvent(SessionInfo session)
    {
        if (session.isFreshLaunchSession)
        {
            return;
        }

        foreach (var record in AFMList)
        {
            record.ResetCounters();
        }
    }
}
