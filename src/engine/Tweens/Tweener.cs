namespace Tessarine.Engine.Tweens;

/// <summary>The tween service of the current world: installing it, and killing, pausing and finding tweens by target or id.</summary>
public static class Tweener
{
    /// <summary>Sets up the tween system of <paramref name="world"/>, with pools for at least the given numbers of tweens and sequences; a second call only grows the pools.</summary>
    public static TweenSystem Install(World world, int tweenCapacity = TweenSystem.DefaultTweenCapacity, int sequenceCapacity = TweenSystem.DefaultSequenceCapacity)
    {
        ArgumentNullException.ThrowIfNull(world);
        switch (world.TweenSystem)
        {
            case TweenSystem existing:
                existing.SetCapacity(tweenCapacity, sequenceCapacity);
                return existing;
            case null:
                return new TweenSystem(world, tweenCapacity, sequenceCapacity);
            default:
                throw new InvalidOperationException("This world already runs another tween system; install the tween service in a world that has none.");
        }
    }

    /// <summary>The tween system of the current world.</summary>
    public static TweenSystem Current => For(World.Current);

    /// <summary>Grows the current world's pools to hold at least this many tweens and sequences.</summary>
    public static void SetCapacity(int tweens, int sequences) => Current.SetCapacity(tweens, sequences);

    /// <summary>Kills the tweens and sequences of <paramref name="target"/> (for an object, also those of its components); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Current.Kill(target, complete);

    /// <summary>Kills the tweens and sequences given the id <paramref name="id"/>; returns how many.</summary>
    public static int KillById(object id, bool complete = false) => Current.KillById(id, complete);

    /// <summary>Pauses the tweens and sequences of <paramref name="target"/> where they stand; returns how many.</summary>
    public static int Pause(object target) => Current.Pause(target);

    /// <summary>Resumes the paused tweens and sequences of <paramref name="target"/>; returns how many.</summary>
    public static int Play(object target) => Current.Play(target);

    /// <summary>Pauses the tweens and sequences given the id <paramref name="id"/>; returns how many.</summary>
    public static int PauseById(object id) => Current.PauseById(id);

    /// <summary>Resumes the tweens and sequences given the id <paramref name="id"/>; returns how many.</summary>
    public static int PlayById(object id) => Current.PlayById(id);

    /// <summary>Whether a tween or sequence of <paramref name="target"/> runs, paused or not.</summary>
    public static bool IsTweening(object target) => Current.IsTweening(target);

    internal static TweenSystem For(World world) => world.TweenSystem as TweenSystem ?? throw new InvalidOperationException(
        "No tween system runs in this world; call Tweener.Install(world) when the world is set up.");
}
