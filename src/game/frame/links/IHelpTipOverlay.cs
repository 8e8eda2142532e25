using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>What the app frame, the board and the screens ask of the help-tip overlay while one is open.</summary>
public interface IHelpTipOverlay
{
    /// <summary>The number of the tip on show.</summary>
    int CurrentHelp { get; }

    /// <summary>Whether the bomb-power help is showing.</summary>
    bool IsBombPowerHelpOn { get; }

    /// <summary>
    /// Starts tip <paramref name="helpNo"/> on <paramref name="targetObject"/>, lifting <paramref name="otherHighlights"/> and
    /// <paramref name="extraOnlyObj"/> above the overlay too; any of them may be absent.
    /// </summary>
    void OnPlayHelpTip(int helpNo, GameObject? targetObject, IReadOnlyList<GameObject>? otherHighlights, GameObject? extraOnlyObj);

    /// <summary>Ends the tip now: puts back what it lifted, records it as seen and closes the overlay.</summary>
    void OnCloseButton();

    /// <summary>The skip button: ends the tip (and, for the first-game tips, all of them) once input is allowed.</summary>
    void OnSkipButtonPressed();

    /// <summary>Starts the bomb-power help for the bomb piece, or ends it when it is no longer wanted.</summary>
    void BombPowerHelp(GameObject bomb);

    /// <summary>Ends the bomb-power help and closes the tip through the screen stack.</summary>
    void BombPowerHelpCancel();
}
