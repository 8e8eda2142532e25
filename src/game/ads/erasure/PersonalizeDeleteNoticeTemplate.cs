/*
 * Builds the notice of a pending erasure as a single window with one centred column and no
 * separate landscape layout. The component is added before the button, which takes its handler,
 * and receives the due-time label that its Start fills.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Ads;

/// <summary>The notice of a pending erasure: when it falls due and the button that withdraws it; it has no close button.</summary>
public static class PersonalizeDeleteNoticeTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = FrameWindow.Window(ErasureScreens.PersonalizeDeleteNotice, "Erasure requested", new Vector2(576, 400));
        var notice = root.AddComponent<PersonalizeDeleteNotice>();
        FrameWindow.Localise(panel.Title, ErasureScreens.ErasurePendingId);
        var column = Widgets.Column(panel.Content, "Column", Spacing.Large);
        column.ChildAlignment = Engine.UI.TextAnchor.MiddleCenter;
        ErasureWindow.Message(column.GameObject, "Message", "Your data will be erased on:", ErasureScreens.ErasurePendingDescId);
        notice.EraseDate = ErasureWindow.DueTime(column.GameObject, "EraseDate");
        // Until this withdrawal succeeds, a back step is refused and the quit question opens
        // instead.
        var cancel = Widgets.Button(column.GameObject, "CancelButton", ButtonStyle.Primary, "Cancel request", null, notice.OnEraseCancelButtonClick);
        FrameWindow.Localise(cancel.Label, ErasureScreens.CancelRequestId);
        return root;
    }
}
