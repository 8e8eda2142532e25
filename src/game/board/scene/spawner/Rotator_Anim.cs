using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Frame;

namespace Tessarine.Board;

/// <summary>
/// The idle hint on the spawner's rotator: when the current piece is left untouched for a while, the piece shakes and, for a
/// pair, the rotator spins once and settles on the pair's resting angle.
/// </summary>
/// <remarks>
/// A repeating tick may start a countdown; the countdown climbs in steps of 0.5 every 0.1 s up to <see cref="dur"/>, and a
/// finger on the spawner at any step drops it. Only one countdown runs at a time.
/// </remarks>
public sealed class Rotator_Anim : Component
{
    /// <summary>Seconds from the rotator's first showing to the first tick.</summary>
    public const double FirstTick = 10;

    /// <summary>Seconds between ticks.</summary>
    public const double TickInterval = 5;

    /// <summary>Seconds from a tick to the countdown's first step.</summary>
    public const double CountdownDelay = 1;

    /// <summary>Seconds between two steps of the countdown.</summary>
    public const double StepSeconds = 0.1;

    /// <summary>What one step adds to <see cref="value"/>.</summary>
    public const float StepSize = 0.5f;

    /// <summary>Seconds of the rotator's one spin for a pair.</summary>
    public const double SpinSeconds = 5;

    /// <summary>The countdown's length in steps of <see cref="StepSize"/>; a multiple of 0.5.</summary>
    public float dur = 50;

    /// <summary>The countdown's progress; 0 when idle.</summary>
    public float value;

    /// <summary>A countdown is running.</summary>
    public bool SD_running;

    /// <summary>The player's finger is down on the spawner; the drag input sets it on every press and clears it on every release.</summary>
    public bool clicked;

    protected override void Start()
    {
        FrameLog.Info("START");
        InvokeRepeating(Rotate, FirstTick, TickInterval);
    }

    /// <summary>One tick: starts a countdown when there is a piece to nudge and nothing else has the player's attention.</summary>
    public void Rotate()
    {
        var spawner = Cube_Spawner.Instance;
        var powers = BoardLinks.Screen?.Powers;
        if (spawner?.CurrentDice is null || powers is { bombpower: true } or { surprisepower: true } || spawner.isPlayHelpTipsAvailable)
        {
            return;
        }

        StartRoutine(Rotator());
    }

    /// <summary>The countdown to the hint.</summary>
    public IEnumerator<Wait> Rotator()
    {
        yield return Wait.ForSeconds(CountdownDelay);
        if (SD_running)
        {
            yield break;
        }

        SD_running = true;
        while (value != dur)
        {
            yield return Wait.ForSeconds(StepSeconds);
            value += StepSize;
            if (clicked)
            {
                SD_running = false;
                value = 0;
                yield break;
            }
        }

        DiceShake();
        RotateAnim();
        value = 0;
        SD_running = false;
    }

    /// <summary>Shakes the current piece: a single die itself, both dice of a pair.</summary>
    public void DiceShake()
    {
        var spawner = Cube_Spawner.Instance;
        var piece = spawner?.CurrentDice;
        var powers = BoardLinks.Screen?.Powers;
        if (piece is null || powers is { bombpower: true } or { freebombpower: true } || spawner!.isPlayHelpTipsAvailable)
        {
            return;
        }

        switch (piece.GetComponent<DiceEnterAnimation>())
        {
            case { Single: true }:
                piece.GetComponent<ShakeAnim>()?.Shake_Anim();
                break;
            case { Double: true }:
                piece.Transform.Find(BoardNames.FirstCube)?.GameObject.GetComponent<ShakeAnim>()?.Shake_Anim();
                piece.Transform.Find(BoardNames.SecondCube)?.GameObject.GetComponent<ShakeAnim>()?.Shake_Anim();
                break;
        }
    }

    /// <summary>For a pair, one full turn of the rotator, then back to the pair's resting angle.</summary>
    public void RotateAnim()
    {
        if (Cube_Spawner.Instance?.CurrentDice?.GetComponent<DiceEnterAnimation>() is not { Double: true })
        {
            return;
        }

        // One whole turn from wherever the rotator rests, however far round that is.
        Transform.Rotate(Transform.LocalRotation - 360f, SpinSeconds, RotateMode.FullTurn).OnComplete(RotatorExactPosition);
    }

    /// <summary>Turns the rotator to the resting angle of the pair's orientation.</summary>
    public void RotatorExactPosition()
    {
        if (RotateAround.Instance is not { } rotation)
        {
            return;
        }

        switch (rotation.Cube1_index)
        {
            case 0 or 2:
                rotation.Rotator_(2);
                break;
            case 1 or 3:
                rotation.Rotator_(1);
                break;
        }
    }
}
