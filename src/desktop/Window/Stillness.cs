namespace Tessarine.Desktop;

/// <summary>
/// Tells when a focused window's picture has stood still for a while with no event from the player or the window system,
/// so that the loop can wake for a few frames at once as it does for an unfocused window. Any event or any new picture
/// ends the stillness at once: input is handled as soon as it comes, and an animation that starts by itself is drawn at
/// the full rate from its next frame.
/// </summary>
internal sealed class Stillness
{
    /// <summary>Frames with nothing new to show, and no event, before the picture counts as still: half a second.</summary>
    public const int FramesBeforeStill = 30;

    private long framesUnchanged;

    /// <summary>Whether the picture has stood still for <see cref="FramesBeforeStill"/> frames.</summary>
    public bool IsStill => framesUnchanged >= FramesBeforeStill;

    /// <summary>Notes <paramref name="frames"/> frames run, and whether they brought a new picture.</summary>
    public void Ran(int frames, bool newPicture) => framesUnchanged = newPicture ? 0 : framesUnchanged + frames;

    /// <summary>Notes an event from the player or the window system.</summary>
    public void Woken() => framesUnchanged = 0;
}
