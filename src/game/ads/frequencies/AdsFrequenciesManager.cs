namespace Tessarine.Ads;

/// <summary>The interstitial frequencies of one place of the game (a level end, a failed level), as running totals.</summary>
public sealed class AdsFrequenciesManager
{
    /// <summary>A record of <paramref name="location"/> with the running totals <paramref name="freq"/>.</summary>
    public AdsFrequenciesManager(string location, List<int> freq)
    {
        this.location = location;
        this.freq = freq;
    }

    /// <summary>The place's name, such as "ClassicLevelComplete".</summary>
    public string location { get; }

    /// <summary>Running totals of the configured frequencies.</summary>
    public List<int> freq { get; }

    /// <summary>The kind of ad the place shows.</summary>
    public ADType adType { get; set; }

    /// <summary>A counter of the custom mix's interstitials.</summary>
    public int Ad_customRange_Interstitial { get; set; }

    /// <summary>A counter of the custom mix's video interstitials.</summary>
    public int Ad_customRange_Interstitial_video { get; set; }

    /// <summary>Video interstitials shown here.</summary>
    public int interstitial_video_count { get; set; }

    /// <summary>Interstitials shown here.</summary>
    public int interstitial_count { get; set; }

    /// <summary>Visits of the place since its last ad.</summary>
    public int CurruntOccurenceCount { get; set; }

    /// <summary>Sets the five counters to 0.</summary>
    public void ResetCounters()
    {
        Ad_customRange_Interstitial = 0;
        Ad_customRange_Interstitial_video = 0;
        interstitial_video_count = 0;
        interstitial_count = 0;
        CurruntOccurenceCount = 0;
    }
}
