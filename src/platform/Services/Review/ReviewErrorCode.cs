namespace Tessarine.Platform.Services;

/// <summary>How an in-app review request or launch ended.</summary>
public enum ReviewErrorCode
{
    /// <summary>No error.</summary>
    NoError,

    /// <summary>The device has no store app.</summary>
    PlayStoreNotFound,

    /// <summary>The review information could not be fetched.</summary>
    ErrorRequestingFlow,

    /// <summary>The sheet could not be shown, for instance with information that a launch has used.</summary>
    ErrorLaunchingFlow,
}
