using Tessarine.Engine;
using Tessarine.Engine.Space;

namespace Tessarine.Shop;

/// <summary>
/// The in-game theme picker "CustomizeGameplay": a scrolling list of the board themes that selects, sells for coins and
/// unlocks by a video as the customise shop does. It announces nothing: the themed elements take its choice when they are
/// next shown.
/// </summary>
public sealed class CustomizeGameplay : ThemeListPicker
{
    /// <summary>The screen's name.</summary>
    public const string ScreenName = "CustomizeGameplay";

    /// <summary>The list of the first layout, holding "Scroll View" and its "Viewport".</summary>
    public RectTransform? ContentObject_Portrait;

    /// <summary>The list of the second layout.</summary>
    public RectTransform? ContentObject_Landscape;

    /// <inheritdoc />
    protected override int VideoMessage => PurchaseSuccessfulPopup.RewardMessage;

    /// <inheritdoc />
    protected override bool LogsEveryVideo => false;

    /// <inheritdoc />
    protected override void Announce()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(EnableScrolling());
    }

    private IEnumerator<Wait> EnableScrolling()
    {
        yield return Wait.ForSeconds(1);
        foreach (var template in new[] { themeItem, themeItem_LandScape })
        {
            if (ScrollOf(template?.Parent) is { } scroll)
            {
                scroll.Enabled = true;
            }
        }
    }
}
