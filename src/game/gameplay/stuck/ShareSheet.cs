using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>
/// Where the screens of the modes this game does not run send a share. The sharing feature connects its sheet through
/// <see cref="Handler"/>; until then a share is written to the log, so that a press is never lost silently.
/// </summary>
public static class ShareSheet
{
    private static WorldSlot S => WorldLocal<WorldSlot>.Current;

    /// <summary>The sheet that shows a share, or none.</summary>
    public static Action<ShareRequest>? Handler { get => S.Handler; set => S.Handler = value; }

    /// <summary>The shares sent in this run, newest last.</summary>
    public static IReadOnlyList<ShareRequest> Sent => S.Sent;

    /// <summary>Hands <paramref name="request"/> to the sheet.</summary>
    public static void Share(ShareRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        S.Sent.Add(request);
        if (Handler is { } handler)
        {
            handler(request);
            return;
        }

        FrameLog.Info("Share: " + request.Message.Replace('\n', ' '));
    }

    private sealed class WorldSlot
    {
        public Action<ShareRequest>? Handler;
        public List<ShareRequest> Sent { get; } = [];
    }
}
