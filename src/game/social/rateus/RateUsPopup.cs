using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The plain rate popup: rate opens the store's page, no-thanks counts a refusal; however it closes, the flow hears whether the player rated.</summary>
public sealed class RateUsPopup : Component
{
    private const float CloseDelay = 0.2f;

    /// <summary>Whether the player chose to rate.</summary>
    public bool isLikedGame;

    /// <summary>Builds the popup.</summary>
    public static GameObject Template()
    {
        var (root, panel) = SocialPopup.Window(RateUs_Manage.RateUsPopupScreen, "Rate Us", new Vector2(560, 432));
        var popup = root.AddComponent<RateUsPopup>();
        var column = Widgets.Column(panel.Content, "Column");
        var message = Widgets.Body(column.GameObject, "Message", "Glad you like it! A rating in the store helps other players find the game.");
        var rate = Widgets.Button(column.GameObject, "RateButton", ButtonStyle.Primary, "Rate now", IconKind.Star, popup.OnRateButtonPressed);
        var noThanks = Widgets.Button(column.GameObject, "NoThanksButton", ButtonStyle.Secondary, "No Thanks", null, popup.OnNoThanksButtonPressed);
        SocialPopup.Localise(panel.Title, TextIds.RateUs);
        SocialPopup.Localise(noThanks.Label, TextIds.NoThanks);
        SocialPopup.Localise(message, TextIds.RateUsDesc);
        SocialPopup.Localise(rate.Label, TextIds.RateNow);
        return root;
    }

    /// <summary>Rate: guarded with the close sound, then <see cref="OnRate"/>.</summary>
    public void OnRateButtonPressed() => GuardedPress.Run(this, OnRate, PressFeedback.Close);

    /// <summary>No-thanks: counted at once, then closed after the button delay.</summary>
    public void OnNoThanksButtonPressed()
    {
        if (GuardedPress.Run(this, Close, PressFeedback.Close))
        {
            var preferences = GameServices.Current.Preferences;
            preferences.SetInt(ReviewKeys.PressedNoThanks, preferences.GetInt(ReviewKeys.PressedNoThanks) + 1);
        }
    }

    /// <summary>Opens the store's page and closes the popup shortly after.</summary>
    public void OnRate()
    {
        isLikedGame = true;
        if (UserProfile.Instance is { } profile)
        {
            profile.RateUsCountOnLevelComplete = 0;
            profile.OnRateus();
        }

        Invoke(Close, CloseDelay);
    }

    protected override void OnDisable()
    {
        if (RateUs_Manage.Existing is { } flow)
        {
            flow.isRateUsScreen = false;
            flow.OnRateUsResult(isLikedGame);
        }
    }

    private void Close() => StackManager.Instance?.OnBackButtonPressed(true);
}
