/*
 * Builds the feedback form's window and wires it to the FeedBackPopup component on its root. A
 * column holds three groups, each a caption, a field and a marker that starts switched off. The
 * fields share one change handler, which hides markers, while the send button runs the check that
 * can show them.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The feedback form's template: the feedback, the name and the e-mail address, each with its marker, and send along the foot.</summary>
public static class FeedBackPopupTemplate
{
    /// <summary>
    /// FormFields.Field wraps text and starts it at the top only when the height exceeds
    /// Spacing.Row, so a value at or below that gives a single-line field.
    /// </summary>
    private const float SubmissionHeight = 152;

    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(FeedBackPopup.ScreenName, "Feedback", new Vector2(576, 780));
        // Added first because the handlers below are bound to it; its OnEnable uses all three
        // input fields, so they must be set before it is enabled.
        var popup = root.AddComponent<FeedBackPopup>();
        FrameWindow.Localise(panel.Title, TextIds.Feedback);
        Widgets.CloseButton(panel.GameObject, popup.OnCloseButtonPressed);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Small);

        FormFields.Caption(column.GameObject, "Submission", "Feedback", TextIds.Feedback);
        // The shared handler reads all three fields whichever one changed, so a field left
        // unassigned would break typing in the others.
        popup.SubmissionText = FormFields.Field(column.GameObject, "SubmissionField", "What do you think of the game?", TextIds.YourFeedback, SubmissionHeight, FeedBackPopup.SubmissionLimit, popup.OnValueChangeText);
        popup.SubmissionFailed = FormFields.Marker(column.GameObject, "SubmissionFailed", "Write your feedback.", TextIds.FeedbackMissing);

        FormFields.Caption(column.GameObject, "Name", "Name", TextIds.Name);
        popup.NameText = FormFields.Field(column.GameObject, "NameField", "Name", TextIds.Name, Spacing.Row, FeedBackPopup.NameLimit, popup.OnValueChangeText);
        popup.NameFailed = FormFields.Marker(column.GameObject, "NameFailed", "Enter your name.", TextIds.NameMissing);

        FormFields.Caption(column.GameObject, "Email", "E-mail", TextIds.Email);
        popup.EmailText = FormFields.Field(column.GameObject, "EmailField", "Your e-mail address", TextIds.EmailHint, Spacing.Row, SupportPopup.EmailLimit, popup.OnValueChangeText);
        popup.EmailFailed = FormFields.Marker(column.GameObject, "EmailFailed", "Enter a valid e-mail address.", TextIds.EmailInvalid);

        var send = Widgets.Button(panel.GameObject, "SendButton", ButtonStyle.Primary, "Send", IconKind.Check, popup.OnSendButtonPressed);
        FrameWindow.Localise(send.Label, TextIds.Send);
        FrameWindow.Foot(panel, send);
        return root;
    }
}
