using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Promotion;

/// <summary>A banner that shows the landscape picture of one promoted game after another, and asks on a tap whether to visit its store page.</summary>
public sealed class SpotAdLandscapeIcon : PromotedIconRow
{
    /// <summary>The position in the general list of the banner to show next; it survives restarts.</summary>
    public const string DisplayNoKey = "LandscapeHouseAdsDispalyNo";

    /// <summary>The picture; it takes the shown game's id as its name.</summary>
    public RectTransform? TextureObj;

    protected override System.Numerics.Vector2? FirstWidth(int games, float available) => null;

    protected override System.Numerics.Vector2? LaterWidth(int games, float available) => null;

    protected override void OnEnable()
    {
    }

    protected override void OnDisable()
    {
    }

    protected override void Start()
    {
        var seconds = (RemoteConfig.instance?.remoteConfigData ?? new RemoteConfigData()).spotad_housead_landscapebanner_change_speed;
        InvokeRepeating(ChangeBanner, 0, seconds > 0 ? seconds : new RemoteConfigData().spotad_housead_landscapebanner_change_speed);
    }

    /// <summary>Shows the next game's landscape picture, when it is cached.</summary>
    public void ChangeBanner()
    {
        var prefs = GameServices.Current.Preferences;
        if (SpotAdController.instance is not { ParentGameList.Count: > 0 } controller || TextureObj is null)
        {
            return;
        }

        var list = controller.ParentGameList;
        var p = prefs.GetInt(DisplayNoKey, 0);
        if (p < 0 || p >= list.Count)
        {
            p = 0;
            prefs.SetInt(DisplayNoKey, 0);
        }

        if (controller.LoadSpotAdLandScapeIcon(list[p].IconName) is not { } picture)
        {
            return;
        }

        if (TextureObj.GetComponent<Image>() is { } image)
        {
            image.Sprite = picture;
        }

        TextureObj.GameObject.Name = list[p].GameId ?? "";
        prefs.SetInt(DisplayNoKey, p + 1);
    }
}
