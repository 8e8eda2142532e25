/*
 * Checks the loading screen and the language choice made at launch. The progress figure is tested
 * twice, as a single calculation with a fixed random draw and over a whole boot, frame by frame,
 * until the view is gone. Another test draws real frames to see which title sprites give up their
 * pixels afterwards. The language tests set stored preferences before the game starts, or call the
 * name-to-code mapping directly with a callback that records whether it was used.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Randomness;

namespace Tessarine.Tests.Frame;

public sealed class LoadingTests
{
    /// <summary>
    /// The draw is fixed, so each result is exact to three decimals. The last two rows start above
    /// the loaded value and still rise by 0.7. The step from 100 to 100.7 shows that Step itself
    /// does not cap the figure, so its caller has to.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 0f, 5f)]
    [InlineData(0f, 30f, 0f, 10f)]
    [InlineData(40f, 50f, 0.5f, 47.5f)]
    [InlineData(79f, 90f, 0.5f, 80f)]
    [InlineData(85f, 90f, 0.5f, 86f)]
    [InlineData(99.5f, 100f, 0.5f, 99.55f)]
    [InlineData(99f, 10f, 0.5f, 99.7f)]
    [InlineData(100f, 10f, 0.5f, 100.7f)]
    public void OneStepOfTheFigure(float shown, float loaded, float draw, float after)
    {
        Assert.Equal(after, LoadingProgress.Step(shown, loaded, new FixedDraw(draw)), 3);
    }

    [Fact]
    public void TheFigureNeverFallsNorPasses100_AndTheViewGoesAFifthOfASecondAfterReachingIt()
    {
        using var game = new GameWorld(seed: 11);
        GameBoot.Boot(game.World, game.Services, game.Data);
        var view = game.World.FindObjectOfType<LoadingScene>()!;
        var figures = new List<float>();
        // Holds the time of the first frame on which the figure is full and the main scene is
        // loaded. Both are needed, as the view's closing delay is measured from there.
        double? full = null;
        // The ten-second limit ends the loop if the view never goes, and the Alive check below
        // then fails.
        while (view.Alive() && game.World.Clock.Time < 10)
        {
            figures.Add(view.lastLoadingPercentage);
            if (full is null && view.lastLoadingPercentage >= 100 && view.isMainSceneLoaded)
            {
                full = game.World.Clock.Time;
            }

            game.World.Frame();
        }

        Assert.False(view.Alive());
        Assert.Equal(100, figures[^1]);
        // Each figure is paired with the next one. With no fall anywhere and a last value of 100,
        // no earlier figure can have passed 100.
        Assert.All(figures.Zip(figures.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        // The upper bound leaves 0.04 s above the fifth of a second, because time moves in whole
        // frames.
        Assert.InRange(game.World.Clock.Time - full!.Value, 0.2, 0.24);
    }

    [Fact]
    public void OnceTheViewHasGone_ThePixelsOfTheArtOnlyItShowsAreLetGo_AndTheLightTheHomeScreenShowsStays()
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-loading-art-").FullName;
        try
        {
            // Drawn on every frame, as the window draws.
            using var game = HeadlessGame.Start(new HarnessOptions(folder));
            // Pixels are present only once a sprite has been drawn, so without drawing the first
            // check below would fail.
            game.Screen.DrawingEnabled = true;
            game.Step(1);
            Sprite[] onlyLoading = [TitleArt.Room, TitleArt.Vignette, TitleArt.Track, TitleArt.Fill];
            Assert.All(onlyLoading, sprite => Assert.True(sprite.HasPixels(game.World), $"{sprite.Name} was never drawn"));

            Assert.True(game.RunUntil(() => game.World.FindObjectOfType<LoadingScene>() is null, 15));
            // Gives the game another second after the view has gone to let the pixels go.
            game.Step(1);

            Assert.All(onlyLoading, sprite => Assert.False(sprite.HasPixels(game.World), $"{sprite.Name} keeps its pixels"));
            Assert.True(TitleArt.Light.HasPixels(game.World));
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before this runs and
            // the folder is deleted only after the game has finished with it.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// With 0 stored the device's German is used, and with 1 it is ignored and English stays.
    /// Finnish falls back to English even with 0 stored.
    /// </summary>
    [Theory]
    [InlineData("German", 0, "German")]
    [InlineData("German", 1, "English")]
    [InlineData("Finnish", 0, "English")]
    public void TheDeviceLanguageIsTakenOnlyUntilThePlayerChoosesOne(string device, int chosen, string language)
    {
        using var game = new GameWorld(new Settings { DeviceLanguage = device });
        game.Prefs.SetInt(LocaleManager.DefaultLanguageKey, 1);
        game.Prefs.SetInt(LoadingScene.SystemLanguageOnLaunchKey, chosen);

        // Starts the game only now, because the launch reads the preferences set above.
        game.Started();

        Assert.Equal(language, game.Prefs.GetString(LocaleManager.CurrentLanguageKey));
        Assert.Equal(language, LocaleManager.Instance.currentLocale?.languageName);
    }

    /// <summary>
    /// The callback is the second source, asked only for some names: Estonian gives EN without it,
    /// while Finnish and Unknown do ask. An empty answer from it ends in EN.
    /// </summary>
    [Theory]
    [InlineData("German", "xx", "DE", false)]
    [InlineData("English", "xx", "EN", false)]
    [InlineData("EnglishUK", "xx", "EN", false)]
    [InlineData("Serbian", "xx", "SR", false)]
    [InlineData("ChineseTraditional", "xx", "ZHtr", false)]
    [InlineData("Estonian", "xx", "EN", false)]
    [InlineData("Unknown", "", "EN", true)]
    [InlineData("Unknown", "pt", "PT", true)]
    [InlineData("Finnish", "fi", "FI", true)]
    [InlineData("Finnish", "", "EN", true)]
    [InlineData("SerboCroatian", "hr", "HR", true)]
    public void TheSystemLanguageMapsToItsCode(string name, string native, string code, bool asked)
    {
        var wasAsked = false;
        Assert.Equal(code, DeviceLanguage.ToCode(name, () =>
        {
            wasAsked = true;
            return native;
        }));
        Assert.Equal(asked, wasAsked);
    }

    /// <summary>
    /// Replaces chance with one chosen value, so that a step of the figure can be worked out in
    /// advance. NextInt ignores its upper bound and returns the minimum.
    /// </summary>
    private sealed class FixedDraw(float value) : IRandomSource
    {
        public int NextInt(int min, int maxExclusive) => min;

        public float NextFloat() => value;
    }
}
