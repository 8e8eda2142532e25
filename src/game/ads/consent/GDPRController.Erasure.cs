namespace Tessarine.Ads;

// The erasure check at start and the local wipe it ends in.
public sealed partial class GDPRController
{
    /// <summary>The platform's own folder in the persistent data folder that the wipe keeps, matched exactly.</summary>
    public const string KeptFolder = "engine";

    /// <summary>The platform's other folder that the wipe keeps, matched in any letter case.</summary>
    public const string KeptFolderAnyCase = "PLATFORM";

    /// <summary>
    /// Whether a requested erasure is still pending. Once its due time has come (by this device's clock) the player's data is
    /// wiped and the answer is false. A due time that does not read as a time is logged and left alone: a damaged entry
    /// must not wipe anything.
    /// </summary>
    public bool IsDeleteRequestInProcess()
    {
        if (!Prefs.HasKey(DataEraseEndDateKey))
        {
            return false;
        }

        var stored = Prefs.GetString(DataEraseEndDateKey, UnixTime.None);
        if (UnixTimeStampToDateTime(stored) is not { } due || UnixTimeStampToDateTime(GetCurrentTime()) is not { } now)
        {
            Context.Log.Warn($"Consent: the erasure date \"{stored}\" is not a time; nothing is erased.");
            return false;
        }

        if (due > now)
        {
            return true;
        }

        DeleteAllPrefeerenceAndXml();
        return false;
    }

    /// <summary>
    /// The local wipe: every file and folder of the persistent data folder except the platform's own two folders, then every
    /// preference. Links are removed, never followed, so nothing outside the folder is touched; an entry that cannot be removed
    /// is logged and the wipe goes on; the preferences are cleared whatever happened to the files. Objects already loaded keep
    /// what they hold.
    /// </summary>
    public void DeleteAllPrefeerenceAndXml()
    {
        var log = Context.Log;
        try
        {
            DataWipe.EmptyFolder(Context.PersistentFolder, IsKeptFolder, log);
        }
        finally
        {
            Prefs.DeleteAll();
            Prefs.SetInt(IsRequiredToLogoutFBKey, 1);
            log.Info("Consent: the player's data was erased");
        }
    }

    private static bool IsKeptFolder(string name) =>
        name == KeptFolder || string.Equals(name.ToUpperInvariant(), KeptFolderAnyCase, StringComparison.Ordinal);
}
