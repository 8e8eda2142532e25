using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Gameplay;

/// <summary>The score token that flies from the lit multiplier bar towards the score board, then pops and goes.</summary>
public sealed class SliderScoreAnim : Component
{
    /// <summary>The built-in template the game screen makes a token from.</summary>
    public const string ResourcePath = "Prefabs/xSliderScoreAnim";

    /// <summary>The score board's burst, found when the token starts.</summary>
    public ParticleEmitter? onScoreAdd;

    /// <summary>The bar's number, handed over by the game screen; the token does not use it.</summary>
    public Label? text;

    protected override void OnEnable()
    {
        onScoreAdd = UI_Manager.instance?.ScoreBoards?.Transform.Find("Score/onScoreAddAnim")?.GameObject.GetComponent<ParticleEmitter>();
        Sequence.Create()
            .Insert(0, Transform.LocalMoveX(106, 0.5).SetEase(EaseType.InSine))
            .Insert(0, Transform.LocalMoveY(53, 0.5).SetEase(EaseType.OutQuad))
            .Insert(0, Transform.Scale(new Vector2(1.2f, 1.2f), 0.25))
            .Insert(0, Transform.Scale(Vector2.One, 0.25))
            .OnComplete(Land);
    }

    private void Land()
    {
        onScoreAdd?.Play();
        Transform.Scale(Vector2.Zero, 0.2);
        GameObject.Destroy(GameObject, 0.5);
    }
}
