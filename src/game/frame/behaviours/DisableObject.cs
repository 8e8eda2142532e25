using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Switches its object off <see cref="delayForDisable"/> seconds after each enabling.</summary>
public sealed class DisableObject : Component
{
    /// <summary>Seconds of game time before the object switches off.</summary>
    public float delayForDisable;

    protected override void OnEnable() => StartRoutine(SwitchOff());

    private IEnumerator<Wait> SwitchOff()
    {
        yield return Wait.ForSeconds(delayForDisable);
        GameObject.SetActive(false);
    }
}
