namespace Tessarine.Frame.Sound;

/// <summary>
/// The game's clips by the name of the field that holds each, mapped to the file in the sounds folder (without its extension)
/// that it plays; the file's base name is also the clip's own name, by which the sound-replacement tool finds it.
/// </summary>
/// <remarks>
/// Several fields share a file where the game makes the same sound in different places. Music is Ogg and decodes off the frame
/// loop; everything else is a short WAV.
/// </remarks>
public static class GameSounds
{
    // Music and jingles on the sound controller's music source.

    /// <summary>The menu music.</summary>
    public const string MainMenuBG = "music_menu";

    /// <summary>The level-complete jingle.</summary>
    public const string LevelCompleteBG = "jingle_level_complete";

    /// <summary>The rescue jingle.</summary>
    public const string RescueSound = "jingle_rescue";

    // Button feedback.

    /// <summary>The ordinary tap.</summary>
    public const string ButtonTapSound = "button_tap";

    /// <summary>The tap of a play button.</summary>
    public const string ButtonPlayTapSound = "button_play_tap";

    /// <summary>The close of a popup or screen.</summary>
    public const string Close_Button = "button_close";

    /// <summary>A switch being flipped.</summary>
    public const string ButtonSwapSound = "button_swap";

    /// <summary>The retry button of the end-of-game screen.</summary>
    public const string OnRetryClickSound = "retry";

    /// <summary>A popup appearing.</summary>
    public const string PopupOpenSound = "popup_open";

    // Animation receivers.

    /// <summary>An opponent found.</summary>
    public const string Find_opponent_Ding = "opponent_found";

    /// <summary>A player stepping up.</summary>
    public const string Player_Stand = "player_stand";

    /// <summary>The versus banner.</summary>
    public const string VS = "versus";

    // Dragging, placing and dealing pieces.

    /// <summary>A piece picked up to be dragged.</summary>
    public const string OnPointerDragSound = "dice_pick";

    /// <summary>A piece sent back to the spawner.</summary>
    public const string OnGetBackDiceSound = "dice_return";

    /// <summary>A piece dropped on the board.</summary>
    public const string OnDicePlacedSound = "dice_place";

    /// <summary>A pair turned by a tap.</summary>
    public const string OnTapRotateSound = "dice_rotate";

    /// <summary>A new piece entering the spawner.</summary>
    public const string OnCurrentDiceEntrySound = "dice_enter";

    /// <summary>A power piece entering the spawner.</summary>
    public const string OnSurprisePowerEntrySound = "power_appear";

    /// <summary>The board filling at a reset.</summary>
    public const string DiceFallSound = "dice_fall";

    // Merging and clearing.

    /// <summary>Dice joining in a merge.</summary>
    public const string OnMergedSound = "merge";

    /// <summary>A row or column cleared by a stripe.</summary>
    public const string Stripe_Sound = "blast_row";

    /// <summary>A rainbow die clearing its row and column.</summary>
    public const string PlusStripe_Sound = "blast_rainbow";

    /// <summary>A bomb going off.</summary>
    public const string Bombblastsound = "blast_bomb";

    /// <summary>A star die merged.</summary>
    public const string OnStarMerge = "star";

    /// <summary>The start of On Fire.</summary>
    public const string OnfireSound = "on_fire";

    /// <summary>Coins added on the game screen.</summary>
    public const string CoinaddSound = "coin";

    // Countdowns and clocks.

    /// <summary>Each second of a countdown above one.</summary>
    public const string TimerSound = "timer_tick";

    /// <summary>The last second of a countdown.</summary>
    public const string ZeroSound = "timer_zero";

    /// <summary>The ticking of a timer clock's own source.</summary>
    public const string TikSound = "timer_tick";

    // Game end.

    /// <summary>The end-of-game screen's score below the best.</summary>
    public const string NoHighScore_Sound = "no_new_best";

    /// <summary>The end-of-game screen's new best score.</summary>
    public const string New_HighScoreSound = "new_best";

    /// <summary>The first firework of the new-best celebration.</summary>
    public const string OnBlast_1_Sound = "firework_1";

    /// <summary>The second firework of the new-best celebration.</summary>
    public const string OnBlast_2_Sound = "firework_2";

    /// <summary>The third firework of the new-best celebration.</summary>
    public const string OnBlast_3_Sound = "firework_3";

    /// <summary>The best-score panel's new best.</summary>
    public const string Newbestsound = "new_best";

    /// <summary>The level-failed popup.</summary>
    public const string LevelFailedSound = "game_over";

    // Rewards, chests and coins.

    /// <summary>Coins counted into the balance.</summary>
    public const string CoinCollectSound = "coins_collect";

    /// <summary>The achievements screen's coins counted in.</summary>
    public const string Level_Completes_Coins_collect = "coins_collect";

    /// <summary>The achievements screen's ticked goal.</summary>
    public const string Green_Check_mark = "check_mark";

    /// <summary>The achievements screen's star.</summary>
    public const string Star_Sound = "star";

    /// <summary>A toast notice.</summary>
    public const string Notification_Sound = "notification";

    /// <summary>A single coin reaching its target.</summary>
    public const string CoinSound = "coin";

    /// <summary>A reward card turned over.</summary>
    public const string CardFlipSound = "card_flip";

    /// <summary>The review reward revealed.</summary>
    public const string GiftSoundClip = "reward";

    /// <summary>The review reward claimed.</summary>
    public const string Claim = "reward_claim";

    /// <summary>The gift reward's reveal.</summary>
    public const string GiftRewardAnimSound = "reward";

    /// <summary>The gift box's reward.</summary>
    public const string GiftBoxRewardSound = "reward";

    /// <summary>The green gift chest opening.</summary>
    public const string GiftGreenSound = "chest_open";

    /// <summary>The blue gift chest opening.</summary>
    public const string GiftBlueSound = "chest_open";

    /// <summary>The red gift chest opening.</summary>
    public const string GiftRedSound = "chest_open";

    /// <summary>The piggy chest landing.</summary>
    public const string OnFall_Sound = "chest_fall";

    /// <summary>The piggy chest opening.</summary>
    public const string OnOpen_Sound = "chest_open";

    /// <summary>The surprise-power panel opening.</summary>
    public const string OnSurprisePowerPopup_Sound = "power_panel_open";

    // Emoji chat.

    /// <summary>An emoji bubble appearing.</summary>
    public const string Chat_sound = "chat_pop";

    /// <summary>Emoji 1.</summary>
    public const string LaughingClip = "emote_laughing";

    /// <summary>Emoji 2.</summary>
    public const string CoolClip = "emote_cool";

    /// <summary>Emoji 3.</summary>
    public const string AngryClip = "emote_angry";

    /// <summary>Emoji 4.</summary>
    public const string TeasingClip = "emote_teasing";

    /// <summary>Emoji 5.</summary>
    public const string CryingClip = "emote_crying";

    /// <summary>Emoji 7.</summary>
    public const string LikeClip = "emote_like";

    /// <summary>Emoji 8.</summary>
    public const string LoveKissingClip = "emote_love_kiss";

    /// <summary>Emoji 11.</summary>
    public const string VictoryClip = "emote_victory";

    /// <summary>Emoji 12.</summary>
    public const string RichClip = "emote_rich";

    /// <summary>Emoji 13.</summary>
    public const string BossClip = "emote_boss";

    /// <summary>Emoji 14.</summary>
    public const string ChampagneBottleClip = "emote_champagne";

    /// <summary>Emoji 15.</summary>
    public const string CheersGlassClip = "emote_cheers";

    /// <summary>The game tracks; only the first is ever played.</summary>
    public static IReadOnlyList<string> GameplayBGMusic { get; } = ["music_game"];

    /// <summary>The chain steps of a merge, one for each step of the cycle; they climb the scale.</summary>
    public static IReadOnlyList<string> OnMergeSound { get; } =
        ["merge_step_0", "merge_step_1", "merge_step_2", "merge_step_3", "merge_step_4", "merge_step_5", "merge_step_6", "merge_step_7", "merge_step_8"];

    /// <summary>The three sounds of a die breaking in a clearing, played in turn.</summary>
    public static IReadOnlyList<string> Dice_break_sound_List { get; } = ["dice_break_0", "dice_break_1", "dice_break_2"];
}
