namespace Tessarine.SoundGen.Synthesis;

/// <summary>Every pitch in the game's sound comes from the C major pentatonic Scale: C, D, E, G and A.</summary>
internal static class Pitch
{
    public const int C2 = 36, D2 = 38, E2 = 40, G2 = 43, A2 = 45;
    public const int C3 = 48, D3 = 50, E3 = 52, G3 = 55, A3 = 57;
    public const int C4 = 60, D4 = 62, E4 = 64, G4 = 67, A4 = 69;
    public const int C5 = 72, D5 = 74, E5 = 76, G5 = 79, A5 = 81;
    public const int C6 = 84, D6 = 86, E6 = 88, G6 = 91, A6 = 93;
    public const int C7 = 96, D7 = 98, E7 = 100;

    private static readonly int[] Scale = [0, 2, 4, 7, 9];

    /// <summary>The frequency of a MIDI note in equal temperament with A4 at 440 Hz.</summary>
    public static double Hz(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>The note that lies the given number of Scale steps above (or below) from, which must be in the Scale.</summary>
    public static int Step(int from, int steps)
    {
        var octave = Math.DivRem(from, 12, out var within);
        var index = Array.IndexOf(Scale, within);
        if (index < 0)
        {
            throw new ArgumentException($"MIDI note {from} is not in the pentatonic scale; start from C, D, E, G or A.", nameof(from));
        }

        var position = (octave * 5) + index + steps;
        return (position / 5 * 12) + Scale[position % 5];
    }
}
