using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Kit;

namespace Tessarine.Social;

/// <summary>The achievement toast: it shows its title for a moment and then removes itself. Only one shows at a time.</summary>
public sealed class AchievementNotification : Component
{
    /// <summary>The toast's name and the name its root is given.</summary>
    public const string ResourceName = "AchievementNotification";

    /// <summary>How long the toast shows, in seconds of real time.</summary>
    public const double ShownSeconds = 2;

    private sealed class Slot
    {
        public AchievementNotification? Instance;
    }

    /// <summary>The title.</summary>
    public Label? titelText;

    /// <summary>The description.</summary>
    public Label? disText;

    /// <summary>The toast's backing.</summary>
    public RectTransform? img_WhiteBg;

    /// <summary>The toast showing now, or null.</summary>
    public static AchievementNotification? Instance => WorldLocal<Slot>.Current.Instance.OrNone();

    /// <summary>The end of the toast's animation: the toast goes 0.1 s later.</summary>
    public void OnComplete() => Invoke(RemoveRoot, 0.1);

    protected override void Awake()
    {
        var slot = WorldLocal<Slot>.Current;
        if (slot.Instance.Alive() && !ReferenceEquals(slot.Instance, this))
        {
            GameObject.Destroy(GameObject.Parent ?? GameObject);
            return;
        }

        slot.Instance = this;
    }

    protected override void Start()
    {
        if (GetComponent<Toast>() is { } toast && titelText.Alive())
        {
            toast.Show(titelText.Value, ShownSeconds);
        }

        Invoke(OnComplete, ShownSeconds + (2 * Toast.FadeSeconds));
    }

    private void RemoveRoot() => GameObject.Destroy(GameObject.Parent ?? GameObject);
}
