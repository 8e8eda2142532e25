using System.Diagnostics.CodeAnalysis;

namespace Tessarine.Engine;

/// <summary>The one way to ask whether a reference still names a live object.</summary>
/// <remarks>
/// <c>?.</c>, <c>??</c> and <c>is null</c> cannot see that an object was destroyed, so every test of a
/// reference that may outlive its object goes through <see cref="Alive"/>.
/// </remarks>
public static class Liveness
{
    /// <summary>True when the reference is set and its object has not been destroyed.</summary>
    public static bool Alive([NotNullWhen(true)] this EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>The reference itself when it is alive, else null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNone<T>(this T? obj) where T : EngineObject => obj.Alive() ? obj : null;
}
