using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Gameplay;

/// <summary>
/// The popup for a player stuck on a level: the last screen capture, and a share of it that asks friends for help. Nothing
/// in the game opens it.
/// </summary>
public sealed class StuckOnLevelPopup : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = "StuckOnLevelPopup";

    /// <summary>The capture file in the persistent data folder.</summary>
    public const string CaptureFileName = "CapturedScreen.png";

    /// <summary>The share's message, title and subject.</summary>
    public const string MessageId = "txtStuckShareDesc";
    public const string TitleId = "txtStuckShareHdr";
    public const string SubjectId = "txt_gamename";

    /// <summary>The image that shows the capture; its parent is the framed holder.</summary>
    public Image? screenImg;

    /// <summary>Whether the capture was found and is shown.</summary>
    public bool HasCapture { get; private set; }

    /// <summary>The share of a stuck player: the message and the store link, the title, the subject and the capture.</summary>
    public static ShareRequest BuildShare(string message, string title, string subject, string packageName, string capturePath) =>
        new(message + "\n" + Social.NativeShareController.StorePageLink(packageName), title, subject, capturePath);

    /// <summary>
    /// How many screens the clean-up takes off a stack of <paramref name="names"/> (bottom first): every screen above the
    /// first one whose name holds "Gameplay" or "MainMenu", and that level screen too; the home screen stays.
    /// </summary>
    public static int ScreensToClear(IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var count = 0;
        var top = names.Count - 1;
        while (top >= 0 && !names[top].Contains(LevelStart.LevelGameScreen, StringComparison.Ordinal) && !names[top].Contains(ScreenNames.MainMenu, StringComparison.Ordinal))
        {
            count++;
            top--;
        }

        if (top >= 0 && names[top].Contains(LevelStart.LevelGameScreen, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The share button: shares, then closes a quarter of a second later.</summary>
    public void OnShareButtonPressed()
    {
        if (GuardedPress.Run(this, OnShareButton))
        {
            Invoke(OnCloseButton, Constants.MethodInvokeDelay + 0.25);
        }
    }

    /// <summary>Closes the popup.</summary>
    public void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>Hands the capture and the plea for help to the share sheet.</summary>
    public void OnShareButton()
    {
        var data = DataContext.Of(World);
        ShareSheet.Share(BuildShare(
            LocalizationExtention.GetTextFromID(MessageId),
            LocalizationExtention.GetTextFromID(TitleId),
            LocalizationExtention.GetTextFromID(SubjectId),
            data.PackageName,
            CapturePath(data)));
    }

    /// <summary>The skip-level way after a video; nothing calls it.</summary>
    public void OnVideoAdCompletedRescueSkipLevel() => StartRoutine(OnNextLevelButton());

    /// <summary>Clears the stack down to the home screen, taking a level screen with it.</summary>
    public void DestroyOtherScreen()
    {
        if (StackManager.Instance is not { } stack)
        {
            return;
        }

        var names = stack.GameWindowStack.Select(static s => s?.Name ?? string.Empty).ToList();
        for (var i = ScreensToClear(names); i > 0; i--)
        {
            GameObject.Destroy(stack.PopScreeen());
        }
    }

    protected override void OnEnable()
    {
        if (screenImg?.Transform.Parent is { } holder)
        {
            holder.GameObject.SetActive(true);
        }

        var path = CapturePath(DataContext.Of(World));
        if (!File.Exists(path) || !screenImg.Alive())
        {
            HasCapture = false;
            return;
        }

        screenImg.Sprite = Sprite.FromEncoded(CaptureFileName, File.ReadAllBytes(path), pivot: new Vector2(0.5f, 0.5f));
        screenImg.Enabled = true;
        HasCapture = true;
        StartRoutine(NewAnimation());
    }

    private static string CapturePath(DataContext data) => Path.Combine(data.PersistentFolder, CaptureFileName);

    private IEnumerator<Wait> NewAnimation()
    {
        yield return Wait.ForSeconds(1);
        if (screenImg?.Transform.Parent?.GameObject.GetComponent<Image>() is { } frame)
        {
            frame.Enabled = false;
        }

        if (screenImg.Alive())
        {
            screenImg.Transform.Scale(new Vector2(0.9f, 0.9f), 0.3);
            screenImg.Transform.AnchorPosY(28, 0.3);
        }
    }

    private IEnumerator<Wait> OnNextLevelButton()
    {
        UserProfile.Instance?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(LevelStart.OverlayDelay);
        DestroyOtherScreen();
        if (StackManager.Instance?.SpawnUIScreen(LevelStart.LevelGameScreen, false, true) is null)
        {
            UserProfile.Instance?.HideCommonLoadingScreen();
        }
    }
}
