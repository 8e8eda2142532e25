namespace Tessarine.Ads;

/// <summary>What the consent screens and the banner ask of the home screen while it exists.</summary>
public interface IAdsHomeScreen
{
    /// <summary>Whether a help tip of the home screen is showing; the banner stays hidden meanwhile.</summary>
    bool isHelpAvailable { get; }

    /// <summary>Starts the home screen's first help tips once consent is settled.</summary>
    void OnDisplayHelpTips();
}
