using Tessarine.Platform.Preferences;

namespace Tessarine.Ads;

public sealed partial class GDPRController
{
    /// <summary>
    /// The consent record: whether and when the player accepted, whether they count as European, their personalised-ads choice,
    /// and the erasure request. Times are Unix time text, <see cref="UnixTime.None"/> for none; flags are stored as 1 or 0.
    /// </summary>
    public sealed class GDPR_Data
    {
        /// <summary>The player accepted the first-launch consent.</summary>
        public bool ConsentReceived;

        /// <summary>When the player accepted.</summary>
        public string ConsentTimeStamp = UnixTime.None;

        /// <summary>The policy version accepted; kept in memory only.</summary>
        public string PrivacyPolicyVersion = UnixTime.None;

        /// <summary>The player counts as a European user.</summary>
        public bool GDPR_user;

        /// <summary>Personalised ads are allowed.</summary>
        public bool ads_personalized_status = true;

        /// <summary>The player has made an explicit personalised-ads choice.</summary>
        public bool ads_personalized_modified;

        /// <summary>When the personalised-ads choice last changed.</summary>
        public string ads_personalized_timeStamp = UnixTime.None;

        /// <summary>When a requested erasure falls due.</summary>
        public string DeleteReqTime = UnixTime.None;

        /// <summary>An erasure request is active.</summary>
        public bool DeleteReqStatus;

        /// <summary>The server time at which the last erasure request was made.</summary>
        public string DeleteReqCurretTimeStamp = UnixTime.None;

        /// <summary>Reads every stored field, each with its default when absent; the policy version is not stored.</summary>
        public void Load(PreferenceStore prefs)
        {
            ArgumentNullException.ThrowIfNull(prefs);
            ConsentReceived = prefs.GetInt(ConsentReceivedKey, 0) == 1;
            ConsentTimeStamp = prefs.GetString(ConsentTimeStampKey, UnixTime.None);
            GDPR_user = prefs.GetInt(GDPRUserKey, 0) == 1;
            ads_personalized_status = prefs.GetInt(AdsPersonalizedStatusKey, 1) == 1;
            ads_personalized_modified = prefs.GetInt(AdsPersonalizedModifiedKey, 0) == 1;
            ads_personalized_timeStamp = prefs.GetString(AdsPersonalizedTimeStampKey, UnixTime.None);
            DeleteReqTime = prefs.GetString(DataEraseEndDateKey, UnixTime.None);
            DeleteReqStatus = prefs.GetInt(DeleteReqStatusKey, 0) == 1;
            DeleteReqCurretTimeStamp = prefs.GetString(DeleteReqCurrentTimeStampKey, UnixTime.None);
        }

        /// <summary>Writes the fields that the store keeps; the policy version and the erasure time and status have their own writers.</summary>
        public void Save(PreferenceStore prefs)
        {
            ArgumentNullException.ThrowIfNull(prefs);
            prefs.SetInt(ConsentReceivedKey, ConsentReceived ? 1 : 0);
            prefs.SetString(ConsentTimeStampKey, ConsentTimeStamp);
            prefs.SetInt(GDPRUserKey, GDPR_user ? 1 : 0);
            prefs.SetInt(AdsPersonalizedStatusKey, ads_personalized_status ? 1 : 0);
            prefs.SetInt(AdsPersonalizedModifiedKey, ads_personalized_modified ? 1 : 0);
            prefs.SetString(AdsPersonalizedTimeStampKey, ads_personalized_timeStamp);
            prefs.SetString(DeleteReqCurrentTimeStampKey, DeleteReqCurretTimeStamp);
        }
    }
}
