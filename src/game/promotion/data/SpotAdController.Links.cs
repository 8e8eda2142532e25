using System.Numerics;
using Tessarine.Data;
using Tessarine.Engine;

namespace Tessarine.Promotion;

// Store links and the house-ad strips that other screens place along their bottom.
public sealed partial class SpotAdController
{
    /// <summary>The name of the level-end house-ad strip.</summary>
    public const string LevelCompleteStripName = "HouseAds_Levelcomplete";

    /// <summary>The name of the landscape house-ad banner.</summary>
    public const string LandscapeStripName = "HouseAdsLandscape";

    /// <summary>The name of the gameplay house-ad strip.</summary>
    public const string GameplayStripName = "HouseAds";

    /// <summary>Opens the store page of a game of the online list.</summary>
    public void RedirectToStore(string? GameId) => OpenStore(SpotAdDataList, GameId);

    /// <summary>Opens the store page of a game of the built-in list.</summary>
    public void RedirectToStore_Offlie(string? GameId) => OpenStore(SpotAdDataList_Local, GameId);

    private void OpenStore(List<SpotAdDetails> list, string? gameId)
    {
        if (string.IsNullOrEmpty(gameId) || list.FirstOrDefault(g => g.GameId == gameId) is not { } game)
        {
            return;
        }

        if (StoreLink.For(game.PackageName, ReferalShuffix) is not { } url)
        {
            context.Log.Warn($"Promoted games: {gameId} has no usable package id; no store page opens.");
            return;
        }

        GameServices.Current.Links.Open(url);
    }

    /// <summary>The house-ad strip under <paramref name="parent"/>, found or made; null when none is shown.</summary>
    public GameObject? SpawnLevelCompleteBannerAds(GameObject? parent)
    {
        if (RemoveAds)
        {
            return null;
        }

        var values = RemoteConfig.instance?.remoteConfigData ?? new RemoteConfigData();
        var type = HouseAdType.For(values.spotad_housead_type_popup, parent?.Name);
        var existing = parent?.Transform.Find(LevelCompleteStripName)?.GameObject;
        if (type == 0 || !IsSpotAdLandscapeIconAvailable)
        {
            if (!IsSpotAdAvailable)
            {
                return null;
            }

            if (existing is not null)
            {
                return existing;
            }

            var strip = HouseAdsTemplate.LevelComplete(parent);
            Band(strip, 120);
            return strip;
        }

        if (existing is not null)
        {
            return existing;
        }

        var banner = HouseAdsTemplate.Landscape(parent);
        banner.Transform.LocalScale = Vector2.One;
        banner.Transform.AnchoredPosition = Vector2.Zero;
        return banner;
    }

    /// <summary>Makes a gameplay house-ad strip under <paramref name="parent"/> when one is shown.</summary>
    public void SpawnGameplayBannerAds(GameObject? parent)
    {
        if (RemoveAds)
        {
            return;
        }

        var values = RemoteConfig.instance?.remoteConfigData ?? new RemoteConfigData();
        if (values.spotad_housead_type_gameplay != 0 && IsSpotAdLandscapeIconAvailable)
        {
            var banner = HouseAdsTemplate.Landscape(parent);
            banner.Transform.LocalScale = Vector2.One;
            banner.Transform.AnchoredPosition = Vector2.Zero;
        }
        else if (IsSpotAdAvailable)
        {
            Band(HouseAdsTemplate.Gameplay(parent), 100);
        }
    }

    // A band along the parent's bottom edge, the given height tall.
    private static void Band(GameObject strip, float height)
    {
        var t = strip.Transform;
        t.LocalScale = Vector2.One;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.OffsetMax = new Vector2(0, height);
        t.OffsetMin = Vector2.Zero;
    }
}
