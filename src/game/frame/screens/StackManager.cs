using System.Numerics;
using Tessarine;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Space;
using Tessarine.Frame;

namespace Kestrova.Controllers;

/// <summary>
/// The one screen stack: every screen and popup opens here by name and closes through <see cref="OnBackButtonPressed"/>. Only the
/// top entry takes touches, and listeners hear of every opening and closing.
/// </summary>
/// <remarks>The home screen pushes itself as the bottom entry and stays there for the whole run.</remarks>
public sealed partial class StackManager : Component
{
    /// <summary>The crash-report key that names the screen pushed last.</summary>
    public const string CurrentScreenKey = "CurrentScreen";

    private readonly List<GameObject> gameWindowStack = [];

    private sealed class Shared
    {
        public StackManager? Instance;
        public Action<bool, string, bool>? ScreenStatusChanged;
    }

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The one stack manager, or null when none exists.</summary>
    public static StackManager? Instance => S.Instance.OrNone();

    /// <summary>Raised with true when a screen opens and false when one closes: (isSpawned, screen name, hideInSomeCondition); the third value is always false.</summary>
    public static event Action<bool, string, bool>? OnScreenStatusChangedEvent
    {
        add => S.ScreenStatusChanged += value;
        remove => S.ScreenStatusChanged -= value;
    }

    /// <summary>The screens kept in the scene, filled in by the scene that holds them.</summary>
    public List<PrespawedScreen> prespawedScreens { get; } = [];

    /// <summary>The canvas under which screens are placed.</summary>
    public RectTransform? UICanvas { get; set; }

    /// <summary>The templates that screens are built from.</summary>
    public ScreenCatalogue Catalogue { get; set; } = ScreenCatalogue.BuiltIn;

    /// <summary>Whether the last close animation left a window for the animation to remove; the window animations never do.</summary>
    public bool doesContainsWindowTransition { get; private set; }

    /// <summary>The entries of the stack, bottom first; a destroyed entry reads as null.</summary>
    public IReadOnlyList<GameObject?> GameWindowStack => gameWindowStack.Select(static o => o.OrNone()).ToArray();

    protected override void Awake()
    {
        var shared = S;
        if (shared.Instance.Alive() && !ReferenceEquals(shared.Instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }

        shared.Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnEnable() => InputController.OnBackButtonPressedEvent += OnBackButtonPressed;

    protected override void OnDisable() => InputController.OnBackButtonPressedEvent -= OnBackButtonPressed;

    /// <summary>Opens a screen by name with no loading lock, placed at the origin; returns it, or null when no template has that name.</summary>
    public GameObject? SpawnUIScreen(string screenName, bool doRequireLoading, bool setUIParent) =>
        SpawnUIScreen(screenName, doRequireLoading, 0, setUIParent, true);

    /// <summary>Opens a screen by name: re-activates the screen kept in the scene, or builds it from its template.</summary>
    /// <param name="screenName">The screen's name.</param>
    /// <param name="doRequireLoading">Whether opening a kept screen locks input for <paramref name="loadTime"/>.</param>
    /// <param name="loadTime">Seconds of real time that input stays locked.</param>
    /// <param name="setUIParent">Whether a built screen is placed under <see cref="UICanvas"/>.</param>
    /// <param name="SetPositionOnZero">Whether a built screen is placed at its parent's origin.</param>
    /// <returns>The screen, or null when the name has no kept screen and no template; then nothing changes.</returns>
    public GameObject? SpawnUIScreen(string screenName, bool doRequireLoading, float loadTime, bool setUIParent, bool SetPositionOnZero)
    {
        var record = FindRecord(screenName);
        if (record is not null && record.screenObject.Alive())
        {
            var kept = record.screenObject;
            if (doRequireLoading)
            {
                InputController.DisableInputForDelay(loadTime);
            }

            kept.SetActive(true);
            ExtentionMenthods.OnWindowSpawned(kept);
            RaiseScreenStatus(true, record.screenName);
            if (record.isScreen && !gameWindowStack.Contains(kept))
            {
                PeekScreen()?.SetActive(false);
            }

            PushScreen(kept);
            ManageUIInput(true);
            return kept;
        }

        var built = Catalogue.Instantiate(screenName);
        if (built is null)
        {
            FrameLog.Warn($"No screen template is named \"{screenName}\"; nothing opened.");
            return null;
        }

        built.Name = screenName;
        if (setUIParent && UICanvas.Alive())
        {
            built.Transform.SetParent(UICanvas, keepWorldPlacement: true);
        }

        built.Transform.LocalScale = Vector2.One;
        built.Transform.SizeDelta = Vector2.Zero;
        if (SetPositionOnZero)
        {
            ExtentionMenthods.ResetRectTransform(built);
        }

        built.SetActive(true);
        built.Transform.SetAsLastSibling();
        ExtentionMenthods.OnWindowSpawned(built);
        RaiseScreenStatus(true, screenName);
        PushScreen(built);
        ManageUIInput(true);
        return built;
    }

    /// <summary>Pushes a screen; one already in the stack is not pushed again.</summary>
    public void PushScreen(GameObject screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (gameWindowStack.Contains(screen))
        {
            return;
        }

        FirebaseController.Instance?.LogCrashlyticsCustomKeys(CurrentScreenKey, screen.Name);

        gameWindowStack.Add(screen);
    }

    /// <summary>Removes the top entry and returns it, without destroying it; null when the stack is empty.</summary>
    public GameObject? PopScreeen()
    {
        if (gameWindowStack.Count == 0)
        {
            return null;
        }

        var top = gameWindowStack[^1];
        gameWindowStack.RemoveAt(gameWindowStack.Count - 1);
        FrameLog.Info("POP: " + top);
        return top;
    }

    /// <summary>The top entry, or null when the stack is empty or its top was destroyed.</summary>
    public GameObject? PeekScreen() => gameWindowStack.Count == 0 ? null : gameWindowStack[^1].OrNone();

    /// <summary>The top entry's name, or the empty text when the stack is empty or its top was destroyed.</summary>
    public string PeekScreenName() => PeekScreen()?.Name ?? string.Empty;

    /// <summary>Whether the screen is one of the screens kept in the scene.</summary>
    public bool IsPrespawned(GameObject screen) => FindRecord(screen) is not null;

    private PrespawedScreen? FindRecord(string screenName) => Single(r => r.screenObject.Alive() && r.screenName == screenName, $"name \"{screenName}\"");

    private PrespawedScreen? FindRecord(GameObject screen) =>
        Single(r => r.screenObject.Alive() && ReferenceEquals(r.screenObject, screen), $"object \"{screen.Name}\"");

    private PrespawedScreen? Single(Func<PrespawedScreen, bool> match, string what)
    {
        PrespawedScreen? found = null;
        foreach (var record in prespawedScreens)
        {
            if (!match(record))
            {
                continue;
            }

            if (found is not null)
            {
                throw new InvalidOperationException(
                    $"Two kept screens match the {what}; each kept screen needs its own object and its own name.");
            }

            found = record;
        }

        return found;
    }

    private static void RaiseScreenStatus(bool isSpawned, string screenName) =>
        GameEvents.Raise(S.ScreenStatusChanged, isSpawned, screenName, false);
}
