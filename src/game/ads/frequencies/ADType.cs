namespace Tessarine.Ads;

/// <summary>The kind of full-screen ad a place of the game would show.</summary>
public enum ADType
{
    /// <summary>A plain interstitial.</summary>
    interstitial = 0,

    /// <summary>A video interstitial.</summary>
    interstitial_video = 1,

    /// <summary>The two in turn.</summary>
    alternate = 2,

    /// <summary>A mix of the player's own.</summary>
    custom = 3,
}
