namespace Tessarine.Frame;

/// <summary>The orientation the layouts follow; 0 means none.</summary>
public enum ScreenOrientation
{
    None = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
