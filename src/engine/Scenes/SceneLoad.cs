namespace Tessarine.Engine.Scenes;

/// <summary>An asynchronous scene load in progress.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => SceneName = name;

    /// <summary>The name of the scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>How far the load is, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>Whether the new scene has been built and the old one removed.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Raised once when the load has finished.</summary>
    public event Action<SceneLoad>? Completed;

    internal void Finish()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
