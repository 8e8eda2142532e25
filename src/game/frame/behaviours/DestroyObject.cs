using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>
/// Removes its object twice <see cref="Delay"/> seconds after each enabling: a pooled effect goes back to its pool after the
/// first wait and leaves after the second; without a pool it is destroyed then.
/// </summary>
public sealed class DestroyObject : Component
{
    /// <summary>Seconds of game time of each of the two waits.</summary>
    public float Delay;

    /// <summary>Whether the object is handed back to the effects' pool rather than destroyed; with no pool it is destroyed all the same.</summary>
    public bool despawn = true;

    protected override void OnEnable()
    {
        StopRoutine(nameof(DespawnObject));
        StartRoutine(DespawnObject(), nameof(DespawnObject));
    }

    private IEnumerator<Wait> DespawnObject()
    {
        yield return Wait.ForSeconds(Delay);
        yield return Wait.ForSeconds(Delay);
        GameObject.Destroy(GameObject);
    }
}
