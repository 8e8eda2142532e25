/*
 * Builds the short sounds of buttons, popups, notices and the countdown, each from a few voices
 * added to a new Canvas. Direction carries much of the meaning: closing and refusal fall in pitch,
 * while confirming and opening rise. Nearly all of them are fixed and render the same way each
 * time; only the two with a whoosh take an Rng. The catalogue wraps the fixed ones in a lambda
 * that ignores the Rng, so they fit the same Render delegate.
 */
using Tessarine.SoundGen.Synthesis;
using static Tessarine.SoundGen.Synthesis.Pitch;

namespace Tessarine.SoundGen.Effects;

/// <summary>The recipes of the buttons, popups and small notices.</summary>
internal static partial class Sounds
{
    private static Canvas ButtonTap()
    {
        return new Canvas(0.2)
            .Add(0, Synth.Thump(1500, 720, 0.09, 0.018, slide: 0.012))
            .Add(0, Synth.Bell(Hz(C6), 0.16, 0.035, 0.3), 0.3);
    }

    /// <summary>
    /// Two notes a fifth apart, C5 then G5, set this apart from the single tap; the bell doubles
    /// the second an octave higher.
    /// </summary>
    private static Canvas ButtonPlayTap()
    {
        return new Canvas(0.6)
            .Add(0, Synth.Thump(900, 600, 0.06, 0.015, slide: 0.01), 0.5)
            .Add(0, Synth.Marimba(Hz(C5), 0.4, 0.12))
            .Add(0.065, Synth.Marimba(Hz(G5), 0.5, 0.16))
            .Add(0.065, Synth.Bell(Hz(G6), 0.5, 0.12, 0.4), 0.25);
    }

    private static Canvas ButtonClose()
    {
        return new Canvas(0.3)
            .Add(0, Synth.Thump(950, 380, 0.12, 0.03, slide: 0.02))
            .Add(0.01, Synth.Marimba(Hz(G4), 0.25, 0.06), 0.45);
    }

    /// <summary>
    /// A falling knock answered by a rising one 0.075 s later, like a switch going over and back
    /// up.
    /// </summary>
    private static Canvas ButtonSwap()
    {
        return new Canvas(0.3)
            .Add(0, Synth.Thump(1300, 850, 0.08, 0.016, slide: 0.01))
            .Add(0.075, Synth.Thump(800, 1250, 0.08, 0.016, slide: 0.012))
            .Add(0.075, Synth.Bell(Hz(E6), 0.15, 0.04, 0.3), 0.25);
    }

    private static Canvas Error()
    {
        // A soft, hollow two-note "no": odd harmonics only, falling a step.
        static double[] Hoot(int midi) =>
            Envelope.Shape(Synth.Tone(_ => Hz(midi), 0.16, 1, 0, 0.12, 0, 0.04), Envelope.Hit(0.008, 0.07));

        var canvas = new Canvas(0.45).Add(0, Hoot(D4)).Add(0.15, Hoot(C4));
        // Soften works on the samples in place, so it must come after both notes are added;
        // anything added later would keep its full brightness.
        Filter.Soften(canvas.Channels[0], 2500, periodic: false);
        return canvas;
    }

    private static Canvas PopupOpen(Rng rng)
    {
        // The factor t * 4 reaches 1 at 0.25 s, so the sweep ends at 2850 Hz as a straight one
        // would, but lags on the way: about 1160 Hz at the halfway point instead of 1725.
        var air = Envelope.Shape(Synth.Whoosh(0.25, t => 600 + (9000 * t * t * 4), 1.4, rng), Envelope.Arch(0.16, 0.25));
        return new Canvas(0.6)
            .Add(0, air, 0.35)
            .Add(0.14, Synth.Bell(Hz(E6), 0.45, 0.14, 0.5), 0.7)
            .Add(0.14, Synth.Thump(500, 800, 0.05, 0.015, slide: 0.01), 0.4);
    }

    private static Canvas Notification()
    {
        return new Canvas(1.0)
            .Add(0, Synth.Bell(Hz(G5), 0.9, 0.3, 0.6))
            .Add(0.12, Synth.Bell(Hz(C6), 0.9, 0.35, 0.6));
    }

    private static Canvas CardFlip(Rng rng)
    {
        // Sweeps from 1800 to 5400 Hz in 0.09 s; the card's slap follows at 0.045 s, halfway
        // through.
        var flick = Envelope.Shape(Synth.Whoosh(0.09, t => 1800 + (40000 * t), 1.8, rng), Envelope.Hit(0.01, 0.025));
        return new Canvas(0.2)
            .Add(0, flick)
            .Add(0.045, Synth.Thump(650, 320, 0.08, 0.02, slide: 0.01), 0.7);
    }

    private static Canvas CheckMark()
    {
        return new Canvas(0.9)
            .Add(0, Synth.Marimba(Hz(E5), 0.4, 0.1))
            .Add(0.08, Synth.Bell(Hz(A5), 0.8, 0.25, 0.7))
            .Add(0.16, Synth.Bell(Hz(E6), 0.7, 0.2, 0.5), 0.45);
    }

    private static Canvas TimerTick()
    {
        return new Canvas(0.1)
            .Add(0, Synth.Thump(1900, 1650, 0.05, 0.009, slide: 0.005))
            .Add(0, Synth.Marimba(Hz(A5), 0.06, 0.02), 0.5);
    }

    /// <summary>
    /// Repeats the thump of TimerTick at half gain under the bells, so the last second still
    /// belongs to the countdown; change both together.
    /// </summary>
    private static Canvas TimerZero()
    {
        return new Canvas(1.1)
            .Add(0, Synth.Bell(Hz(A5), 1.0, 0.4, 0.7))
            .Add(0, Synth.Bell(Hz(A6), 0.8, 0.25, 0.4), 0.35)
            .Add(0, Synth.Thump(1900, 1650, 0.05, 0.009, slide: 0.005), 0.5);
    }

    private static Canvas Retry()
    {
        var canvas = new Canvas(0.7);
        int[] run = [C5, D5, E5, G5, A5, C6];
        for (var i = 0; i < run.Length; i++)
        {
            canvas.Add(i * 0.038, Synth.Marimba(Hz(run[i]), 0.35, 0.09), 0.55 + (i * 0.08));
        }

        // The length times the spacing gives 0.228 s, one beat after the last note, so the closing
        // bell keeps its place if notes are added to the run.
        return canvas.Add(run.Length * 0.038, Synth.Bell(Hz(C6), 0.45, 0.16, 0.5), 0.4);
    }
}
