namespace Tessarine.Frame;

/// <summary>What the app frame asks of the help-tip overlay while one is open.</summary>
public interface IHelpTipOverlay
{
    /// <summary>Whether the bomb-power help is showing.</summary>
    bool IsBombPowerHelpOn { get; }

    /// <summary>Ends the bomb-power help and closes the tip through the screen stack.</summary>
    void BombPowerHelpCancel();
}
