using Tessarine.Data;

namespace Tessarine.Gameplay;

/// <summary>The guided level's events, sent only while the player came to it from the first-time help.</summary>
internal static class HelpLevelAnalytics
{
    public const string Complete = "help_level_complete";
    public const string Fail = "help_level_fail";
    public const string Skip = "help_level_skip";
    public const string Replay = "help_level_replay";

    public static void Log(string name)
    {
        if (UserProfile.Instance is { isInGameplayFromFirstTimeHelp: true } && FirebaseController.Instance is not null && FirebaseController.analytics is { } analytics)
        {
            analytics.LogEventWithoutParameters(name);
        }
    }
}
