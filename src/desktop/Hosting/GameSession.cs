using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Desktop;

/// <summary>What the boot function hands the window: the world it runs, the frame buffer it shows, and the hooks the window serves.</summary>
/// <param name="world">The world whose frames the window runs.</param>
/// <param name="screen">The frame buffer the world draws into, in a pixel format the window can upload as it is.</param>
public sealed class GameSession(World world, Screen screen)
{
    /// <summary>The world whose frames the window runs.</summary>
    public World World { get; } = world ?? throw new ArgumentNullException(nameof(world));

    /// <summary>The frame buffer the world draws into.</summary>
    public Screen Screen { get; } = screen ?? throw new ArgumentNullException(nameof(screen));

    /// <summary>Asked after each batch of frames: whether the pointer is over something pressable, so that the cursor shows a hand.</summary>
    public Func<bool>? HandCursorWanted { get; init; }

    /// <summary>The sound output, if the boot started one; the window stops it before it closes the window system.</summary>
    public IDisposable? Audio { get; init; }
}
