using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>The hint to turn the screen brighter; closing it lets the home screen go on with its start-up popups.</summary>
public sealed class BrightnessPopup : Component
{
    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close, 1f);

    protected override void OnDisable() => MainMenu.Instance?.CheckForOtherPopups();
}
