using Tessarine.SoundGen.Synthesis;

namespace Tessarine.SoundGen.Music;

/// <summary>A loop measured in beats on a periodic stereo canvas; the tempo is chosen so a beat is a whole number of samples, which keeps the loop sample-exact.</summary>
internal sealed class Score
{
    public Score(int framesPerBeat, int beats)
    {
        FramesPerBeat = framesPerBeat;
        Beats = beats;
        Canvas = new Canvas(framesPerBeat * beats, channels: 2, periodic: true);
    }

    public int FramesPerBeat { get; }

    public int Beats { get; }

    public Canvas Canvas { get; }

    public double Seconds(double beats) => beats * FramesPerBeat / Synth.Rate;

    public void Place(double beat, double[] signal, double gain, double pan = 0) =>
        Canvas.AddAt((int)Math.Round(beat * FramesPerBeat), signal, gain, pan);
}

/// <summary>A chord of the loop: its bass note and the notes above it, all from the scale.</summary>
internal sealed record Chord(int Root, int[] Tones);

/// <summary>A melody note: when it starts and how long it lasts, in beats.</summary>
internal readonly record struct Note(double Beat, int Pitch, double Beats, double Level = 1);
