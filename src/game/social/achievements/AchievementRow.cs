using Tessarine.Engine;

namespace Tessarine.Social;

/// <summary>One row of the achievements screen: its collect button hands the row to the screen.</summary>
public sealed class AchievementRow : Component
{
    private AchievementScreen? screen;

    /// <summary>The row's collect button.</summary>
    public void OnCollectButtonPressed()
    {
        if (screen.Alive())
        {
            screen.OnCollectPressed(GameObject);
        }
    }

    internal void Bind(AchievementScreen owner) => screen = owner;
}
