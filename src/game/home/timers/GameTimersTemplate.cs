using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Gameplay;
using Tessarine.Kit;

namespace Tessarine.Home;

/// <summary>
/// The clocks of the timed level modes, built for a level screen's top bar: the gift-box ring clock, the stopwatch with
/// its countdown, and the elapsed-time plate. Each is built switched off, with its references set, and switched on last,
/// so that it starts from its first state.
/// </summary>
public static class GameTimersTemplate
{
    /// <summary>The side of the gift-box clock.</summary>
    public const float GiftBoxSize = 150;

    /// <summary>
    /// The gift-box clock: a gift in the look of the gift bar's stage, inside a ring and a hand that appear once it runs. The
    /// ring empties the way the hand turns, so what is left of it is the time still to go.
    /// </summary>
    public static TimerGiftBox GiftBox(GameObject parent)
    {
        var root = Holder(parent, "TimerGiftBox", new Vector2(GiftBoxSize, GiftBoxSize));
        Picture(root, TimerGiftBox.BackdropName, GameArt.RingTrack, Vector2.Zero, new Vector2(GiftBoxSize, GiftBoxSize));
        var ring = Picture(root, TimerGiftBox.RingName, GameArt.RingFill, Vector2.Zero, new Vector2(GiftBoxSize, GiftBoxSize));
        ring.Type = ImageType.Filled;
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.FillOrigin = ImageFillOrigin.Top;
        ring.FillClockwise = false;
        var arrow = Picture(root, "Arrow", TimerArt.Hand, Vector2.Zero, new Vector2(124, 18));
        var holder = new GameObject("GiftBox", root);
        holder.Transform.SizeDelta = new Vector2(84, 84);
        var looks = new[] { KitArt.Icon(IconKind.Gift), ChestArt.Closed, ChestArt.Open };
        var gift = Picture(holder, "imgGiftBox", looks[0], Vector2.Zero, new Vector2(84, 84));
        gift.PreserveAspect = true;
        var alert = VideoBadge(root, new Vector2(54, 54));

        var clock = root.AddComponent<TimerGiftBox>();
        clock.maskRingFilled = ring;
        clock.Arrow = arrow.Transform;
        clock.alertShowVideo = alert;
        clock.giftBoxSprites = looks;
        clock.currentGiftBoxImage = gift;
        root.SetActive(true);
        return clock;
    }

    /// <summary>The stopwatch: a dial that empties under a turning hand, and the countdown's "mm:ss" below it.</summary>
    public static TimerWatch Watch(GameObject parent)
    {
        var root = Holder(parent, "TimerWatch", new Vector2(TimerArt.WatchSize, TimerArt.WatchSize + 56));
        var dialCentre = new Vector2(0, 28 - 8);
        var body = Picture(root, "BG", TimerArt.Watch, new Vector2(0, 28), new Vector2(TimerArt.WatchSize, TimerArt.WatchSize));
        var face = Picture(root, "maskImage", TimerArt.Face, dialCentre, new Vector2(80, 80));
        face.Type = ImageType.Filled;
        face.FillMethod = ImageFillMethod.Radial360;
        face.FillOrigin = ImageFillOrigin.Top;
        face.FillClockwise = false;
        var arrow = Picture(root, "Arrow", TimerArt.Hand, dialCentre, new Vector2(TimerArt.HandLength * 1.6f, 14));

        var plate = Picture(root, "TimerPlate", GameArt.Plate, new Vector2(0, -64), new Vector2(124, 52));
        plate.Type = ImageType.Sliced;
        var text = Widgets.Placed(plate.GameObject, "timer_text", "00:00", Typography.Heading, Palette.OnDark, Vector2.Zero, new Vector2(116, 48));
        var alert = VideoBadge(root, new Vector2(50, 76));

        var watch = root.AddComponent<TimerWatch>();
        watch.maskImage = face;
        watch.Arrow = arrow.Transform;
        watch.BG = body;
        watch.timer_text = text;
        watch.alertShowVideo = alert;
        root.SetActive(true);
        return watch;
    }

    /// <summary>The elapsed-time plate of the bonus mode.</summary>
    public static TimerControllerBonus Bonus(GameObject parent)
    {
        var root = Holder(parent, "TimerControllerBonus", new Vector2(168, 64));
        var plate = Picture(root, "TimerPlate", GameArt.Plate, Vector2.Zero, new Vector2(168, 64));
        plate.Type = ImageType.Sliced;
        Widgets.Icon(root, IconKind.Play, 28, Palette.Coin, "TimeIcon").Transform.AnchoredPosition = new Vector2(-54, 0);
        var text = Widgets.Placed(root, "TimerText", "00:00", Typography.Heading, Palette.OnDark, new Vector2(16, 0), new Vector2(110, 52));
        var bonus = root.AddComponent<TimerControllerBonus>();
        bonus.TimerText = text;
        root.SetActive(true);
        return bonus;
    }

    private static GameObject Holder(GameObject parent, string name, Vector2 size)
    {
        var root = new GameObject(name, parent);
        root.SetActive(false);
        root.Transform.SizeDelta = size;
        return root;
    }

    private static Image Picture(GameObject parent, string name, Sprite sprite, Vector2 at, Vector2 size)
    {
        var image = new GameObject(name, parent).AddComponent<Image>();
        image.Sprite = sprite;
        image.RaycastTarget = false;
        image.Transform.SizeDelta = size;
        image.Transform.AnchoredPosition = at;
        return image;
    }

    // The coral badge with a camera that offers a video for more time; hidden until time runs short.
    private static GameObject VideoBadge(GameObject parent, Vector2 at)
    {
        var badge = new GameObject("alertShowVideo", parent);
        badge.Transform.SizeDelta = new Vector2(44, 44);
        badge.Transform.AnchoredPosition = at;
        var dot = badge.AddComponent<Image>();
        dot.Sprite = KitArt.BadgeDot;
        dot.Color = Palette.Warning;
        dot.RaycastTarget = false;
        Widgets.Icon(badge, IconKind.Video, 26, Palette.OnDark);
        badge.SetActive(false);
        return badge;
    }
}
