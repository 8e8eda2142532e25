/*
 * Plays the sound features through the started game, with real scenes, popups and clicks, instead
 * of a bare controller. Each test gets its own GameWorld, as xUnit makes a new instance per test,
 * and Dispose ends it. Settle or Step must follow an action that opens or closes a screen before
 * the next click can find its button.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Tests.Frame;

namespace Tessarine.Tests.Sound;

public sealed class SoundScenarioTests : IDisposable
{
    private readonly GameWorld game = new GameWorld().Started();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_main_scene_sound_controller_answers_every_guarded_press_and_outlives_the_scene()
    {
        var controller = UIAudioController.Instance;
        Assert.Same(controller, FrameNeighbours.Sounds);
        Assert.True(controller.GameObject.Scene.IsPersistent);

        game.PressBack();
        game.Settle();
        game.Click("Canvas/QuitGamePopup/MainContent/NoButton");

        Assert.Equal(1, GameAudio.Current.Mixer.OneShotCount);
        // Read straight after the click, with no frames to settle, so the button's press animation
        // is still under way and its scale is off 1.
        Assert.NotEqual(1f, game.World.Find("Canvas/QuitGamePopup/MainContent/NoButton")!.Transform.LocalScale.X);
    }

    [Fact]
    public void The_sound_replacement_screen_reports_that_no_description_was_found_and_closes()
    {
        game.Stack.SpawnUIScreen(ScreenNames.ReplaceSound, false, true);
        game.Settle();

        game.Click("Canvas/ReplaceSound/MainContent/StartButton");
        game.Step(0.2);

        Assert.Equal(AudioReplaceManager.NotFoundText, game.Screen("Status").GetComponent<Label>()!.Value);
        Assert.True(game.Screen("StartButton").GetComponent<Button>()!.Interactable);
        Assert.Equal(0, GameAudio.Current.Mixer.OneShotCount);

        game.Settle();
        game.Click("Canvas/ReplaceSound/MainContent/CloseButton");
        game.Step(0.3);
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
    }
}
