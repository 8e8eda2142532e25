/*
 * Builds the locked daily challenge notice on the shared RewardNotice layout and adds a countdown
 * label that DailyChallengeDisable rewrites each second.
 */
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>The locked daily challenge: a lock, the time until the next one, and OK.</summary>
public static class DailyChallengeDisableTemplate
{
    public static GameObject Build()
    {
        var root = PopupShell.Root(DailyChallengeDisable.ScreenName);
        var popup = root.AddComponent<DailyChallengeDisable>();
        var (panel, _) = RewardNotice.Build(root, RewardTexts.DailyChallenge, "Daily Challenge", IconKind.Lock, Palette.Ribbon, RewardTexts.DailyChallengeNext, "The next challenge opens in", popup.onCloseBtnPressed);
        // RewardNotice.Build names its column "Column"; if that name changes, this lookup fails,
        // while RewardNotice.Button would fall back to the panel's content.
        var column = panel.Content.Transform.Find("Column")!.GameObject;
        // The starting text lasts only until the first tick, which Start schedules with no delay.
        popup.txt_24HoutTimer = Widgets.Label(column, "txt_24HoutTimer", "24:00:00", Typography.Title, Palette.Ink);
        popup.txt_24HoutTimer.Bold = true;
        popup.txt_24HoutTimer.Wrap = false;
        Widgets.Height(popup.txt_24HoutTimer.GameObject, 56);
        RewardNotice.Button(panel, "OkButton", ButtonStyle.Primary, "txt_ok", "OK", IconKind.Check, popup.onCloseBtnPressed);
        return root;
    }
}
