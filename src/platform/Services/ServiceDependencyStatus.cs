namespace Tessarine.Platform.Services;

/// <summary>The answer of the services' dependency check.</summary>
public enum ServiceDependencyStatus
{
    /// <summary>Everything the services need is there; they may be used.</summary>
    Available,

    /// <summary>Something they need is switched off.</summary>
    UnavailableDisabled,

    /// <summary>Something they need is missing.</summary>
    UnavailableMissing,

    /// <summary>They cannot be used for another reason.</summary>
    UnavailableOther,
}
