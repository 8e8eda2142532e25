using Tessarine.Engine;

namespace Tessarine.Home;

/// <summary>The help-tip overlay as the screens that start a tip use it, once it has been opened by name.</summary>
public interface IHelpTipStarter
{
    /// <summary>Starts tip <paramref name="tip"/> on <paramref name="target"/> (none for a tip without one), lifting <paramref name="extras"/> above the overlay too.</summary>
    void OnPlayHelpTip(int tip, GameObject? target, IReadOnlyList<GameObject> extras);
}
