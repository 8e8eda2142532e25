namespace Tessarine.Kit;

/// <summary>The icons of the kit's one family: drawn as shapes on the same grid, with the same line weight and round corners.</summary>
public enum IconKind
{
    /// <summary>A cross: close.</summary>
    Close,

    /// <summary>A chevron pointing left: back.</summary>
    Back,

    /// <summary>A gear: settings.</summary>
    Settings,

    /// <summary>A speaker with sound waves.</summary>
    SoundOn,

    /// <summary>A speaker with a cross.</summary>
    SoundOff,

    /// <summary>A pair of notes.</summary>
    MusicOn,

    /// <summary>A pair of notes struck through.</summary>
    MusicOff,

    /// <summary>A phone with lines either side: vibration.</summary>
    Vibration,

    /// <summary>A house.</summary>
    Home,

    /// <summary>A triangle pointing right.</summary>
    Play,

    /// <summary>Two bars.</summary>
    Pause,

    /// <summary>A circular arrow turning clockwise: play again.</summary>
    Retry,

    /// <summary>Three joined dots.</summary>
    Share,

    /// <summary>A five-pointed star.</summary>
    Star,

    /// <summary>A coin with a star struck through it.</summary>
    Coin,

    /// <summary>A cup with two handles.</summary>
    Trophy,

    /// <summary>A podium of three bars: the leaderboard.</summary>
    Leaderboard,

    /// <summary>A wrapped box with a bow.</summary>
    Gift,

    /// <summary>A shopping bag.</summary>
    Shop,

    /// <summary>A film camera: watch a video.</summary>
    Video,

    /// <summary>A padlock.</summary>
    Lock,

    /// <summary>A tick.</summary>
    Check,

    /// <summary>An "i" in a ring.</summary>
    Info,

    /// <summary>A globe: language.</summary>
    Language,

    /// <summary>A light bulb: hint.</summary>
    Hint,

    /// <summary>A round bomb with a lit fuse.</summary>
    Bomb,

    /// <summary>A plus sign.</summary>
    Plus,

    /// <summary>A minus sign.</summary>
    Minus,

    /// <summary>An arrow pointing right.</summary>
    Arrow,

    /// <summary>A question mark: how to play.</summary>
    Question,

    /// <summary>An arrow rising out of an open box: share, as some systems draw it.</summary>
    ShareUp,

    /// <summary>An arrow curving up and out of a box's corner: share, as other systems draw it.</summary>
    ShareOut,

    /// <summary>A camera: capture the screen.</summary>
    Camera,
}

/// <summary>What the kit knows about each icon.</summary>
public static class IconKinds
{
    /// <summary>
    /// Whether <paramref name="kind"/> points along a line of reading (play, an arrow, back), and so turns round in a language
    /// written from the right; the other icons mean the same either way and stay as drawn.
    /// </summary>
    public static bool PointsAlongTheLine(this IconKind kind) => kind is IconKind.Play or IconKind.Arrow or IconKind.Back;
}
