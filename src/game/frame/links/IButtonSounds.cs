namespace Tessarine.Frame;

/// <summary>The feedback of a guarded button press: the tap and the close sounds.</summary>
public interface IButtonSounds
{
    /// <summary>The ordinary tap feedback.</summary>
    void OnButtonTap();

    /// <summary>The feedback of a close button.</summary>
    void PlayButtonCloseSound();
}
