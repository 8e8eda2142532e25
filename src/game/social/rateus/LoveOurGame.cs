using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The like question of the rate-us flow: a heart, a broken heart and ask-later; however it closes, the flow hears the answer.</summary>
public sealed class LoveOurGame : Component
{
    /// <summary>Whether the player answered with the heart.</summary>
    public bool LikedOurGame;

    /// <summary>Builds the popup.</summary>
    public static GameObject Template()
    {
        var (root, panel) = SocialPopup.Window(RateUs_Manage.LoveOurGameScreen, "Enjoying Tessarine?", new Vector2(560, 524));
        var popup = root.AddComponent<LoveOurGame>();
        var column = Widgets.Column(panel.Content, "Column");
        var message = Widgets.Body(column.GameObject, "Message", "Are you having fun merging dice? Tell us how you feel about the game.");
        var heart = Widgets.Button(column.GameObject, "HeartButton", ButtonStyle.Primary, "I love it", IconKind.Star, popup.OnHeartButtonPressed);
        var heartBreak = Widgets.Button(column.GameObject, "HeartBreakButton", ButtonStyle.Secondary, "Not really", null, popup.OnHeartBreakButtonPressed);
        var askLater = Widgets.Button(column.GameObject, "AskLaterButton", ButtonStyle.Secondary, "Ask me later", null, popup.OnAskLaterButtonPressed);
        SocialPopup.Localise(panel.Title, TextIds.EnjoyingGame);
        SocialPopup.Localise(message, TextIds.EnjoyingGameDesc);
        SocialPopup.Localise(heart.Label, TextIds.ILoveIt);
        SocialPopup.Localise(heartBreak.Label, TextIds.NotReally);
        SocialPopup.Localise(askLater.Label, TextIds.AskMeLater);
        return root;
    }

    /// <summary>The heart: guarded, then <see cref="OnHeart"/>.</summary>
    public void OnHeartButtonPressed() => GuardedPress.Run(this, OnHeart);

    /// <summary>The broken heart: guarded, then <see cref="OnHeartBreak"/>.</summary>
    public void OnHeartBreakButtonPressed() => GuardedPress.Run(this, OnHeartBreak);

    /// <summary>Ask-later: marked at once, then closed after the button delay.</summary>
    public void OnAskLaterButtonPressed()
    {
        if (GuardedPress.Run(this, Close))
        {
            RateUs_Manage.Instance.hasPressedAskLater = true;
        }
    }

    /// <summary>The player likes the game: a rate popup is pending, the question closes, and the plain rate popup opens.</summary>
    public void OnHeart()
    {
        GameServices.Current.Preferences.SetInt(ReviewKeys.DoShowRateUs, 1);
        LikedOurGame = true;
        Close();
        StackManager.Instance?.SpawnUIScreen(RateUs_Manage.RateUsPopupScreen, false, true);
    }

    /// <summary>The player does not like the game: the question closes.</summary>
    public void OnHeartBreak()
    {
        LikedOurGame = false;
        Close();
    }

    protected override void OnDisable() => RateUs_Manage.LikeQuestionClosed(LikedOurGame);

    private static void Close() => StackManager.Instance?.OnBackButtonPressed(true);
}
