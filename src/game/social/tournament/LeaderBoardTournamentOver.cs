/*
 * Fills one popup with either of two messages each time it is enabled, chosen by the controller's
 * IsTournamentComplete flag. The over notice also resets the tournament, which clears that flag,
 * so the next enabling shows the invitation instead. Both buttons only close the popup.
 */
using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Social;

/// <summary>The tournament's over notice for a player without a rank, and the invitation to compete shown once on the home screen.</summary>
public sealed class LeaderBoardTournamentOver : Component
{
    /// <summary>
    /// Also serves as a preference key below, so renaming the screen loses the mark already saved
    /// under the old name.
    /// </summary>
    public const string ScreenName = TournamentController.OverPopup;
    public const string OverTitleId = "txtTournamentOver";
    public const string OverDescriptionId = "txtTournamentOverDesc";
    public const string CompeteTitleId = "txt_compete_leaderboard";
    public const string CompeteDescriptionId = "txtTournamentCompeteDesc";
    public const string RewardAvailableKey = "IsRewardAvailabe";
    public const string CompeteWithOtherKey = "CompeteWithOther";

    public Label? txt_title;
    public Label? txt_Descp;

    public void OnCloseButtonPressed() => Close();

    public void OnClaimButtonPressed() => Close();

    protected override void OnEnable()
    {
        var prefs = GameServices.Current.Preferences;
        var controller = TournamentController.Instance;
        if (controller is { IsTournamentComplete: true })
        {
            // Prepending 10 keeps Min from throwing on an empty list, the case in which the
            // controller opens this notice, and the text then names place 10. A rank of 3 in the
            // list would give 3.
            var place = controller.RankingList.Select(static r => r.Rank).Prepend(TournamentRules.RankedPlaces).Min();
            LocalizationExtention.setTextWithID(txt_title, OverTitleId);
            LocalizationExtention.setFormattedTextWithID(txt_Descp, OverDescriptionId, TextFormation.Of(place.ToString(CultureInfo.InvariantCulture)));
            prefs.SetInt(RewardAvailableKey, 0);
            controller.ResetTournamentdata();
            controller.ClaimRewardUpdate();
            return;
        }

        prefs.SetInt(ScreenName, 1);
        prefs.SetInt(CompeteWithOtherKey, 1);
        LocalizationExtention.setTextWithID(txt_title, CompeteTitleId);
        LocalizationExtention.setTextWithID(txt_Descp, CompeteDescriptionId);
    }

    private void Close() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close, 0.5f, 0.75f);
}
