namespace Tessarine.Home;

/// <summary>The consent controller as the home screen's data-erasure notice asks it.</summary>
public interface IConsentStatus
{
    /// <summary>Whether a requested erasure of the player's data is still pending.</summary>
    bool IsDeleteRequestInProcess();
}
