/*
 * Builds the stereo game loop by adding synthesised notes to one Score and returning its mix after
 * reverb and softening. Render walks the bars once for the parts that follow the chords, then lays
 * the tunes over them at fixed beats. The helpers return nothing: they add to the Score they are
 * given, so layers sum and sounds past the end wrap to the start. Reverb and the filter come after
 * the last Place because they work on the finished mix. Gains here set only the balance, since
 * Program later scales the result to the recipe's peak.
 */
using Tessarine.SoundGen.Synthesis;
using static Tessarine.SoundGen.Synthesis.Pitch;

namespace Tessarine.SoundGen.Music;

/// <summary>The game loop: 20 bars of plucked arpeggios, a light beat, bass and two marimba tunes, 49 seconds long.</summary>
internal static class GameTheme
{
    // 98 beats a minute is 27000 samples a beat at 44.1 kHz.
    private const int FramesPerBeat = 27000;
    /// <summary>
    /// Tune starts are fixed beats up to 64, so with 16 bars the last pair would wrap onto the
    /// opening.
    /// </summary>
    private const int Bars = 20;

    /// <summary>
    /// Each chord needs four tones, because the arpeggio reads index 3, and a root from the
    /// pentatonic scale, because Step throws on others.
    /// </summary>
    private static readonly Chord[] Chords =
    [
        new(C2, [C4, G4, D5, E5]),
        new(G2, [D4, G4, A4, D5]),
        new(A2, [A3, E4, G4, C5]),
        new(E2, [E4, G4, A4, D5]),
    ];

    /// <summary>
    /// Beats count from the start of the tune; the last note starts at 14 and lasts 2, which fills
    /// one 16-beat section.
    /// </summary>
    private static readonly Note[] TuneA =
    [
        new(0, E5, 0.5), new(0.5, G5, 0.5), new(1, A5, 1), new(2, G5, 0.5, 0.8), new(2.5, E5, 0.5), new(3, D5, 1, 0.8),
        new(4, D5, 0.5, 0.8), new(4.5, E5, 0.5), new(5, G5, 1), new(6, A5, 0.5), new(6.5, G5, 0.5, 0.8), new(7, D5, 1, 0.8),
        new(8, C5, 0.5, 0.8), new(8.5, E5, 0.5), new(9, A5, 1.5), new(10.5, G5, 0.5, 0.8), new(11, E5, 1),
        new(12, G5, 1), new(13, E5, 0.5, 0.8), new(13.5, D5, 0.5, 0.8), new(14, E5, 2),
    ];

    private static readonly Note[] TuneB =
    [
        new(0, C6, 1), new(1, A5, 0.5, 0.8), new(1.5, G5, 0.5, 0.8), new(2, A5, 1), new(3, C6, 1),
        new(4, D6, 1.5), new(5.5, C6, 0.5, 0.8), new(6, A5, 1), new(7, G5, 1, 0.8),
        new(8, A5, 0.5, 0.8), new(8.5, C6, 0.5), new(9, E6, 1), new(10, D6, 0.5, 0.8), new(10.5, C6, 0.5, 0.8), new(11, A5, 1),
        new(12, G5, 1), new(13, A5, 1), new(14, G5, 0.5, 0.8), new(14.5, E5, 0.5, 0.8), new(15, D5, 1, 0.8),
    ];

    public static Canvas Render(Rng rng)
    {
        var score = new Score(FramesPerBeat, Bars * 4);
        for (var bar = 0; bar < Bars; bar++)
        {
            // Four bars make a section: bar 13 gives section 3, which has no drums, louder
            // arpeggio and pads, and a quieter bass.
            var section = bar / 4;
            var chord = Chords[bar % Chords.Length];
            var start = bar * 4;
            var full = section is 1 or 2 or 4;

            Arpeggio(score, chord, start, section == 3 ? 0.22 : 0.17);
            Bassline(score, chord, start, section == 3 ? 0.6 : 1);
            foreach (var tone in chord.Tones.Take(3))
            {
                // A pad lasts 4.6 beats in a 4-beat bar, so it overlaps the next one. The
                // remainder by 3 sets the pan: C4 (60) goes to -0.5, G4 (67) to 0 and D5 (74) to
                // 0.5.
                score.Place(start, Synth.Pad(Hz(tone - 12), score.Seconds(4.6), 0.6, 1.0, rng), section == 3 ? 0.09 : 0.05, ((tone % 3) - 1) * 0.5);
            }

            Shaker(score, start, rng);
            if (full)
            {
                Drums(score, start, rng, withSnare: section != 1);
            }
        }

        PlayTune(score, TuneA, 16, lead: true);
        PlayTune(score, TuneB, 32, lead: true);
        // The copies made by "with" leave TuneA itself unchanged for its return at beat 64.
        PlayTune(score, TuneA.Select(n => n with { Pitch = n.Pitch + 12, Level = n.Level * 0.6 }).ToArray(), 48, lead: false);
        PlayTune(score, TuneA, 64, lead: true);
        PlayTune(score, TuneB.Select(n => n with { Pitch = n.Pitch + 12, Level = n.Level * 0.35 }).ToArray(), 64, lead: false);

        var wet = Reverb.Apply(score.Canvas, wet: 0.3, roomSize: 0.8, damping: 0.4);
        foreach (var channel in wet.Channels)
        {
            Filter.Soften(channel, 10000, periodic: true);
        }

        return wet;
    }

    private static void Arpeggio(Score score, Chord chord, int start, double level)
    {
        int[] pattern = [0, 1, 2, 3, 1, 2, 3, 2];
        for (var i = 0; i < pattern.Length; i++)
        {
            var accent = i % 2 == 0 ? 1 : 0.75;
            score.Place(start + (i * 0.5), Synth.Pluck(Hz(chord.Tones[pattern[i]]), 0.7, 0.22, 0.5), level * accent, i % 2 == 0 ? -0.35 : 0.35);
        }
    }

    private static void Bassline(Score score, Chord chord, int start, double level)
    {
        // Three scale steps make a fifth from C, G and A, but from E2 (40) they reach C3 (48),
        // eight semitones up.
        var fifth = Step(chord.Root, 3);
        (double Beat, int Pitch, double Beats, double Gain)[] line = [(0, chord.Root, 1.4, 0.34), (1.5, chord.Root, 0.45, 0.22), (2, chord.Root + 12, 1.4, 0.26), (3.5, fifth, 0.45, 0.22)];
        foreach (var (beat, pitch, beats, gain) in line)
        {
            score.Place(start + beat, Synth.Bass(Hz(pitch), score.Seconds(beats)), gain * level);
        }
    }

    private static void Drums(Score score, int start, Rng rng, bool withSnare)
    {
        for (var beat = 0; beat < 4; beat += 2)
        {
            score.Place(start + beat, Synth.Thump(110, 48, 0.35, 0.09, slide: 0.03), 0.3);
        }

        if (!withSnare)
        {
            return;
        }

        for (var beat = 1; beat < 4; beat += 2)
        {
            // BandPass returns a new array, so Shape can work on it in place.
            var snap = Envelope.Shape(Filter.BandPass(Synth.Noise(0.2, rng), _ => 1900, 0.8), Envelope.Hit(0.002, 0.06));
            score.Place(start + beat, snap, 0.11, 0.1);
            score.Place(start + beat, Synth.Thump(230, 185, 0.12, 0.035, slide: 0.01), 0.06, 0.1);
        }
    }

    private static void Shaker(Score score, int start, Rng rng)
    {
        for (var i = 0; i < 8; i++)
        {
            var shake = Envelope.Shape(Filter.BandPass(Synth.Noise(0.08, rng), _ => 8500, 1.1), Envelope.Hit(0.004, 0.02));
            score.Place(start + (i * 0.5), shake, i % 2 == 1 ? 0.07 : 0.035, 0.3);
        }
    }

    private static void PlayTune(Score score, Note[] tune, int startBeat, bool lead)
    {
        foreach (var note in tune)
        {
            var hz = Hz(note.Pitch);
            // The extra half second lets a note ring into the next: one beat gives 0.61 + 0.5 =
            // 1.11 seconds.
            var length = score.Seconds(note.Beats) + 0.5;
            if (lead)
            {
                score.Place(startBeat + note.Beat, Synth.Marimba(hz, length, 0.35), 0.3 * note.Level, 0.05);
                score.Place(startBeat + note.Beat, Synth.Bell(hz, length, 0.3, 0.3), 0.08 * note.Level, -0.05);
            }
            else
            {
                score.Place(startBeat + note.Beat, Synth.Bell(hz, length, 0.35, 0.4), 0.12 * note.Level, 0.25);
            }
        }
    }
}
