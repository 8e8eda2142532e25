namespace Tessarine.Platform.Configuration;

/// <summary>How the local ad service answers, so that each path of the game's ad flows can be played.</summary>
public enum AdsBehaviour
{
    /// <summary>Every request fills and every ad shows ("fill").</summary>
    Fill,

    /// <summary>Every request fails to load ("no-fill").</summary>
    NoFill,

    /// <summary>Requests load, but showing fails ("fail-to-show").</summary>
    FailToShow,
}
