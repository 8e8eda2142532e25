using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>
/// The online data manager of the main scene. Its live part is the common syncing overlay: a full-screen "please wait" that
/// locks all input while an online request runs, shown and hidden by whoever sends the request. The rest reads rows of the
/// publisher's cloud tables, which nothing in the game queries.
/// </summary>
public sealed partial class DataBaseManager : Component
{
    /// <summary>The sort order the overlay takes when it is shown on the UI layer: over the popups below it.</summary>
    public const int UILayerOrder = 5;

    /// <summary>The resource name of the social-network sync overlay.</summary>
    public const string FacebookSyncResource = "FacebookSync";

    private sealed class Slot
    {
        public DataBaseManager? Instance;
    }

    private Routine? delayedHide;

    private static Slot S => WorldLocal<Slot>.Current;

    /// <summary>The first manager created, while it exists.</summary>
    public static DataBaseManager? Instance => S.Instance.OrNone();

    /// <summary>The common syncing overlay, built under the UI canvas when the manager first runs; none leaves input handling alone.</summary>
    public GameObject? CommonSync { get; set; }

    /// <summary>Whether the overlay is up.</summary>
    public bool IsCommonSyncShowing => CommonSync.Alive() && CommonSync.ActiveSelf;

    protected override void Awake()
    {
        if (S.Instance.Alive() && !ReferenceEquals(S.Instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }

        S.Instance = this;
    }

    protected override void Start()
    {
        if (!CommonSync.Alive() && StackManager.Instance?.UICanvas is { } canvas)
        {
            CommonSync = CommonSyncTemplate.Build(canvas.GameObject);
        }
    }

    /// <summary>
    /// Shows the overlay over its siblings and locks input until it is hidden; with <paramref name="ShouldCallDisableLoading"/>
    /// it hides itself after <paramref name="delay"/> seconds. A pending self-hide of an earlier show is cancelled.
    /// </summary>
    public void EnableCommonSync(bool ShouldCallDisableLoading, float delay)
    {
        StopDelayedHide();
        if (ShouldCallDisableLoading)
        {
            delayedHide = StartRoutine(HideAfter(delay));
        }

        InputController.isLoading = true;
        InputController.DisableInput(true);
        if (CommonSync.Alive())
        {
            CommonSync.SetActive(true);
            CommonSync.Transform.SetAsLastSibling();
        }
    }

    /// <summary>As <see cref="EnableCommonSync"/>, and the overlay draws on the UI layer, over popups of a lower order.</summary>
    public void EnableCommonSyncWithLayer(bool ShouldCallDisableLoading, float delay)
    {
        EnableCommonSync(ShouldCallDisableLoading, delay);
        if (CommonSync?.GetComponent<Canvas>() is { } layer)
        {
            layer.OverrideSorting = true;
            layer.SortOrder = UILayerOrder;
        }
    }

    /// <summary>Hides the overlay and unlocks input, also when it was not shown; <paramref name="DisableForcefully"/> changes nothing.</summary>
    public void DisableCommonSync(bool DisableForcefully)
    {
        _ = DisableForcefully;
        StopDelayedHide();
        InputController.EnableInput(true);
        InputController.isLoading = false;
        if (CommonSync.Alive())
        {
            CommonSync.SetActive(false);
        }
    }

    private IEnumerator<Wait> HideAfter(float delay)
    {
        yield return Wait.ForSeconds(delay);
        delayedHide = null;
        DisableCommonSync(false);
    }

    private void StopDelayedHide()
    {
        if (delayedHide is not null)
        {
            StopRoutine(delayedHide);
            delayedHide = null;
        }
    }
}
