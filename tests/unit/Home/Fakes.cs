using Tessarine.Home;

namespace Tessarine.Tests.Home;

/// <summary>Stands for the rewarded-video controller: a test decides whether a video is loaded and how it ends.</summary>
internal sealed class FakeVideos : IRewardedVideos
{
    public bool IsAdAvailable { get; set; }

    public List<VideoPlacement> Shown { get; } = [];

    public event Action<VideoPlacement>? OnAdVideoCompleted;

    public event Action<VideoPlacement>? OnAdVideoFailed;

    public void ShowRewardedVideo(VideoPlacement placement) => Shown.Add(placement);

    public void Complete(VideoPlacement placement) => OnAdVideoCompleted?.Invoke(placement);

    public void Fail(VideoPlacement placement) => OnAdVideoFailed?.Invoke(placement);
}

/// <summary>Stands for the interstitial controller and its gate: it counts what it is asked.</summary>
internal sealed class FakeInterstitials : IInterstitialAds
{
    public bool ShowingInterstital { get; set; }

    public int Attempts { get; private set; }

    public int ShowRequests { get; private set; }

    public void ShowInterstitial() => ShowRequests++;

    public void LoadInterstitialAds()
    {
    }

    public void IncreaseAttemptCount() => Attempts++;

    public void DecreaseAttemptCount() => Attempts = Math.Max(0, Attempts - 1);
}
