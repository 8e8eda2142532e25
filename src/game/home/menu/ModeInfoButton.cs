using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>A mode's info button on the home screen: it carries the id of the mode it explains and hands it to the home screen.</summary>
public sealed class ModeInfoButton : Component
{
    /// <summary>The mode's id: 1 for the classic game, 5 for the match mode.</summary>
    public int id;

    /// <summary>The button's press.</summary>
    public void OnInfoButtonPressed() => MainMenu.Instance?.OnInfoButtonPressed(id);
}
