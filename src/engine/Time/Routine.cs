namespace Tessarine.Engine;

/// <summary>A running routine: a method that yields <see cref="Wait"/> values and goes on after each.</summary>
public sealed class Routine
{
    internal IEnumerator<Wait>? Body;
    internal Wait Current;
    internal double ResumeAt;
    internal long ResumeFrame;

    internal Routine(Component? owner, string name, IEnumerator<Wait>? body)
    {
        Owner = owner;
        Name = name;
        Body = body;
        IsDone = body is null;
    }

    /// <summary>The component that owns the routine; the routine ends when it is destroyed or its object deactivated.</summary>
    public Component? Owner { get; }

    /// <summary>The name under which the routine was started, for stopping all routines of one name.</summary>
    public string Name { get; }

    /// <summary>Whether the routine has ended, by finishing or by being stopped.</summary>
    public bool IsDone { get; internal set; }

    internal bool Running;
}
