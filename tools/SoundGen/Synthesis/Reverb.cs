/*
 * Adds a simulated room to a canvas and returns the result as a new one, leaving the input as it
 * was. Apply prepares each channel, Room computes the wet signal alone, and Apply then adds it to
 * the dry samples. A one-off clip comes back 1.5 seconds longer, a periodic one at the same
 * length.
 */
namespace Tessarine.SoundGen.Synthesis;

/// <summary>A small room: parallel damped combs into series all-passes, with the right channel's delays a little longer for width.</summary>
internal static class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int StereoSpread = 23;

    /// <summary>Mixes the room into the canvas. A one-off clip gets room for the tail first; a periodic one is run twice, so its tail flows over the seam.</summary>
    public static Canvas Apply(Canvas dry, double wet, double roomSize = 0.8, double damping = 0.35)
    {
        var source = dry.Periodic ? dry : Extend(dry, 1.5);
        var result = new Canvas(source.Frames, source.Channels.Length, source.Periodic);
        for (var c = 0; c < source.Channels.Length; c++)
        {
            var input = source.Channels[c];
            var spread = c * StereoSpread;
            // In the doubled input the first copy fills the delay lines and only the second is
            // kept, so the start already carries the tail of the end.
            var room = Room(source.Periodic ? [.. input, .. input] : input, spread, roomSize, damping);
            var offset = source.Periodic ? input.Length : 0;
            for (var i = 0; i < input.Length; i++)
            {
                result.Channels[c][i] = input[i] + (wet * room[offset + i]);
            }
        }

        return result;
    }

    private static Canvas Extend(Canvas dry, double seconds)
    {
        var longer = new Canvas(dry.Frames + Synth.Frames(seconds), dry.Channels.Length, periodic: false);
        for (var c = 0; c < dry.Channels.Length; c++)
        {
            Array.Copy(dry.Channels[c], longer.Channels[c], dry.Frames);
        }

        return longer;
    }

    private static double[] Room(double[] input, int spread, double roomSize, double damping)
    {
        var output = new double[input.Length];
        foreach (var length in CombLengths)
        {
            // Line length is the delay in samples: the first comb has 1116 on the left and 1139 on
            // the right.
            var line = new double[length + spread];
            var index = 0;
            var store = 0.0;
            for (var i = 0; i < input.Length; i++)
            {
                var delayed = line[index];
                output[i] += delayed;
                store = (delayed * (1 - damping)) + (store * damping);
                // Feedback passes through the damping average first, so highs fade faster than
                // lows. A roomSize below 1 makes the tail die away.
                line[index] = (input[i] * 0.03) + (store * roomSize);
                index = (index + 1) % line.Length;
            }
        }

        // Each all-pass rewrites the output of the one before, unlike the combs, which all read
        // the input and sum.
        foreach (var length in AllPassLengths)
        {
            var line = new double[length + spread];
            var index = 0;
            for (var i = 0; i < output.Length; i++)
            {
                var delayed = line[index];
                var x = output[i];
                line[index] = x + (delayed * 0.5);
                output[i] = delayed - x;
                index = (index + 1) % line.Length;
            }
        }

        return output;
    }
}
