using System.Xml.Linq;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Data;

/// <summary>
/// The achievement store: the player's achievements, kept enciphered in "AchievementData.xml" in the persistent data folder,
/// which starts as a copy of the built-in list. The list is read 0.5 s after the store's first frame. Game events move the
/// achievements on, and collecting a tier advances its achievement and notes the tier in the player record.
/// </summary>
public sealed partial class UserDataManager : Component, IAchievementProgress
{
    /// <summary>The file's name in the persistent data folder.</summary>
    public const string Achievement_XML_Name = "AchievementData.xml";

    /// <summary>The built-in list the file starts from.</summary>
    public const string AchievementResource = "DataFiles/AchievementData";

    /// <summary>The preference that reads 1 once the store has made its file from the built-in list.</summary>
    public const string AchievementDataUpdatedKey = "AchievementDataUpdated";

    /// <summary>The preference the home screen keeps: 0 on an older install that switched online play off.</summary>
    public const string MultiplayerEnabledKey = "is_multiplayer_enabled";

    /// <summary>The achievement that is left out of a copy made while online play is off.</summary>
    public const string MultiplayerAchievementId = "10";

    private sealed class Slot
    {
        public UserDataManager? Instance;
    }

    /// <summary>The loaded file, kept for the writers.</summary>
    public XDocument? xdoc_achievementData;

    /// <summary>The player's achievements in file order; empty until the load has run.</summary>
    public readonly List<Achievements> achDetails = [];

    private XMLParser? parser;

    /// <summary>The store of the running game, or null when there is none.</summary>
    public static UserDataManager? instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>Whether the load has run.</summary>
    public bool IsLoaded { get; private set; }

    IReadOnlyList<AchievementState> IAchievementProgress.Achievements =>
        [.. achDetails.Select(static a => new AchievementState(
            a.isShow, a.star, a.targetCount, [.. a.target.Select(static t => new AchievementTier(t.targetCompleted, t.rewardCollected))]))];

    private DataContext Data => DataContext.Of(World);

    private string FilePath => Path.Combine(Data.PersistentFolder, Achievement_XML_Name);

    private XMLParser Parser => parser ??= new XMLParser(Data.PersistentFolder, Resources.Library.Root, Data.Cipher, Data.Writer, Data.Log);

    /// <summary>
    /// Reports a game event of kind <paramref name="value"/> (1 to 6, see <see cref="AchievementEvent"/>) to the games service and
    /// moves the player's achievements on; <paramref name="score"/> matters only for a score.
    /// </summary>
    public static void UpdateAchievementsProgress(int value, int score) => Social.AchievementReporter.UpdateAchievementsProgress(value, score);

    /// <summary>
    /// Collects the current tier of the achievement <paramref name="id"/>: advances it, saves the file, and notes the tier in the
    /// player record.
    /// </summary>
    /// <returns>The collected tier's reward, or null when the tier is not reached, already taken, or there is no such achievement.</returns>
    public RewardData? UpdateAchievementsData(int id)
    {
        var text = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var achievement = achDetails.Find(a => a.id == text);
        if (achievement is null || !AchievementRules.CanCollect(achievement))
        {
            return null;
        }

        var reward = achievement.target[achievement.star].completionRewards[0];
        var entry = AchievementRules.Collect(achievement);
        Save();
        UserProfile.Instance?._UserProfileData.setCompletedAchievementID(entry, false);
        return reward;
    }

    /// <summary>Moves the achievements that the game event counts on, and saves when anything changed.</summary>
    internal void OnGameEvent(int value, int score)
    {
        if (IsLoaded && Enum.IsDefined((AchievementEvent)value) && AchievementRules.Advance(achDetails, (AchievementEvent)value, score))
        {
            Save();
        }
    }

    protected override void Awake()
    {
        var slot = WorldLocal<Slot>.Current;
        if (slot.Instance.Alive() && !ReferenceEquals(slot.Instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }

        slot.Instance = this;
        HomeNeighbours.Achievements = this;
        Data.SaveFile.AchievementsRestored += AchievementSaveInXml;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(WorldLocal<Slot>.Current.Instance, this))
        {
            Data.SaveFile.AchievementsRestored -= AchievementSaveInXml;
        }
    }

    protected override void Start() => Invoke(ParseXML_AchievementData, 0.5);

    /// <summary>
    /// Reads the file into <see cref="achDetails"/>. A missing file, or one that cannot be deciphered or read (now set aside as
    /// .bad), is made afresh from the built-in list; entries an older file lacks are added, values that do not read are mended
    /// (the file as it was is kept as .bad), and the tiers the player record lists as collected stay collected.
    /// </summary>
    public void ParseXML_AchievementData()
    {
        if (IsLoaded)
        {
            return;
        }

        var preferences = Data.Preferences;
        XDocument? stored = null;
        if (Parser.FileExists(Achievement_XML_Name, XMLParser.FileLocation.PersistantResource))
        {
            stored = Parser.ParseXML(Achievement_XML_Name, XMLParser.FileLocation.PersistantResource, true);
            if (stored is null)
            {
                Data.Writer.SetAside(FilePath);
            }
            else if (preferences.GetInt(AchievementDataUpdatedKey) == 0)
            {
                // A file from before the store made its own copy: it is replaced by the built-in list.
                stored = null;
            }
        }

        var resource = Parser.ParseXML(AchievementResource, XMLParser.FileLocation.ApplicationResource, false);
        if (resource is null)
        {
            return;
        }

        if (preferences.GetInt(MultiplayerEnabledKey, 1) == 0)
        {
            resource.Descendants(AchievementRules.AchievementName)
                .Where(static e => e.Attribute("id")?.Value == MultiplayerAchievementId)
                .Remove();
        }

        var fresh = AchievementRules.Parse(resource, out var error);
        if (error is not null)
        {
            Data.Log.Error("The built-in achievement list is damaged: " + error);
        }

        var completed = UserProfile.Instance?._UserProfileData._CompletedAchievementIds;
        if (AchievementRules.Merge(fresh, stored, completed) && stored is not null)
        {
            Data.Log.Warn("The achievement file held entries or values that could not be used; they were mended.");
            Data.Writer.KeepCopy(FilePath);
        }

        preferences.SetInt(AchievementDataUpdatedKey, 1);
        achDetails.AddRange(fresh);
        IsLoaded = true;
        var document = AchievementRules.Write(achDetails);
        xdoc_achievementData = document;
        if (stored is null || !XNode.DeepEquals(document, stored))
        {
            Parser.SaveXML(document, Achievement_XML_Name, true);
        }
    }

    // Writes the list over the file; before the list is read there is nothing to write.
    private void Save()
    {
        if (!IsLoaded)
        {
            return;
        }

        xdoc_achievementData = AchievementRules.Write(achDetails);
        Parser.SaveXML(xdoc_achievementData, Achievement_XML_Name, true);
    }
}
