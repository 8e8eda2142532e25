using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Sound;

/// <summary>The sound designers' screen: a start button that fetches new sounds from the test sound server, and the tool's status.</summary>
public sealed class ReplaceSounds : Component
{
    /// <summary>The status text, set by the template.</summary>
    public Label? replaceText { get; set; }

    /// <summary>The start button, set by the template.</summary>
    public Button? replaceButton { get; set; }

    /// <summary>Hands the status text and the start button to the tool, which reports its progress there.</summary>
    protected override void OnEnable()
    {
        var manager = AudioReplaceManager.Instance;
        manager.replaced_Text = replaceText;
        manager.replaceAudioButton = replaceButton;
    }

    /// <summary>The start button: when input is allowed, a short lock and a fresh set of replacements; no sound.</summary>
    public void StartReplace()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        AudioReplaceManager.Instance.StartReplacingAudio();
    }

    /// <summary>The close button: closes the screen whatever the input lock says; no sound.</summary>
    public void OnClose() => StackManager.Instance?.OnBackButtonPressed(true);
}
