namespace Tessarine.Gameplay;

/// <summary>Which piggy chest, if any, drops after a placement.</summary>
public enum PiggyDrop
{
    None,

    /// <summary>Today's chest: once a day, on a crowded board near the best score.</summary>
    Daily,

    /// <summary>The chest for a player who keeps retrying: once a run of the app, when no daily chest is due.</summary>
    Retry,
}

/// <summary>What the game screen knows after a placement, for the piggy chest's decision.</summary>
/// <param name="DailyAvailable">Today's chest has not dropped yet.</param>
/// <param name="GameRuns">A game is played (no game over showing).</param>
/// <param name="Filled">The cells that hold a die.</param>
/// <param name="Best">The stored best score.</param>
/// <param name="Score">The running score.</param>
/// <param name="Retries">Retries on the end-of-game screen since the last chest.</param>
/// <param name="AlternateShown">The surprise panel has opened in this run while no daily chest was due.</param>
/// <param name="TipOpen">A help tip is open.</param>
/// <param name="Paused">The game is paused.</param>
public readonly record struct PiggyState(
    bool DailyAvailable, bool GameRuns, int Filled, int Best, int Score, int Retries, bool AlternateShown, bool TipOpen, bool Paused);

/// <summary>The piggy chest's rule: a crowded board and a score close to the best, with no tip open and the game not paused.</summary>
public static class PiggyChestRule
{
    /// <summary>A score counts as close to the best below this distance; a score above the best always does.</summary>
    public const int CloseToBest = 20;

    /// <summary>The daily chest needs more dice than this on the board.</summary>
    public const int DailyFill = 20;

    /// <summary>The retry chest needs more dice than this on the board.</summary>
    public const int RetryFill = 15;

    /// <summary>The retry chest needs more retries than this since the last chest.</summary>
    public const int RetryCount = 2;

    /// <summary>The chest that drops in <paramref name="state"/>.</summary>
    public static PiggyDrop Decide(PiggyState state)
    {
        var ready = state.GameRuns && state.Best - state.Score < CloseToBest && !state.TipOpen && !state.Paused;
        if (state.DailyAvailable)
        {
            return ready && state.Filled > DailyFill ? PiggyDrop.Daily : PiggyDrop.None;
        }

        return ready && state.Filled > RetryFill && state.Retries > RetryCount && !state.AlternateShown ? PiggyDrop.Retry : PiggyDrop.None;
    }
}
