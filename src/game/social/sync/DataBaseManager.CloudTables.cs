using System.Globalization;
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Social;

// The readers of the publisher's cloud tables and the social-network sync overlay. Nothing in the game queries a table or
// signs in to a social network, so none of this runs in play.
public sealed partial class DataBaseManager
{
    public const string TABLE_Constants = "KT_Constants";
    public const string TABLE_UserProfile = "KT_UserProfile";
    public const string TABLE_Purchasedetails = "KT_Purchasedetails";
    public const string TABLE_SupportData = "SupportData";
    public const string TABLE_FeedbackData = "FeedbackData";

    public const string ConstantNameAttribute = "ConstantName";
    public const string ConstantValueAttribute = "ConstantValue";
    public const string GoogleUpdateVersionConstant = "Google_Update_Version";
    public const string SpotAdUpdateDateTimeConstant = "SpotAdUpdateDateTime";
    public const string IsEnableFacebookConstant = "IsEnableFacebook";

    /// <summary>The date of the promoted-games list, as the server constant gives it.</summary>
    public const string SpotAdDataUpdateKey = "SpotAdDataUpdate";

    /// <summary>Whether the social network is offered, as the server constant gives it.</summary>
    public const string IsEnableFacebookKey = "IsEnableFacebook";

    public const string CoinsToAddAttribute = "CoinsToAdd";
    public const string EasyScoreAttribute = "EasyScore";
    public const string MediumScoreAttribute = "MediumScore";
    public const string HardScoreAttribute = "HardScore";
    public const string BestScoreAttribute = "BestScore";
    public const string CoinBalanceAttribute = "CoinBalance";

    /// <summary>What a score missing from a player row counts as.</summary>
    public const int MissingScore = 99999;

    public const string FbCoinsCollectPopup = "FbCoinsCollectPopup";
    public const string AlreadyClaimedRewardPopup = "AlreadyClaimedRewardPopup";
    public const string FacebookSyncScreen = "P_facebookSync";
    public const string IsBannerImageDownloadedKey = "IsBannerImageDownloaded";
    public const string CurrentlyDownloadedNativeShareBannerKey = "CurrentlyDownloadedNativeShareBanner";

    /// <summary>How long the social-network sync overlay stays after a first-login reward.</summary>
    public const double SyncOverlaySeconds = 10;

    /// <summary>Where the social-network sync overlay sits on the UI canvas.</summary>
    public static readonly Vector2 SyncOverlayPosition = new(0, -90);

    /// <summary>Raised when a row reached the cloud; never raised.</summary>
    public static event Action? OnDataInsertTedInAws;

    /// <summary>The social-network sync overlay, while one is shown.</summary>
    public GameObject? FacebookSyncGameObjet { get; private set; }

    /// <summary>The social-network sync screen was dismissed and must not open again.</summary>
    public bool removedFBSyncLoading { get; private set; }

    /// <summary>Whether the share-banner constant was fetched; nothing sets it.</summary>
    public bool isNativeShareBannerConstantFetched { get; private set; }

    /// <summary>The server constants read by the last <see cref="FillConstantsData"/>.</summary>
    public List<AttributeData> Constants { get; } = [];

    /// <summary>Reads the rows of the constants table, and acts on the constants it knows.</summary>
    public void FillConstantsData(IEnumerable<IReadOnlyDictionary<string, AttributeValue>> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        _ = OnDataInsertTedInAws;
        Constants.Clear();
        foreach (var row in rows)
        {
            var constant = new AttributeData
            {
                DataName = Text(row, ConstantNameAttribute) ?? string.Empty,
                DataValue = Text(row, ConstantValueAttribute) ?? string.Empty,
            };
            Constants.Add(constant);
            Apply(constant);
        }
    }

    /// <summary>Offers the update when the store's version is newer than this game's, while the main screen is on top.</summary>
    public void CheckForGameUpdate(string? version)
    {
        if (string.IsNullOrEmpty(version))
        {
            return;
        }

        var own = UserProfile.Instance?.AppVersion ?? GameSetup.AppVersion;
        if (VersionNumber.Compare(own, version) < 0 && StackManager.Instance is { } stack && stack.PeekScreenName() == "MainScreen")
        {
            stack.SpawnUIScreen(UpdateAvailablePopup.ScreenName, false, true);
        }
    }

    /// <summary>
    /// Compares a player row with the record: true when the row adds no coins and each of its four scores (a missing one counts
    /// as <see cref="MissingScore"/>) is at least the record's. Nothing in the record changes; with <paramref name="sd"/> set,
    /// nothing is compared.
    /// </summary>
    public bool SyncGameData(IReadOnlyDictionary<string, AttributeValue> row, bool sd)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (sd || Number(row, CoinsToAddAttribute, 0) > 0 || UserProfile.Instance is not { } profile)
        {
            return false;
        }

        var record = profile._UserProfileData;
        return Number(row, EasyScoreAttribute, MissingScore) >= record._EasyScore
            && Number(row, MediumScoreAttribute, MissingScore) >= record._MediumScore
            && Number(row, HardScoreAttribute, MissingScore) >= record._HardScore
            && Number(row, BestScoreAttribute, MissingScore) >= record._BestScore;
    }

    /// <summary>Resets the counters of ads, banner clicks, purchases and played days, and makes the live record a new one, without writing it.</summary>
    public void ResetSyncData(IReadOnlyDictionary<string, AttributeValue> row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        profile.UpdateTotalAdsSeen(true, 0);
        profile.UpdateTotalAdBannerClicked(true);
        profile.UpdateTotalInApps(true);
        profile.UpdateTotalPlayedDays(true);
        profile._UserProfileData = UserProfileData.CreateDefault(GameServices.Current.Clock, profile.AppVersion);
    }

    /// <summary>Would take purchases from the server; empty.</summary>
    public void SyncPurchaseDataFromServer(IEnumerable<IReadOnlyDictionary<string, AttributeValue>> rows) => _ = rows;

    /// <summary>Would send the record to the server; empty.</summary>
    public void UpdateUserProfileData()
    {
    }

    /// <summary>Would sync with the Apple account; empty.</summary>
    public void AppleSync()
    {
    }

    /// <summary>The first social-network sign-in's reward: 1 pays it, -1 says nothing, anything else says it was claimed before.</summary>
    public void firsttimeloginrewardprocess(int facebookFirstTimeLoginReward)
    {
        if (facebookFirstTimeLoginReward == 1)
        {
            var reward = RemoteConfig.instance?.remoteConfigData.fb_login_reward ?? new RemoteConfigData().fb_login_reward;
            UserProfile.Instance?.UpdateTotalCoin(reward, CoinType.freeCoins, false);
            StackManager.Instance?.SpawnUIScreen(FbCoinsCollectPopup, false, true);
        }
        else if (facebookFirstTimeLoginReward != -1)
        {
            StackManager.Instance?.SpawnUIScreen(AlreadyClaimedRewardPopup, false, true);
        }

        Invoke(DestroySync, SyncOverlaySeconds);
        if (!FacebookSyncGameObjet.Alive() && StackManager.Instance?.UICanvas is { } canvas)
        {
            FacebookSyncGameObjet = FacebookSyncTemplate.Build(canvas.GameObject);
            FacebookSyncGameObjet.Transform.LocalScale = Vector2.One;
            FacebookSyncGameObjet.Transform.AnchoredPosition = SyncOverlayPosition;
        }
    }

    /// <summary>Takes the social-network sync overlay away.</summary>
    public void DestroySync()
    {
        if (FacebookSyncGameObjet.Alive())
        {
            GameObject.Destroy(FacebookSyncGameObjet);
        }

        FacebookSyncGameObjet = null;
    }

    /// <summary>Shows the overlay's done mark for a moment, then takes it away.</summary>
    public IEnumerator<Wait> synCompletd()
    {
        yield return Wait.ForSeconds(0.2);
        if (FacebookSyncGameObjet.Alive())
        {
            FacebookSyncGameObjet.Transform.Find(FacebookSyncTemplate.ContinuePath)?.GameObject.SetActive(false);
            FacebookSyncGameObjet.Transform.Find(FacebookSyncTemplate.DonePath)?.GameObject.SetActive(true);
        }

        yield return Wait.ForSeconds(2);
        DestroySync();
    }

    /// <summary>Opens the social-network sync screen, unless it was dismissed.</summary>
    public void FacebookLoginPopUp()
    {
        if (!removedFBSyncLoading)
        {
            StackManager.Instance?.SpawnUIScreen(FacebookSyncScreen, false, true);
        }
    }

    /// <summary>Closes the social-network sync screen when it is on top, and keeps it from opening again.</summary>
    public void removeFBSyncLoading()
    {
        if (StackManager.Instance is { } stack && stack.PeekScreenName() == FacebookSyncScreen)
        {
            stack.OnBackButtonPressed(true);
        }

        removedFBSyncLoading = true;
    }

    /// <summary>Waits for the share-banner constant, which never comes, then looks for the next banner to download.</summary>
    public IEnumerator<Wait> GetConstantVariableForNativeShareBanner()
    {
        yield return Wait.Until(() => isNativeShareBannerConstantFetched);
        if (GameServices.Current.Preferences.GetInt(IsBannerImageDownloadedKey, 0) == 0)
        {
            DownLoadNativeShareBanners();
        }
    }

    /// <summary>The file name of the next share banner; nothing is downloaded.</summary>
    public string DownLoadNativeShareBanners()
    {
        var next = GameServices.Current.Preferences.GetInt(CurrentlyDownloadedNativeShareBannerKey, 0) + 1;
        return "Banner_" + next.ToString(CultureInfo.InvariantCulture) + ".jpg";
    }

    private void Apply(AttributeData constant)
    {
        var prefs = GameServices.Current.Preferences;
        switch (constant.DataName)
        {
            case GoogleUpdateVersionConstant:
                CheckForGameUpdate(constant.DataValue);
                break;
            case SpotAdUpdateDateTimeConstant:
                prefs.SetString(SpotAdDataUpdateKey, constant.DataValue);
                break;
            case IsEnableFacebookConstant when int.TryParse(constant.DataValue, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var enabled):
                prefs.SetInt(IsEnableFacebookKey, enabled);
                break;
            case IsEnableFacebookConstant:
                GameServices.Current.Log.Warn($"Cloud constants: {IsEnableFacebookConstant} is not a whole number; it is left as it was.");
                break;
        }
    }

    private static string? Text(IReadOnlyDictionary<string, AttributeValue> row, string name) =>
        row.TryGetValue(name, out var value) ? value.S : null;

    private static long Number(IReadOnlyDictionary<string, AttributeValue> row, string name, long missing) =>
        row.TryGetValue(name, out var value) && long.TryParse(value.N, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : missing;
}
