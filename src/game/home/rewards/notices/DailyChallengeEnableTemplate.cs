/*
 * Builds the ready-challenge notice, whose two buttons part ways: the panel's close button only
 * dismisses it, while Play also opens the challenge.
 */
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The ready daily challenge: a trophy, the challenge is ready, and Play.</summary>
public static class DailyChallengeEnableTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(DailyChallengeEnable.ScreenName);
        var popup = root.AddComponent<DailyChallengeEnable>();
        var (panel, _) = RewardNotice.Build(root, RewardTexts.DailyChallenge, "Daily Challenge", IconKind.Trophy, Palette.Coin, RewardTexts.DailyChallengeReady, "Today's challenge is ready!", popup.onCloseBtnPressed);
        // The handler closes this notice before it spawns the challenge screen, so the back step
        // removes the notice and not the challenge.
        RewardNotice.Button(panel, "NextButton", ButtonStyle.Primary, "txtPlay", "Play", IconKind.Play, popup.onNextButtonPressed);
        return root;
    }
}
