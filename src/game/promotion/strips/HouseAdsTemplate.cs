using Tessarine.Engine;

namespace Tessarine.Promotion;

/// <summary>The house-ad strips that the promoted-games controller places along the bottom of other screens.</summary>
public static class HouseAdsTemplate
{
    /// <summary>The level-end strip: a scrolling row of the promoted games' icons.</summary>
    public static GameObject LevelComplete(GameObject? parent) => Named(SpotAdController.LevelCompleteStripName, parent);

    /// <summary>The landscape banner of one promoted game at a time.</summary>
    public static GameObject Landscape(GameObject? parent) => Named(SpotAdController.LandscapeStripName, parent);

    /// <summary>The gameplay strip: a row of the promoted games' icons.</summary>
    public static GameObject Gameplay(GameObject? parent) => Named(SpotAdController.GameplayStripName, parent);

    private static GameObject Named(string name, GameObject? parent) => parent is null ? new GameObject(name) : new GameObject(name, parent);
}
