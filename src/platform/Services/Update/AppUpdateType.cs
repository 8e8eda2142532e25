namespace Tessarine.Platform.Services;

/// <summary>The kind of an update flow.</summary>
public enum AppUpdateType
{
    /// <summary>Downloaded in the background while the game goes on.</summary>
    Flexible,

    /// <summary>Over the whole game until it is done or declined.</summary>
    Immediate,
}
