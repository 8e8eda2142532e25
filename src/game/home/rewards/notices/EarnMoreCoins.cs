using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>The notice of earn-more-coins notice: where more coins come from.</summary>
public sealed class EarnMoreCoins : Component
{
    /// <summary>The notice's screen name.</summary>
    public const string ScreenName = "EarnMoreCoins";

    /// <summary>The close button and OK.</summary>
    public void OnCloseButtonPressed() => RewardNotice.Close(this);
}
