using System.Globalization;

namespace Tessarine.Social;

/// <summary>The social-network manager's rules, each a plain function.</summary>
public static class FacebookRules
{
    /// <summary>The kind of request that sends coins to a friend.</summary>
    public const string SendCoins = "send_coins";

    /// <summary>The kind of request that asks a friend for coins.</summary>
    public const string AskCoins = "ask_coins";

    /// <summary>How a request's time is written.</summary>
    public const string TimeFormat = "yyyy-MM-dd HH':'mm':'ss";

    /// <summary>How many times one picture is asked for before the pass gives it up.</summary>
    public const int MaxPictureAttempts = 3;

    /// <summary>
    /// Whether a request made at <paramref name="previous"/> may be made again at <paramref name="current"/>: only on a later
    /// calendar date. A clock set back to an earlier date, or a later time of the same day, is not a new day.
    /// </summary>
    public static bool IsDayChanged(DateTime current, DateTime previous) => current.Date > previous.Date;

    /// <summary>A request time as stored.</summary>
    public static string StampText(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>A stored request time; one that does not read counts as made long ago.</summary>
    public static DateTime ReadStamp(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : DateTime.MinValue;

    /// <summary>Seconds, with their fraction, from the start of 1970 (in local time) to <paramref name="time"/>.</summary>
    public static double DateTimeToUnixTimestamp(DateTime time) =>
        (time - DateTime.UnixEpoch.ToLocalTime()).TotalSeconds;

    /// <summary>
    /// The address of a player's large profile picture on <paramref name="graphHost"/>, the id percent-encoded so that it
    /// stays one step of the path; none without a host, or for a host that is not a web address.
    /// </summary>
    public static Uri? PictureAddress(string graphHost, string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (string.IsNullOrWhiteSpace(graphHost) || id.Length == 0)
        {
            return null;
        }

        return Uri.TryCreate(graphHost.TrimEnd('/') + "/" + Uri.EscapeDataString(id) + "/picture?type=large", UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) ? uri : null;
    }

    /// <summary>A queued picture address, when it is a web address.</summary>
    public static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp) ? uri : null;
}
