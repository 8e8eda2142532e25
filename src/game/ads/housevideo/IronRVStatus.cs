namespace Tessarine.Ads;

/// <summary>The states a web-view ad page reports.</summary>
public enum IronRVStatus
{
    /// <summary>Nothing reported, or a name not known.</summary>
    NONE = 0,

    /// <summary>The page could not start.</summary>
    INIT_ERROR = 1,

    /// <summary>A video is ready.</summary>
    READY = 2,

    /// <summary>A video opened.</summary>
    OPEN = 3,

    /// <summary>A video closed.</summary>
    CLOSE = 4,

    /// <summary>A video was watched to its end.</summary>
    COMPLETION = 5,

    /// <summary>The page has nothing to show.</summary>
    NO_CAMPAIGNS = 6,

    /// <summary>An ad blocker stopped the page.</summary>
    AD_BLOCK = 7,
}
