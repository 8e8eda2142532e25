namespace Tessarine.Frame;

/// <summary>Which ad units the ad controllers use: the test units for a local user, the live ones otherwise.</summary>
public enum GameUser
{
    NotDefined = 0,
    Local = 1,
    Live = 2,
}
