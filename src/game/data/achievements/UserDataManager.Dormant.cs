using System.Globalization;
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame.Sound;
using Tessarine.Social;

namespace Tessarine.Data;

// What the store keeps for later: the daily reset, the rebuild from the record's list, the reset to the built-in list and
// the toast. Nothing in the game calls them yet.
public sealed partial class UserDataManager
{
    /// <summary>The preference that counts the days played, for the daily reset.</summary>
    public const string TotalPlayedDaysKey = "TotalPlayedDays";

    /// <summary>The profile's toast of a newly unlocked mode, which this toast waits for.</summary>
    public const string ModeUnlockNotification = "ModeUnlockNotification";

    /// <summary>The profile's toast of online play unlocked, which this toast waits for.</summary>
    public const string MultiplayerUnlockNotification = "MultiplayerUnlockNotification";

    /// <summary>The toast's title.</summary>
    public const string NotificationTitle = "Profile Updated Successfully";

    /// <summary>The clip the toast plays.</summary>
    public string Notification_Sound = GameSounds.PopupOpenSound;

    /// <summary>Makes every tier the record's list names collected, and saves.</summary>
    public void AchievementSaveInXml(string CompletedAchievementIds)
    {
        foreach (var (id, star) in AchievementRules.CollectedTiers(CompletedAchievementIds))
        {
            if (achDetails.Find(a => a.id == id) is { } achievement && star > achievement.star)
            {
                AchievementRules.Merge([achievement], null, id + "_" + star.ToString(CultureInfo.InvariantCulture));

                // A collected tier reads as done: its goal met in full.
                foreach (var tier in achievement.target.Take(achievement.star))
                {
                    tier.currentScore = tier.totalScore;
                }
            }
        }

        Save();
    }

    /// <summary>Counts a day played, or starts the count again, and runs the daily reset.</summary>
    public void UpdateTotalPlayedDays(bool reset)
    {
        var preferences = Data.Preferences;
        preferences.SetInt(TotalPlayedDaysKey, reset ? 0 : preferences.GetInt(TotalPlayedDaysKey) + 1);
        StartRoutine(setDailyAchievementReset());
    }

    /// <summary>Clears the day's progress of every tier with a daily goal that was not done today.</summary>
    public IEnumerator<Wait> setDailyAchievementReset()
    {
        yield return Wait.Until(() => IsLoaded);
        foreach (var a in achDetails)
        {
            if (a.star > 2 || a.star >= a.target.Count || a.target[a.star].subTotalScore == 0)
            {
                continue;
            }

            if (!a.toDayDone)
            {
                a.target[a.star].subCurrentScore = 0;
                a.target[a.star].currentScore = 0;
            }
            else
            {
                a.toDayDone = false;
            }
        }

        Save();
    }

    /// <summary>Puts the built-in list in the file and empties the list in memory.</summary>
    public void DeleteAchievementData()
    {
        if (Parser.ParseXML(AchievementResource, XMLParser.FileLocation.ApplicationResource, false) is { } document)
        {
            xdoc_achievementData = document;
            Parser.SaveXML(document, Achievement_XML_Name, true);
        }

        achDetails.Clear();
        IsLoaded = false;
    }

    /// <summary>Copies the built-in resource to the named file and gives the file as read back.</summary>
    public System.Xml.Linq.XDocument? CreateXMl(System.Xml.Linq.XDocument? xdoc, string xmlName, string resourcePath)
    {
        _ = xdoc;
        if (Parser.ParseXML(resourcePath, XMLParser.FileLocation.ApplicationResource, false) is { } document)
        {
            Parser.SaveXML(document, xmlName, true);
        }

        return Parser.ParseXML(xmlName, XMLParser.FileLocation.PersistantResource, true);
    }

    /// <summary>Shows the achievement toast once no other toast is showing.</summary>
    public void ShowNotification(int index) => StartRoutine(ShowAchievementNotification(index));

    private IEnumerator<Wait> ShowAchievementNotification(int index)
    {
        _ = index;
        yield return Wait.Until(() => World.Find(ModeUnlockNotification) is null);
        yield return Wait.Until(() => World.Find(MultiplayerUnlockNotification) is null);
        yield return Wait.Until(() => World.Find(AchievementNotification.ResourceName) is null);
        var toast = AchievementNotificationTemplate.Build();
        toast.Name = AchievementNotification.ResourceName;
        if (UserProfile.Instance?.MainCanvas is { } canvas && canvas.Alive())
        {
            toast.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        }

        toast.Transform.LocalScale = Vector2.One;
        toast.Transform.SizeDelta = Vector2.Zero;
        toast.Transform.AnchoredPosition = Vector2.Zero;
        if (toast.GetComponentInChildren<AchievementNotification>(includeInactive: true) is { titelText: { } title })
        {
            title.Value = NotificationTitle;
        }

        toast.SetActive(true);
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(Notification_Sound));
    }
}
