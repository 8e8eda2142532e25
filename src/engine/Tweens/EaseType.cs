namespace Tessarine.Engine.Tweens;

/// <summary>The shape of a tween's progress over its duration: the standard easing curves the game uses.</summary>
public enum EaseType
{
    /// <summary>Even speed from start to end.</summary>
    Linear,

    /// <summary>Starts slowly along a quarter sine wave.</summary>
    InSine,

    /// <summary>Ends slowly along a quarter sine wave.</summary>
    OutSine,

    /// <summary>Decelerates along a square curve; the default easing of every tween.</summary>
    OutQuad,

    /// <summary>Decelerates along a fourth-power curve.</summary>
    OutQuart,

    /// <summary>Decelerates along a fifth-power curve.</summary>
    OutQuint,

    /// <summary>Starts very slowly and accelerates exponentially.</summary>
    InExpo,

    /// <summary>Starts fast and decelerates exponentially.</summary>
    OutExpo,

    /// <summary>Pulls back below the start before it sets off.</summary>
    InBack,

    /// <summary>Overshoots the end and settles back onto it.</summary>
    OutBack,

    /// <summary>Starts and ends slowly along half a sine wave.</summary>
    InOutSine,

    /// <summary>Accelerates along a square curve, as a thing falls.</summary>
    InQuad,
}
