namespace Tessarine.Platform.Services.Local;

/// <summary>
/// What one local service shows as its own surface: texts, an optional name to edit, stars or tabbed lists, and a confirming
/// and a closing button. The service owns the behaviour; the game's presenter draws the sheet over everything and passes the
/// player's choices back through <see cref="Confirm"/>, <see cref="Close"/> and the sheet's settable members.
/// </summary>
public sealed class ServiceSheet
{
    private readonly Action onConfirm;
    private readonly Action onClose;
    private int rating;
    private int selectedTab;

    /// <param name="kind">What the sheet is.</param>
    /// <param name="title">Its heading.</param>
    /// <param name="body">Its text, which says honestly what it is.</param>
    /// <param name="confirmLabel">The confirming button's label, or null for a sheet that only closes.</param>
    /// <param name="closeLabel">The closing button's label.</param>
    /// <param name="onConfirm">What the confirming button does.</param>
    /// <param name="onClose">What the closing button, and the back key, do.</param>
    public ServiceSheet(SheetKind kind, string title, string body, string? confirmLabel, string closeLabel, Action onConfirm, Action onClose)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(closeLabel);
        ArgumentNullException.ThrowIfNull(onConfirm);
        ArgumentNullException.ThrowIfNull(onClose);
        Kind = kind;
        Title = title;
        Body = body;
        ConfirmLabel = confirmLabel;
        CloseLabel = closeLabel;
        this.onConfirm = onConfirm;
        this.onClose = onClose;
    }

    /// <summary>What the sheet is.</summary>
    public SheetKind Kind { get; }

    /// <summary>The heading.</summary>
    public string Title { get; }

    /// <summary>The text under the heading.</summary>
    public string Body { get; }

    /// <summary>The confirming button's label, or null when the sheet has no such button.</summary>
    public string? ConfirmLabel { get; }

    /// <summary>The closing button's label.</summary>
    public string CloseLabel { get; }

    /// <summary>A text the player edits, or null.</summary>
    public SheetField? Field { get; init; }

    /// <summary>The price a purchase sheet asks, or null.</summary>
    public string? Price { get; init; }

    /// <summary>The subject a share sheet passes on with its text, or null.</summary>
    public string? Subject { get; init; }

    /// <summary>The text a share sheet offers, shown as it will be pasted, or null.</summary>
    public string? SharedText { get; init; }

    /// <summary>The picture file a share sheet offers, or null.</summary>
    public string? PicturePath { get; init; }

    /// <summary>How many stars the player chooses from; 0 for a sheet without stars.</summary>
    public int RatingScale { get; init; }

    /// <summary>The stars chosen, from 0 (none yet) to <see cref="RatingScale"/>.</summary>
    public int Rating
    {
        get => rating;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, RatingScale);
            rating = value;
        }
    }

    /// <summary>The tabs, each with its list; empty for a sheet without lists.</summary>
    public IReadOnlyList<SheetTab> Tabs { get; init; } = [];

    /// <summary>The tab shown.</summary>
    public int SelectedTab
    {
        get => selectedTab;
        set
        {
            if (Tabs.Count == 0 ? value != 0 : value < 0 || value >= Tabs.Count)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Choose a tab from 0 to {Math.Max(0, Tabs.Count - 1)}.");
            }

            selectedTab = value;
        }
    }

    /// <summary>Whether the sheet is on screen.</summary>
    public bool IsShown { get; internal set; }

    /// <summary>Whether the confirming button does something now: the sheet is shown, has the button, and its name and stars are filled in.</summary>
    public bool CanConfirm => IsShown && ConfirmLabel is not null && (Field?.IsValid ?? true) && (RatingScale == 0 || rating > 0);

    /// <summary>The player pressed the confirming button; nothing while <see cref="CanConfirm"/> is false.</summary>
    public void Confirm()
    {
        if (CanConfirm)
        {
            onConfirm();
        }
    }

    /// <summary>The player pressed the closing button or the back key; nothing once the sheet is gone.</summary>
    public void Close()
    {
        if (IsShown)
        {
            onClose();
        }
    }
}
