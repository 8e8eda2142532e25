using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Social;

namespace Tessarine.Home;

// The tournament button: shown while a tournament runs with its standings in and time left, in its bright look, and grey
// once the tournament closes. Nothing starts a tournament in this game, so it stays as the template left it: hidden.
public sealed partial class MainMenu
{
    /// <summary>Whether the tournament's standings have changed since the leaderboard was last opened.</summary>
    public const string TournamentBadgeKey = leaderBoard.BadgeKey;

    /// <summary>The tournament button, with its children "Image", "Text" and "time".</summary>
    public GameObject? TournamentButton;

    public Sprite? tournamentBtnSprite;
    public Sprite? tournamentBtnGraySprite;
    public Sprite? tournamentIconSprite;
    public Sprite? tournamentIconGraySprite;
    public Color tournamexttextnormal;
    public Color tournamexttextgray;
    public Color tournamextoutlinenormal;
    public Color tournamextoutlinegray;
    public Color timertextnormal;
    public Color timertextgray;
    public Color timeroutlinenormal;
    public Color timeroutlinegray;

    /// <summary>Looks at the standings badge; nothing shows it yet.</summary>
    public void TournamentBadgeOnOff() => _ = Preferences.GetInt(TournamentBadgeKey, 0);

    /// <summary>Turns the tournament button on or off, with the bright or the grey look.</summary>
    public void TournamentButtonOnOff(bool visible)
    {
        FrameLog.Info(visible ? "TOURNAMENT ON" : "TOURNAMENT OFF");
        if (!TournamentButton.Alive())
        {
            return;
        }

        TournamentButton.SetActive(visible);
        if (TournamentButton.GetComponent<Image>() is { } face)
        {
            face.Sprite = visible ? tournamentBtnSprite : tournamentBtnGraySprite;
        }

        if (TournamentButton.Transform.Find("Image")?.GameObject.GetComponent<Image>() is { } icon)
        {
            icon.Sprite = visible ? tournamentIconSprite : tournamentIconGraySprite;
        }

        Paint("Text", visible ? tournamexttextnormal : tournamexttextgray, visible ? tournamextoutlinenormal : tournamextoutlinegray);
        Paint("time", visible ? timertextnormal : timertextgray, visible ? timeroutlinenormal : timeroutlinegray);
    }

    private void TournamentStart()
    {
        if (TournamentController.Instance is not { IsTournamentstart: true, IsLeaderBoardFetch: true, IsTournamentComplete: false } controller
            || controller.LeaderboardList.Count == 0
            || TournamentTimerController.Existing is not { TournamentRemainingTime: > 0 })
        {
            return;
        }

        TournamentButtonOnOff(true);
        TournamentBadgeOnOff();
    }

    private void TournamentClose() => TournamentButtonOnOff(false);

    private void Paint(string child, Color text, Color outline)
    {
        if (TournamentButton!.Transform.Find(child)?.GameObject.GetComponent<Label>() is { } label)
        {
            label.Color = text;
            label.OutlineColor = outline;
        }
    }
}
