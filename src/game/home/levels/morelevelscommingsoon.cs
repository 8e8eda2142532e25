using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

// The component keeps the name that the level screens' templates give it.
#pragma warning disable IDE1006, CS8981
/// <summary>The notice that more levels are on their way; its OK also leaves the end of a level for the home screen.</summary>
public sealed class morelevelscommingsoon : Component
#pragma warning restore IDE1006, CS8981
{
    public void OnOkBtnPressed() => GuardedPress.Run(this, OnOk, PressFeedback.Tap, 0.5f, 0.3f);

    private static void OnOk()
    {
        StackManager.Instance?.OnBackButtonPressed(true);
        if (LevelCompletedPopup.Instance is { } end)
        {
            InputController.EnableInput(true);
            end.OnBackButton();
        }
    }
}
