using System.Globalization;
using System.Text;
using Tessarine.Data;
using Tessarine.Platform.Services;

namespace Tessarine.Social;

// The saved game "DiceGameData": a copy of the player record as JSON text.
//
// Each request carries its own operation from the open to its callback. The read that follows a sign-in holds back the writes
// asked for while it is open; they run once it has ended, so a fresh record made on a new device never overwrites the cloud
// copy before that copy has been read and restored.
public sealed partial class GPGSManager
{
    /// <summary>The start of the saved game's description; the local date and time of the write follow.</summary>
    public const string DescriptionPrefix = "Updated Game at: ";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private bool readOpen;
    private bool writeWaiting;

    /// <summary>What a saved-game request is for.</summary>
    public enum SaveGameOperation
    {
        /// <summary>Write the current record.</summary>
        Save = 0,

        /// <summary>Read the stored record and restore it.</summary>
        Open = 1,

        /// <summary>Delete the stored copy.</summary>
        Delete = 2,
    }

    /// <summary>Whether the read that follows a sign-in is still open.</summary>
    public bool IsReadOpen => readOpen;

    /// <summary>Opens the saved game for <paramref name="operation"/>; nothing while the service does not report the player signed in.</summary>
    public void SavedGameServices(SaveGameOperation operation)
    {
        if (!savedGameClient.IsAuthenticated)
        {
            return;
        }

        switch (operation)
        {
            case SaveGameOperation.Save when readOpen:
                writeWaiting = true;
                return;
            case SaveGameOperation.Open:
                readOpen = true;
                break;
        }

        savedGameClient.OpenSavedGame(
            filename,
            SavedGameConflictPolicy.LongestPlaytime,
            (status, game) => OnSavedGameOpened(status, game, operation));
    }

    /// <summary>The open's callback: deletes, reads or writes the opened saved game, as its request asked.</summary>
    public void OnSavedGameOpened(SavedGameStatus status, SavedGame? game, SaveGameOperation operation)
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            if (operation == SaveGameOperation.Open)
            {
                EndRead();
            }

            return;
        }

        switch (operation)
        {
            case SaveGameOperation.Delete:
                savedGameClient.DeleteSavedGame(game, static _ => { });
                break;
            case SaveGameOperation.Open:
                savedGameClient.ReadSavedGame(game, LoadCallback);
                break;
            default:
                var change = new SavedGameChange(Description: DescriptionPrefix + Services.Clock.Now.ToString("G", CultureInfo.CurrentCulture));
                savedGameClient.CommitSavedGame(game, change, Utf8.GetBytes(GetStringsData()), SaveCallback);
                break;
        }
    }

    /// <summary>The JSON text of the current player record.</summary>
    public string GetStringsData() =>
        SavedGameJson.Write(UserProfile.Instance?._UserProfileData ?? throw new InvalidOperationException(
            "There is no player profile to save; the saved game is written only from a scene that holds one."));

    /// <summary>
    /// The read's callback: a stored text goes to the restore rule; a failed read or an empty copy ends the sync wait. Writes
    /// held back by the read follow.
    /// </summary>
    public void LoadCallback(SavedGameStatus status, byte[] data)
    {
        var text = status == SavedGameStatus.Success ? Utf8.GetString(data) : "";
        if (text.Length > 0)
        {
            LoadSaveStringdata(text);
        }
        else
        {
            UserProfile.Instance?.closeSync();
        }

        EndRead();
    }

    /// <summary>
    /// The restore rule: a stored record of the signed-in player replaces the whole local record, which is saved without a
    /// new time stamp (so it is not sent back) before the sync finishes; a record of another player is ignored.
    /// </summary>
    public void LoadSaveStringdata(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        var stored = SavedGameJson.Read(text);
        if (stored is null)
        {
            Services.Log.Warn("<GPGS> The saved game does not hold a player record; the local one stays");
            profile.closeSync();
            return;
        }

        if (!string.Equals(stored.GPGS_Id, profile._UserProfileData.GPGS_Id, StringComparison.Ordinal))
        {
            return;
        }

        stored.FillUnsetDefaults(Services.Clock, Data.SaveFile.AppVersion);
        profile._UserProfileData = stored;
        stored.UserProfileDataClassToXml(false);
        profile.syncDone();
    }

    /// <summary>The write's callback; its result changes nothing.</summary>
    public void SaveCallback(SavedGameStatus status, SavedGameMetadata? metadata)
    {
        if (status != SavedGameStatus.Success)
        {
            Services.Log.Info($"<GPGS> SAVE FAILED : {status}");
        }
    }

    private void EndRead()
    {
        readOpen = false;
        if (writeWaiting)
        {
            writeWaiting = false;
            SavedGameServices(SaveGameOperation.Save);
        }
    }
}
