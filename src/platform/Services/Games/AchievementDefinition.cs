namespace Tessarine.Platform.Services;

/// <summary>An achievement as the game set it up on the games service.</summary>
/// <param name="Id">The id the service issued.</param>
/// <param name="Name">Its name on the service's surface.</param>
/// <param name="Description">What earns it.</param>
/// <param name="TotalSteps">For an incremental achievement, the steps that unlock it; 0 for one that is only unlocked.</param>
public sealed record AchievementDefinition(string Id, string Name, string Description, int TotalSteps = 0)
{
    /// <summary>Whether it unlocks by steps.</summary>
    public bool IsIncremental => TotalSteps > 0;
}
