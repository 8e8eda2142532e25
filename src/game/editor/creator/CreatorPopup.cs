using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>
/// The creator build's popup: it opens the level editor, sets the bonus timer's length, switches where level files are read
/// from (the sound switch flips with it), takes a level-type suffix, and starts a photo puzzle from a picture file.
/// </summary>
public sealed class CreatorPopup : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "CreatorPopup";

    /// <summary>The preference of the bonus timer's length in seconds.</summary>
    public const string BonusTimerKey = "BonusTimer";

    /// <summary>The bonus timer's length before one is chosen.</summary>
    public const int DefaultBonusTimer = 30;

    /// <summary>The switch, with its knob "btnOn/btnOn_sliced" and its lit track "btnOn/btnEnable_sliced".</summary>
    public RectTransform? tSound;

    /// <summary>The knob's picture when on.</summary>
    public Sprite? onBadge;

    /// <summary>The knob's picture when off.</summary>
    public Sprite? offBadge;

    /// <summary>The level-type text field.</summary>
    public InputField? inputField;

    /// <summary>Shows the bonus timer's length.</summary>
    public Label? bonustimerTxt;

    /// <summary>Says that the picture chosen for a photo puzzle cannot be used.</summary>
    public GameObject? photoRefused;

    private static UserProfile? Profile => UserProfile.Instance;

    private static Platform.Preferences.PreferenceStore Preferences => GameServices.Current.Preferences;

    protected override void OnEnable()
    {
        ShowBonusTimer(Preferences.GetInt(BonusTimerKey, DefaultBonusTimer));
        SetOnStartUI();
    }

    /// <summary>Opens the level editor's scene; a game that is not a creator build has none.</summary>
    public void GoToEditor()
    {
        if (Constants.isCreator && World.Scenes.Names.Contains(GameEditorTemplate.SceneName))
        {
            World.Scenes.LoadAsync(GameEditorTemplate.SceneName);
        }
    }

    /// <summary>A bonus-timer button: stores its length.</summary>
    public void OnBonusTimerBtn(int seconds)
    {
        Preferences.SetInt(BonusTimerKey, seconds);
        ShowBonusTimer(seconds);
    }

    /// <summary>The level-type field changed: the part after the first "-" becomes the level type.</summary>
    public void onValueChang() => Constants.loadedLevelType = LevelType(inputField?.Text ?? string.Empty);

    /// <summary>The level type a text gives: "-" and the part after its first "-", or empty without one.</summary>
    public static string LevelType(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var parts = text.Split('-');
        return parts.Length >= 2 ? "-" + parts[1] : string.Empty;
    }

    /// <summary>The switch: where level files come from flips, and the sound with it.</summary>
    public void OnSoundBtnPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.OnButtonTap();
        AudioManager.ToggleSoundStatus();
        if (Profile is { } profile)
        {
            profile.LoadPersistant = !profile.LoadPersistant;
        }

        ButtonAnim(tSound, Profile?.LoadPersistant ?? false, 0.15f);
    }

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The previous button.</summary>
    public void OnPreButtonPressed() => GuardedPress.Run(this, OnPreButton, PressFeedback.Close);

    /// <summary>The next button.</summary>
    public void OnNextButtonPressed() => GuardedPress.Run(this, OnNextButton, PressFeedback.Close);

    /// <summary>The photo-puzzle button: a picture file is chosen, and the crop popup opens on it.</summary>
    public void OnOwnPhotoButtonPressed() => GuardedPress.Run(this, OnOwnPhotoButton);

    /// <summary>Closes the popup.</summary>
    public void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Does nothing.</summary>
    public void OnPreButton()
    {
    }

    /// <summary>Does nothing.</summary>
    public void OnNextButton()
    {
    }

    /// <summary>Draws the switch for where level files come from now, at once.</summary>
    public void SetOnStartUI() => ButtonAnim(tSound, Profile?.LoadPersistant ?? false, 0);

    /// <summary>Draws the switch on or off over <paramref name="duration"/> seconds.</summary>
    public void ButtonAnim(RectTransform? button, bool on, float duration)
    {
        button?.GetComponent<SwitchState>()?.IsOn = on;
        var knob = button?.Find("btnOn/btnOn_sliced");
        var lit = button?.Find("btnOn/btnEnable_sliced")?.GetComponent<Image>();
        if (knob?.GetComponent<Image>() is { } face)
        {
            face.Sprite = on ? onBadge : offBadge;
        }

        if (duration <= 0)
        {
            lit?.Alpha = on ? 1 : 0;
            knob?.AnchoredPosition = new Vector2(on ? 30 : -30, knob.AnchoredPosition.Y);
            return;
        }

        lit?.Fade(on ? 1 : 0, duration).SetEase(EaseType.Linear);
        knob?.AnchorPosX(on ? 30 : -30, duration).SetEase(EaseType.Linear);
    }

    private void OnOwnPhotoButton()
    {
        photoRefused?.SetActive(false);
        GameServices.Current.FileDialog.PickPicture(OnPhotoPicked);
    }

    /// <summary>A picture file was chosen (or none): a photo that can be read opens the crop popup; any other is refused.</summary>
    public void OnPhotoPicked(string? path)
    {
        if (path is null || !GameObject.Alive())
        {
            return;
        }

        try
        {
            if (new FileInfo(path).Length > PictureRequest.MaxBytes)
            {
                throw new FormatException(Path.GetFileName(path) + " is larger than 32 MB");
            }

            var photo = Picture.Decode(Path.GetFileName(path), File.ReadAllBytes(path));
            UserProfile.Instance?.ownPuzzleTexture = photo;
            StackManager.Instance?.SpawnUIScreen(OwnPuzzleCropPopup.ScreenName, false, true);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            GameServices.Current.Log.Warn("Photo puzzle: " + e.Message);
            photoRefused?.SetActive(true);
        }
    }

    private void ShowBonusTimer(int seconds) => bonustimerTxt?.Value = seconds.ToString(CultureInfo.InvariantCulture);
}
