/*
 * Keeps state that would otherwise be global separately for each World, and lets callers reach it
 * through static properties. WorldLocal holds one object per world and type; Singleton,
 * GameServices, StackManager and FrameNeighbours each store their references in a small private
 * class kept there. Most reads go through World.Current, so the answer depends on which world is
 * current. GameServices has to be installed before Current is read, whereas Singleton.Instance
 * makes its object on demand.
 */
using System.Runtime.CompilerServices;
using Tessarine.Engine;
using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;

namespace Tessarine.Frame.Sound;

// Stand-ins, of the same shape, for the app frame's pieces that the sound controller reaches; they go when the frame lands.
internal static class WorldLocal<T>
    where T : class, new()
{
    /// <summary>
    /// Keys are held weakly, so a world's entry does not keep that world alive, even when the
    /// stored value refers back to it.
    /// </summary>
    private static readonly ConditionalWeakTable<World, T> Values = [];

    public static T Current => Of(World.Current);

    public static T Of(World world) => Values.GetValue(world, static _ => new T());
}

public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>
    /// Nested in a generic class, so each T has its own Slot type and thereby its own entry per
    /// world.
    /// </summary>
    private sealed class Slot
    {
        public T? Holder;
    }

    public static T Instance
    {
        // Tries the remembered holder if it is still alive, then a search of the world, and only
        // then makes a new object named after T.
        get
        {
            var slot = WorldLocal<Slot>.Current;
            if (slot.Holder.Alive())
            {
                return slot.Holder;
            }

            var found = World.Current.FindObjectOfType<T>();
            if (found is not null)
            {
                slot.Holder = found;
                return found;
            }

            var made = new GameObject(typeof(T).Name).AddComponent<T>();
            slot.Holder = made;
            return made;
        }
    }

    /// <summary>
    /// Never creates: it gives null when there is none, and a failed search is repeated on the next
    /// read.
    /// </summary>
    public static T? Existing
    {
        get
        {
            var slot = WorldLocal<Slot>.Current;
            if (slot.Holder.Alive())
            {
                return slot.Holder;
            }

            var found = World.Current.FindObjectOfType<T>();
            if (found is not null)
            {
                slot.Holder = found;
            }

            return found;
        }
    }

    /// <summary>
    /// A subclass that overrides this should call the base or ClaimSlot, or duplicates go
    /// unnoticed.
    /// </summary>
    protected override void Awake() => ClaimSlot();

    protected void ClaimSlot()
    {
        var slot = WorldLocal<Slot>.Current;
        if (!slot.Holder.Alive())
        {
            slot.Holder = (T)this;
        }
        else if (!ReferenceEquals(slot.Holder, this))
        {
            // The first living holder wins; a latecomer takes its whole GameObject with it,
            // including other components on it.
            GameObject.Destroy(GameObject);
        }
    }
}

internal sealed record GameServices(PreferenceStore Preferences, Settings Settings, ILog Log)
{
    private sealed class Holder
    {
        public GameServices? Services;
    }

    /// <summary>
    /// Throws until Install has run for the current world; test IsInstalled first where that may
    /// not have happened.
    /// </summary>
    public static GameServices Current => WorldLocal<Holder>.Current.Services ?? throw new InvalidOperationException("No game services are installed in this world.");

    public static bool IsInstalled => World.HasCurrent && WorldLocal<Holder>.Current.Services is not null;

    public static void Install(World world, GameServices services) => WorldLocal<Holder>.Of(world).Services = services;
}

internal static class FrameLog
{
    /// <summary>
    /// Prefers the installed services' log, falls back to the world's own, and drops the message
    /// when there is no world.
    /// </summary>
    public static void Info(string message)
    {
        if (GameServices.IsInstalled)
        {
            GameServices.Current.Log.Info(message);
        }
        else if (World.HasCurrent)
        {
            World.Current.Log.Write(Tessarine.Engine.LogLevel.Info, message);
        }
    }
}

internal sealed class StackManager : Component
{
    private readonly List<GameObject> gameWindowStack = [];

    private sealed class Shared
    {
        public StackManager? Instance;
    }

    public static StackManager? Instance => WorldLocal<Shared>.Current.Instance.OrNone();

    /// <summary>
    /// The latest manager to wake replaces the earlier one, unlike Singleton, where the first
    /// stays.
    /// </summary>
    protected override void Awake() => WorldLocal<Shared>.Current.Instance = this;

    public void PushScreen(GameObject screen) => gameWindowStack.Add(screen);

    public GameObject? PeekScreen() => gameWindowStack.Count == 0 ? null : gameWindowStack[^1].OrNone();

    /// <summary>
    /// Gives an empty string when no screen is on the stack, so callers need no null check.
    /// </summary>
    public string PeekScreenName() => PeekScreen()?.Name ?? string.Empty;
}

internal interface IGameScreenStatus
{
    bool GameOverPanelDisabled { get; }
}

internal interface IButtonSounds
{
    void OnButtonTap();

    void PlayButtonCloseSound();
}

internal static class FrameNeighbours
{
    private sealed class Links
    {
        public IGameScreenStatus? GameScreen;
        public IButtonSounds? Sounds;
    }

    private static Links L => WorldLocal<Links>.Current;

    public static IGameScreenStatus? GameScreen { get => Live(L.GameScreen); set => L.GameScreen = value; }

    public static IButtonSounds? Sounds { get => Live(L.Sounds); set => L.Sounds = value; }

    /// <summary>
    /// A destroyed engine object behind an interface still passes a plain null check, so it is
    /// tested here on each read; an implementer that is no EngineObject is returned as it is.
    /// </summary>
    private static T? Live<T>(T? link)
        where T : class => link is EngineObject obj && !obj.Alive() ? null : link;
}
