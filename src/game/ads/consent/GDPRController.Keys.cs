namespace Tessarine.Ads;

// The preference keys of the consent record and of the erasure flow.
public sealed partial class GDPRController
{
    public const string ConsentReceivedKey = "ConsentReceived";
    public const string ConsentTimeStampKey = "ConsentTimeStamp";
    public const string GDPRUserKey = "GDPR_user";
    public const string AdsPersonalizedStatusKey = "ads_personalized_status";
    public const string AdsPersonalizedModifiedKey = "ads_personalized_modified";
    public const string AdsPersonalizedTimeStampKey = "ads_personalized_timeStamp";
    public const string DataEraseEndDateKey = "DataEraseEndDate";
    public const string DeleteReqStatusKey = "DeleteReqStatus";
    public const string DeleteReqCurrentTimeStampKey = "DeleteReqCurrentTimeStamp";

    /// <summary>Stored as 1 by the local wipe, for the social-network sign-out that a wipe calls for.</summary>
    public const string IsRequiredToLogoutFBKey = "IsRequiredToLogoutFB";
}
