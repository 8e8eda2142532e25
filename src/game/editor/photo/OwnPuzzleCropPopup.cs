using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Editor;

/// <summary>
/// The own-photo crop: the player zooms, moves, turns and mirrors the photo under a frame of 544 x 660, and Done takes the
/// framed part as the puzzle's picture and opens the final popup.
/// </summary>
public sealed class OwnPuzzleCropPopup : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "OwnPuzzleCropPopup";

    /// <summary>The preference that is 1 once the zoom help was dismissed.</summary>
    public const string HelpDoneKey = "ZoomINOUTHelpDone";

    /// <summary>Shows the photo.</summary>
    public Image? displayTexture;

    /// <summary>Turned and mirrored as a whole; its first child holds the photo.</summary>
    public RectTransform? operationTrans;

    /// <summary>The lower-left corner of the crop frame.</summary>
    public RectTransform? readPixelTrans;

    /// <summary>The zoom help.</summary>
    public GameObject? helpObj;

    /// <summary>The view the photo is zoomed and moved in.</summary>
    public PinchForCrop? view;

    private Picture? photo;

    private static Platform.Preferences.PreferenceStore Preferences => GameServices.Current.Preferences;

    /// <summary>The crop the frame shows now, at one pixel a unit; null without a photo.</summary>
    public Picture? Grab()
    {
        if (photo is null || !operationTrans.Alive() || view is null)
        {
            return null;
        }

        var placement = CropZoom.Placement(photo.Width, photo.Height, view.ShownZoom, view.Pan, operationTrans.LocalScale.X < 0, operationTrans.LocalRotation);
        return photo.Render("OwnPuzzle", (int)CropZoom.FrameWidth, (int)CropZoom.FrameHeight, placement);
    }

    /// <summary>The rotate button.</summary>
    public void OnRotateButtonPressed() => GuardedPress.Run(this, OnRotateButton);

    /// <summary>The flip button.</summary>
    public void OnFlipButtonPressed() => GuardedPress.Run(this, OnFlipButton);

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The done button: the framed part becomes the puzzle's picture.</summary>
    public void OnDoneButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.PlayButtonCloseSound();
        StartRoutine(OnDoneButton());
    }

    /// <summary>Turns the photo a quarter anticlockwise.</summary>
    public void OnRotateButton()
    {
        OnHelpDisable();
        if (!operationTrans.Alive())
        {
            return;
        }

        operationTrans.LocalRotation = (operationTrans.LocalRotation + 90) % 360;
        ApplyFloor();
    }

    /// <summary>Mirrors the photo.</summary>
    public void OnFlipButton()
    {
        OnHelpDisable();
        operationTrans?.LocalScale = new Vector2(-operationTrans.LocalScale.X, operationTrans.LocalScale.Y);
    }

    /// <summary>Closes the popup.</summary>
    public void OnCloseButton()
    {
        OnHelpDisable();
        StackManager.Instance?.OnBackButtonPressed(true);
    }

    /// <summary>Dismisses the zoom help for good.</summary>
    public void OnHelpDisable()
    {
        if (helpObj is { ActiveSelf: true })
        {
            Preferences.SetInt(HelpDoneKey, 1);
            helpObj.SetActive(false);
        }
    }

    /// <summary>Takes the framed part, keeps it as the puzzle's picture and opens the final popup.</summary>
    public IEnumerator<Wait> OnDoneButton()
    {
        OnHelpDisable();
        yield return Wait.ForSeconds(Constants.MethodInvokeDelay);
        yield return Wait.EndOfFrame;
        var crop = Grab();
        yield return Wait.EndOfFrame;
        if (crop is null)
        {
            yield break;
        }

        UserProfile.Instance?.ownPuzzleTexture = crop;
        var stack = StackManager.Instance;
        stack?.OnBackButtonPressed(true);
        stack?.SpawnUIScreen(OwnPuzzleFinalPopup.ScreenName, false, true);
    }

    protected override void OnEnable()
    {
        photo = UserProfile.Instance?.ownPuzzleTexture;
        if (photo is not null && displayTexture.Alive())
        {
            displayTexture.Sprite = photo.ToSprite();
            displayTexture.SetNativeSize();
        }

        if (view is not null)
        {
            view.PhotoSize = photo is null ? Vector2.Zero : new Vector2(photo.Width, photo.Height);
        }

        ApplyFloor();
        view?.SetZoom(view._minZoom);
        helpObj?.SetActive(Preferences.GetInt(HelpDoneKey, 0) == 0);
    }

    // The photo always covers the frame, however it is turned.
    private void ApplyFloor()
    {
        if (view is null || photo is null)
        {
            return;
        }

        var turns = (int)MathF.Round((operationTrans?.LocalRotation ?? 0) / 90);
        view._minZoom = CropZoom.Floor(photo.Width, photo.Height, turns);
        view._maxZoom = MathF.Max(CropZoom.MaxZoom, view._minZoom);
        view.SetZoom(MathF.Max(view._currentZoom, view._minZoom));
    }
}
