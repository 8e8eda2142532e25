using Tessarine.Engine;
using Tessarine.Engine.Drawing;

namespace Tessarine.Desktop;

/// <summary>Builds a world with one empty scene over the theme's backdrop: what the window shows when no game is wired in.</summary>
public static class DefaultBoot
{
    /// <summary>The scene loaded at the start.</summary>
    public const string StartScene = "MainScene";

    /// <summary>Creates the world, loads the start scene and gives it a frame buffer drawn by <paramref name="drawer"/> (the backdrop when null).</summary>
    public static GameSession Boot(HostContext context, ISceneDrawer? drawer = null)
    {
        ArgumentNullException.ThrowIfNull(context);
        var world = new World(new WorldOptions(Log: context.Log));
        world.Scenes.Register(StartScene, _ => { });
        world.Scenes.Load(StartScene);
        var screen = new Screen(drawer ?? new BackdropDrawer(), context.PixelWidth, context.PixelHeight);
        world.DrawingSystem = screen;
        return new GameSession(world, screen);
    }
}
