namespace Tessarine.Home;

/// <summary>How many achievements the home screen's badge counts: those listed whose current tier is reached and not yet claimed.</summary>
public static class AchievementBadge
{
    /// <summary>The count over <paramref name="achievements"/>.</summary>
    /// <remarks>The current tier is the one after the claimed ones; once every tier is claimed it is the last one.</remarks>
    public static int Count(IEnumerable<AchievementState> achievements)
    {
        ArgumentNullException.ThrowIfNull(achievements);
        var count = 0;
        foreach (var a in achievements)
        {
            var index = a.star == a.targetCount ? a.star - 1 : a.star;
            if (a.isShow && index >= 0 && index < a.target.Count && a.target[index] is { targetCompleted: true, rewardCollected: false })
            {
                count++;
            }
        }

        return count;
    }
}
