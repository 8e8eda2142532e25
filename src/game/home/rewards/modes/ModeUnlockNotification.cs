using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The toast that play has opened the medium and hard games: it shows for a few seconds, then goes.</summary>
public sealed class ModeUnlockNotification : Component
{
    /// <summary>The toast's name, which the profile builds it under.</summary>
    public const string ScreenName = "ModeUnlockNotification";

    /// <summary>How long the toast stays.</summary>
    public const double ShownSeconds = 3;

    /// <summary>The toast.</summary>
    public Toast? toast;

    /// <summary>The end of the toast's animation: it goes, off the screen stack too when it was opened through it.</summary>
    public void OnComplete()
    {
        if (StackManager.Instance is { } stack && ReferenceEquals(stack.PeekScreen(), GameObject))
        {
            stack.OnBackButtonPressed(true);
            return;
        }

        GameObject.Destroy(GameObject);
    }

    protected override void Start()
    {
        toast?.Show(LocalizationExtention.GetTextFromID(RewardTexts.ModesUnlocked), ShownSeconds);
        Invoke(OnComplete, ShownSeconds + Toast.FadeSeconds);
    }
}
