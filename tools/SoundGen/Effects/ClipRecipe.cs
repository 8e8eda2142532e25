using Tessarine.SoundGen.Synthesis;

namespace Tessarine.SoundGen.Effects;

/// <summary>What kind of file a clip becomes.</summary>
internal enum ClipKind
{
    /// <summary>A short one-off, written as mono 16-bit WAV.</summary>
    Effect,

    /// <summary>A short tune played on the music channel, written as mono 16-bit WAV.</summary>
    Jingle,

    /// <summary>A stereo loop, written as Ogg Vorbis.</summary>
    Music,
}

/// <summary>One generated clip: its stable name, what the game plays it for, how loud its peak sits and how to render it.</summary>
internal sealed record ClipRecipe(string Name, string Use, ClipKind Kind, double PeakDb, Func<Rng, Canvas> Render, double Room = 0.12)
{
    public string FileName => Name + (Kind == ClipKind.Music ? ".ogg" : ".wav");
}
