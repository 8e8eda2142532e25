/*
 * Decides whether the cached online list is current, turns the online and built-in texts into game
 * lists, and walks the priority texts to count cached pictures or fetch missing and outdated ones.
 * CSVReading must finish filling SpotAdDataList and filtering both priority texts before the walks
 * start, because they look up each id there. Every counted picture leads to
 * CheckAllIconAndBannerDownloaded, which compares the counts with the number of priority parts and
 * publishes the ordered lists once they match. Versions held in Prefs carry the result over to the
 * next load.
 */
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Promotion;

// Reading the two lists, counting the cached pictures and building the ordered lists once they are complete.
public sealed partial class SpotAdController
{
    private void LoadSpotAdData()
    {
        ServerDate = Prefs.GetString(SpotAdDataUpdateKey, DefaultAnnouncedVersion).Trim();
        // The completed version is stored by CheckAllIconAndBannerDownloaded, so a download that
        // stopped before that point leaves the two versions different and is started again on the
        // next load.
        if (Prefs.GetString(SpotAdDataUpdateDateKey, DefaultCompletedVersion).Trim() == ServerDate)
        {
            RequiredToDownload = false;
            ReadSpotAdDataCSV();
        }
        else
        {
            RequiredToDownload = true;
            DownloadSpotAdDataCSV();
        }
    }

    private void ReadSpotAdDataCSV()
    {
        // A null text means there is no cached list to use, so the download runs even though the
        // versions match.
        if (ReadEnciphered(SpotAdFiles.OnlineList) is not { } text)
        {
            DownloadSpotAdDataCSV();
            return;
        }

        StartRoutine(CSVReading(text));
    }

    private IEnumerator<Wait> CSVReading_Offline(string text)
    {
        yield return Wait.ForSeconds(0);
        SpotAdDataList_Local.Clear();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var game in PromotedGamesCsv.ReadBuiltIn(text))
        {
            // Set from every row, including rows refused below, so the last row's value stays.
            ReferalShuffix = game.ReferalShuffix ?? "";
            // The id is added to the set last, so a refused row does not use up its id and a later
            // row with the same id can still enter. This game itself is left out by either store
            // id.
            if (PromotedGamesCsv.OnThisPlatform(game) && game.PackageName != PackageName && game.WindowAppId != WindowsAppId && seen.Add(game.GameId!))
            {
                SpotAdDataList_Local.Add(game);
            }
        }
    }

    private IEnumerator<Wait> CSVReading(string text)
    {
        SpotAdDataList = [];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var game in PromotedGamesCsv.ReadOnline(text))
        {
            // The priority texts come from this game's own row, read before the platform test, so
            // they are taken even if that row is not kept.
            if (!string.IsNullOrWhiteSpace(game.PackageName) && game.PackageName == PackageName)
            {
                PriorityDataParent = game.GameDispalyPriorityParent ?? "";
                PriorityDataChild = game.GameDispalyPriorityChild ?? "";
                ReferalShuffix = game.ReferalShuffix ?? "";
            }

            if (PromotedGamesCsv.OnThisPlatform(game) && seen.Add(game.GameId!))
            {
                SpotAdDataList.Add(game);
            }
        }

        // Ids are made distinct by exact case above, so "Abc" and "ABC" can both be in the list;
        // they share one key here, hence a list per key.
        var byUpperId = new Dictionary<string, List<SpotAdDetails>>(StringComparer.Ordinal);
        foreach (var game in SpotAdDataList)
        {
            var key = game.GameId!.ToUpperInvariant();
            if (!byUpperId.TryGetValue(key, out var same))
            {
                byUpperId[key] = same = [];
            }

            same.Add(game);
        }

        if (!string.IsNullOrWhiteSpace(PriorityDataParent))
        {
            // Drops ids with no listed game and this game's own id. Each removed part lowers the
            // total that the completion check waits for, so an id that can never be counted must
            // not stay.
            PriorityDataParent = Filter(PriorityDataParent, part => byUpperId.TryGetValue(part, out var games)
                && games.Any(g => g.PackageName != PackageName && g.WindowAppId != WindowsAppId));
        }

        if (!string.IsNullOrWhiteSpace(PriorityDataChild))
        {
            PriorityDataChild = Filter(PriorityDataChild, byUpperId.ContainsKey);
        }

        // Runs once per installation, and before the walks, because they read the stored dates it
        // seeds.
        if (Prefs.GetInt(DateAndTimePatchKey, 0) == 0)
        {
            DateAndTimePatch();
            Prefs.SetInt(DateAndTimePatchKey, 1);
        }

        // The kids icons start early if the games screen was opened; everything else waits for the
        // session threshold. Each walk ends before the next begins, but fetches it started may
        // still be unanswered.
        if (Prefs.GetInt(MoreGamesOpenKey, 0) == 1 || CurrentSessionCount >= SessionThreshold)
        {
            yield return Wait.For(StartRoutine(DownloadSpotAdsIcons(PriorityDataChild, false)));
        }

        if (RemoteConfig.instance is not null && CurrentSessionCount >= SessionThreshold)
        {
            yield return Wait.For(StartRoutine(DownloadSpotAdsIcons(PriorityDataParent, true)));
            yield return Wait.For(StartRoutine(DownloadSpotAdsBanner(PriorityDataParent)));
            yield return Wait.For(StartRoutine(DownloadSpotAdsBanner(PriorityDataChild)));
        }
    }

    private static string Filter(string priority, Func<string, bool> keep) => string.Join(';', priority.Split(';').Where(keep));

    private void DownloadIconDateAndTimeListFill() =>
        SpotAdUpdateDateAndTime_Icon.AddRange(DateListText.Read(ReadEnciphered(SpotAdFiles.IconDates) ?? ""));

    private void DownloadBannerDateAndTimeListFill() =>
        SpotAdUpdateDateAndTime_Banner.AddRange(DateListText.Read(ReadEnciphered(SpotAdFiles.BannerDates) ?? ""));

    private void DateAndTimePatch()
    {
        foreach (var game in SpotAdDataList)
        {
            // Only missing ids are seeded, so a date already on record is kept.
            if (!SpotAdUpdateDateAndTime_Icon.Any(d => d.GameId == game.GameId))
            {
                SpotAdUpdateDateAndTime_Icon.Add(new SpotAdUpdateTime(game.GameId!, game.UpdateDateAndTime ?? ""));
            }

            if (!SpotAdUpdateDateAndTime_Banner.Any(d => d.GameId == game.GameId))
            {
                SpotAdUpdateDateAndTime_Banner.Add(new SpotAdUpdateTime(game.GameId!, game.UpdateDateAndTime ?? ""));
            }
        }

        CallFromPause(true);
    }

    private IEnumerator<Wait> DownloadSpotAdsIcons(string priority, bool parent)
    {
        _ = parent;
        var parts = priority.Split(';');
        for (var i = 0; i < parts.Length; i++)
        {
            var id = parts[i].Trim();
            if (SpotAdDataList.FirstOrDefault(g => g.GameId == id) is not { } game)
            {
                continue;
            }

            var stored = SpotAdUpdateDateAndTime_Icon.FirstOrDefault(d => d.GameId == id)?.UpdateDateAndTime.Trim() ?? "";
            var date = game.UpdateDateAndTime?.Trim() ?? "";
            // An icon counts as current only when both dates are present and equal after trimming:
            // "2026-12-01" against " 2026-12-01" is current, while a blank on either side forces a
            // fetch.
            var refreshed = !(stored.Length > 0 && date.Length > 0 && stored == date);
            // Pausing at even positions spaces fetches in pairs: with four outdated icons the
            // waits come before positions 0 and 2. Current, cached icons cause no wait.
            if ((refreshed || !SpotAdFiles.IsPlainFile(CachePath(SpotAdFiles.IconFolder, game.IconName))) && i % 2 == 0)
            {
                yield return Wait.ForSeconds(2);
            }

            DownloadIcon(game.IconName, refreshed, game);
        }
    }

    private IEnumerator<Wait> DownloadSpotAdsBanner(string priority)
    {
        var parts = priority.Split(';');
        for (var i = 0; i < parts.Length; i++)
        {
            var id = parts[i].Trim();
            if (SpotAdDataList.FirstOrDefault(g => g.GameId == id) is not { } game)
            {
                continue;
            }

            var stored = SpotAdUpdateDateAndTime_Banner.FirstOrDefault(d => d.GameId == id)?.UpdateDateAndTime;
            // Unlike icons, banner dates are compared as exact text, and a game without a date is
            // fetched each time.
            var refreshed = game.UpdateDateAndTime is null || stored != game.UpdateDateAndTime;
            if ((refreshed || !SpotAdFiles.IsPlainFile(CachePath(SpotAdFiles.BannerFolder, game.BannerName))) && i % 2 == 0)
            {
                yield return Wait.ForSeconds(2);
            }

            DownloadBanner(game.BannerName, refreshed, game);
        }
    }

    private void DownloadIcon(string? iconName, bool refreshed, SpotAdDetails game)
    {
        if (!refreshed && SpotAdFiles.IsPlainFile(CachePath(SpotAdFiles.IconFolder, iconName)))
        {
            CountIcon(iconName!);
            return;
        }

        Fetch(SpotAdFiles.IconFolder, iconName, game, SpotAdUpdateDateAndTime_Icon, CountIcon);
    }

    private void DownloadBanner(string? bannerName, bool refreshed, SpotAdDetails game)
    {
        if (!refreshed && SpotAdFiles.IsPlainFile(CachePath(SpotAdFiles.BannerFolder, bannerName)))
        {
            CountBanner(bannerName!);
            return;
        }

        Fetch(SpotAdFiles.BannerFolder, bannerName, game, SpotAdUpdateDateAndTime_Banner, CountBanner);
    }

    private void CountIcon(string iconName)
    {
        AddOnce(DownloadedIconList, iconName);
        // The online reader upper-cases the type, so "kids" in the list matches too.
        if (SpotAdDataList.Any(g => g.IconName == iconName && g.GameType == "KIDS"))
        {
            AddOnce(DownloadedIconList_Child, iconName);
        }

        CheckAllIconAndBannerDownloaded();
    }

    private void CountBanner(string bannerName)
    {
        AddOnce(DownloadedBannerList, bannerName);
        CheckAllIconAndBannerDownloaded();
    }

    private static void AddOnce(List<string> list, string name)
    {
        // The completion check compares counts for equality, so a name counted twice would push
        // the count past its target.
        if (!list.Contains(name))
        {
            list.Add(name);
        }
    }

    private void CheckAllIconAndBannerDownloaded()
    {
        var parents = PriorityDataParent.Split(';');
        var children = PriorityDataChild.Split(';');
        // The kids list is released first, without waiting for banners or general icons. The flag
        // keeps later calls from repeating this.
        if (children.Length == DownloadedIconList_Child.Count && !IschildFill)
        {
            IschildFill = true;
            BuildKidsList(children);
            IsSpotAdShow = true;
            IsKidsIconDownloaded = true;
            RaiseSpotAdStart();
            Prefs.SetInt(KidsIconDownloadeKey, 1);
            Prefs.SetString(SpotAdDataUpdateDateKey, Prefs.GetString(SpotAdDataUpdateKey, DefaultAnnouncedVersion));
        }

        // With 5 general and 3 kids parts, 8 icons and 8 banners must be counted.
        var total = parents.Length + children.Length;
        if (total != DownloadedIconList.Count || total != DownloadedBannerList.Count)
        {
            return;
        }

        Prefs.SetString(SpotAdDataUpdateDateKey, Prefs.GetString(SpotAdDataUpdateKey, DefaultAnnouncedVersion));
        if (!IsListFill)
        {
            IsListFill = true;
            foreach (var part in parents)
            {
                // Parts need no trimming here, since the filter kept only those equal to a
                // trimmed, upper-cased id.
                if (SpotAdDataList.FirstOrDefault(g => g.GameId == part && g.PackageName != PackageName) is { } game)
                {
                    ParentGameList.Add(game);
                }
            }

            BuildKidsList(children);
            // Must be set before the routine starts, because the landscape walk reads it to choose
            // between cached file and fetch.
            RequiredToDownloadLandscapeIcon = Prefs.GetString(SpotAdLandscapeLastUpdateDateKey, DefaultCompletedVersion)
                != Prefs.GetString(SpotAdDataUpdateKey, DefaultAnnouncedVersion);
            StartRoutine(DownloadSpotAdsLandscapeIcons(PriorityDataParent));
        }

        IsSpotAdAvailable = true;
        IsSpotAdShow = true;
        RaiseSpotAdStart();
    }

    private void BuildKidsList(string[] children)
    {
        foreach (var part in children)
        {
            // May run twice, at the kids stage and at full completion, so games already listed are
            // skipped. Priority order is kept.
            if (SpotAdDataList.FirstOrDefault(g => g.GameId == part && g.PackageName != PackageName) is { } game
                && !ChildGameList.Any(c => c.GameId == game.GameId))
            {
                ChildGameList.Add(game);
            }
        }
    }
}
