namespace Tessarine.Platform.Services;

/// <summary>How an update runs.</summary>
/// <param name="Type">A flexible update in the background, or an immediate one over the whole game.</param>
/// <param name="AllowAssetPackDeletion">Whether the store may delete downloaded asset packs to make room.</param>
public sealed record AppUpdateOptions(AppUpdateType Type, bool AllowAssetPackDeletion)
{
    /// <summary>An immediate update, with or without leave to delete asset packs.</summary>
    public static AppUpdateOptions Immediate(bool allowAssetPackDeletion = false) => new(AppUpdateType.Immediate, allowAssetPackDeletion);
}
