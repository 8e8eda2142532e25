using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>
/// The settings popup: the sound, music and vibration switches, the shape-choice and emoji switches, the version line, and
/// rows that open the language, personalised-ads, legal, support and profile screens, the store page, the share sheet and the
/// publisher's other games. Every switch is read from the stored switches each time the popup opens; it keeps nothing itself.
/// </summary>
public sealed partial class SettingsPopup : Component
{
    /// <summary>The name the popup opens under.</summary>
    public const string ScreenName = "SettingsPopup";

    /// <summary>The screen key of purchases made from this popup.</summary>
    public const string PurchaseScreenKey = "setting";

    /// <summary>The preference that hides the shape choice before a game: 0 shows it.</summary>
    public const string ShapeSelectionPopupHideKey = "ShapeSelectionPopupHide";

    /// <summary>The preference of the chat emojis: 1, the default, shows them.</summary>
    public const string EmojiEnabledKey = "isEmojiEnabled";

    /// <summary>The personalised-ads screens and the legal screen the rows open.</summary>
    public const string PersonalizeOfferLegal = "PersonalizeOfferLegal";

    /// <summary>The support form.</summary>
    public const string SupportPopup = "SupportPopup";

    /// <summary>The child that holds a switch's track; its children are the knob and the green fill.</summary>
    public const string SwitchChild = "btnOn";

    /// <summary>A switch's knob, under <see cref="SwitchChild"/>.</summary>
    public const string KnobChild = "btnOn_sliced";

    /// <summary>A switch's green fill, under <see cref="SwitchChild"/>.</summary>
    public const string FillChild = "btnEnable_sliced";

    /// <summary>A row's label.</summary>
    public const string RowLabel = "Label";

    /// <summary>The slot at a row's end.</summary>
    public const string TrailingChild = "Trailing";

    /// <summary>The name of the toast the copy button shows.</summary>
    public const string ToastName = "CustomToast";

    /// <summary>The point under the toast, inside <see cref="ToastName"/>.</summary>
    public const string ToastStand = "img-bg";

    /// <summary>How far the knob rests from the track's centre, to the right when on.</summary>
    public const float KnobTravel = 30;

    /// <summary>How long a switch takes to move when the player flips it, in seconds.</summary>
    public const double SwitchSeconds = 0.15;

    /// <summary>The publisher's page of games in the app store.</summary>
    public const string DeveloperPageUrl = "https://play.google.com/store/apps/dev?id=kestrova";

    private static readonly Vector2 ToastPosition = new(0, 180);

    private bool listening;

    /// <summary>The popup that opened last and is still there; the social-account screens read <see cref="isApple"/> from it.</summary>
    public static SettingsPopup? Instance
    {
        get => WorldLocal<Slot>.Current.Popup.OrNone();
        private set => WorldLocal<Slot>.Current.Popup = value;
    }

    /// <summary>Whether the social sign-in shown is Apple's; never on this platform.</summary>
    public bool isApple { get; private set; }

    /// <summary>The sound switch's row.</summary>
    public RectTransform? tSound;

    /// <summary>The music switch's row.</summary>
    public RectTransform? tMusic;

    /// <summary>The vibration switch's row, hidden on a machine without a vibrator.</summary>
    public RectTransform? tVibration;

    /// <summary>The shape-choice switch's row.</summary>
    public RectTransform? tShapeSelection;

    /// <summary>The emoji switch's row.</summary>
    public RectTransform? tEmoji;

    /// <summary>The knob's picture while a switch is on.</summary>
    public Sprite? onBadge;

    /// <summary>The knob's picture while a switch is off.</summary>
    public Sprite? offBadge;

    /// <summary>The version line.</summary>
    public Label? txtAppVersion;

    /// <summary>The player id shown beside the copy button.</summary>
    public Label? txtUID;

    /// <summary>The remove-ads row.</summary>
    public GameObject? removeAdsContent;

    /// <summary>The restore row.</summary>
    public GameObject? restoreButton;

    /// <summary>The scroll view of the rows.</summary>
    public GameObject? scrollContent;

    /// <summary>The emoji row.</summary>
    public GameObject? Emoji;

    /// <summary>The profile row.</summary>
    public GameObject? Profile;

    /// <summary>The personalised-ads row.</summary>
    public RectTransform? AdsPersonalize;

    /// <summary>The legal row.</summary>
    public RectTransform? Legal;

    private static Platform.Preferences.PreferenceStore Prefs => GameServices.Current.Preferences;

    /// <summary>Whether the stored switch of the shape choice before a game shows it.</summary>
    public static bool GetShapeSelectStatus() => Prefs.GetInt(ShapeSelectionPopupHideKey, 0) == 0;

    /// <summary>Whether the emoji switch shows on: it is on while the chat's emojis are off.</summary>
    public static bool GetEmojiSwitch() => Prefs.GetInt(EmojiEnabledKey, 1) == 0;

    /// <summary>Flips the stored shape-choice switch.</summary>
    public static void ToggleShapeSelectStatus() => Prefs.SetInt(ShapeSelectionPopupHideKey, Prefs.GetInt(ShapeSelectionPopupHideKey, 0) == 0 ? 1 : 0);

    /// <summary>Shows <paramref name="on"/> on the switch of <paramref name="row"/>: the knob's picture at once, the fill and the knob's place over <paramref name="duration"/> seconds, or at once for 0.</summary>
    public void ButtonAnim(RectTransform? row, bool on, double duration)
    {
        if (!row.Alive() || row.Find(SwitchChild) is not { } track)
        {
            return;
        }

        row.GetComponent<SwitchState>()?.IsOn = on;

        if (track.Find(KnobChild)?.GetComponent<Image>() is { } knob)
        {
            knob.Sprite = on ? onBadge : offBadge;
            Tweener.Kill(knob.Transform);
            var x = on ? KnobTravel : -KnobTravel;
            if (duration <= 0)
            {
                knob.Transform.AnchoredPosition = knob.Transform.AnchoredPosition with { X = x };
            }
            else
            {
                knob.Transform.AnchorPosX(x, duration).SetEase(EaseType.Linear);
            }
        }

        if (track.Find(FillChild)?.GetComponent<Image>() is { } fill)
        {
            Tweener.Kill(fill);
            var alpha = on ? 1f : 0f;
            if (duration <= 0)
            {
                fill.Color = fill.Color.WithAlpha(alpha);
            }
            else
            {
                fill.Fade(alpha, duration).SetEase(EaseType.Linear);
            }
        }
    }

    protected override void Awake()
    {
        if (Instance is null)
        {
            Instance = this;
        }
    }

    protected override void OnEnable()
    {
        isApple = false;
        if (Prefs.GetInt(MainMenu.MultiplayerEnabledKey, 1) == 0)
        {
            Emoji?.SetActive(false);
            Profile?.SetActive(false);
        }

        Subscribe(true);
        restoreButton?.SetActive(false);
        SetOnStartUI();
        Invoke(EnableContainer, 0.25);
        if (GDPRController.UserGDPR_Data.ads_personalized_status)
        {
            AdsPersonalize?.SetAsLastSibling();
        }
        else
        {
            AdsPersonalize?.SetSiblingIndex(5);
        }

        Legal?.SetAsLastSibling();
        ApplyDirection();
    }

    protected override void Start()
    {
        LocaleManager.Existing?.ChangeFontForText(txtAppVersion);
        SetVersion();
        ShowPlayerId();
    }

    protected override void OnDisable()
    {
        MainMenu.Instance?.CheckForDelete();
        Subscribe(false);
    }

    // The id is the games service's player id; before a first sign-in there is none, and the row stays away.
    private void ShowPlayerId()
    {
        var id = UserProfile.Instance?._UserProfileData.GPGS_Id;
        var known = !string.IsNullOrEmpty(id) && id != UserProfileData.NotAvailable;
        if (txtUID.Alive())
        {
            txtUID.Value = known ? id! : string.Empty;
            txtUID.Transform.ParentTransform?.ParentTransform?.GameObject.SetActive(known);
        }
    }

    // In a right-to-left language each row reads from the right: the row is mirrored, its texts and icons are turned back so
    // that they read as written, and its texts lean towards the icon. The switches stay mirrored, so that on lies towards
    // the reading start, and a chevron, left mirrored with its slot, points the way the row leads.
    private void ApplyDirection()
    {
        if (scrollContent?.GetComponent<ScrollRect>()?.Content is not { } rows)
        {
            return;
        }

        var rightToLeft = ArabicLanguageController.IsRightToLeftNow;
        var turn = new Vector2(rightToLeft ? -1 : 1, 1);
        for (var i = 0; i < rows.ChildCount; i++)
        {
            var row = rows.GetChild(i);
            row.LocalScale = turn;
            for (var j = 0; j < row.ChildCount; j++)
            {
                var part = row.GetChild(j);
                if (part.GameObject.Name is not (SwitchChild or TrailingChild))
                {
                    part.LocalScale = turn;
                }
            }

            if (row.Find(RowLabel)?.GetComponent<Label>() is { } label)
            {
                label.Alignment = rightToLeft ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
            }

            // A value at the row's end leans away from the title; one on a line of its own under the title leans with it.
            if (row.Find(TrailingChild) is { } slot && slot.GetComponentInChildren<Label>() is { } value)
            {
                value.Transform.LocalScale = turn;
                var underTitle = slot.AnchorMin.X == 0;
                value.Alignment = rightToLeft == underTitle ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
            }
        }
    }

    private void SetOnStartUI()
    {
        ButtonAnim(tSound, AudioManager.SoundStatus, 0);
        ButtonAnim(tMusic, AudioManager.MusicStatus, 0);
        if (VibrationController.Instance.isSupportVibation)
        {
            ButtonAnim(tVibration, AudioManager.VibrateStatus, 0);
        }
        else
        {
            tVibration?.GameObject.SetActive(false);
        }

        ButtonAnim(tShapeSelection, GetShapeSelectStatus(), SwitchSeconds);
        ButtonAnim(tEmoji, GetEmojiSwitch(), SwitchSeconds);
    }

    private void EnableContainer()
    {
        if (Prefs.GetInt(UserProfile.RemoveAdsStatusKey, 0) == 1)
        {
            removeAdsContent?.SetActive(false);
        }

        if (scrollContent?.GetComponent<ScrollRect>() is { } scroll)
        {
            scroll.Enabled = true;
        }

        SetVersion();
    }

    private void SetVersion()
    {
        if (txtAppVersion.Alive())
        {
            txtAppVersion.Value = LocalizationExtention.GetTextFromID(TextIds.Version) + " " + GameSetup.AppVersion;
        }
    }

    private void OnLocalChanged(Locale locale)
    {
        ApplyDirection();
        LocaleManager.Existing?.ChangeFontForText(txtAppVersion);
        SetVersion();
    }

    private void Subscribe(bool on)
    {
        if (on == listening)
        {
            return;
        }

        listening = on;
        var purchases = DataContext.Of(World).Purchases;
        var store = GameServices.Current.Store;
        if (on)
        {
            purchases?.OnPurchaseComplete += HandleOnPurchaseComplete;
            store.RestoreCompleted += HandleOnRestoreCompleted;
            LocaleManager.OnLocaleChangedEvent += OnLocalChanged;
        }
        else
        {
            purchases?.OnPurchaseComplete -= HandleOnPurchaseComplete;
            store.RestoreCompleted -= HandleOnRestoreCompleted;
            LocaleManager.OnLocaleChangedEvent -= OnLocalChanged;
        }
    }

    private static void Open(string screenName) => StackManager.Instance?.SpawnUIScreen(screenName, false, true);

    private sealed class Slot
    {
        public SettingsPopup? Popup;
    }

}
