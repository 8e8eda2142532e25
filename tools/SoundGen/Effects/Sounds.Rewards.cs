/*
 * Builds the sounds of coins, rewards, final scores and fireworks, and the two longer jingles. The
 * larger ones share one plan: a run of evenly spaced notes, then a chord placed where the next
 * note would fall, with bells or filtered noise ringing over it. Those chord times are written as
 * plain numbers, so a change to a run's length or spacing means moving the chord, pads and shimmer
 * too. CoinDing is the shared building block and returns bare samples instead of a Canvas, so that
 * other recipes can scatter it.
 */
using Tessarine.SoundGen.Synthesis;
using static Tessarine.SoundGen.Synthesis.Pitch;

namespace Tessarine.SoundGen.Effects;

/// <summary>The recipes of coins, rewards, scores and celebrations.</summary>
internal static partial class Sounds
{
    /// <summary>
    /// Makes one coin: a very short low note, then a longer high one at 0.065 s, just before the
    /// first ends. The pitches are note numbers, not Hz, and level scales both notes. It mixes on a
    /// canvas of its own and hands back channel 0, ready for Add; EmoteRich uses it as well.
    /// </summary>
    private static double[] CoinDing(int low, int high, double level = 1)
    {
        var ding = Synth.Bell(Hz(high), 0.6, 0.22, 0.5);
        var first = Synth.Bell(Hz(low), 0.07, 0.05, 0.5);
        var canvas = new Canvas(0.66).Add(0, first, level * 0.8).Add(0.065, ding, level);
        return canvas.Channels[0];
    }

    private static Canvas Coin() => new Canvas(0.7).Add(0, CoinDing(E6, A6));

    private static Canvas CoinsCollect(Rng rng)
    {
        var canvas = new Canvas(1.2);
        (int Low, int High)[] pairs = [(E6, A6), (D6, G6), (G6, C7), (E6, A6), (A6, D7), (G6, C7)];
        for (var i = 0; i < pairs.Length; i++)
        {
            // The shift of at most 0.01 s is smaller than the 0.07 s spacing, so the coins stay in
            // order but lose their machine-like beat. Gain falls from 1 to 0.55.
            canvas.Add((i * 0.07) + rng.Range(0, 0.01), CoinDing(pairs[i].Low, pairs[i].High), 1 - (i * 0.09));
        }

        return canvas;
    }

    private static Canvas Reward(Rng rng)
    {
        var canvas = new Canvas(1.7);
        int[] run = [C5, E5, G5, C6];
        for (var i = 0; i < run.Length; i++)
        {
            canvas.Add(i * 0.07, Synth.Marimba(Hz(run[i]), 0.5, 0.14), 0.7);
        }

        foreach (var note in new[] { C6, E6, G6 })
        {
            // Four run notes at 0.07 s put the next beat at 4 * 0.07 = 0.28 s, where the chord and
            // the shimmer enter.
            canvas.Add(0.28, Synth.Bell(Hz(note), 1.3, 0.45, 0.55), 0.45);
        }

        var shimmer = Envelope.Shape(Filter.BandPass(Synth.Noise(1.1, rng), _ => 7500, 1.5), t => Math.Exp(-t / 0.35) * (0.6 + (0.4 * Math.Sin(2 * Math.PI * 21 * t))));
        return canvas.Add(0.28, shimmer, 0.1);
    }

    private static Canvas RewardClaim()
    {
        return new Canvas(0.8)
            .Add(0, Synth.Thump(350, 850, 0.08, 0.02, slide: 0.02), 0.7)
            .Add(0.05, Synth.Bell(Hz(G5), 0.6, 0.18, 0.5), 0.8)
            .Add(0.12, Synth.Bell(Hz(C6), 0.7, 0.25, 0.5));
    }

    private static Canvas GameOver(Rng rng)
    {
        var canvas = new Canvas(2.4);
        int[] fall = [A4, G4, E4, D4, C4];
        for (var i = 0; i < fall.Length; i++)
        {
            // Only the last note is held, 1.2 s against 0.5 s, with a slower decay, so the falling
            // line comes to rest on C4 at 0.8 s.
            canvas.Add(i * 0.2, Synth.Marimba(Hz(fall[i]), i == fall.Length - 1 ? 1.2 : 0.5, i == fall.Length - 1 ? 0.35 : 0.16), 0.9);
        }

        canvas.Add(0.3, Synth.Pad(Hz(C3), 2.0, 0.5, 1.2, rng), 0.25);
        return canvas.Add(0.3, Synth.Pad(Hz(G3), 2.0, 0.5, 1.2, rng), 0.18);
    }

    private static Canvas NoNewBest(Rng rng)
    {
        // E5 falling to C5 over a pad on A3 spells A minor, which makes the result gently sad
        // without the long fall of GameOver.
        return new Canvas(1.3)
            .Add(0, Synth.Marimba(Hz(E5), 0.5, 0.16))
            .Add(0.22, Synth.Marimba(Hz(C5), 0.9, 0.3))
            .Add(0.1, Synth.Pad(Hz(A3), 1.1, 0.3, 0.7, rng), 0.2);
    }

    private static Canvas NewBest(Rng rng)
    {
        var canvas = new Canvas(2.5);
        int[] run = [C5, E5, G5];
        for (var i = 0; i < run.Length; i++)
        {
            canvas.Add(i * 0.1, Synth.Pluck(Hz(run[i]), 0.4, 0.15, 0.6), 0.8);
            canvas.Add(i * 0.1, Synth.Marimba(Hz(run[i]), 0.4, 0.12), 0.5);
        }

        foreach (var note in new[] { C5, G5, C6, E6, G6 })
        {
            canvas.Add(0.32, Synth.Pluck(Hz(note), 1.8, 0.6, 0.55), 0.38);
            // Every chord note gets a quiet bell an octave above it; adding 12 works because notes
            // are counted in semitones.
            canvas.Add(0.32, Synth.Bell(Hz(note + 12), 1.6, 0.45, 0.4), 0.18);
        }

        var shimmer = Envelope.Shape(Filter.BandPass(Synth.Noise(1.6, rng), _ => 8000, 1.5), t => Math.Exp(-t / 0.5) * (0.6 + (0.4 * Math.Sin(2 * Math.PI * 17 * t))));
        return canvas.Add(0.32, shimmer, 0.1);
    }

    /// <summary>
    /// Takes a variant from 0 to 2, although the catalogue numbers its files 1 to 3 and subtracts
    /// one. The variant picks the sparkle notes and makes the later bursts deeper (130, 118, 106
    /// Hz) with a higher crackle (3500, 4000, 4500).
    /// </summary>
    private static Canvas Firework(int variant, Rng rng)
    {
        int[][] sparkles = [[C7, E7], [A6, D7], [G6, C7, E7]];
        var canvas = new Canvas(1.8);
        // The whistle climbs from 900 to 2100 Hz and ends at 0.2 s, exactly when the thump and
        // burst start; move all three together.
        var whistle = Envelope.Shape(Synth.Tone(t => 900 + (6000 * t), 0.2, 1, 0.1), Envelope.Arch(0.15, 0.2));
        canvas.Add(0, whistle, 0.15);
        var burst = Envelope.Shape(Filter.LowPass(Synth.Noise(0.6, rng), t => 300 + (2500 * Math.Exp(-t / 0.08))), Envelope.Hit(0.003, 0.12));
        canvas.Add(0.2, Synth.Thump(130 - (variant * 12), 45, 0.6, 0.15, slide: 0.05), 0.8);
        canvas.Add(0.2, burst, 0.6);
        canvas.Add(0.25, Synth.Crackle(0.9, 40, 3500 + (variant * 500), rng, thinning: 1.4), 0.45);
        var notes = sparkles[variant];
        for (var i = 0; i < notes.Length; i++)
        {
            canvas.Add(0.28 + (i * 0.07), Synth.Bell(Hz(notes[i]), 0.8, 0.2, 0.4), 0.25);
        }

        return canvas;
    }

    private static Canvas JingleLevelComplete(Rng rng)
    {
        var canvas = new Canvas(3.6);
        int[] run = [C5, E5, G5, A5, C6, E6];
        for (var i = 0; i < run.Length; i++)
        {
            canvas.Add(i * 0.09, Synth.Bell(Hz(run[i]), 0.7, 0.25, 0.5), 0.55);
            // The marimba doubles each bell an octave lower, giving the bright run some body.
            canvas.Add(i * 0.09, Synth.Marimba(Hz(run[i] - 12), 0.4, 0.12), 0.35);
        }

        // The landing chord, held over a soft pad, with a last "ta-da" above it.
        foreach (var note in new[] { C5, E5, G5, C6, D6 })
        {
            canvas.Add(0.6, Synth.Pluck(Hz(note), 2.6, 0.8, 0.5), 0.3);
        }

        // The pads start 0.1 s before the chord so that they are already swelling when it lands.
        // They end at 3.5 s, just inside the 3.6 s canvas.
        canvas.Add(0.5, Synth.Pad(Hz(C4), 3.0, 0.3, 1.6, rng), 0.2);
        canvas.Add(0.5, Synth.Pad(Hz(G4), 3.0, 0.3, 1.6, rng), 0.15);
        canvas.Add(0.5, Synth.Bass(Hz(C3), 2.0), 0.35);
        canvas.Add(1.05, Synth.Marimba(Hz(G5), 0.4, 0.12), 0.55);
        canvas.Add(1.2, Synth.Bell(Hz(C6), 2.2, 0.7, 0.5), 0.6);
        var shimmer = Envelope.Shape(Filter.BandPass(Synth.Noise(2.0, rng), _ => 8000, 1.5), t => Math.Exp(-t / 0.6) * (0.6 + (0.4 * Math.Sin(2 * Math.PI * 15 * t))));
        return canvas.Add(0.6, shimmer, 0.06);
    }

    private static Canvas JingleRescue(Rng rng)
    {
        // A second chance: a hopeful question that climbs and stays open on the sixth.
        var canvas = new Canvas(3.0);
        (double At, int Note)[] tune = [(0, A4), (0.15, C5), (0.3, D5), (0.45, E5), (0.75, D5), (0.9, E5), (1.05, G5), (1.2, A5)];
        foreach (var (at, note) in tune)
        {
            canvas.Add(at, Synth.Marimba(Hz(note), 0.6, 0.16), 0.7);
            canvas.Add(at, Synth.Bell(Hz(note + 12), 0.4, 0.1, 0.3), 0.15);
        }

        canvas.Add(0, Synth.Pad(Hz(A3), 1.2, 0.2, 0.6, rng), 0.22);
        canvas.Add(0, Synth.Pad(Hz(E4), 1.2, 0.2, 0.6, rng), 0.16);
        // The harmony moves from A and E down to G and D at 1.2 s, under the final A5. The first
        // pads end at that moment, and these run to 3.0 s, the full length of the canvas.
        canvas.Add(1.2, Synth.Pad(Hz(G3), 1.8, 0.2, 1.2, rng), 0.22);
        canvas.Add(1.2, Synth.Pad(Hz(D4), 1.8, 0.2, 1.2, rng), 0.16);
        canvas.Add(1.2, Synth.Bell(Hz(A5), 1.8, 0.6, 0.5), 0.5);
        return canvas.Add(0, Synth.Bass(Hz(A2), 1.1), 0.3).Add(1.2, Synth.Bass(Hz(G2), 1.6), 0.3);
    }
}
