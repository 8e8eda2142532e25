using Tessarine.Engine;

namespace Tessarine.Frame;

public static partial class ExtentionMenthods
{
    /// <summary>The content of a window, grown and shrunk by its animation.</summary>
    public const string MainContentPath = "MainContent";

    /// <summary>The content of a window that follows the safe area.</summary>
    public const string SafeAreaMainContentPath = "SafeArea/MainContent";

    /// <summary>Plays a window's open animation: the dim fades in and the content grows after 0.1 s.</summary>
    /// <returns>False: no animation is left pending, so the caller keeps the window as it is.</returns>
    public static bool OnWindowSpawned(GameObject window)
    {
        ArgumentNullException.ThrowIfNull(window);
        Find<FadeGameObjectAnim>(window, ScaleGameObjectAnim.BlackBgName)?.DoFadeInAnim();
        Find<ScaleGameObjectAnim>(window, MainContentPath)?.DoScaleUpAnim(0.1f);
        Find<ScaleGameObjectAnim>(window, SafeAreaMainContentPath)?.DoScaleUpAnim(0.1f);
        return false;
    }

    /// <summary>Plays a window's close animation: the dim clears and the content shrinks.</summary>
    /// <param name="window">The closing window.</param>
    /// <param name="keepWindow">True for a window kept in the scene, which the animation must leave in place; any other window is destroyed when the animation ends.</param>
    /// <returns>False: no animation is left pending, so the caller removes the window itself.</returns>
    public static bool OnWindowDespawned(GameObject window, bool keepWindow = false)
    {
        ArgumentNullException.ThrowIfNull(window);
        var destroyed = keepWindow ? null : window;
        Find<FadeGameObjectAnim>(window, ScaleGameObjectAnim.BlackBgName)?.DoFadeOutAnim();
        Find<ScaleGameObjectAnim>(window, MainContentPath)?.DoScaleDownAnim(destroyed, 0);
        Find<ScaleGameObjectAnim>(window, SafeAreaMainContentPath)?.DoScaleDownAnim(destroyed, 0);
        return false;
    }

    private static T? Find<T>(GameObject window, string path)
        where T : class => window.Transform.Find(path)?.GetComponent<T>();
}
