namespace Tessarine.Platform.Services.Ads;

/// <summary>A rewarded video: watched to its end it earns its reward, which is announced before the close.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <summary>The player watched the video to its end.</summary>
    event Action? RewardEarned;
}
