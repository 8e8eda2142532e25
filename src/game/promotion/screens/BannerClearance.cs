using System.Numerics;
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Promotion;

/// <summary>
/// Keeps a more-games sheet clear of the bottom banner on the screens that leave it showing: while the banner shows, the
/// object this sits on (a stretched holder of the sheet) stops above the banner's room, and the sheet shrinks to the room
/// left when it would not fit. It never grows the sheet.
/// </summary>
public sealed class BannerClearance : Component
{
    /// <summary>The room kept at the bottom while the banner shows, as on the home screen.</summary>
    public const float Room = Home.MainMenu.BannerInset;

    private bool showing;
    private Vector2 appliedFor = new(-1, -1);

    /// <summary>The size the sheet needs at scale 1 in portrait; zero leaves its scale to others.</summary>
    public Vector2 Portrait { get; set; }

    /// <summary>The size the sheet needs at scale 1 in landscape; zero leaves its scale to others.</summary>
    public Vector2 Landscape { get; set; }

    /// <summary>Whether the banner's room is kept now.</summary>
    public bool Keeping => showing;

    protected override void OnEnable()
    {
        AdMobController_Banner.OnAdBannerShowing += OnBannerShowing;
        showing = AdMobController_Banner.instance?.isBannerShowing ?? false;
        Apply();
    }

    protected override void OnDisable() => AdMobController_Banner.OnAdBannerShowing -= OnBannerShowing;

    protected override void Update()
    {
        if (World.CanvasSize != appliedFor)
        {
            Apply();
        }
    }

    private void OnBannerShowing(bool isShowing)
    {
        showing = isShowing;
        Apply();
    }

    private void Apply()
    {
        appliedFor = World.CanvasSize;
        var room = showing ? Room : 0;
        Transform.OffsetMin = Transform.OffsetMin with { Y = room };
        var needed = appliedFor.X > appliedFor.Y ? Landscape : Portrait;
        if (needed.X > 0 && needed.Y > 0)
        {
            var free = appliedFor - new Vector2(2 * Spacing.Medium, room + (2 * Spacing.Medium));
            var scale = MathF.Min(1, MathF.Min(free.X / needed.X, free.Y / needed.Y));
            Transform.LocalScale = new Vector2(scale, scale);
        }
    }
}
