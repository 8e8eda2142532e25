using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Home;

/// <summary>The notice that the daily challenge is locked, with the time left until the next one, counted down each second.</summary>
public sealed class DailyChallengeDisable : Component
{
    /// <summary>The notice's screen name.</summary>
    public const string ScreenName = "DailyChallengeDisable";

    /// <summary>The countdown.</summary>
    public Label? txt_24HoutTimer;

    /// <summary>The close button.</summary>
    public void onCloseBtnPressed() => RewardNotice.Close(this);

    /// <summary>One tick of the countdown.</summary>
    public void DP24HoursTimer1()
    {
        var stored = GameServices.Current.Preferences.HasKey(UserProfile.DailyPuzzleTimerKey)
            ? GameServices.Current.Preferences.GetString(UserProfile.DailyPuzzleTimerKey)
            : null;
        LocalizationExtention.setText(txt_24HoutTimer, DailyPuzzleCountdown.Text(GameServices.Current.Clock.UtcNow, stored));
    }

    protected override void Start()
    {
        CancelInvoke(DP24HoursTimer1);
        InvokeRepeating(DP24HoursTimer1, 0, 1);
    }
}
