/*
 * Accepts the calls of a level download flow and drops what they pass. Each argument list goes
 * into a discard, so nothing is stored, written or extracted, and null arrays or any version
 * number are accepted. The methods share no state and can be called in any order. They return
 * void, so a caller gets no sign that no level arrived.
 */
using Tessarine.Frame;

namespace Tessarine.Data;

/// <summary>The manager of downloaded levels. No level is downloaded in this game, so every operation does nothing.</summary>
public sealed class LevelDownloadHandler : Singleton<LevelDownloadHandler>
{
    public void DeleteLevels()
    {
    }

    public void UpdateDownloadResponse(byte[] data, string fileName, string FolderInBucket)
    {
        _ = (data, fileName, FolderInBucket);
    }

    public void CheckForRuntimeLevels(GameModes modeToCheck) => _ = modeToCheck;

    public void DownloadRuntimeVersions(int LastDownloadedRuntimeVersion, int lastFoundVersion, GameModes modeToCheck)
    {
        _ = (LastDownloadedRuntimeVersion, lastFoundVersion, modeToCheck);
    }

    public void DownloadBunchOfThisLevel(int levelNo, GameModes modeToCheck, bool showDownloadPopup)
    {
        _ = (levelNo, modeToCheck, showDownloadPopup);
    }

    public void downloadForThisVersion(int versionToDownload, GameModes modeToCheck)
    {
        _ = (versionToDownload, modeToCheck);
    }

    public void ZipDownloadResponse(byte[] data, string fileName, GameModes modeToCheck)
    {
        _ = (data, fileName, modeToCheck);
    }

    public void ZipFileExtractFunction(string zipPath, string filePath)
    {
        _ = (zipPath, filePath);
    }
}
