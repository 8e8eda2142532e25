using Tessarine.Engine;

namespace Tessarine.Promotion;

/// <summary>A game's cell on a more-games page: its button hands the cell to the screen.</summary>
public sealed class MoreGamesIcon : Component
{
    /// <summary>Chooses the game, on the screen of the online lists.</summary>
    public void OnIconButonClick() => GameObject.GetComponentInParent<MoreGamesScreen>()?.OnIconButonClick(Transform);

    /// <summary>Leads to the game's store page, on the screens of the built-in list.</summary>
    public void OnBannerClick()
    {
        if (GameObject.GetComponentInParent<MoreGamesMainMenu1>() is { } screen)
        {
            screen.OnBannerClick(Transform);
        }
        else
        {
            GameObject.GetComponentInParent<MoreGamesMainMenuOfflineWindows>()?.OnBannerClick(Transform);
        }
    }
}
