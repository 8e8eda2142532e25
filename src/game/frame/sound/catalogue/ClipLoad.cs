using Tessarine.Engine.Audio;

namespace Tessarine.Frame.Sound;

/// <summary>What reading one clip gave: the clip, or null and the line that says why.</summary>
internal readonly record struct ClipLoad(AudioClip? Clip, string? Failure);
