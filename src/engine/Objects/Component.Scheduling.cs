using System.Runtime.CompilerServices;

namespace Tessarine.Engine;

public abstract partial class Component
{
    /// <summary>Starts a routine owned by this component; it runs to its first wait inside this call and ends when the object is deactivated or destroyed.</summary>
    /// <param name="body">The routine, usually a call of an iterator method of this component.</param>
    /// <param name="name">The name for <see cref="StopRoutine(string)"/>; by default the text of the call.</param>
    public Routine StartRoutine(IEnumerator<Wait> body, [CallerArgumentExpression(nameof(body))] string name = "")
    {
        return World.Routines.Start(this, body, RoutineName(name));
    }

    /// <summary>Stops one routine of this component.</summary>
    public void StopRoutine(Routine? routine) => World.Routines.Stop(routine);

    /// <summary>Stops every routine of this component that was started under <paramref name="name"/> (an iterator method's name).</summary>
    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => World.Routines.StopAll(this);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delaySeconds"/> of game time; a delay of 0 waits for the frame's delay phase.</summary>
    public void Invoke(Action method, double delaySeconds) => World.Delays.Schedule(this, method, delaySeconds);

    /// <summary>Calls <paramref name="method"/> after <paramref name="delaySeconds"/> and then every <paramref name="intervalSeconds"/> of game time.</summary>
    public void InvokeRepeating(Action method, double delaySeconds, double intervalSeconds) =>
        World.Delays.ScheduleRepeating(this, method, delaySeconds, intervalSeconds);

    /// <summary>Cancels every scheduled call of <paramref name="method"/>, also from inside that call.</summary>
    public void CancelInvoke(Action method) => World.Delays.Cancel(method);

    /// <summary>Cancels every delayed and repeating call of this component.</summary>
    public void CancelInvoke() => World.Delays.CancelAll(this);

    /// <summary>Whether a call of <paramref name="method"/> is scheduled.</summary>
    public bool IsInvoking(Action method) => World.Delays.IsScheduled(method);

    /// <summary>Whether any delayed or repeating call of this component is scheduled.</summary>
    public bool IsInvoking() => World.Delays.IsScheduled(this);

    /// <summary>Turns the text of a routine's start call ("Merge(cell, 2)") into its name ("Merge").</summary>
    internal static string RoutineName(string callText)
    {
        var span = callText.AsSpan().Trim();
        var paren = span.IndexOf('(');
        if (paren >= 0)
        {
            span = span[..paren];
        }

        var dot = span.LastIndexOf('.');
        if (dot >= 0)
        {
            span = span[(dot + 1)..];
        }

        var generic = span.IndexOf('<');
        if (generic >= 0)
        {
            span = span[..generic];
        }

        return span.ToString();
    }
}
