using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Social;

namespace Tessarine.Social;

/// <summary>
/// The feedback form "FeedBackPopup": what the player thinks, their name and their e-mail address. A send with a text and a
/// name marks the feedback as given, which ends the requests to rate the game, and closes the form; the text goes nowhere.
/// </summary>
public sealed class FeedBackPopup : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "FeedBackPopup";

    /// <summary>The most UTF-16 units the feedback may have.</summary>
    public const int SubmissionLimit = 1000;

    /// <summary>The most UTF-16 units a name may have.</summary>
    public const int NameLimit = 40;

    /// <summary>The feedback field.</summary>
    public InputField SubmissionText = null!;

    /// <summary>The name field.</summary>
    public InputField NameText = null!;

    /// <summary>The e-mail field.</summary>
    public InputField EmailText = null!;

    /// <summary>The feedback's marker.</summary>
    public GameObject SubmissionFailed = null!;

    /// <summary>The name's marker.</summary>
    public GameObject NameFailed = null!;

    /// <summary>The e-mail's marker.</summary>
    public GameObject EmailFailed = null!;

    /// <summary>Whether <paramref name="email"/> matches the address pattern.</summary>
    public static bool IsEmail(string? email) => EmailAddress.MatchEmailPattern(email);

    /// <summary>Send: with a text and a name the feedback counts as given.</summary>
    public void OnSendButtonPressed() => GuardedPress.Run(this, Send, PressFeedback.Close);

    /// <summary>Close: the form is dropped.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, Back, PressFeedback.Close);

    /// <summary>A field changed: each marker goes as soon as its field is filled in.</summary>
    public void OnValueChangeText(string text)
    {
        _ = text;
        if (EmailText.Text.Trim().Length > 1)
        {
            EmailFailed.SetActive(false);
        }

        if (SubmissionText.Text.Length > 0)
        {
            SubmissionFailed.SetActive(false);
        }

        if (NameText.Text.Length > 0)
        {
            NameFailed.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        SubmissionText.InputCheck = CharacterFilter.Allows;
        NameText.InputCheck = CharacterFilter.Allows;
        EmailText.InputCheck = CharacterFilter.Allows;
        EventSystem.Of(World)?.SetSelected(SubmissionText.GameObject);
    }

    protected override void OnDisable()
    {
        SubmissionText.InputCheck = null;
        NameText.InputCheck = null;
        EmailText.InputCheck = null;
    }

    private void Send()
    {
        if (UserProfile.Instance?.isInternetAvailable() != true)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        InputController.DisableInputForDelay(1);

        // An address is checked, but one that is missing or wrong neither shows its marker nor stops the send.
        if (EmailAddress.IsValid(EmailText.Text))
        {
            EmailFailed.SetActive(false);
        }

        if (SubmissionText.Text.Length == 0)
        {
            SubmissionFailed.SetActive(true);
        }

        if (NameText.Text.Length == 0)
        {
            NameFailed.SetActive(true);
            return;
        }

        if (SubmissionText.Text.Length == 0)
        {
            return;
        }

        GameServices.Current.Preferences.SetInt(UserProfile.FeedBackGivenKey, 1);
        Back();
    }

    private static void Back() => StackManager.Instance?.OnBackButtonPressed(true);
}
