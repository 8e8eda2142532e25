using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;
using Tessarine.Platform.Storage;

namespace Tessarine.Frame;

/// <summary>The save-failure notice: a root canvas of its own over every screen, holding one kit toast wide enough for the message in two or three lines.</summary>
public static class SaveFailureNoticeTemplate
{
    /// <summary>The toast's width in canvas units.</summary>
    public const float Width = 592;

    /// <summary>The smallest the message's text shrinks to when a language's message would not fit the toast.</summary>
    public const int MinTextSize = 20;

    /// <summary>Builds the notice for <paramref name="storage"/>; it lasts for the whole run.</summary>
    public static SaveFailureNotice Install(StorageStatus storage)
    {
        ArgumentNullException.ThrowIfNull(storage);
        var root = new GameObject(SaveFailureNotice.RootName);
        root.Transform.Stretch();
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = SaveFailureNotice.SortOrder;
        GameObject.DontDestroyOnLoad(root);

        var toast = Widgets.Toast(root, SaveFailureNotice.ToastName, "");
        toast.Transform.SizeDelta = new Vector2(Width, Spacing.MinControl * 2);
        toast.Label.Wrap = true;
        toast.Label.BestFit = true;
        toast.Label.MinSize = MinTextSize;
        FrameWindow.Localise(toast.Label, TextIds.ProgressNotSaved);
        toast.GameObject.SetActive(false);

        var notice = root.AddComponent<SaveFailureNotice>();
        notice.Init(storage, toast);
        return notice;
    }
}
