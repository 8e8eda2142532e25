using Tessarine.Engine;

namespace Tessarine.Editor;

/// <summary>One bonus-timer button of the creator popup, with the length it passes on.</summary>
public sealed class BonusTimerButton : Component
{
    /// <summary>The length in seconds.</summary>
    public int seconds;

    /// <summary>The popup the button belongs to.</summary>
    public CreatorPopup? popup;

    /// <summary>The press: the popup stores this button's length.</summary>
    public void OnBonusTimerBtn() => popup?.OnBonusTimerBtn(seconds);
}
