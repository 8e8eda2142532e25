using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Social;

/// <summary>
/// The rate-us flow: asks the player whether they like the game, and sends a happy player to the store's page. Two negative
/// answers of different kinds, a rating or sent feedback end it for good; after one ask-later or one dislike it asks again
/// <see cref="ReaskSessions"/> app sessions later.
/// </summary>
public sealed class RateUs_Manage : Singleton<RateUs_Manage>
{
    /// <summary>The app sessions after an ask-later or a dislike before the flow asks again.</summary>
    public const int ReaskSessions = 5;

    /// <summary>The like question's screen.</summary>
    public const string LoveOurGameScreen = "LoveOurGame";

    /// <summary>The other like question's screen.</summary>
    public const string LikeTheGameScreen = "LikeTheGame";

    /// <summary>The plain rate popup's screen.</summary>
    public const string RateUsPopupScreen = "RateUsPopup";

    /// <summary>The five-star rate popup's screen.</summary>
    public const string RateUsStarPopupScreen = "RateUsStarPopup";

    /// <summary>A rate popup was opened by the flow in this app run.</summary>
    public bool isRateUsAskedInSession;

    /// <summary>The like question's ask-later button was pressed; its result step consumes it.</summary>
    public bool hasPressedAskLater;

    /// <summary>A popup of the flow is open.</summary>
    public bool isRateUsScreen;

    /// <summary>1, or 3 once the player said they like the game.</summary>
    public int levelCompleteBaseLevel = 1;

    private static PreferenceStore Preferences => GameServices.Current.Preferences;

    private static int CurrentSession => Preferences.GetInt(SessionManager.CurrentSessionCountKey);

    /// <summary>The entry of the flow: asks the like question, or opens the rate popup at once for a player who likes the game.</summary>
    public void CallPOpupOnFrequency()
    {
        if (!IsRateUSFlowEnabled())
        {
            return;
        }

        isRateUsScreen = true;
        if (Preferences.GetInt(ReviewKeys.UserLikeGame) != 0)
        {
            ShowRateUsPopup();
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        StackManager.Instance?.SpawnUIScreen(LoveOurGameScreen, false, true);
    }

    /// <summary>Whether the flow may ask now.</summary>
    public bool IsRateUSFlowEnabled()
    {
        var negatives = (Preferences.GetInt(ReviewKeys.UserDislikeGame) > 0 ? 1 : 0)
            + (Preferences.GetInt(ReviewKeys.PressedAskLater) > 0 ? 1 : 0)
            + (Preferences.GetInt(ReviewKeys.PressedNoThanks) > 0 ? 1 : 0);
        if (negatives >= 2)
        {
            return false;
        }

        if (Preferences.GetInt(ReviewKeys.FeedBackGiven) == 1 || Preferences.GetInt(ReviewKeys.RateUsDone) == 1 || isRateUsAskedInSession)
        {
            if (!Preferences.HasKey(ReviewKeys.RateusDisabledSession))
            {
                Preferences.SetInt(ReviewKeys.RateusDisabledSession, CurrentSession);
            }

            return false;
        }

        if (Preferences.GetInt(ReviewKeys.PressedAskLater) > 0)
        {
            return AskedLongEnoughAgo(ReviewKeys.AskLaterSessionCount);
        }

        if (Preferences.GetInt(ReviewKeys.UserDislikeGame) > 0)
        {
            return AskedLongEnoughAgo(ReviewKeys.UserDislikeGameSessionCount);
        }

        return true;
    }

    /// <summary>Opens the rate popup the configuration chooses; offline nothing.</summary>
    public void ShowRateUsPopup()
    {
        if (UserProfile.Instance?.isInternetAvailable() != true)
        {
            return;
        }

        Preferences.SetInt(ReviewKeys.DoShowRateUs, 0);
        isRateUsAskedInSession = true;
        var starFlow = (RemoteConfig.instance?.remoteConfigData.abtest_rateus_flow ?? 1) == 1;
        StackManager.Instance?.SpawnUIScreen(starFlow ? RateUsStarPopupScreen : RateUsPopupScreen, false, true);
    }

    /// <summary>A like question (either of its two looks) has closed with the player's answer: the flow hears it, if it runs.</summary>
    public static void LikeQuestionClosed(bool liked)
    {
        if (Existing is { } flow)
        {
            flow.isRateUsScreen = false;
            flow.OnLoveOurGamePopupResult(liked);
        }
    }

    /// <summary>The like question's answer; after an ask-later, only that is counted.</summary>
    public void OnLoveOurGamePopupResult(bool liked)
    {
        if (hasPressedAskLater)
        {
            hasPressedAskLater = false;
            Preferences.SetInt(ReviewKeys.PressedAskLater, Preferences.GetInt(ReviewKeys.PressedAskLater) + 1);
            Preferences.SetInt(ReviewKeys.AskLaterSessionCount, CurrentSession);
            return;
        }

        Preferences.SetInt(ReviewKeys.UserLikeGameAsked, 1);
        if (liked)
        {
            Preferences.SetInt(ReviewKeys.UserLikeGame, 1);
            Preferences.SetInt(ReviewKeys.DoShowRateUs, 1);
            levelCompleteBaseLevel = 3;
            Preferences.SetInt(ReviewKeys.DoAskForRateUsOnInterval, 1);
        }
        else
        {
            Preferences.SetInt(ReviewKeys.UserDislikeGame, Preferences.GetInt(ReviewKeys.UserDislikeGame) + 1);
            Preferences.SetInt(ReviewKeys.UserDislikeGameSessionCount, CurrentSession);
        }
    }

    /// <summary>A rate popup's result: a rating ends the flow.</summary>
    public void OnRateUsResult(bool status)
    {
        if (status)
        {
            Preferences.SetInt(ReviewKeys.RateUsDone, 1);
        }
    }

    /// <summary>Whether a rate popup is pending.</summary>
    public bool DoShowRateUsPopup() => Preferences.GetInt(ReviewKeys.DoShowRateUs) != 0;

    private static bool AskedLongEnoughAgo(string sessionKey) =>
        CurrentSession >= Preferences.GetInt(sessionKey, CurrentSession) + ReaskSessions;
}
