using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;
using Tessarine.Platform.Services;

namespace Tessarine.Social;

/// <summary>
/// The support form "SupportPopup": the player's e-mail address, a topic and a message. A complete form closes the popup and
/// goes to the support desk; a toast then says what became of it: sent, kept on this computer when no support host is set,
/// or not sent. A field that is not filled in as it should be shows its marker until it is.
/// </summary>
public sealed class SupportPopup : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = SettingsPopup.SupportPopup;

    /// <summary>The toast that follows a complete form.</summary>
    public const string SupportNotification = "SupportNotification";

    /// <summary>The toast's object under the canvas.</summary>
    public const string NotificationName = "Support_Notification";

    /// <summary>How long the toast stays, in seconds.</summary>
    public const double NotificationSeconds = 3;

    /// <summary>The most UTF-16 units an address may have.</summary>
    public const int EmailLimit = 254;

    /// <summary>The most UTF-16 units a message may have.</summary>
    public const int MessageLimit = 1000;

    /// <summary>How long after the popup first starts its fields' texts take their centre as pivot, in seconds.</summary>
    public const double FieldTextDelay = 0.5;

    /// <summary>The topics after the drop-down's first entry, which means none.</summary>
    public static readonly string[] QueryTypes = [TextIds.SupportType1, TextIds.SupportType2, TextIds.SupportType3, TextIds.SupportType4];

    /// <summary>The e-mail field.</summary>
    public InputField EmailText = null!;

    /// <summary>The message field.</summary>
    public InputField MessageText = null!;

    /// <summary>The topic's drop-down; its first entry means no topic.</summary>
    public Dropdown dropdown = null!;

    /// <summary>The drop-down's caption.</summary>
    public Label txtDropdownPlaceholder = null!;

    /// <summary>The e-mail's marker.</summary>
    public GameObject EmailFailed = null!;

    /// <summary>The topic's marker.</summary>
    public GameObject DropDownFailed = null!;

    /// <summary>The message's marker.</summary>
    public GameObject ContentFailed = null!;

    /// <summary>The topics' texts, added each time the popup shows.</summary>
    public List<string> dropdownOptions = [];

    /// <summary>The chosen topic; 0 for none.</summary>
    public int dropdownIndex;

    /// <summary>Whether <paramref name="email"/> matches the address pattern.</summary>
    public static bool IsEmail(string? email) => EmailAddress.MatchEmailPattern(email);

    /// <summary>Send: checks the form and hands a complete one to the support desk.</summary>
    public void OnSendButtonPressed() => GuardedPress.Run(this, Send);

    /// <summary>Close: the form is dropped.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, Back, PressFeedback.Close);

    /// <summary>A topic was chosen.</summary>
    public void Dropdown_ChangedIndex(int index)
    {
        dropdownIndex = index;
        txtDropdownPlaceholder.Color = index == 0 ? Palette.InkSoft : Palette.Ink;
        if (index != 0)
        {
            DropDownFailed.SetActive(false);
        }
    }

    /// <summary>A field changed: each marker goes as soon as its field is filled in; none is shown here.</summary>
    public void OnValueChange(string text)
    {
        _ = text;
        if (EmailText.Text.Trim().Length > 1)
        {
            EmailFailed.SetActive(false);
        }

        if (!string.IsNullOrWhiteSpace(MessageText.Text))
        {
            ContentFailed.SetActive(false);
        }

        if (dropdownIndex != 0)
        {
            DropDownFailed.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        EmailText.InputCheck = CharacterFilter.Allows;
        MessageText.InputCheck = CharacterFilter.Allows;
        EventSystem.Of(World)?.SetSelected(EmailText.GameObject);
        foreach (var id in QueryTypes)
        {
            dropdownOptions.Add(LocalizationExtention.GetTextFromID(id));
        }
    }

    protected override void Start()
    {
        var none = dropdown.Options.Count > 0 ? dropdown.Options[0] : string.Empty;
        dropdown.SetOptions([none, .. dropdownOptions]);
        Dropdown_ChangedIndex(dropdown.Value);
        Invoke(CentreFieldTexts, FieldTextDelay);
    }

    protected override void OnDisable()
    {
        EmailText.InputCheck = null;
        MessageText.InputCheck = null;
    }

    // Each field's text turns and scales about its middle from then on; its rectangle stays where it is.
    private void CentreFieldTexts()
    {
        foreach (var field in (ReadOnlySpan<InputField>)[EmailText, MessageText])
        {
            if (field.TextDisplay is Label text && text.Alive())
            {
                var t = text.Transform;
                var (min, max) = (t.OffsetMin, t.OffsetMax);
                t.Pivot = new Vector2(0.5f, 0.5f);
                t.OffsetMin = min;
                t.OffsetMax = max;
            }
        }
    }

    private void Send()
    {
        if (UserProfile.Instance?.isInternetAvailable() != true)
        {
            StackManager.Instance?.SpawnUIScreen(ScreenNames.ConnectionLostPopup, false, true);
            return;
        }

        var email = EmailText.Text.Trim();
        var emailValid = email.Length > 1 && IsEmail(email);
        EmailFailed.SetActive(!emailValid);
        var messageValid = !string.IsNullOrWhiteSpace(MessageText.Text);
        ContentFailed.SetActive(!messageValid);
        if (dropdownIndex == 0)
        {
            DropDownFailed.SetActive(true);
            return;
        }

        DropDownFailed.SetActive(false);
        if (!emailValid || !messageValid)
        {
            return;
        }

        var queryType = dropdownIndex < dropdown.Options.Count ? dropdown.Options[dropdownIndex] : string.Empty;
        var message = MessageText.Text;
        Back();
        DataBaseManager.ForSupport(World).SubmitUserQuery(email, queryType, message, ShowNotification);
    }

    /// <summary>Shows the toast that tells what became of the form, over every screen.</summary>
    public static void ShowNotification(SupportOutcome outcome)
    {
        var textId = outcome switch
        {
            SupportOutcome.Sent => TextIds.SupportSent,
            SupportOutcome.Kept => TextIds.SupportKept,
            _ => TextIds.SupportFailed,
        };
        if (StackManager.Instance?.UICanvas is not { } canvas || !canvas.Alive())
        {
            return;
        }

        if (canvas.Find(NotificationName) is { } old)
        {
            GameObject.Destroy(old.GameObject);
        }

        var holder = new GameObject(NotificationName, canvas.GameObject);
        holder.Transform.SizeDelta = Vector2.Zero;
        holder.Transform.AnchoredPosition = Vector2.Zero;
        holder.Transform.LocalScale = Vector2.One;
        var text = LocalizationExtention.GetTextFromID(textId);
        var toast = Widgets.Toast(holder, "Toast", text);
        toast.Transform.SizeDelta = new Vector2(560, Spacing.MinControl * 2);
        toast.Label.Wrap = true;
        toast.Label.BestFit = true;
        toast.Label.MinSize = 20;
        toast.Show(text, NotificationSeconds);
    }

    private static void Back() => StackManager.Instance?.OnBackButtonPressed(true);
}
