using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>The home screen's promotion icon: the round icon of a promoted game drawn at random, its holder hidden while it has none.</summary>
public sealed class SpotAdMainScreen : Component
{
    /// <summary>The picture; its parent is the holder that hides when no picture shows.</summary>
    public RectTransform? IconObj;

    protected override void OnEnable() => IconChange();

    /// <summary>Shows the round icon of a promoted game drawn at random: from the online list while it is complete, else the built-in one.</summary>
    public void IconChange()
    {
        var controller = SpotAdController.instance;
        var list = controller is null ? null : controller.IsSpotAdAvailable ? controller.ParentGameList : controller.SpotAdDataList_Local;
        var image = IconObj?.GetComponent<Image>();
        if (list is { Count: > 0 } && image is not null)
        {
            var game = list[GameServices.Current.Random.NextInt(0, list.Count)];
            if (controller!.LoadSpotAdRoundIcon(game.IconName) is { } picture)
            {
                image.Sprite = picture;
            }
        }

        if (image?.Sprite is null)
        {
            IconObj?.Parent?.GameObject.SetActive(false);
        }
    }
}
