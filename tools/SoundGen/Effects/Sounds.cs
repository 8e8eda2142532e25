/*
 * Lists the clips to generate and ties each file name to its purpose, kind, peak level, room
 * amount and render function. The recipes live in the other parts of this class, except the two
 * music loops, which come from MenuTheme and GameTheme. Building the list renders nothing: each
 * entry only stores a delegate, and audio is made when Render is called with an Rng. Music is
 * written as ClipKind.Music because the bare name would mean the Music namespace here, while
 * Effect and Jingle come from the static using. A new clip needs a recipe method and an entry in
 * All.
 */
using Tessarine.SoundGen.Music;
using static Tessarine.SoundGen.Effects.ClipKind;

namespace Tessarine.SoundGen.Effects;

/// <summary>The catalogue of every clip the game plays: its file name, what it is for and its recipe.</summary>
internal static partial class Sounds
{
    // Effects peak near -4 dBFS, quiet handling sounds lower; jingles sit between them and the music, which peaks at -14 dBFS.
    private const double Loud = -4, Medium = -6, Soft = -8, Quiet = -10;

    /// <summary>
    /// Name plus extension becomes the file name, so each name must be unique, and renaming an
    /// entry renames its file. Recipes that take an Rng are passed directly; the others sit behind
    /// a lambda that drops it. Entries without Room get the default of 0.12. The spreads expand
    /// numbered families: merge_step_0 to merge_step_8, dice_break_0 to dice_break_2 and firework_1
    /// to firework_3, where the last subtracts 1 because Firework counts from 0. Raising a count
    /// for breaks or fireworks also needs another note set in the recipe.
    /// </summary>
    public static IReadOnlyList<ClipRecipe> All { get; } =
    [
        new("button_tap", "the ordinary tap on a button", Effect, Soft, _ => ButtonTap(), Room: 0.08),
        new("button_play_tap", "the tap on a play button", Effect, Medium, _ => ButtonPlayTap()),
        new("button_close", "closing a popup or screen", Effect, Soft, _ => ButtonClose(), Room: 0.08),
        new("button_swap", "flipping a switch", Effect, Soft, _ => ButtonSwap(), Room: 0.08),
        new("error", "an action that is refused", Effect, Soft, _ => Error(), Room: 0.08),
        new("popup_open", "a popup appearing", Effect, Soft, PopupOpen),
        new("notification", "a toast notice", Effect, Medium, _ => Notification()),
        new("card_flip", "turning over a reward card", Effect, Soft, CardFlip),
        new("check_mark", "a goal ticked off", Effect, Medium, _ => CheckMark()),
        new("timer_tick", "each second of a countdown, and the ticking clock", Effect, Soft, _ => TimerTick(), Room: 0.05),
        new("timer_zero", "the last second of a countdown", Effect, Medium, _ => TimerZero()),
        new("retry", "the retry button after a game", Effect, Medium, _ => Retry()),

        new("dice_pick", "picking up a piece to drag it", Effect, Quiet, _ => DicePick(), Room: 0.06),
        new("dice_place", "dropping a piece on the board", Effect, Medium, DicePlace, Room: 0.08),
        new("dice_return", "a piece sliding back to its tray", Effect, Quiet, DiceReturn, Room: 0.08),
        new("dice_enter", "a new piece arriving in the tray", Effect, Soft, _ => DiceEnter()),
        new("dice_rotate", "turning a pair of dice", Effect, Quiet, DiceRotate, Room: 0.06),
        new("dice_fall", "the board filling at a reset", Effect, Medium, DiceFall),
        new("merge", "dice joining in a merge, under the chain step", Effect, Soft, Merge),
        .. Enumerable.Range(0, MergeSteps).Select(step =>
            new ClipRecipe($"merge_step_{step}", $"chain step {step} of a merge; the steps climb the scale", Effect, Loud, _ => MergeStep(step), Room: 0.18)),
        .. Enumerable.Range(0, 3).Select(variant =>
            new ClipRecipe($"dice_break_{variant}", "a die shattering in a blast; the three take turns", Effect, Medium, rng => DiceBreak(variant, rng), Room: 0.1)),
        new("star", "a star merged or won", Effect, Loud, Star, Room: 0.18),
        new("on_fire", "the start of On Fire", Effect, Loud, OnFire, Room: 0.2),
        new("blast_row", "a row cleared by a stripe", Effect, Loud, rng => Blast(upwards: true, rng), Room: 0.18),
        new("blast_column", "a column cleared by a stripe", Effect, Loud, rng => Blast(upwards: false, rng), Room: 0.18),
        new("blast_rainbow", "a rainbow die clearing its row and column", Effect, Loud, BlastRainbow, Room: 0.2),
        new("blast_bomb", "a bomb going off", Effect, Loud, BlastBomb, Room: 0.25),
        new("power_appear", "a power piece arriving in the tray", Effect, Medium, PowerAppear, Room: 0.18),
        new("power_panel_open", "the power panel opening", Effect, Medium, PowerPanelOpen),
        new("chest_fall", "a reward chest landing", Effect, Medium, ChestFall),
        new("chest_open", "a reward chest opening", Effect, Medium, ChestOpen, Room: 0.18),

        new("coin", "a coin added", Effect, Medium, _ => Coin()),
        new("coins_collect", "coins counted into the balance", Effect, Medium, CoinsCollect),
        new("reward", "a reward shown", Effect, Loud, Reward, Room: 0.18),
        new("reward_claim", "a reward claimed", Effect, Medium, _ => RewardClaim()),
        new("game_over", "the game is lost", Effect, Medium, GameOver, Room: 0.2),
        new("no_new_best", "a final score below the best", Effect, Soft, NoNewBest, Room: 0.18),
        new("new_best", "a new best score", Effect, Loud, NewBest, Room: 0.2),
        .. Enumerable.Range(1, 3).Select(variant =>
            new ClipRecipe($"firework_{variant}", "a firework in the new-best celebration", Effect, Medium, rng => Firework(variant - 1, rng), Room: 0.22)),

        new("chat_pop", "an emoji bubble appearing", Effect, Soft, _ => ChatPop()),
        new("emote_laughing", "the laughing emoji", Effect, Soft, _ => EmoteLaughing()),
        new("emote_cool", "the cool emoji", Effect, Soft, EmoteCool),
        new("emote_angry", "the angry emoji", Effect, Soft, _ => EmoteAngry()),
        new("emote_teasing", "the teasing emoji", Effect, Soft, _ => EmoteTeasing()),
        new("emote_crying", "the crying emoji", Effect, Soft, _ => EmoteCrying()),
        new("emote_like", "the thumbs-up emoji", Effect, Soft, _ => EmoteLike()),
        new("emote_love_kiss", "the kiss emoji", Effect, Soft, EmoteLoveKiss),
        new("emote_victory", "the victory emoji", Effect, Soft, _ => EmoteVictory()),
        new("emote_rich", "the money emoji", Effect, Soft, EmoteRich),
        new("emote_boss", "the boss emoji", Effect, Soft, EmoteBoss),
        new("emote_champagne", "the champagne emoji", Effect, Soft, EmoteChampagne),
        new("emote_cheers", "the cheers emoji", Effect, Soft, _ => EmoteCheers()),
        new("opponent_found", "an opponent found", Effect, Medium, _ => OpponentFound(), Room: 0.18),
        new("player_stand", "a player stepping up", Effect, Medium, PlayerStand),
        new("versus", "the versus banner", Effect, Loud, Versus, Room: 0.2),

        new("jingle_level_complete", "the level-complete tune, on the music channel", Jingle, -8, JingleLevelComplete, Room: 0.25),
        new("jingle_rescue", "the rescue tune, on the music channel", Jingle, -8, JingleRescue, Room: 0.25),
        new("music_menu", "the menu music, a calm loop", ClipKind.Music, -14.5, MenuTheme.Render),
        new("music_game", "the game music, a livelier loop", ClipKind.Music, -14.5, GameTheme.Render),
    ];
}
