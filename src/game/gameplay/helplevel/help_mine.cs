using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>Shows a text a while after its object is switched on, and hides it again at once when it is switched off.</summary>
// The component keeps the name that the guided level's templates give it.
#pragma warning disable IDE1006
public sealed class help_mine : Component
#pragma warning restore IDE1006
{
    /// <summary>The text that appears.</summary>
    public GameObject? delayText;

    /// <summary>Seconds before the text appears.</summary>
    public float delayForEnable;

    protected override void OnEnable() => StartRoutine(Reveal());

    protected override void OnDisable()
    {
        if (delayText.Alive())
        {
            delayText.SetActive(false);
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.ForSeconds(delayForEnable);
        if (delayText.Alive())
        {
            delayText.SetActive(true);
        }
    }
}
