using System.Numerics;
using Tessarine.Engine;
using Tessarine.Kit;

namespace Tessarine.Editor;

/// <summary>
/// Arranges the editor for the screen's shape: in portrait the board, the tray and the controls stand one under the other;
/// in landscape the board and the tray take the left half and the controls the right.
/// </summary>
public sealed class EditorLayout : Component
{
    /// <summary>The height of the tray of group pieces in portrait.</summary>
    public const float PortraitTrayHeight = 176;

    private Vector2 appliedFor;

    /// <summary>The board with the grid, 836 x 602 units before its scale.</summary>
    public GameObject? Work { get; set; }

    /// <summary>The tray of group pieces.</summary>
    public GameObject? Tray { get; set; }

    /// <summary>The tabs and their pages.</summary>
    public GameObject? Controls { get; set; }

    /// <summary>The message panel.</summary>
    public GameObject? Message { get; set; }

    protected override void OnEnable()
    {
        FollowWindow();
        Apply();
    }

    protected override void Update()
    {
        FollowWindow();
        if (World.CanvasSize != appliedFor)
        {
            Apply();
        }
    }

    // The editor follows the window's shape, portrait or landscape, as the game does when it follows the device's turns.
    private void FollowWindow()
    {
        var window = GameServices.Current.Window;
        var canvas = window.PixelWidth > window.PixelHeight ? new Vector2(1136, 640) : new Vector2(640, 1136);
        if (World.CanvasSize != canvas)
        {
            World.CanvasSize = canvas;
        }
    }

    private void Apply()
    {
        appliedFor = World.CanvasSize;
        var (w, h) = (appliedFor.X, appliedFor.Y);
        const float m = Spacing.Medium;
        float scale;
        Vector2 workCentre, trayCentre, traySize, controlsCentre, controlsSize;
        if (w > h)
        {
            var half = (w / 2) - (1.5f * m);
            scale = MathF.Min(half / 836, (h - (3 * m) - 160) / 602);
            var workSize = new Vector2(836, 602) * scale;
            workCentre = new Vector2((-w / 2) + m + (workSize.X / 2), (h / 2) - m - (workSize.Y / 2));
            traySize = new Vector2(workSize.X, h - (3 * m) - workSize.Y);
            trayCentre = new Vector2(workCentre.X, (-h / 2) + m + (traySize.Y / 2));
            controlsSize = new Vector2(w - workSize.X - (3 * m), h - (2 * m));
            controlsCentre = new Vector2((w / 2) - m - (controlsSize.X / 2), 0);
        }
        else
        {
            scale = (w - (2 * m)) / 836;
            var workSize = new Vector2(836, 602) * scale;
            workCentre = new Vector2(0, (h / 2) - m - (workSize.Y / 2));
            traySize = new Vector2(workSize.X, PortraitTrayHeight);
            trayCentre = new Vector2(0, workCentre.Y - (workSize.Y / 2) - m - (traySize.Y / 2));
            var top = trayCentre.Y - (traySize.Y / 2) - m;
            controlsSize = new Vector2(w - (2 * m), top + (h / 2) - m);
            controlsCentre = new Vector2(0, top - (controlsSize.Y / 2));
        }

        if (Work.Alive())
        {
            Work.Transform.AnchoredPosition = workCentre;
            Work.Transform.LocalScale = new Vector2(scale, scale);
        }

        if (Tray.Alive())
        {
            Tray.Transform.AnchoredPosition = trayCentre;
            Tray.Transform.SizeDelta = traySize;
        }

        if (Controls.Alive())
        {
            Controls.Transform.AnchoredPosition = controlsCentre;
            Controls.Transform.SizeDelta = controlsSize;
        }

        if (Message.Alive())
        {
            var width = (836 * scale) - (2 * m);
            Message.Transform.SizeDelta = new Vector2(width, Message.Transform.SizeDelta.Y);
            Message.Transform.AnchoredPosition = new Vector2(workCentre.X, workCentre.Y - (301 * scale) + m + (Message.Transform.SizeDelta.Y / 2));
        }
    }
}
