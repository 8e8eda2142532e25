/*
 * Builds the sounds of the opponent screens and the emoji bubbles. Many of the emoji voices are
 * imitations made with Synth.Tone: the pitch function bends or wobbles the note, the trailing
 * numbers set the strength of each harmonic, and an envelope shapes the syllable. Where a voice
 * repeats, a static local function makes it and the recipe places it twice with a small change of
 * pitch or level. The envelope's length must match the tone's, so the two numbers are changed
 * together. EmoteRich also borrows CoinDing from the coin recipes.
 */
using Tessarine.SoundGen.Synthesis;
using static Tessarine.SoundGen.Synthesis.Pitch;

namespace Tessarine.SoundGen.Effects;

/// <summary>The recipes of the opponent screens and the emoji bubbles.</summary>
internal static partial class Sounds
{
    private static Canvas ChatPop() =>
        new Canvas(0.3)
            .Add(0, Synth.Thump(600, 1250, 0.06, 0.018, slide: 0.015))
            .Add(0.03, Synth.Bell(Hz(A6), 0.2, 0.06, 0.3), 0.3);

    private static Canvas OpponentFound() =>
        new Canvas(1.4)
            .Add(0, Synth.Bell(Hz(A5), 1.3, 0.5, 0.7))
            .Add(0, Synth.Bell(Hz(A6), 1.0, 0.3, 0.4), 0.4);

    private static Canvas PlayerStand(Rng rng)
    {
        var thud = Envelope.Shape(Filter.LowPass(Synth.Noise(0.15, rng), _ => 800), Envelope.Hit(0.002, 0.03));
        return new Canvas(0.5).Add(0, Synth.Thump(210, 80, 0.35, 0.08, slide: 0.03)).Add(0, thud, 0.4);
    }

    private static Canvas Versus(Rng rng)
    {
        // The swell peaks late, at 0.28 of 0.3 s, so that it runs straight into the hit; every
        // other voice starts at 0.3 s.
        var air = Envelope.Shape(Synth.Whoosh(0.3, t => 600 + (9000 * t), 1.2, rng), Envelope.Arch(0.28, 0.3));
        var burst = Envelope.Shape(Filter.LowPass(Synth.Noise(0.5, rng), t => 300 + (4000 * Math.Exp(-t / 0.06))), Envelope.Hit(0.002, 0.1));
        return new Canvas(1.6)
            .Add(0, air, 0.4)
            .Add(0.3, Synth.Thump(140, 40, 0.8, 0.2, slide: 0.06))
            .Add(0.3, burst, 0.6)
            .Add(0.3, Synth.Pluck(Hz(C4), 1.2, 0.4, 0.75), 0.35)
            .Add(0.3, Synth.Pluck(Hz(G4), 1.2, 0.4, 0.75), 0.3)
            .Add(0.3, Synth.Bell(Hz(C6), 1.2, 0.4, 0.6), 0.25);
    }

    private static Canvas EmoteLaughing()
    {
        // "Ha-ha-ha-ha": four bright, wobbling syllables tumbling down the scale.
        var canvas = new Canvas(0.7);
        int[] notes = [A5, G5, E5, D5];
        for (var i = 0; i < notes.Length; i++)
        {
            var hz = Hz(notes[i]);
            // The pitch wobbles by 2 percent 11 times a second, a little over one cycle in each
            // 0.11 s syllable. Syllables start 0.12 s apart, which leaves a short gap that
            // separates each "ha".
            var ha = Synth.Tone(t => hz * (1 + (0.02 * Math.Sin(2 * Math.PI * 11 * t))), 0.11, 1, 0.5, 0.35, 0.15);
            canvas.Add(i * 0.12, Envelope.Shape(ha, Envelope.Arch(0.02, 0.11)), 1 - (i * 0.1));
        }

        return canvas;
    }

    private static Canvas EmoteCool(Rng rng)
    {
        // Slides up 1.6 octaves, about three times the starting pitch, in 0.25 s; Min then holds
        // the top note for the last 0.05 s. The finger snap waits until 0.34 s, after the slide is
        // over.
        var slide = Envelope.Shape(Synth.Tone(t => Hz(G4) * Math.Pow(2, 1.6 * Math.Min(1, t / 0.25)), 0.3, 1, 0.1), Envelope.Arch(0.2, 0.3));
        var snap = Envelope.Shape(Filter.BandPass(Synth.Noise(0.04, rng), _ => 3000, 1.5), Envelope.Hit(0.0005, 0.008));
        return new Canvas(0.6).Add(0, slide, 0.7).Add(0.34, snap, 1.0).Add(0.34, Synth.Thump(1800, 1200, 0.03, 0.006, slide: 0.003), 0.4);
    }

    private static Canvas EmoteAngry()
    {
        // A grumble: a low, buzzing tone shaken by a fast tremolo, twice.
        static double[] Growl(double hz) =>
            Envelope.Shape(Synth.Tone(t => hz * (1 + (0.03 * Math.Sin(2 * Math.PI * 7 * t))), 0.22, 1, 0.7, 0.5, 0.35, 0.25, 0.15), t => Envelope.Arch(0.03, 0.22)(t) * (0.7 + (0.3 * Math.Sin(2 * Math.PI * 15 * t))));
        // Doubling the frequency raises E2 and D2 by an octave. The second growl is a step lower
        // and starts 0.03 s after the first ends.
        var canvas = new Canvas(0.6).Add(0, Growl(Hz(E2) * 2)).Add(0.25, Growl(Hz(D2) * 2), 0.9);
        Filter.Soften(canvas.Channels[0], 1400, periodic: false);
        return canvas;
    }

    private static Canvas EmoteTeasing()
    {
        // The playground taunt happens to sit on the pentatonic scale already.
        (double At, int Note, double Length)[] tune = [(0, G5, 0.22), (0.22, E5, 0.12), (0.34, A5, 0.16), (0.5, G5, 0.16), (0.66, E5, 0.3)];
        var canvas = new Canvas(1.1);
        foreach (var (at, note, length) in tune)
        {
            // The extra 0.05 s lets each note overlap the next, so the taunt sounds sung and not
            // picked out.
            canvas.Add(at, Envelope.Shape(Synth.Tone(_ => Hz(note), length + 0.05, 1, 0.3, 0.12), Envelope.Arch(0.015, length + 0.05)), 0.8);
            canvas.Add(at, Synth.Marimba(Hz(note), 0.3, 0.08), 0.35);
        }

        return canvas;
    }

    private static Canvas EmoteCrying()
    {
        static double[] Wail(int from, int to) =>
            Envelope.Shape(Synth.Tone(t => (Hz(from) + ((Hz(to) - Hz(from)) * Math.Min(1, t / 0.4))) * (1 + (0.025 * Math.Sin(2 * Math.PI * 6 * t))), 0.45, 1, 0.3, 0.1), Envelope.Arch(0.06, 0.45));
        return new Canvas(1.1).Add(0, Wail(A5, E5)).Add(0.5, Wail(G5, D5), 0.85);
    }

    private static Canvas EmoteLike() =>
        new Canvas(0.7)
            .Add(0, Synth.Thump(500, 1000, 0.06, 0.018, slide: 0.015), 0.8)
            .Add(0.05, Synth.Bell(Hz(C6), 0.5, 0.15, 0.5), 0.8)
            .Add(0.13, Synth.Bell(Hz(G6), 0.6, 0.2, 0.5));

    private static Canvas EmoteLoveKiss(Rng rng)
    {
        var smack = Envelope.Shape(Filter.BandPass(Synth.Noise(0.03, rng), _ => 1100, 2), Envelope.Hit(0.001, 0.006));
        // Rises from 380 to 780 Hz, about an octave, starting under the smack.
        var mwah = Envelope.Shape(Synth.Tone(t => 380 + (1600 * t), 0.25, 1, 0.4, 0.15), Envelope.Arch(0.05, 0.25));
        return new Canvas(1.0)
            .Add(0, smack)
            .Add(0.02, mwah, 0.5)
            .Add(0.3, Synth.Bell(Hz(E6), 0.6, 0.2, 0.4), 0.6)
            .Add(0.38, Synth.Bell(Hz(G6), 0.6, 0.22, 0.4), 0.55);
    }

    private static Canvas EmoteVictory()
    {
        var canvas = new Canvas(1.4);
        int[] run = [G4, C5, E5, G5];
        for (var i = 0; i < run.Length; i++)
        {
            // Four pickup notes 0.09 s apart lead to the held chord at 4 * 0.09 = 0.36 s.
            canvas.Add(i * 0.09, Synth.Pluck(Hz(run[i]), 0.3, 0.1, 0.65), 0.7);
        }

        return canvas
            .Add(0.36, Synth.Pluck(Hz(C6), 1.0, 0.4, 0.65), 0.8)
            .Add(0.36, Synth.Pluck(Hz(E5), 1.0, 0.4, 0.6), 0.4)
            .Add(0.36, Synth.Bell(Hz(C7), 0.8, 0.3, 0.4), 0.2);
    }

    private static Canvas EmoteRich(Rng rng)
    {
        var canvas = new Canvas(1.3);
        int[] highs = [A6, G6, C7, D7, E6];
        for (var i = 0; i < 10; i++)
        {
            var high = highs[rng.Pick(highs.Length)];
            // Ten coins fall at random within 0.6 s, so they overlap freely, and the latest still
            // ends inside the 1.3 s canvas. Step(high, -2) finds the low note two scale steps
            // down, so A6 is paired with E6 as in Coin.
            canvas.Add(rng.Range(0, 0.6), CoinDing(Step(high, -2), high), rng.Range(0.4, 0.8));
        }

        return canvas;
    }

    private static Canvas EmoteBoss(Rng rng)
    {
        var canvas = new Canvas(1.4)
            .Add(0, Synth.Thump(95, 38, 0.5, 0.14, slide: 0.05))
            .Add(0.22, Synth.Thump(95, 38, 0.6, 0.18, slide: 0.05));
        foreach (var note in new[] { C3, G3, C4 })
        {
            var brass = Envelope.Shape(Synth.Tone(_ => Hz(note), 0.9, 1, 0.6, 0.4, 0.28, 0.18, 0.1), Envelope.Arch(0.12, 0.9));
            canvas.Add(0.22, brass, 0.22);
        }

        // Softening comes before the crackle is added on purpose of order: the thumps and brass
        // are dulled, while the crackle keeps its edge.
        Filter.Soften(canvas.Channels[0], 2200, periodic: false);
        return canvas.Add(0.22, Synth.Crackle(0.1, 5, 1500, rng), 0.3);
    }

    private static Canvas EmoteChampagne(Rng rng)
    {
        var cork = Envelope.Shape(Filter.BandPass(Synth.Noise(0.03, rng), _ => 1800, 1.5), Envelope.Hit(0.0005, 0.006));
        var fizz = Synth.Crackle(1.0, 140, 6500, rng, thinning: 2.2);
        return new Canvas(1.4)
            .Add(0, Synth.Thump(750, 260, 0.1, 0.025, slide: 0.012))
            .Add(0, cork, 0.8)
            .Add(0.06, fizz, 0.6)
            .Add(0.1, Synth.Bell(Hz(E7), 0.4, 0.12, 0.3), 0.12);
    }

    private static Canvas EmoteCheers()
    {
        // Two glasses touching: the high, slightly inharmonic ring of thin glass, tuned to C.
        static double[] Clink(double level)
        {
            // The ratios 2.32 and 4.25 are not whole numbers, which is what makes the tone ring
            // like glass and not like a string.
            var hz = Hz(C7);
            var ring = Synth.Tone(_ => hz, 0.8, 1, 0, 0, 0);
            var upper = Synth.Tone(_ => hz * 2.32, 0.8, 0.4);
            var top = Synth.Tone(_ => hz * 4.25, 0.8, 0.15);
            for (var i = 0; i < ring.Length; i++)
            {
                var t = (double)i / Synth.Rate;
                // Higher partials die sooner: after 0.1 s the main tone keeps about 70 percent of
                // its level, the middle one 43 and the top one 14. All three arrays have the same
                // length, so one index serves them, and ring is read before it is overwritten.
                ring[i] = level * ((ring[i] * Math.Exp(-t / 0.28)) + (upper[i] * Math.Exp(-t / 0.12)) + (top[i] * Math.Exp(-t / 0.05)));
            }

            // Applied after the decays, because the main tone still has about 6 percent of its
            // level when the samples stop at 0.8 s.
            Envelope.Swell(ring, 0.001, 0.02);
            return ring;
        }

        return new Canvas(1.1).Add(0, Clink(1)).Add(0.13, Clink(0.8));
    }
}
