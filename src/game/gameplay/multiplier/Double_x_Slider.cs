using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>
/// The score multiplier bar beside the score: an "X", the multiplier's number and a slider that drains by
/// <see cref="DrainStep"/> every <see cref="DrainInterval"/> s of unpaused play. Nothing in the game lights it, so all it
/// ever does is drain what its template gave the slider when the game screen is made, and blank its texts.
/// </summary>
public sealed class Double_x_Slider : Component
{
    /// <summary>What one drain step takes off the slider.</summary>
    public const float DrainStep = 0.5f;

    /// <summary>Seconds between two drain steps.</summary>
    public const double DrainInterval = 0.1;

    /// <summary>The text of a blank label: the bar is off while its number shows this.</summary>
    public const string Blank = " ";

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The bar's child "Slider".</summary>
    public static GameObject? x_Slider_obj { get => S.SliderObject; set => S.SliderObject = value; }

    /// <summary>The bar's slider.</summary>
    public static Slider? x_Slider { get => S.Slider; set => S.Slider = value; }

    /// <summary>The glow under "MultiplierText".</summary>
    public static Image? Glow { get => S.Glow; set => S.Glow = value; }

    /// <summary>The glow's particles, "Glow_Anim".</summary>
    public static ParticleEmitter? glow_ { get => S.GlowParticles; set => S.GlowParticles = value; }

    /// <summary>The multiplier's number, "SliderText".</summary>
    public static Label? x_SliderText { get => S.Number; set => S.Number = value; }

    /// <summary>The "X", "X_Text".</summary>
    public static Label? X_text { get => S.X; set => S.X = value; }

    /// <summary>The fill's sparkles.</summary>
    public static ParticleEmitter? sparkles { get => S.Sparkles; set => S.Sparkles = value; }

    /// <summary>Whether the drain runs.</summary>
    public static bool SD_running { get => S.Running; set => S.Running = value; }

    /// <summary>Whether the bar is lit; an emptied bar puts it out.</summary>
    public static bool Is_xSliderOn { get => S.On; set => S.On = value; }

    /// <summary>Fades the glow to <paramref name="value"/> over <paramref name="timespan"/> seconds.</summary>
    public static void glow(float value, float timespan)
    {
        if (Glow.Alive())
        {
            Glow.Fade(value, timespan);
        }
    }

    /// <summary>Whether play holds the drain: a pause, an armed bomb or surprise power, the piggy chest or a help tip.</summary>
    public static bool IsHeld() =>
        Constants.isGamePause
        || UI_Manager.bombpower
        || UI_Manager.surprisepower
        || UI_Manager.instance is { isPiggyAvail: true }
        || HelpTipsPopup.Instance is not null;

    /// <summary>The drain: steps the slider down while play does not hold it, then puts the bar out.</summary>
    public static IEnumerator<Wait> x_SliderDecrease()
    {
        SD_running = true;
        while (x_Slider.Alive() && x_Slider.Value != 0)
        {
            yield return Wait.ForSeconds(DrainInterval);
            yield return Wait.While(IsHeld);
            if (x_Slider.Alive())
            {
                x_Slider.Value -= DrainStep;
            }
        }

        Is_xSliderOn = false;
        if (x_Slider.Alive())
        {
            x_Slider.Value = 0;
        }

        LocalizationText(x_SliderText);
        LocalizationText(X_text);
        glow(0, 0.4f);
        glow_?.Stop();
        sparkles?.Stop();
        SD_running = false;
    }

    protected override void Awake()
    {
        var multiplier = Transform.Find("MultiplierText");
        x_Slider_obj = Transform.Find("Slider")?.GameObject;
        x_Slider = x_Slider_obj?.GetComponent<Slider>();
        Glow = multiplier?.Find("Glow")?.GameObject.GetComponent<Image>();
        glow_ = multiplier?.Find("Glow_Anim")?.GameObject.GetComponent<ParticleEmitter>();
        x_SliderText = multiplier?.Find("SliderText")?.GameObject.GetComponent<Label>();
        X_text = multiplier?.Find("X_Text")?.GameObject.GetComponent<Label>();
        sparkles = x_Slider_obj?.Transform.Find("Fill Area/2X_fill/bar_particles")?.GameObject.GetComponent<ParticleEmitter>();
        glow(0, 0.4f);
        StartRoutine(x_SliderDecrease());
    }

    private static void LocalizationText(Label? label)
    {
        if (label.Alive())
        {
            label.Value = Blank;
        }
    }

    private sealed class Shared
    {
        public GameObject? SliderObject;
        public Slider? Slider;
        public Image? Glow;
        public ParticleEmitter? GlowParticles;
        public Label? Number;
        public Label? X;
        public ParticleEmitter? Sparkles;
        public bool Running;
        public bool On;
    }
}
