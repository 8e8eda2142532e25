using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Frame.Sound;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Frame;

// The popup's rows. Each asks the input lock first, holds input for a moment, gives its sound, and acts a little later; a
// screen that another part of the game builds is opened by name, and opens nothing until it exists.
public sealed partial class SettingsPopup
{
    /// <summary>The sound switch: sound turns over 0.3 s later.</summary>
    public void OnSoundBtnPressed()
    {
        if (Swapped(0.5f))
        {
            Invoke(InvokeSound, 0.3);
        }
    }

    /// <summary>The music switch.</summary>
    public void OnMusicBtnPressed()
    {
        if (Swapped(0.5f))
        {
            AudioManager.ToggleMusicStatus();
            ButtonAnim(tMusic, AudioManager.MusicStatus, SwitchSeconds);
        }
    }

    /// <summary>The vibration switch.</summary>
    public void OnVibrationBtnPressed()
    {
        if (Swapped(0.5f))
        {
            AudioManager.ToggleVibrateStatus();
            ButtonAnim(tVibration, AudioManager.VibrateStatus, SwitchSeconds);
        }
    }

    /// <summary>The shape-choice switch: whether the shape choice comes before a game.</summary>
    public void OnShapeSelectBtnPressed()
    {
        if (Swapped(0.5f))
        {
            ToggleShapeSelectStatus();
            ButtonAnim(tShapeSelection, GetShapeSelectStatus(), SwitchSeconds);
        }
    }

    /// <summary>The emoji switch: it holds input for a second.</summary>
    public void OnEmojiBtnPressed()
    {
        if (Swapped(1))
        {
            OnEmojiBtn();
            ButtonAnim(tEmoji, GetEmojiSwitch(), SwitchSeconds);
        }
    }

    /// <summary>Flips the stored emoji switch of the chat.</summary>
    public static void OnEmojiBtn() => Prefs.SetInt(EmojiEnabledKey, Prefs.GetInt(EmojiEnabledKey, 1) == 1 ? 0 : 1);

    /// <summary>The legal row: the terms and the privacy policy, 0.3 s later.</summary>
    public void OnLegalButtonClick() => GuardedPress.Run(this, onLegal, handlerDelay: 0.3f);

    /// <summary>The personalised-ads row, 0.3 s later.</summary>
    public void OnPersonalizeClick() => GuardedPress.Run(this, onPersonalize, handlerDelay: 0.3f);

    /// <summary>The language row.</summary>
    public void OnLanguageChangeButtonPressed() => GuardedPress.Run(this, OnLanguageChangeButton);

    /// <summary>The rate row: the app's store page.</summary>
    public void OnRateUsButtonPressed()
    {
        if (InputController.canInput)
        {
            SetNativeFlag(true);
        }

        GuardedPress.Run(this, OnRateUsButton);
    }

    /// <summary>The share row: the share sheet with a message about the game.</summary>
    public void OnShareButtonPressed()
    {
        if (InputController.canInput)
        {
            SetNativeFlag(true);
        }

        GuardedPress.Run(this, OnShareButton);
    }

    /// <summary>The more-games row: the publisher's page in the app store.</summary>
    public void OnMoreGamesButtonPressed() => GuardedPress.Run(this, OnMoreGamesButton);

    /// <summary>The restore row: asks the store for earlier purchases.</summary>
    public void OnRestoreInAppButtonPressed() => GuardedPress.Run(this, OnRestoreInAppButton);

    /// <summary>The support row.</summary>
    public void OnSupportButtonPressed() => GuardedPress.Run(this, OnSupportButton);

    /// <summary>The profile row: the profile editor.</summary>
    public void OnEditProfileButtonPressed() => GuardedPress.Run(this, OnEditProfileButton);

    /// <summary>The copy button: the player id goes on the clipboard and a toast says so.</summary>
    public void OnCopyToClipboardButton() => GuardedPress.Run(this, OnCopyToClipboard);

    /// <summary>The remove-ads row: the store's buy button on the same row sells the removal of ads under the popup's key, after the one lock and tap.</summary>
    public void OnRemoveAdsButtonPressed() =>
        GuardedPress.Run(this, () => removeAdsContent?.GetComponent<Shop.IAPButtonHandler>()?.OnPurchase());

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    private void InvokeSound()
    {
        AudioManager.ToggleSoundStatus();
        ButtonAnim(tSound, AudioManager.SoundStatus, SwitchSeconds);
    }

    private void onLegal() => Open(PersonalizeOfferLegal);

    private void onPersonalize()
    {
        FrameLog.Warn("Personalize Status----" + Prefs.GetInt(GDPRController.AdsPersonalizedStatusKey, 0));
        Open(GDPRController.UserGDPR_Data.ads_personalized_status ? ConsentScreens.PersonalizeOfferOff : ConsentScreens.PersonalizeOfferOn);
    }

    private void OnLanguageChangeButton() => Open(SelectLanguage.ScreenName);

    private void OnRateUsButton()
    {
        UserProfile.Instance?.OnRateus();
        Invoke(OnReviewCalled, 3);
    }

    private void OnReviewCalled() => SetNativeFlag(false);

    private void OnShareButton()
    {
        var n = GameServices.Current.Random.NextInt(1, 3);
        var message = LocalizationExtention.GetTextFromID(n == 1 ? TextIds.ShareGeneral1 : TextIds.ShareGeneral2);
        var share = Social.NativeShareController.Instance;
        share.StartRoutine(share.ShareWithImage(message));
    }

    private static void OnMoreGamesButton() => GameServices.Current.Links.Open(DeveloperPageUrl);

    private static void OnRestoreInAppButton()
    {
        if (UserProfile.Instance?.isInternetAvailable() == true)
        {
            GameServices.Current.Store.RestorePurchases();
        }
        else
        {
            Open(ScreenNames.ConnectionLostPopup);
        }
    }

    private static void OnSupportButton() => Open(SupportPopup);

    private static void OnEditProfileButton() => Open(HomeScreenNames.EditProfilePopup);

    private void OnCopyToClipboard()
    {
        // The id goes on the clipboard first, so the toast never tells of a copy that did not happen.
        if (txtUID.Alive() && EventSystem.Of(World) is { } events)
        {
            events.Clipboard.SetText(txtUID.Value);
        }

        var text = LocalizationExtention.GetTextFromID(TextIds.Copied);
        if (Transform.Find(ToastName)?.GetComponentInChildren<Toast>(includeInactive: true) is { } shown)
        {
            // A toast still showing stays as it is; one that has gone is shown again.
            if (!shown.GameObject.ActiveSelf)
            {
                shown.Show(text);
            }

            return;
        }

        // The toast stretches over the popup; its pill stands on a point above the popup's centre.
        var layer = new GameObject(ToastName, GameObject);
        layer.Transform.Stretch();
        var stand = new GameObject(ToastStand, layer);
        stand.Transform.SizeDelta = Vector2.Zero;
        stand.Transform.AnchoredPosition = ToastPosition - new Vector2(0, Spacing.Steps(20));
        Widgets.Toast(stand, "Toast", text).Show(text);
    }

    private static void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    // A switch's press: when input is allowed it holds input and plays the switch's sound, which stays quiet while sound is off.
    private bool Swapped(float lockSeconds)
    {
        if (!InputController.canInput)
        {
            return false;
        }

        InputController.DisableInputForDelay(lockSeconds);
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(GameSounds.ButtonSwapSound));
        return true;
    }

    private static void SetNativeFlag(bool on)
    {
        if (UserProfile.Instance is { } profile)
        {
            if (on)
            {
                profile.isNativePopupOpens = true;
            }
            else
            {
                profile.resetIsNativePopupOpens();
            }
        }
    }
}
