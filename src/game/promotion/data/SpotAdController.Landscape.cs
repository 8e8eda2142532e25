using Tessarine.Engine;

namespace Tessarine.Promotion;

// The landscape banners, counted or fetched once the general list is complete, and the round icons.
public sealed partial class SpotAdController
{
    /// <summary>
    /// Counts the round icon <paramref name="iconName"/> when it is cached and the list is current, else fetches it from the
    /// picture host when one is set.
    /// </summary>
    public void DownloadRoundIcon(string? iconName)
    {
        if (!RequiredToDownload && SpotAdFiles.IsPlainFile(CachePath(SpotAdFiles.RoundIconFolder, iconName)))
        {
            CountRoundIcon(iconName!);
            return;
        }

        var game = SpotAdDataList.FirstOrDefault(g => g.IconName == iconName) ?? new SpotAdDetails { GameId = iconName ?? "" };
        Fetch(SpotAdFiles.RoundIconFolder, iconName, game, null, CountRoundIcon);
    }

    private void CountRoundIcon(string iconName)
    {
        AddOnce(DownloadedRoundIconList, iconName);
        CheckAllIconAndBannerDownloaded();
    }

    // Walks the general list's order and counts or fetches each game's landscape banner, spacing out the fetches.
    private IEnumerator<Wait> DownloadSpotAdsLandscapeIcons(string priority)
    {
        var parts = priority.Split(';');
        for (var i = 0; i < parts.Length; i++)
        {
            if (i % 2 == 0)
            {
                yield return Wait.ForSeconds(2);
            }

            var id = parts[i].Trim();
            if (SpotAdDataList.FirstOrDefault(g => g.GameId == id) is { } game)
            {
                DownloadLandscapeIcon(game.IconName, game);
            }
        }
    }

    private void DownloadLandscapeIcon(string? iconName, SpotAdDetails game)
    {
        var name = iconName is null ? null : SpotAdFiles.LandscapeName(iconName);
        if (!RequiredToDownloadLandscapeIcon && SpotAdFiles.IsPlainFile(CachePath(SpotAdFiles.LandscapeIconFolder, name)))
        {
            CountLandscapeIcon(name!);
            return;
        }

        Fetch(SpotAdFiles.LandscapeIconFolder, name, game, null, CountLandscapeIcon);
    }

    private void CountLandscapeIcon(string name)
    {
        AddOnce(DownloadLandscapeIconList, name);
        CheckAllLandscapeIconDownloade();
    }

    private void CheckAllLandscapeIconDownloade()
    {
        if (DownloadLandscapeIconList.Count == PriorityDataParent.Split(';').Length)
        {
            IsSpotAdLandscapeIconAvailable = true;
            Prefs.SetString(SpotAdLandscapeLastUpdateDateKey, Prefs.GetString(SpotAdDataUpdateKey, DefaultAnnouncedVersion));
        }
    }
}
