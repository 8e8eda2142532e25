using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Scenes;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Frame;

/// <summary>The loading scene: the game's name over a plain backdrop, with a progress bar and its percentage.</summary>
public static class LoadingSceneTemplate
{
    private static readonly Color Backdrop = Color.FromHex("#1D2036");
    private static readonly Color BarBack = Color.FromHex("#3A3F63");
    private static readonly Color BarFill = Color.FromHex("#F2A93B");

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

        var backdrop = new GameObject("Backdrop", canvas);
        backdrop.Transform.Stretch();
        backdrop.AddComponent<Image>().Color = Backdrop;

        var title = FrameWidgets.Label(canvas, "Title", "Tessarine", 84, new Vector2(0, 140), new Vector2(600, 120));
        title.Bold = true;

        var track = new GameObject("ProgressTrack", canvas);
        track.Transform.AnchoredPosition = new Vector2(0, -200);
        track.Transform.SizeDelta = new Vector2(440, 28);
        track.AddComponent<Image>().Color = BarBack;

        var fill = new GameObject("ProgressFill", track);
        fill.Transform.Stretch();
        var bar = fill.AddComponent<Image>();
        bar.Color = BarFill;
        bar.Type = ImageType.Filled;
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.FillOrigin = ImageFillOrigin.Left;
        bar.FillAmount = 0;

        var percentage = FrameWidgets.Label(canvas, "Percentage", "0%", 32, new Vector2(0, -250), new Vector2(200, 50));

        var figure = canvas.AddComponent<LoadingFigure>();
        figure.View = view;
        figure.Bar = bar;
        figure.Percentage = percentage;
        canvas.SetActive(true);
    }
}
