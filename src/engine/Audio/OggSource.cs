namespace Tessarine.Engine.Audio;

/// <summary>The compressed form of a clip that plays straight from its Ogg Vorbis bytes, and what its header says.</summary>
/// <param name="Encoded">The whole Ogg Vorbis file.</param>
/// <param name="Channels">1 for mono, 2 for stereo.</param>
/// <param name="SourceRate">Frames per second as encoded.</param>
/// <param name="SourceFrames">Frames as encoded.</param>
internal sealed record OggSource(byte[] Encoded, int Channels, int SourceRate, long SourceFrames);
