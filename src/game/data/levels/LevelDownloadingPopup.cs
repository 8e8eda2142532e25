using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Data;

/// <summary>The popup shown while levels download; nothing opens it, and its close button closes it.</summary>
public sealed class LevelDownloadingPopup : Component
{
    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton);

    /// <summary>Closes the popup through the screen stack.</summary>
    public void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);
}
