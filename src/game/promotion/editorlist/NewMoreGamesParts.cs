using Tessarine.Engine;

namespace Tessarine.Promotion;

/// <summary>A game's icon on the screen of the publisher's own list: its button hands the icon to the screen.</summary>
public sealed class NewMoreGamesIcon : Component
{
    /// <summary>The tap on the icon.</summary>
    public void OnGameIconClick() => GameObject.GetComponentInParent<NewMoreGamesScreen>()?.OnGameIconClick(Transform);
}

/// <summary>A tab of the screen of the publisher's own list: its button names its layout to the screen.</summary>
public sealed class NewMoreGamesTab : Component
{
    /// <summary>The layout this tab shows.</summary>
    public string LayoutName = "";

    /// <summary>The tap on the tab.</summary>
    public void OnLayoutChangePressed() => GameObject.GetComponentInParent<NewMoreGamesScreen>()?.OnLayoutChangePressed(LayoutName);
}
