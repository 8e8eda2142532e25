using Tessarine.Engine;

namespace Tessarine.Board;

/// <summary>The holder of the next-piece preview.</summary>
public sealed class NextDice : Component
{
    private GameObject? nextDiceVar;

    /// <summary>The preview holder of the running game screen, or none.</summary>
    public static NextDice? Instance => ScreenSlot<NextDice>.Get();

    /// <summary>The piece waiting in the preview, or none.</summary>
    public GameObject? NextDice_Var
    {
        get => nextDiceVar.OrNone();
        set => nextDiceVar = value;
    }

    /// <summary>Destroys the waiting piece.</summary>
    public void Reset()
    {
        GameObject.Destroy(NextDice_Var);
        NextDice_Var = null;
    }

    protected override void Awake() => ScreenSlot<NextDice>.Set(this);

    protected override void OnDestroy() => ScreenSlot<NextDice>.Clear(this);
}
