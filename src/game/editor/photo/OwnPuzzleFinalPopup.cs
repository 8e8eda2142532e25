using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Editor;

/// <summary>The own-photo final popup: it shows the cropped picture, and Play starts the game in the own-photo mode.</summary>
public sealed class OwnPuzzleFinalPopup : Component
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "OwnPuzzleFinalPopup";

    /// <summary>Shows the cropped picture.</summary>
    public Image? photoImage;

    /// <summary>The screen being removed while the stack is cleared.</summary>
    public GameObject? previousScreen;

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The play button.</summary>
    public void OnPlayButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.PlayButtonCloseSound();
        StartRoutine(OnPlayButton());
    }

    /// <summary>Closes the popup.</summary>
    public void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Starts the own-photo game over the home screen.</summary>
    public IEnumerator<Wait> OnPlayButton()
    {
        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(0.6);
        if (UserProfile.Instance is { } profile)
        {
            profile.GameType = GameType.OwnPuzzleMode;
            profile.GameMode = GameModes.ClassicMode;
        }

        DestroyOtherScreen();
        var stack = StackManager.Instance;
        stack?.OnBackButtonPressed(true);
        stack?.SpawnUIScreen(ScreenNames.GamePlay, false, true);
    }

    /// <summary>Takes every screen above the home screen off the stack, this popup included.</summary>
    public void DestroyOtherScreen()
    {
        var stack = StackManager.Instance;
        previousScreen = stack?.PeekScreen();
        if (stack is null || previousScreen is null || !GameObject.Alive())
        {
            return;
        }

        GameServices.Current.Log.Error("Prvious Screen Name==" + previousScreen.Name);
        while (previousScreen is not null && previousScreen.Name != ScreenNames.MainMenu)
        {
            var popped = stack.PopScreeen();
            GameObject.Destroy(popped);
            GameServices.Current.Log.Error("Prvious Screen Name==" + popped?.Name);
            previousScreen = stack.PeekScreen();
        }
    }

    protected override void OnEnable()
    {
        if (UserProfile.Instance?.ownPuzzleTexture is { } picture && photoImage.Alive())
        {
            photoImage.Sprite = picture.ToSprite();
        }
    }
}
