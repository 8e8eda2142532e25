using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>A combo tooltip's timer: it starts itself again every second while its tooltip lives, and does nothing more yet.</summary>
public sealed class HelpComboPowerPopup : Component
{
    /// <summary>The seconds of one round of the timer.</summary>
    public const double Round = 1;

    protected override void Start() => StartRoutine(Tick());

    private IEnumerator<Wait> Tick()
    {
        yield return Wait.ForSeconds(Round);
        StartRoutine(Tick());
    }
}
