using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Board;

/// <summary>
/// The neighbours of the board in the running world: the game screen, the sound controller and the source of the tunable
/// difficulty values. Each registers itself; a registration whose object was destroyed reads as none.
/// </summary>
public static class BoardLinks
{
    private sealed class Links
    {
        public IBoardScreen? Screen;
        public IBoardSounds? Sounds;
        public IDifficultyTuning? Tuning;
        public Func<Piece?>? DealOverride;
        public Action<GameObject, ScoreInput>? OnFireScore;
    }

    private static Links L => WorldLocal<Links>.Current;

    /// <summary>The game screen, while one exists.</summary>
    public static IBoardScreen? Screen { get => Live(L.Screen); set => L.Screen = value; }

    /// <summary>The sound controller, when there is one; without it the board is silent.</summary>
    public static IBoardSounds? Sounds { get => Live(L.Sounds); set => L.Sounds = value; }

    /// <summary>
    /// The tunable difficulty values: a registered source, else the live remote-configuration values, else the built-in ones.
    /// </summary>
    public static IDifficultyTuning Tuning { get => L.Tuning ?? RemoteDifficultyTuning.Live; set => L.Tuning = value; }

    /// <summary>
    /// A source of pieces that comes before the random deal, for tests and acceptance scripts; null in the game. A call that
    /// gives null falls back to the random deal.
    /// </summary>
    public static Func<Piece?>? DealOverride { get => L.DealOverride; set => L.DealOverride = value; }

    /// <summary>
    /// While On Fire runs, what carries a merge's points from the merged die to the score, which adds them when they arrive;
    /// the game screen registers it. Without it the points are added at once.
    /// </summary>
    public static Action<GameObject, ScoreInput>? OnFireScore { get => L.OnFireScore; set => L.OnFireScore = value; }

    /// <summary>
    /// Whether the game screen shows a game that has ended. Its lock on input holds until the end-of-game screen is open, so
    /// nothing on the board gives input back meanwhile.
    /// </summary>
    public static bool GameOver => Screen is { GameOverPanelDisabled: false };

    /// <summary>Plays a board sound: through a registered player, else through the sound controller, if any.</summary>
    public static void Play(string clip)
    {
        if (Sounds is { } sounds)
        {
            sounds.OnPlayAudioOneShot(clip);
        }
        else if (UIAudioController.Existing is { } controller)
        {
            controller.OnPlayAudioOneShot(GameAudio.For(controller.World).Sounds.Effect(clip));
        }
    }

    private static T? Live<T>(T? link)
        where T : class => link is EngineObject obj && !obj.Alive() ? null : link;
}
