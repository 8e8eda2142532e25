using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Home;

/// <summary>Says that a mode is still locked and how many completed games open it.</summary>
public sealed class ModeLockedPopup : Component
{
    /// <summary>The popup's screen name.</summary>
    public const string ScreenName = "ModeLockedPopup";

    /// <summary>The title.</summary>
    public Label? text_Title;

    /// <summary>The description.</summary>
    public Label? text_Description;

    /// <summary>Sets the texts for the match, medium, hard or custom mode; any other mode leaves them.</summary>
    public void setMsgForMode(GameModes mode)
    {
        Mode = mode;
        ModeLockTexts.Set(mode, text_Title, text_Description, multiplayer: true);
    }

    /// <summary>The mode the texts are of, until the opener says another.</summary>
    public GameModes Mode { get; private set; } = GameModes.Medium;

    /// <summary>The close button.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, static () => StackManager.Instance?.OnBackButtonPressed(true), lockSeconds: 0.2f);

    protected override void OnEnable() => setMsgForMode(Mode);
}
