namespace Tessarine.Engine;

/// <summary>The base of everything that lives in a world and can be destroyed: objects and their components.</summary>
public abstract class EngineObject
{
    private string name = string.Empty;

    /// <summary>The object's name; it stays readable after the object is destroyed.</summary>
    public string Name
    {
        get => name;
        set => name = value ?? string.Empty;
    }

    /// <summary>Whether the object has been destroyed; a destroyed object reads as none wherever <see cref="Liveness.Alive"/> tests it.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <inheritdoc />
    public override string ToString() => IsDestroyed ? $"{Name} (destroyed)" : Name;
}
