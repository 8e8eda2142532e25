/*
 * Builds the sounds of dice, merges, blasts, power pieces and chests, each as a fresh Canvas of
 * fixed length in seconds onto which short voices are added at a start time and gain. The
 * catalogue in All holds these methods as Render delegates, so nothing here runs until a clip is
 * rendered. Add changes the canvas and returns it, which is why some recipes chain the calls and
 * others loop and ignore the result. Recipes with noise or scatter draw from the Rng passed in, so
 * the order of those draws is part of the sound. When a time or length grows, check that the last
 * voice still ends within the canvas.
 */
using Tessarine.SoundGen.Synthesis;
using static Tessarine.SoundGen.Synthesis.Pitch;

namespace Tessarine.SoundGen.Effects;

/// <summary>The recipes of the dice, merges and powers on the board.</summary>
internal static partial class Sounds
{
    /// <summary>The merge chain climbs the scale from C5: step k is the k-th note above it.</summary>
    public const int MergeSteps = 9;

    private static Canvas DicePick()
    {
        // The pitch rises in a straight line from 480 Hz to 480 + 5200 * 0.09 = 948 Hz, nearly an
        // octave.
        var lift = Envelope.Shape(Synth.Tone(t => 480 + (5200 * t), 0.09, 1, 0.2), Envelope.Hit(0.004, 0.03));
        return new Canvas(0.15).Add(0, lift);
    }

    private static Canvas DicePlace(Rng rng)
    {
        var click = Envelope.Shape(Filter.BandPass(Synth.Noise(0.02, rng), _ => 1300, 2), Envelope.Hit(0.0005, 0.004));
        return new Canvas(0.25)
            .Add(0, Synth.Thump(240, 115, 0.2, 0.045, slide: 0.02))
            .Add(0, click, 0.35)
            .Add(0, Synth.Marimba(Hz(C4), 0.2, 0.05), 0.35);
    }

    private static Canvas DiceReturn(Rng rng)
    {
        // Halves the pitch every 0.16 s, so the slide starts at 900 Hz and ends near 378 Hz after
        // 0.2 s; the whoosh below falls with it, from 2500 to 700 Hz.
        var slide = Envelope.Shape(Synth.Tone(t => 900 * Math.Pow(0.5, t / 0.16), 0.2, 1, 0.15), Envelope.Arch(0.03, 0.2));
        var air = Envelope.Shape(Synth.Whoosh(0.2, t => 2500 - (9000 * t), 1.5, rng), Envelope.Arch(0.05, 0.2));
        return new Canvas(0.3).Add(0, slide, 0.8).Add(0, air, 0.25);
    }

    private static Canvas DiceEnter()
    {
        return new Canvas(0.35)
            .Add(0, Synth.Thump(480, 900, 0.07, 0.02, slide: 0.02))
            .Add(0.03, Synth.Bell(Hz(G5), 0.3, 0.1, 0.4), 0.45);
    }

    private static Canvas DiceRotate(Rng rng)
    {
        // The swish climbs from 1500 to 4500 Hz, and the knock at 0.09 s lands before it has
        // ended, so the turn seems to click into place.
        var swish = Envelope.Shape(Synth.Whoosh(0.12, t => 1500 + (25000 * t), 2, rng), Envelope.Arch(0.05, 0.12));
        return new Canvas(0.2)
            .Add(0, swish, 0.8)
            .Add(0.09, Synth.Thump(1100, 850, 0.04, 0.008, slide: 0.005), 0.6);
    }

    private static Canvas DiceFall(Rng rng)
    {
        // Dice tumbling into the tray: a run of wooden knocks, denser and louder first.
        var canvas = new Canvas(1.6);
        int[] bars = [C3, D3, E3, G3, A3, C4];
        for (var i = 0; i < 16; i++)
        {
            // The power of 1.3 widens the gaps, from about 0.02 s between the first knocks to 0.07
            // s between the last. The random shift of up to 0.03 s is larger than the first gaps,
            // so early knocks may swap places.
            var at = 0.9 * Math.Pow(i / 16.0, 1.3) + rng.Range(0, 0.03);
            // Falls from 1 at the first knock to 0.25 at the sixteenth; the divisor must stay
            // above 15 to keep the last one audible.
            var level = 1 - (i / 20.0);
            canvas.Add(at, Synth.Thump(rng.Range(200, 300), rng.Range(100, 130), 0.15, 0.035, slide: 0.015), level * 0.8);
            canvas.Add(at, Synth.Marimba(Hz(bars[rng.Pick(bars.Length)]), 0.2, 0.045), level * 0.35, 0);
        }

        return canvas;
    }

    private static Canvas Merge(Rng rng)
    {
        // Rises from 400 to 2640 Hz and leads into the upward thump at 0.1 s, the same time as the
        // first Arch value.
        var air = Envelope.Shape(Synth.Whoosh(0.16, t => 400 + (14000 * t), 1.2, rng), Envelope.Arch(0.1, 0.16));
        return new Canvas(0.4)
            .Add(0, air, 0.5)
            .Add(0.1, Synth.Thump(320, 620, 0.1, 0.03, slide: 0.02), 0.8);
    }

    /// <summary>
    /// Renders one link of the merge chain; the catalogue calls it with 0 to MergeSteps - 1. Only
    /// pitch and brightness depend on the step, so the links sound like one instrument climbing.
    /// </summary>
    private static Canvas MergeStep(int step)
    {
        var note = Step(C5, step);
        // Brightness grows with the chain, from 0.45 at step 0 to 0.77 at step 8.
        var shine = 0.45 + (step * 0.04);
        return new Canvas(1.0)
            .Add(0, Synth.Bell(Hz(note), 0.9, 0.32, shine))
            .Add(0, Synth.Marimba(Hz(note), 0.5, 0.12), 0.45)
            .Add(0.004, Synth.Bell(Hz(note + 12), 0.6, 0.12, 0.3), 0.18);
    }

    /// <summary>
    /// The variant indexes pings, so it must be 0 to 2; a fourth variant needs a fourth note, or
    /// the lookup throws. It also moves the crackle up, from 4200 to 4800 and 5400.
    /// </summary>
    private static Canvas DiceBreak(int variant, Rng rng)
    {
        int[] pings = [G6, A6, C7];
        var crumble = Synth.Crackle(0.1, 7, 4200 + (variant * 600), rng);
        return new Canvas(0.4)
            .Add(0, crumble, 1.2)
            .Add(0, Synth.Thump(420, 190, 0.12, 0.03, slide: 0.015), 0.45)
            .Add(0.005, Synth.Bell(Hz(pings[variant]), 0.3, 0.07, 0.3), 0.4);
    }

    private static Canvas Star(Rng rng)
    {
        // The sine makes the noise flicker 23 times a second between 0.2 and 1 times its fading
        // level, and never silences it.
        var shimmer = Envelope.Shape(Filter.BandPass(Synth.Noise(0.8, rng), _ => 7500, 1.5), t => Math.Exp(-t / 0.2) * (0.6 + (0.4 * Math.Sin(2 * Math.PI * 23 * t))));
        return new Canvas(1.1)
            .Add(0, Synth.Bell(Hz(E6), 0.9, 0.3, 0.6))
            .Add(0.06, Synth.Bell(Hz(A6), 0.9, 0.3, 0.5), 0.8)
            .Add(0.12, Synth.Bell(Hz(C7), 0.9, 0.3, 0.4), 0.65)
            .Add(0, shimmer, 0.12);
    }

    private static Canvas OnFire(Rng rng)
    {
        var canvas = new Canvas(2.2);
        // Two factors shape the level: a straight climb that is full at 0.6 s, and a sixth-power
        // drop that stays near 1 until late and reaches 0 at 0.8 s. At 0.6 s the product is about
        // 0.82. Max keeps it from going negative past the end.
        var rise = Envelope.Shape(Synth.Whoosh(0.8, t => 300 + (5000 * t * t), 1.1, rng), t => Math.Min(1, t / 0.6) * Math.Max(0, 1 - Math.Pow(t / 0.8, 6)));
        canvas.Add(0, rise, 0.4);
        int[] run = [C4, E4, G4, A4, C5, E5, G5, A5, C6];
        for (var i = 0; i < run.Length; i++)
        {
            // Nine notes 0.05 s apart put the last at 0.40 s, so the chord at 0.45 s falls exactly
            // on the next beat. Gain grows from 0.35 to 0.75 to push towards it.
            canvas.Add(i * 0.05, Synth.Pluck(Hz(run[i]), 0.5, 0.15, 0.55), 0.35 + (i * 0.05));
        }

        foreach (var note in new[] { C6, E6, G6 })
        {
            canvas.Add(0.45, Synth.Bell(Hz(note), 1.6, 0.5, 0.55), 0.45);
        }

        // The flame: low noise fluttering quickly, dying down after the chord.
        var flame = Envelope.Shape(Filter.LowPass(Synth.Noise(1.6, rng), _ => 1400), t => Math.Min(1, t / 0.3) * Math.Exp(-t / 0.5) * (0.7 + (0.3 * Math.Sin(2 * Math.PI * 17 * t))));
        return canvas.Add(0.3, flame, 0.35);
    }

    private static Canvas Blast(bool upwards, Rng rng)
    {
        // A sweep across the board: a glissando through two octaves over a whoosh, on a soft low thump.
        var canvas = new Canvas(1.3);
        // The two directions mirror each other: 700 to 5600 Hz going up, 5600 to 700 Hz going
        // down. A change to the length or slope must be made to both start values.
        var air = Envelope.Shape(Synth.Whoosh(0.7, t => upwards ? 700 + (7000 * t) : 5600 - (7000 * t), 1.3, rng), Envelope.Arch(0.2, 0.7));
        canvas.Add(0, air, 0.55);
        canvas.Add(0, Synth.Thump(170, 60, 0.5, 0.14, slide: 0.06), 0.6);
        for (var i = 0; i <= 10; i++)
        {
            // Ten steps span two octaves, so both runs cover C5 to C7 and differ only in
            // direction; the loop includes 10 to reach the far end.
            var note = upwards ? Step(C5, i) : Step(C7, -i);
            canvas.Add(0.03 + (i * 0.035), Synth.Pluck(Hz(note), 0.5, 0.14, 0.5), 0.32);
        }

        return canvas;
    }

    private static Canvas BlastRainbow(Rng rng)
    {
        var canvas = new Canvas(2.0);
        // Half a sine over the one-second length lifts the sweep from 900 to 5900 Hz at the middle
        // and brings it back.
        var air = Envelope.Shape(Synth.Whoosh(1.0, t => 900 + (5000 * Math.Sin(Math.PI * t)), 1.2, rng), Envelope.Arch(0.3, 1.0));
        canvas.Add(0, air, 0.45);
        canvas.Add(0, Synth.Thump(150, 50, 0.7, 0.2, slide: 0.07), 0.55);
        for (var i = 0; i <= 10; i++)
        {
            // Plucks climb while bells descend 0.02 s behind them, and the two lines meet on C6 at
            // i = 5. Their opposite last arguments keep them apart. The last bell starts at 0.45
            // s, just ahead of the chord at 0.46 s.
            canvas.Add(0.03 + (i * 0.04), Synth.Pluck(Hz(Step(C5, i)), 0.5, 0.14, 0.5), 0.25, -0.3);
            canvas.Add(0.05 + (i * 0.04), Synth.Bell(Hz(Step(C7, -i)), 0.4, 0.1, 0.4), 0.16, 0.3);
        }

        foreach (var note in new[] { C6, E6, G6, A6 })
        {
            canvas.Add(0.46, Synth.Bell(Hz(note), 1.5, 0.45, 0.5), 0.3);
        }

        var shimmer = Envelope.Shape(Filter.BandPass(Synth.Noise(1.4, rng), _ => 8000, 1.5), t => Math.Exp(-t / 0.4) * (0.6 + (0.4 * Math.Sin(2 * Math.PI * 19 * t))));
        return canvas.Add(0.4, shimmer, 0.12);
    }

    private static Canvas BlastBomb(Rng rng)
    {
        // The filter closes as the blast fades: 3400 Hz at the start, about 1380 Hz after 0.12 s,
        // then towards 200 Hz, leaving a dull rumble.
        var burst = Envelope.Shape(Filter.LowPass(Synth.Noise(1.0, rng), t => 200 + (3200 * Math.Exp(-t / 0.12))), Envelope.Hit(0.004, 0.16));
        var debris = Synth.Crackle(0.7, 24, 2600, rng, thinning: 1.8);
        return new Canvas(1.8)
            .Add(0, Synth.Thump(115, 36, 1.0, 0.22, slide: 0.08))
            .Add(0, burst, 0.75)
            .Add(0.05, debris, 0.5);
    }

    private static Canvas PowerAppear(Rng rng)
    {
        var canvas = new Canvas(1.2);
        int[] run = [G5, A5, C6, D6, E6, G6];
        for (var i = 0; i < run.Length; i++)
        {
            // Each note is a little louder than the one before, from 0.5 to 0.8, so the run opens
            // out instead of fading.
            canvas.Add(i * 0.045, Synth.Bell(Hz(run[i]), 0.7, 0.22, 0.5), 0.5 + (i * 0.06));
        }

        var shimmer = Envelope.Shape(Filter.BandPass(Synth.Noise(0.9, rng), t => 4000 + (5000 * t), 1.5), Envelope.Arch(0.3, 0.9));
        return canvas.Add(0, shimmer, 0.12);
    }

    private static Canvas PowerPanelOpen(Rng rng)
    {
        // The 0.15 s given to Arch matches the start of both bells, which ties the end of the
        // swell to their entry.
        var air = Envelope.Shape(Synth.Whoosh(0.24, t => 500 + (9000 * t), 1.3, rng), Envelope.Arch(0.15, 0.24));
        return new Canvas(1.0)
            .Add(0, air, 0.5)
            .Add(0.15, Synth.Bell(Hz(C6), 0.8, 0.28, 0.5), 0.7)
            .Add(0.15, Synth.Bell(Hz(G6), 0.8, 0.25, 0.4), 0.45);
    }

    private static Canvas ChestFall(Rng rng)
    {
        // The marimba knocks that follow this thud come at shrinking gaps (0.06, 0.04 and 0.03 s)
        // and falling gains, like a lid rattling to rest.
        var thud = Envelope.Shape(Filter.LowPass(Synth.Noise(0.2, rng), _ => 600), Envelope.Hit(0.002, 0.04));
        return new Canvas(0.7)
            .Add(0, Synth.Thump(150, 58, 0.4, 0.09, slide: 0.03))
            .Add(0, thud, 0.5)
            .Add(0.06, Synth.Marimba(Hz(C3), 0.2, 0.05), 0.3)
            .Add(0.1, Synth.Marimba(Hz(G3), 0.2, 0.04), 0.22)
            .Add(0.13, Synth.Marimba(Hz(C3), 0.2, 0.035), 0.15);
    }

    private static Canvas ChestOpen(Rng rng)
    {
        var canvas = new Canvas(1.4).Add(0, Synth.Thump(300, 900, 0.08, 0.02, slide: 0.02), 0.7);
        int[] run = [C6, E6, G6, C7];
        for (var i = 0; i < run.Length; i++)
        {
            // The first bell enters at 0.06 s, while the 0.08 s latch thump still sounds, so the
            // two read as one movement.
            canvas.Add(0.06 + (i * 0.06), Synth.Bell(Hz(run[i]), 0.9, 0.3, 0.5), 0.6);
        }

        var shimmer = Envelope.Shape(Filter.BandPass(Synth.Noise(1.0, rng), _ => 7000, 1.5), t => Math.Exp(-t / 0.3));
        return canvas.Add(0.06, shimmer, 0.1);
    }
}
