using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Platform.Services.Surfaces;

namespace Tessarine.Frame;

/// <summary>
/// The drawing of one service surface, kept in step with it on real time (game time stands still under a full-screen ad):
/// its texts, its progress and which of its two buttons, "Confirm" and "Close", are offered.
/// </summary>
public sealed class SurfaceView : Component
{
    private ServiceSurface? surface;
    private Label? title;
    private Label? body;
    private Label? status;
    private RectTransform? progressFill;
    private Button? confirm;
    private Button? close;
    private Label? confirmLabel;
    private Label? closeLabel;

    /// <summary>The surface this view draws.</summary>
    public ServiceSurface? Surface => surface;

    /// <summary>Builds the view of <paramref name="surface"/> under the overlay's root.</summary>
    public static SurfaceView Build(GameObject overlay, ServiceSurface surface)
    {
        ArgumentNullException.ThrowIfNull(overlay);
        ArgumentNullException.ThrowIfNull(surface);
        var root = new GameObject(surface.Kind.ToString(), overlay);
        root.SetActive(false);
        var view = root.AddComponent<SurfaceView>();
        view.surface = surface;
        if (surface.Kind == SurfaceKind.Banner)
        {
            SurfaceLooks.BuildBanner(view, root, surface);
        }
        else
        {
            SurfaceLooks.BuildCard(view, root, surface);
        }

        root.SetActive(true);
        view.Sync();
        return view;
    }

    protected override void OnEnable() => World.RealTimeUpdate += Sync;

    protected override void OnDisable() => World.RealTimeUpdate -= Sync;

    /// <summary>The confirming button.</summary>
    public void OnConfirm() => surface?.Confirm();

    /// <summary>The closing button.</summary>
    public void OnClose() => surface?.Close();

    internal void Bind(Label? titleLabel, Label? bodyLabel, Label? statusLabel, RectTransform? fill, Button? confirmButton, Label? confirmText, Button? closeButton, Label? closeText)
    {
        title = titleLabel;
        body = bodyLabel;
        status = statusLabel;
        progressFill = fill;
        confirm = confirmButton;
        confirmLabel = confirmText;
        close = closeButton;
        closeLabel = closeText;
    }

    // Texts are written only when they change, so a quiet frame redraws nothing.
    private void Sync()
    {
        if (surface is null)
        {
            return;
        }

        SetText(title, surface.Title);
        SetText(body, surface.Body);
        SetText(status, surface.Status);
        if (progressFill.Alive())
        {
            var amount = (float)(surface.Progress ?? 0);
            if (Math.Abs(progressFill.AnchorMax.X - amount) > 0.001f)
            {
                progressFill.AnchorMax = new Vector2(amount, 1);
            }
        }

        SetButton(confirm, confirmLabel, surface.ConfirmLabel);
        SetButton(close, closeLabel, surface.CloseLabel);
    }

    private static void SetText(Label? label, string text)
    {
        if (label.Alive() && label.Value != text)
        {
            label.Value = text;
        }
    }

    private static void SetButton(Button? button, Label? label, string? text)
    {
        if (!button.Alive())
        {
            return;
        }

        var offered = text is not null;
        if (button.GameObject.ActiveSelf != offered)
        {
            button.GameObject.SetActive(offered);
        }

        if (offered)
        {
            SetText(label, text!);
        }
    }
}
