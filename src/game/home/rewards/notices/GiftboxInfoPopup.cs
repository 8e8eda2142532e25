using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>The notice of gift-box notice: how the gift bar fills.</summary>
public sealed class GiftboxInfoPopup : Component
{
    /// <summary>The notice's screen name.</summary>
    public const string ScreenName = "GiftboxInfoPopup";

    /// <summary>The close button and OK.</summary>
    public void OnCloseButtonPressed() => RewardNotice.Close(this);
}
