using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Destroys its object <see cref="Delay"/> seconds after its first frame.</summary>
public sealed class DeleteObject : Component
{
    /// <summary>Seconds of game time before the object goes.</summary>
    public float Delay;

    protected override void Start() => StartRoutine(Remove());

    private IEnumerator<Wait> Remove()
    {
        yield return Wait.ForSeconds(Delay);
        GameObject.Destroy(GameObject);
    }
}
