using System.Globalization;

namespace Tessarine.Ads;

// The times of an erasure request, and the storing and clearing of a pending erasure.
public sealed partial class GDPRController
{
    /// <summary>How long after the day of a request its erasure falls due.</summary>
    public static readonly TimeSpan ErasureWait = TimeSpan.FromDays(7);

    /// <summary>How long after a request its erasure falls due in a debug build, so that the wipe can be tried out.</summary>
    public static readonly TimeSpan DebugErasureWait = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The due time, as Unix time text, of an erasure requested at <paramref name="time"/>: the last minute (23:59) of that
    /// day a week later, or five minutes later in a debug build.
    /// </summary>
    public string GetDataErasureTimestampServer(DateTime time) =>
        UnixTime.Format(ErasureDueTime(time, GameServices.Current.Settings.Debug));

    /// <summary>The due time of an erasure requested at <paramref name="time"/>; see <see cref="GetDataErasureTimestampServer"/>.</summary>
    public static DateTime ErasureDueTime(DateTime time, bool debugBuild) =>
        debugBuild ? time + DebugErasureWait : time.Date.AddHours(23).AddMinutes(59) + ErasureWait;

    /// <summary>
    /// Reads the server's answer to the time request: a date and time as the en-US culture writes it, taken as universal time
    /// unless it names its own offset. Null when the answer is not a time.
    /// </summary>
    public static DateTime? ParseServerTime(string? answer) =>
        DateTime.TryParse(answer?.Trim(), CultureInfo.GetCultureInfo("en-US"), DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)
            ? time
            : null;

    /// <summary>Stores a pending erasure due at <paramref name="dueTime"/> (Unix time text), in the preferences and the record.</summary>
    public void SetDeleteReqTime(string dueTime)
    {
        ArgumentNullException.ThrowIfNull(dueTime);
        Prefs.SetString(DataEraseEndDateKey, dueTime);
        Prefs.SetInt(DeleteReqStatusKey, 1);
        UserGDPR_Data.DeleteReqStatus = true;
        UserGDPR_Data.DeleteReqTime = dueTime;
    }

    /// <summary>Withdraws a pending erasure: its due time is forgotten, so no wipe follows.</summary>
    public void CancelDataDeleteReq()
    {
        Prefs.DeleteKey(DataEraseEndDateKey);
        Prefs.DeleteKey(DeleteReqStatusKey);
        UserGDPR_Data.DeleteReqStatus = false;
        UserGDPR_Data.DeleteReqTime = UnixTime.None;
    }

    /// <summary>
    /// The due time of the pending erasure as the erasure screens show it, such as "March 17, 2021 11:59 PM UTC"; empty when
    /// no erasure is pending or its time is not a time.
    /// </summary>
    public static string DueTimeDisplay(string dueTime) =>
        UnixTime.Parse(dueTime) is { } due
            ? due.ToString("MMMM d, yyyy hh:mm tt", CultureInfo.GetCultureInfo("en-US")) + " UTC"
            : string.Empty;
}
