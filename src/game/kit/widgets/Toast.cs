using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>A short message on a dark pill near the bottom of the screen; <see cref="Show"/> fades it in, holds it, and fades it away.</summary>
public sealed class Toast : Component
{
    /// <summary>How long a toast stays, in seconds, unless told otherwise.</summary>
    public const double DefaultSeconds = 2;

    /// <summary>How long a toast takes to fade in or out, in seconds.</summary>
    public const double FadeSeconds = 0.2;

    /// <summary>How far a toast rises as it comes in, in canvas units.</summary>
    public const float Rise = 24;

    private Vector2 rest;

    /// <summary>The pill's art.</summary>
    public Image Pill { get; private set; } = null!;

    /// <summary>The message.</summary>
    public Label Label { get; private set; } = null!;

    /// <summary>The group that fades the whole toast.</summary>
    public CanvasGroup Group { get; private set; } = null!;

    /// <summary>
    /// Shows <paramref name="text"/> for <paramref name="seconds"/> of real time, so that it also runs out while the game is
    /// paused, then hides the toast again; a toast already showing starts over.
    /// </summary>
    public void Show(string text, double seconds = DefaultSeconds)
    {
        Label.Value = text;
        GameObject.SetActive(true);
        Tweener.Kill(Group);
        Tweener.Kill(Transform);
        Group.Alpha = 0;
        Transform.AnchoredPosition = rest - new Vector2(0, Rise);
        Sequence.Create()
            .Append(Group.Fade(1, FadeSeconds))
            .Join(Transform.AnchorPos(rest, FadeSeconds).SetEase(EaseType.OutBack))
            .AppendInterval(Math.Max(0, seconds))
            .Append(Group.Fade(0, FadeSeconds))
            .AppendCallback(Hide)
            .SetTarget(Group)
            .SetUpdate(true);
    }

    internal void Init(Image pill, Label label, CanvasGroup group)
    {
        Pill = pill;
        Label = label;
        Group = group;
        rest = Transform.AnchoredPosition;
    }

    private void Hide() => GameObject.SetActive(false);
}
