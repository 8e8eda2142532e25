using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>The page that explains the tournament; its scroll view takes drags a second after the popup opens.</summary>
public sealed class LeagueInfoPopup : Component
{
    public const string ScreenName = "LeagueInfoPopup";

    public ScrollRect? scrollRect;

    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), PressFeedback.Close);

    protected override void Start() => StartRoutine(EnableScroll());

    private IEnumerator<Wait> EnableScroll()
    {
        yield return Wait.ForSeconds(1);
        if (scrollRect.Alive())
        {
            scrollRect.Enabled = true;
        }
    }
}

/// <summary>The text ids of the tournament's screens.</summary>
public static class TournamentTexts
{
    public const string You = "txtYou";
    public const string LeagueTitle = "txtLeagueInfo";

    /// <summary>The lines of the league page, in order.</summary>
    public static readonly string[] LeagueInfoLines = ["txtLeagueInfo1", "txtLeagueInfo2", "txtLeagueInfo3"];
}
