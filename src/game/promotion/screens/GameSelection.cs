using Tessarine.Engine;

namespace Tessarine.Promotion;

/// <summary>Listens, on a game's cell, for the saved game of the online more-games screen, and takes the frame when it is this cell's.</summary>
public sealed class GameSelection : Component
{
    /// <summary>Frames this cell when <paramref name="gameId"/> names it.</summary>
    public void SelectionPopupSet(string gameId, string selectedSectionName)
    {
        if (string.Equals(Name.ToUpperInvariant(), gameId?.ToUpperInvariant(), StringComparison.Ordinal))
        {
            MoreGamesMainMenu.instance?.GameSelectionImageSet(Transform, selectedSectionName);
        }
    }

    protected override void OnEnable() => MoreGamesMainMenu.GameSelection += SelectionPopupSet;

    protected override void OnDisable() => MoreGamesMainMenu.GameSelection -= SelectionPopupSet;
}
