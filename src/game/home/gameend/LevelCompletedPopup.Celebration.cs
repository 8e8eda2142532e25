using System.Globalization;
using System.Numerics;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Gameplay;

namespace Tessarine.Home;

// The best score and its celebration: the stored best and the bomb count brought up to date, a new best reported and stored
// and celebrated with fireworks, and the hop of the score card's dice at every game over.
public sealed partial class LevelCompletedPopup
{
    /// <summary>The dice on the score card, in order.</summary>
    public List<RectTransform> Dices { get; } = [];

    /// <summary>The dice's rest positions.</summary>
    public List<Vector2> DicesPosition { get; } = [];

    /// <summary>The dice's rest rotations in degrees.</summary>
    public List<float> DiceRotatePosition { get; } = [];

    /// <summary>The shine behind the best score, after the slide-in when no better score was made.</summary>
    public ParticleEmitter? BestScoreShines;

    /// <summary>The shine on the crown of a new best.</summary>
    public ParticleEmitter? CrownShines;

    /// <summary>The fireworks of a new best, in the order they go off.</summary>
    public List<ParticleEmitter> Sparkles { get; } = [];

    /// <summary>The new-best shield, shown 3 s into the celebration.</summary>
    public GameObject? shield_win;

    /// <summary>The rays behind a new best.</summary>
    public GameObject? NewBestRays;

    /// <summary>Whether this game made a new best.</summary>
    public bool IsNewBest { get; private set; }

    private void HideCelebration()
    {
        shield_win?.SetActive(false);
        NewBestRays?.SetActive(false);
        FrameLog.Info("CRACKERSOBJ: " + (shield_win?.Name ?? string.Empty));
    }

    private void UpdateBestScore()
    {
        if (Profile is not { } profile)
        {
            return;
        }

        var record = profile._UserProfileData;
        var score = FinalScore;
        var bombLabel = DataContext.Of(World).Links.BombPowerLabel?.Invoke();
        GPGSUdpate = (bombLabel is not null && bombLabel != record._BombPowerCount.ToString(CultureInfo.InvariantCulture)) || score > record._BestScore;
        FrameLog.Info("<GPGS> isUpdate: " + GPGSUdpate);
        if (bombLabel is not null)
        {
            record._BombPowerCount = bombLabel == "+" ? 0 : Parse(bombLabel);
        }

        if (score > record._BestScore)
        {
            FrameLog.Info("<GPGS> SCOREVALUGREATER");
            DataContext.Of(World).Links.AddLeaderboardScore?.Invoke(score);
            SetBest(ScoreValue);
            record._BestScore = score;
            IsNewBest = true;
            Celebrate();
        }
        else
        {
            SetBest(BestScoreValue);
        }

        StartRoutine(DicesAnimation(score, record._BestScore));
        if (GPGSUdpate)
        {
            GPGSUdpate = false;
            FrameLog.Info("<GPGS> GPGS DAta Update");
            record.UserProfileDataClassToXml(true);
        }
    }

    private void SetBest(string text)
    {
        if (Best.Alive())
        {
            Best.Value = text;
        }
    }

    // The fireworks of a new best: each sound on its own delay, the sparkles at once, the shield 3 s in.
    private void Celebrate()
    {
        var sounds = GameAudio.For(World).Sounds;
        foreach (var (delay, clip) in (ReadOnlySpan<(double, string)>)[
                     (0, GameSounds.New_HighScoreSound), (2, GameSounds.OnBlast_1_Sound), (2, GameSounds.OnBlast_1_Sound),
                     (2.5, GameSounds.OnBlast_2_Sound), (3, GameSounds.OnBlast_3_Sound), (3.5, GameSounds.OnBlast_2_Sound),
                     (4, GameSounds.OnBlast_1_Sound)])
        {
            StartRoutine(onBlast(delay, sounds.Effect(clip)));
        }

        foreach (var sparkle in Sparkles)
        {
            sparkle.Play();
        }

        CrownShines?.Play();
        if (NewBestRays.Alive())
        {
            NewBestRays.SetActive(true);
            NewBestRays.Transform.Rotate(-360, 12, RotateMode.FullTurn).SetEase(EaseType.Linear).SetLoops(-1);
        }

        FrameLog.Info("CRACKERS");
        StartRoutine(CrackersInstantiate());
    }

    private static IEnumerator<Wait> onBlast(double delay, AudioClip? clip)
    {
        if (delay > 0)
        {
            yield return Wait.ForSeconds(delay);
        }

        UIAudioController.Instance.OnPlayAudioOneShot(clip);
    }

    private IEnumerator<Wait> CrackersInstantiate()
    {
        yield return Wait.ForSeconds(3);
        FrameLog.Info("CRACKERSOBJ");
        if (!shield_win.Alive())
        {
            yield break;
        }

        FrameLog.Info("CRACKERSOBJ: " + shield_win.Name);
        shield_win.SetActive(true);
        shield_win.Transform.LocalScale = Vector2.Zero;
        shield_win.Transform.Scale(1f, 0.45).SetEase(EaseType.OutBack);
    }

    private IEnumerator<Wait> DicesAnimation(int score, int storedBest)
    {
        if (score < storedBest)
        {
            UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(GameSounds.NoHighScore_Sound));
        }

        for (var i = 0; i < Dices.Count; i++)
        {
            yield return Wait.ForSeconds(0.1);
            var die = Dices[i];
            if (!die.Alive())
            {
                continue;
            }

            var rest = i < DicesPosition.Count ? DicesPosition[i] : die.AnchoredPosition;
            var turn = i < DiceRotatePosition.Count ? DiceRotatePosition[i] : 0;
            Sequence.Create()
                .Append(die.AnchorPosY(70 - (6 * i), 0.4))
                .Insert(0.1, die.Rotate(turn >= 0 ? -20 : 20, 0.3))
                .Append(die.AnchorPosY(rest.Y, 0.4).SetEase(EaseType.InSine))
                .Insert(0.3, die.Rotate(turn, 0.4))
                .SetTarget(die);
        }
    }

    // When the panel is in place, the buttons spring up and the best either pulses (a better score is still to come) or shines.
    private void SlideInEnd()
    {
        ScaleIn(PlayContinue);
        ScaleIn(Retry);
        var stored = Profile?._UserProfileData._BestScore ?? 0;
        if (FinalScore < stored)
        {
            Best?.GetComponent<BestScore_Anim>()?.BestScoreAnim();
        }
        else
        {
            BestScoreShines?.Play();
        }
    }

    private static void ScaleIn(GameObject? button)
    {
        if (!button.Alive())
        {
            return;
        }

        button.Transform.Scale(1f, 0.5).SetEase(EaseType.OutBack).OnComplete(() =>
        {
            button.Transform.LocalScale = Vector2.One;
            FrameLog.Info("PlayContinue:" + button.Transform.Size + " " + button.Transform.LocalScale);
        });
    }
}
