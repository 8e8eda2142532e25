using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Destroys or switches off its object <see cref="delayToDestory"/> seconds after it is enabled; switched off before that, it stays.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>Whether the object is destroyed (true) or only switched off.</summary>
    public bool doDestroyObject = true;

    /// <summary>Seconds of game time after enabling.</summary>
    public float delayToDestory = 0.5f;

    protected override void OnEnable() => Invoke(doDestroyObject ? DestoryThis : DeactivateThis, delayToDestory);

    protected override void OnDisable() => CancelInvoke();

    private void DestoryThis() => GameObject.Destroy(GameObject);

    private void DeactivateThis() => GameObject.SetActive(false);
}
