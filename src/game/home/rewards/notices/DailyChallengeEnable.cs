using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>The notice that today's daily challenge is ready; its next button goes on to the challenge.</summary>
public sealed class DailyChallengeEnable : Component
{
    /// <summary>The notice's screen name.</summary>
    public const string ScreenName = "DailyChallengeEnable";

    /// <summary>The screen of the daily challenge.</summary>
    public const string DailyChallengeScreen = "DailyChallenge";

    /// <summary>The next button: closes the notice and opens the challenge.</summary>
    public void onNextButtonPressed() => GuardedPress.Run(this, static () =>
    {
        StackManager.Instance?.OnBackButtonPressed(true);
        StackManager.Instance?.SpawnUIScreen(DailyChallengeScreen, false, true);
    }, PressFeedback.Close);

    /// <summary>The close button.</summary>
    public void onCloseBtnPressed() => RewardNotice.Close(this);
}
