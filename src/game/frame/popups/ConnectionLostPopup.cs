using Kestrova.Controllers;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>The popup that every online feature opens when the device is offline.</summary>
public sealed class ConnectionLostPopup : Component
{
    /// <summary>The fun-mode button of the template, if it has one.</summary>
    public GameObject? funmodeButtonObj { get; set; }

    /// <summary>The classic-modes button of the template, if it has one.</summary>
    public GameObject? classicmodeButtonObj { get; set; }

    protected override void Start()
    {
        if (FrameNeighbours.Profile is { IsNormalGameType: true })
        {
            funmodeButtonObj.OrNone()?.SetActive(true);
            classicmodeButtonObj.OrNone()?.SetActive(false);
        }
    }

    /// <summary>The close button: guarded with the close sound, then <see cref="OnCloseButton"/>.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The OK button: guarded, then <see cref="OnOkButton"/>.</summary>
    public void OnOkButtonPressed() => GuardedPress.Run(this, OnOkButton);

    /// <summary>The classic-modes button: no lock and no sound, then <see cref="OnClassicModesButton"/>.</summary>
    public void OnClassicModesButtonPressed() => GuardedPress.Run(this, OnClassicModesButton, PressFeedback.None, lockSeconds: null);

    /// <summary>Closes the popup.</summary>
    public void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Closes the popup.</summary>
    public void OnOkButton() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Closes this popup, switches to the normal game type and closes every screen above the home screen.</summary>
    public void OnClassicModesButton()
    {
        var stack = StackManager.Instance;
        if (stack is null)
        {
            return;
        }

        stack.OnBackButtonPressed(true);
        FrameNeighbours.Profile?.SetNormalGameType();
        while (stack.PeekScreen() is { } top && top.Name != ScreenNames.MainMenu)
        {
            stack.OnBackButtonPressed(true);
            if (ReferenceEquals(stack.PeekScreen(), top))
            {
                // A popup that refuses to close ends the walk home.
                break;
            }
        }
    }
}
