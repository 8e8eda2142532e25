using Kestrova.Controllers;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>The quit popup: yes sends the app to the background (the program keeps running), no closes the popup.</summary>
public sealed class QuitGamePopup : Component
{
    /// <summary>The yes button: guarded, then <see cref="OnYesButton"/>.</summary>
    public void OnYesButtonPressed() => GuardedPress.Run(this, OnYesButton);

    /// <summary>The no button: guarded, then <see cref="OnNoButton"/>.</summary>
    public void OnNoButtonPressed() => GuardedPress.Run(this, OnNoButton);

    /// <summary>Closes the popup and sends the app to the background, so the home screen is on top when the player returns.</summary>
    public void OnYesButton()
    {
        var stack = StackManager.Instance;
        if (stack is null)
        {
            return;
        }

        stack.QuitGame(0);
        stack.OnBackButtonPressed(true);
    }

    /// <summary>Closes the popup.</summary>
    public void OnNoButton() => StackManager.Instance?.OnBackButtonPressed(true);
}
