/*
 * Builds the stereo menu loop on one Score, chord by chord, and returns the mix after reverb and
 * softening. For each chord Render adds pads, two bass notes and the phrase with the same index,
 * and in the second half a bell figure as well. Notes that run past the end wrap to the start of
 * the periodic canvas, so reverb and filter are also run in their periodic form to keep the seam
 * continuous.
 */
using Tessarine.SoundGen.Synthesis;
using static Tessarine.SoundGen.Synthesis.Pitch;

namespace Tessarine.SoundGen.Music;

/// <summary>The menu loop: 16 slow bars of pad, round bass and a marimba tune, 53 seconds long.</summary>
internal static class MenuTheme
{
    // 72 beats a minute is 36750 samples a beat at 44.1 kHz.
    private const int FramesPerBeat = 36750;
    private const int BeatsPerChord = 8;

    /// <summary>
    /// Chords and Phrases are read with the same index, so a chord added here needs a phrase too.
    /// Each needs four tones for the walk below and a root that Step accepts.
    /// </summary>
    private static readonly Chord[] Chords =
    [
        new(C3, [G3, C4, D4, E4]),
        new(A2, [G3, A3, C4, E4]),
        new(E3, [G3, A3, D4, E4]),
        new(G2, [G3, A3, D4, E4]),
        new(C3, [G3, C4, D4, E4]),
        new(A2, [G3, A3, C4, E4]),
        new(D3, [G3, A3, C4, D4]),
        new(G2, [A3, D4, E4, G4]),
    ];

    // One two-bar phrase over each chord; the last one leads back to the first.
    private static readonly Note[][] Phrases =
    [
        [new(0, E5, 1.5), new(1.5, G5, 0.5), new(2, A5, 1), new(3, G5, 1), new(4, E5, 2), new(6, D5, 1, 0.8), new(7, C5, 1, 0.8)],
        [new(0, C5, 1.5), new(1.5, E5, 0.5), new(2, A5, 2), new(4, G5, 1.5), new(5.5, E5, 0.5, 0.8), new(6, G5, 2)],
        [new(0, G5, 1), new(1, A5, 1), new(2, D6, 2), new(4, A5, 1), new(5, G5, 1, 0.8), new(6, E5, 2)],
        [new(0, D5, 1.5), new(1.5, E5, 0.5), new(2, G5, 1), new(3, A5, 1), new(4, D5, 3)],
        [new(0, G5, 1), new(1, E5, 0.5, 0.8), new(1.5, G5, 0.5), new(2, C6, 2), new(4, A5, 1), new(5, G5, 1, 0.8), new(6, E5, 2)],
        [new(0, A5, 1.5), new(1.5, G5, 0.5, 0.8), new(2, E5, 1), new(3, G5, 1), new(4, A5, 2), new(6, C6, 2)],
        [new(0, D6, 1.5), new(1.5, C6, 0.5, 0.8), new(2, A5, 1), new(3, G5, 1), new(4, A5, 1.5), new(5.5, G5, 0.5, 0.8), new(6, D5, 2)],
        [new(0, E5, 1), new(1, G5, 1), new(2, A5, 1), new(3, G5, 1), new(4, E5, 1), new(5, D5, 1, 0.8), new(6, C5, 2, 0.8)],
    ];

    public static Canvas Render(Rng rng)
    {
        var score = new Score(FramesPerBeat, Chords.Length * BeatsPerChord);
        for (var c = 0; c < Chords.Length; c++)
        {
            var chord = Chords[c];
            var start = c * BeatsPerChord;

            // Pads overlap the next chord a little, so the harmony changes by crossfade.
            for (var t = 0; t < chord.Tones.Length; t++)
            {
                // Spreads the tones evenly from left to right: four tones get -0.6, -0.2, 0.2 and
                // 0.6. A single tone would divide zero by zero.
                var pan = -0.6 + (1.2 * t / (chord.Tones.Length - 1));
                score.Place(start, Synth.Pad(Hz(chord.Tones[t]), score.Seconds(BeatsPerChord + 1.5), 1.4, 2.0, rng), 0.13, pan);
            }

            score.Place(start, Synth.Bass(Hz(chord.Root), score.Seconds(3.6)), 0.32);
            // The second bar moves the bass three scale steps up, for example from C3 to G3. Each
            // note lasts 3.6 of its 4 beats, exactly 3 seconds.
            score.Place(start + 4, Synth.Bass(Hz(Step(chord.Root, 3)), score.Seconds(3.6)), 0.24);

            foreach (var note in Phrases[c])
            {
                var hz = Hz(note.Pitch);
                var length = score.Seconds(note.Beats) + 0.9;
                score.Place(start + note.Beat, Synth.Marimba(hz, length, 0.55), 0.34 * note.Level, 0.1);
                score.Place(start + note.Beat, Synth.Bell(hz, length, 0.6, 0.35), 0.1 * note.Level, -0.1);
            }

            // In the second half a quiet celesta walks up and down the chord, for movement.
            if (c >= Chords.Length / 2)
            {
                int[] walk = [0, 1, 2, 3, 2, 1, 2, 3];
                for (var b = 0; b < BeatsPerChord; b++)
                {
                    // Two octaves up lifts the walk above the pads: G3 (55) becomes G5 (79).
                    var tone = chord.Tones[walk[b]] + 24;
                    // The half-beat offset puts these notes between the beats. The last starts at
                    // beat 63.5 and rings over the seam.
                    score.Place(start + b + 0.5, Synth.Bell(Hz(tone), 1.2, 0.35, 0.3), 0.05, b % 2 == 0 ? -0.5 : 0.5);
                }
            }
        }

        var wet = Reverb.Apply(score.Canvas, wet: 0.45, roomSize: 0.86, damping: 0.4);
        foreach (var channel in wet.Channels)
        {
            Filter.Soften(channel, 9000, periodic: true);
        }

        return wet;
    }
}
