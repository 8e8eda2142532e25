using Kestrova.Controllers;
using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>The notice that a reward has been claimed already.</summary>
public sealed class AlreadyClaimedReward : Component
{
    /// <summary>The notice's screen name.</summary>
    public const string ScreenName = "AlreadyClaimedReward";

    /// <summary>The close button and OK: the tap sound, and the close half a second later.</summary>
    public void onCloseButtonClick() => Frame.GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), handlerDelay: 0.5f);

    protected override void OnDisable() => Data.UserProfile.Instance?.CallingFacebookCoinCollectPopup();
}
