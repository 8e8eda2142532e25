using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The other like question of the rate-us flow: yes leads to the five-star popup; however it closes, the flow hears the answer.</summary>
public sealed class LikeTheGame : Component
{
    /// <summary>The value "LikeTheGameClickedYes" takes when the player says yes.</summary>
    public const int ClickedYes = 4;

    /// <summary>Whether the player said yes.</summary>
    public bool LikedOurGame;

    /// <summary>Builds the popup.</summary>
    public static GameObject Template()
    {
        var (root, panel) = SocialPopup.Window(RateUs_Manage.LikeTheGameScreen, "Do you like Tessarine?", new Vector2(560, 340));
        var popup = root.AddComponent<LikeTheGame>();
        var column = Widgets.Column(panel.Content, "Column");
        var message = Widgets.Body(column.GameObject, "Message", "We make the game for players like you. Do you like it so far?");
        SocialPopup.Localise(panel.Title, TextIds.DoYouLikeGame);
        SocialPopup.Localise(message, TextIds.DoYouLikeGameDesc);
        var buttons = SocialPopup.Buttons(column.GameObject);
        var no = Widgets.Button(buttons, "NoButton", ButtonStyle.Secondary, "No", null, popup.OnNoButtonPressed);
        var yes = Widgets.Button(buttons, "YesButton", ButtonStyle.Primary, "Yes", null, popup.OnYesButtonPressed);
        SocialPopup.Localise(no.Label, TextIds.No);
        SocialPopup.Localise(yes.Label, TextIds.Yes);
        return root;
    }

    /// <summary>Yes: guarded, then <see cref="OnYes"/>.</summary>
    public void OnYesButtonPressed() => GuardedPress.Run(this, OnYes);

    /// <summary>No: guarded, then <see cref="OnNo"/>.</summary>
    public void OnNoButtonPressed() => GuardedPress.Run(this, OnNo);

    /// <summary>The player likes the game: the question closes and the five-star popup opens.</summary>
    public void OnYes()
    {
        LikedOurGame = true;
        GameServices.Current.Preferences.SetInt(ReviewKeys.LikeTheGameClickedYes, ClickedYes);
        Close();
        StackManager.Instance?.SpawnUIScreen(RateUs_Manage.RateUsStarPopupScreen, false, true);
    }

    /// <summary>The player does not like the game: the question closes.</summary>
    public void OnNo()
    {
        LikedOurGame = false;
        Close();
    }

    protected override void OnDisable() => RateUs_Manage.LikeQuestionClosed(LikedOurGame);

    private static void Close() => StackManager.Instance?.OnBackButtonPressed(true);
}
