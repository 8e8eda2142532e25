using Tessarine.Engine;

namespace Tessarine.Social;

/// <summary>What this part adds to the main scene: its managers.</summary>
public static class SocialSetup
{
    /// <summary>Adds the managers to the main scene, each on its own root made by <paramref name="root"/>.</summary>
    public static void AddManagers(Func<string, GameObject> root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root(nameof(GPGSManager)).AddComponent<GPGSManager>();
        root(nameof(NativeReview_Manager)).AddComponent<NativeReview_Manager>();
        root(nameof(RateUs_Manage)).AddComponent<RateUs_Manage>();
        root(nameof(InAppUpdateController)).AddComponent<InAppUpdateController>();
        root(nameof(DataBaseManager)).AddComponent<DataBaseManager>();
        root(nameof(NotificationController)).AddComponent<NotificationController>();
        root(nameof(TournamentController)).AddComponent<TournamentController>();
        root(nameof(FacebookManager)).AddComponent<FacebookManager>();
    }
}
