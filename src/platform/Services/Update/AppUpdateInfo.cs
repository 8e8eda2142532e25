namespace Tessarine.Platform.Services;

/// <summary>What the store knows about updates of the game.</summary>
/// <param name="Availability">Whether an update is published.</param>
/// <param name="AvailableVersion">The published version's name; empty when there is no update.</param>
public sealed record AppUpdateInfo(UpdateAvailability Availability, string AvailableVersion);
