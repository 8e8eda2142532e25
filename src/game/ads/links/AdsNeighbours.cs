using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The screens and managers that the ads and consent code asks about but that are built on it: each registers itself here
/// when it is created. A registration whose object was destroyed reads as none.
/// </summary>
public static class AdsNeighbours
{
    private sealed class Links
    {
        public IAdsHomeScreen? Home;
        public Func<bool>? ReviewSeen;
    }

    private static Links L => WorldLocal<Links>.Current;

    /// <summary>The home screen, while it exists.</summary>
    public static IAdsHomeScreen? Home
    {
        get => L.Home is EngineObject obj && !obj.Alive() ? null : L.Home;
        set => L.Home = value;
    }

    /// <summary>Whether the in-app review was asked for in this game end (the review manager's own flag); none reads as false.</summary>
    public static Func<bool>? ReviewSeen { get => L.ReviewSeen; set => L.ReviewSeen = value; }
}
