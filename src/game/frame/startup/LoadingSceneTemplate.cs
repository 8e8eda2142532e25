using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Scenes;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Kit;

namespace Tessarine.Frame;

/// <summary>The loading scene: the logo in a pool of light over the room, and below it the loading bar with its percentage.</summary>
public static class LoadingSceneTemplate
{
    // The bar stands a fifth of the way up the screen, on a screen of either shape.
    private const float BarHeight = 0.2f;
    private const float BarWidth = 432;

    /// <summary>Makes the loading view's art ahead of its first frame, on any thread; building the view then finds it made.</summary>
    public static void PrepareArt()
    {
        _ = TitleArt.Room;
        _ = TitleArt.Vignette;
        _ = TitleArt.Light;
        _ = TitleArt.Track;
        _ = TitleArt.Fill;
        GameLogo.PrepareArt();
    }

    /// <summary>Builds the scene's canvas and its loading view.</summary>
    public static void Build(Scene scene)
    {
        _ = scene;

        // The loading view picks the device's language before the main scene and its managers exist.
        new GameObject(nameof(LocaleManager)).AddComponent<LocaleManager>();
        var canvas = new GameObject("LoadingCanvas");
        canvas.SetActive(false);
        canvas.Transform.Stretch();
        canvas.AddComponent<Canvas>().SortOrder = 1000;
        var view = canvas.AddComponent<LoadingScene>();

        var backdrop = Widgets.Art(canvas, "Backdrop", TitleArt.Room);
        // The room takes every touch while the view is up, so that nothing of the main scene under it is pressed. It reaches
        // beyond the canvas on either side, so that in a wide window it covers the bands beside the canvas too and the main
        // scene stays hidden until the view goes; its gradient runs from top to bottom only, so it widens unseen.
        backdrop.RaycastTarget = true;
        var bt = backdrop.Transform;
        bt.Stretch();
        bt.OffsetMin = new Vector2(-FrameWindow.WindowReach, 0);
        bt.OffsetMax = new Vector2(FrameWindow.WindowReach, 0);
        Widgets.Art(canvas, "Vignette", TitleArt.Vignette).Transform.Stretch();
        GameLogo.Light(canvas);
        GameLogo.Build(canvas);

        var track = Widgets.Art(canvas, "ProgressTrack", TitleArt.Track);
        track.Transform.AnchorMin = new Vector2(0.5f, BarHeight);
        track.Transform.AnchorMax = new Vector2(0.5f, BarHeight);
        track.Transform.SizeDelta = new Vector2(BarWidth, TitleArt.TrackHeight);
        var fill = Widgets.Art(track.GameObject, "ProgressFill", TitleArt.Fill);
        var bar = track.AddComponent<LoadingBar>();
        bar.Inset = TitleArt.TrackInset;
        bar.Fill = fill;

        var percentage = Widgets.Label(track.GameObject, "Percentage", "0%", Typography.Body, Palette.OnDark);
        percentage.Wrap = false;
        percentage.OutlineColor = Palette.Darker(Palette.Go, 0.7f);
        percentage.OutlineWidth = 3;

        var figure = canvas.AddComponent<LoadingFigure>();
        figure.View = view;
        figure.Bar = bar;
        figure.Percentage = percentage;
        canvas.SetActive(true);
    }
}
