namespace Tessarine.Frame;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    /// <summary>The scene the game opens in: the loading view.</summary>
    public const string LoadingScene = "LoadingScene";

    /// <summary>The scene of the game proper.</summary>
    public const string MainScene = "MainScene";
}
