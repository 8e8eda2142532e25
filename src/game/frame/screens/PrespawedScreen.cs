using Tessarine.Engine;

namespace Kestrova.Controllers;

/// <summary>A screen kept in the scene that the stack only shows and hides.</summary>
public sealed class PrespawedScreen
{
    /// <summary>The screen's object in the scene.</summary>
    public GameObject? screenObject { get; set; }

    /// <summary>True for a full screen, which hides the previous top when it opens and re-opens the entry below when it closes.</summary>
    public bool isScreen { get; set; }

    /// <summary>The object's name, or empty when there is no live object.</summary>
    public string screenName => screenObject.Alive() ? screenObject.Name : string.Empty;
}
