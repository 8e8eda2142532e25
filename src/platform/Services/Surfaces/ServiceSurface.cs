namespace Tessarine.Platform.Services.Surfaces;

/// <summary>
/// What one service wants on screen: its texts, its two buttons and how far it has run. The service owns the behaviour; a
/// presenter on the game's side draws the surface and passes the player's presses back through <see cref="Confirm"/> and
/// <see cref="Close"/>. A surface is drawn over the game, outside its screens, and runs on real time.
/// </summary>
public sealed class ServiceSurface
{
    private readonly Action? onConfirm;
    private readonly Action? onClose;

    internal ServiceSurface(SurfaceKind kind, string title, string body, Action? onConfirm, Action? onClose)
    {
        Kind = kind;
        Title = title;
        Body = body;
        this.onConfirm = onConfirm;
        this.onClose = onClose;
    }

    /// <summary>What the surface is.</summary>
    public SurfaceKind Kind { get; }

    /// <summary>The heading.</summary>
    public string Title { get; internal set; }

    /// <summary>The body text; it says honestly what the surface is.</summary>
    public string Body { get; internal set; }

    /// <summary>The text under the body that changes as the surface runs ("Reward in 3 s"), or empty.</summary>
    public string Status { get; internal set; } = "";

    /// <summary>The label of the confirming button, or null while that button is not offered.</summary>
    public string? ConfirmLabel { get; internal set; }

    /// <summary>The label of the closing button, or null while that button is not offered.</summary>
    public string? CloseLabel { get; internal set; }

    /// <summary>How far a timed surface has run, from 0 to 1; null for an untimed one.</summary>
    public double? Progress { get; internal set; }

    /// <summary>The height of a banner in canvas units; 0 for the other kinds.</summary>
    public float Height { get; internal set; }

    /// <summary>Whether the surface is on screen.</summary>
    public bool IsShown { get; internal set; }

    /// <summary>Whether the surface covers the whole screen and takes every click and key.</summary>
    public bool IsModal => Kind != SurfaceKind.Banner;

    /// <summary>The player pressed the confirming button; ignored while it is not offered or the surface is gone.</summary>
    public void Confirm()
    {
        if (IsShown && ConfirmLabel is not null)
        {
            onConfirm?.Invoke();
        }
    }

    /// <summary>The player pressed the closing button; ignored while it is not offered or the surface is gone.</summary>
    public void Close()
    {
        if (IsShown && CloseLabel is not null)
        {
            onClose?.Invoke();
        }
    }
}
