using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>What this part adds to the main scene: its managers, the presenter of the services' own surfaces, and its popups.</summary>
public static class SocialSetup
{
    /// <summary>The popups of the review, rate-us and update flows, by screen name.</summary>
    public static IReadOnlyDictionary<string, Func<GameObject>> Screens { get; } = new Dictionary<string, Func<GameObject>>(StringComparer.Ordinal)
    {
        [RateUs_Manage.LoveOurGameScreen] = LoveOurGame.Template,
        [RateUs_Manage.LikeTheGameScreen] = LikeTheGame.Template,
        [RateUs_Manage.RateUsPopupScreen] = RateUsPopup.Template,
        [RateUs_Manage.RateUsStarPopupScreen] = RateUsStarPopup.Template,
        [UpdateAvailablePopup.ScreenName] = UpdateAvailablePopup.Template,
    };

    /// <summary>Adds the popups to the stack's catalogue.</summary>
    public static ScreenCatalogue AddScreens(ScreenCatalogue catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        foreach (var (name, template) in Screens)
        {
            catalogue = catalogue.With(name, template);
        }

        return catalogue;
    }

    /// <summary>Adds the managers to the main scene, each on its own root made by <paramref name="root"/>.</summary>
    public static void AddManagers(Func<string, GameObject> root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root(nameof(PlatformOverlayPresenter)).AddComponent<PlatformOverlayPresenter>();
        root(nameof(GPGSManager)).AddComponent<GPGSManager>();
        root(nameof(NativeReview_Manager)).AddComponent<NativeReview_Manager>();
        root(nameof(RateUs_Manage)).AddComponent<RateUs_Manage>();
        root(nameof(InAppUpdateController)).AddComponent<InAppUpdateController>();
    }
}
