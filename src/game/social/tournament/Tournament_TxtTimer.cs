/*
 * Keeps a label in step with TournamentTimerController's text event for as long as the component
 * is enabled. Each text goes through one check of the time left and the running state, which picks
 * between the countdown and the over title.
 */
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Social;

/// <summary>A label that shows the tournament's countdown while one runs, and "Tournament Over" otherwise.</summary>
public sealed class Tournament_TxtTimer : Engine.Component
{
    public Label? txtTimer;

    /// <summary>Shows <paramref name="text"/> while a tournament runs with time left, else the over text.</summary>
    public void OnTournamentTimerUpdateEvent(string text)
    {
        var left = TournamentTimerController.Existing?.TournamentRemainingTime ?? 0;
        // Time left is required in both cases; the stored flag counts as running even when the
        // controller's own flags do not. With 0 left the over title shows, whatever text arrived.
        var running = left > 0 && (leaderBoard.IsRunning()
            || GameServices.Current.Preferences.GetInt(TournamentController.RunningKey, 0) == 1);
        if (running)
        {
            LocalizationExtention.setText(txtTimer, text);
        }
        else
        {
            LocalizationExtention.setTextWithID(txtTimer, LeaderBoardTournamentOver.OverTitleId);
        }
    }

    protected override void OnEnable()
    {
        txtTimer ??= GetComponent<Label>();
        TournamentTimerController.OnTournamentTimerUpdateEvent += OnTournamentTimerUpdateEvent;
        var left = Math.Max(0, TournamentTimerController.Existing?.TournamentRemainingTime ?? 0);
        var language = LocaleManager.Existing?.currentLocale?.languageLocale ?? "EN";
        // Calling the handler directly fills the label at once instead of leaving it unchanged
        // until the next tick.
        OnTournamentTimerUpdateEvent(TournamentRules.CountdownText(left, language, labelFirst: true));
    }

    protected override void OnDisable() => TournamentTimerController.OnTournamentTimerUpdateEvent -= OnTournamentTimerUpdateEvent;
}
