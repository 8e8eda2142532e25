using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine;

/// <summary>Starts the game in a world: the one entry that the desktop host and the test harness share.</summary>
public static class GameBoot
{
    /// <summary>The tween pool the game sets up at start.</summary>
    public const int TweenCapacity = 500;

    /// <summary>The sequence pool the game sets up at start.</summary>
    public const int SequenceCapacity = 50;

    /// <summary>Installs the services and the player data, registers the scenes, and opens the loading scene, which goes on to the main scene.</summary>
    /// <remarks>The preferences changed in a frame are written at its end; after closing the world, the host saves them once more.</remarks>
    public static void Boot(World world, GameServices services, DataContext data)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(data);
        if (!ReferenceEquals(data.Services, services))
        {
            throw new ArgumentException("The player data must be built on the same services the game is booted with.", nameof(data));
        }

        world.MakeCurrent();
        GameServices.Install(world, services);
        DataContext.Install(world, data);
        Constants.isCreator = services.Settings.Creator;
        Tweener.Install(world, TweenCapacity, SequenceCapacity);
        if (EventSystem.Of(world) is null)
        {
            EventSystem.Install(world);
        }

        if (LayoutSystem.Of(world) is null)
        {
            LayoutSystem.Install(world);
        }

        PlatformOverlay.Install(world, services.Surfaces);
        SaveFailureNoticeTemplate.Install(services.Storage);
        world.FrameEnded += services.Preferences.FlushIfDirty;
        world.Scenes.Register(SceneNames.LoadingScene, LoadingSceneTemplate.Build);
        world.Scenes.Register(SceneNames.MainScene, MainSceneTemplate.Build);
        if (services.Settings.Creator)
        {
            Editor.GameEditorTemplate.Register(world);
        }

        world.Scenes.Load(SceneNames.LoadingScene);
    }
}
