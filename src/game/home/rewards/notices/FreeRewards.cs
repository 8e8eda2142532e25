using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>The notice of free-rewards notice: come back every day.</summary>
public sealed class FreeRewards : Component
{
    /// <summary>The notice's screen name.</summary>
    public const string ScreenName = "FreeRewards";

    /// <summary>The close button and OK.</summary>
    public void OnCloseButtonPressed() => RewardNotice.Close(this);
}
