using Tessarine.Frame;
using Tessarine.Social;

namespace Tessarine.Gameplay;

/// <summary>Where the screens of the modes this game does not run send a share; each share sent in a run is kept for a look.</summary>
public static class ShareSheet
{
    private static WorldSlot S => WorldLocal<WorldSlot>.Current;

    /// <summary>The shares sent in this run, newest last.</summary>
    public static IReadOnlyList<ShareRequest> Sent => S.Sent;

    /// <summary>Hands <paramref name="request"/>, with its own picture, to the system's share sheet.</summary>
    public static void Share(ShareRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        S.Sent.Add(request);
        GameServices.Current.Share.Share(request.FilePath ?? string.Empty, request.Subject, request.Title, request.Message);
    }

    /// <summary>Shares <paramref name="message"/> with the store link and a share banner, as the game's share does.</summary>
    public static void ShareWithImage(string message)
    {
        ArgumentNullException.ThrowIfNull(message);
        S.Sent.Add(new ShareRequest(message));
        if (NativeShareController.Instance is { } share)
        {
            share.StartRoutine(share.ShareWithImage(message));
        }
    }

    private sealed class WorldSlot
    {
        public List<ShareRequest> Sent { get; } = [];
    }
}
