using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Space;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Gameplay;

/// <summary>
/// The On Fire bar: a ring that fills from empty to full, counted in whole tenths (0 to 150). Star dice fill it a tenth every
/// 0.1 s, one fill after another; a sparkle rides the ring's end on a pivot at its centre.
/// </summary>
public sealed class TreasureHunt_Increment : Component
{
    private const double FillTick = 0.1;
    private int value;
    private int pending;

    /// <summary>The ring's coloured part, filled round by the bar's value.</summary>
    public Image? Fill;

    /// <summary>The pivot at the ring's centre that carries the sparkle round the ring.</summary>
    public RectTransform? particleContainer;

    /// <summary>The sparkle at the ring's moving end.</summary>
    public ParticleEmitter? bar_particle;

    /// <summary>Raised when a fill ends on a full bar.</summary>
    public Action? Filled { get; set; }

    /// <summary>The bar's value in tenths.</summary>
    public int Value => value;

    /// <summary>Whether the bar is full.</summary>
    public bool IsFull => value == OnFireRules.FullTenths;

    /// <summary>A fill is running; fills that arrive meanwhile wait for it.</summary>
    public bool SD_running { get; private set; }

    /// <summary>The value the running fill aims for.</summary>
    public int totalcount { get; private set; }

    /// <summary>Sets the bar at once, kept within empty and full; the sparkle goes to the new end.</summary>
    public void SetValue(int tenths)
    {
        value = Math.Clamp(tenths, 0, OnFireRules.FullTenths);
        if (Fill.Alive())
        {
            Fill.FillAmount = value / (float)OnFireRules.FullTenths;
        }

        if (particleContainer.Alive())
        {
            Tweener.Kill(particleContainer);
            particleContainer.LocalRotation = -OnFireRules.SparkleAngle(value);
        }
    }

    /// <summary>Adds <paramref name="tenths"/> to the bar, after any fill that is running.</summary>
    public void SliderValueIncreement(int tenths)
    {
        pending++;
        StartRoutine(SliderIncrease(tenths));
    }

    /// <summary>Whether a fill is running or waiting.</summary>
    public bool IsFilling => SD_running || pending > 0;

    /// <summary>Stops every fill, running or waiting.</summary>
    public void StopFilling()
    {
        StopRoutine(nameof(SliderIncrease));
        pending = 0;
        SD_running = false;
    }

    /// <summary>Shows and plays the sparkle, or hides and stops it.</summary>
    public void ShowSparkle(bool on)
    {
        if (!bar_particle.Alive())
        {
            return;
        }

        bar_particle.GameObject.SetActive(on);
        if (on)
        {
            bar_particle.Play();
        }
        else
        {
            bar_particle.Stop(true);
        }
    }

    private IEnumerator<Wait> SliderIncrease(int tenths)
    {
        yield return Wait.While(() => SD_running);
        pending--;
        if (tenths <= 0)
        {
            yield break;
        }

        SD_running = true;
        totalcount = value + tenths;
        while (value < totalcount && value < OnFireRules.FullTenths)
        {
            SetValue(value + 1);
            yield return Wait.ForSeconds(FillTick);
        }

        SD_running = false;
        if (IsFull)
        {
            Filled?.Invoke();
        }
    }
}
