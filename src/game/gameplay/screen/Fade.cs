using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Gameplay;

/// <summary>The combo button's fade: its bomb, coin, plus and video mark take one alpha, each keeping its own colour; its text stays.</summary>
public static class Fade
{
    /// <summary>The children of the combo button that fade.</summary>
    public static readonly IReadOnlyList<string> Faded =
        ["Face/InnerContainer/Bomb", "Face/InnerContainer/Coin", "Face/InnerContainer/Plus", "FreePowerText/video_coin"];

    /// <summary>Gives the faded children of <paramref name="button"/> the alpha <paramref name="value"/>.</summary>
    public static void Fade_(GameObject button, float value)
    {
        ArgumentNullException.ThrowIfNull(button);
        foreach (var path in Faded)
        {
            // The video mark's camera fades with its badge.
            foreach (var image in button.Transform.Find(path)?.GameObject.GetComponentsInChildren<Image>(true) ?? [])
            {
                image.Color = image.Color.WithAlpha(value);
            }
        }
    }
}
