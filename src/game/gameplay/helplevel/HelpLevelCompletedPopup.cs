using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>The end of the guided level, when the player completed it: praise, and a button back.</summary>
public sealed class HelpLevelCompletedPopup : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = ScreenNames.HelpLevelCompletedPopup;

    /// <summary>The continue button.</summary>
    public void OnBackButtonPressed() => GuardedPress.Run(this, OnBackButton);

    /// <summary>Closes the popup through the screen stack.</summary>
    public void OnBackButton() => StackManager.Instance?.OnBackButtonPressed(true);

    protected override void OnEnable() => HelpLevelAnalytics.Log(HelpLevelAnalytics.Complete);
}
