using Tessarine.Data;

namespace Tessarine.Gameplay;

/// <summary>The guided level's events, sent only while the player came to it from the first-time help.</summary>
internal static class HelpLevelAnalytics
{
    public const string Complete = AnalyticsEvents.HelpLevelComplete;
    public const string Fail = AnalyticsEvents.HelpLevelFail;
    public const string Skip = AnalyticsEvents.HelpLevelSkip;
    public const string Replay = AnalyticsEvents.HelpLevelReplay;

    public static void Log(string name)
    {
        if (UserProfile.Instance is { isInGameplayFromFirstTimeHelp: true } && FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogEventWithoutParameters(name);
        }
    }
}
