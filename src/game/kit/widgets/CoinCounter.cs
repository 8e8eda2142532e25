using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Kit;

/// <summary>The player's coins: a gold coin on the end of a dark pill with the count; with a handler, a plus at the other end and the whole counter a button.</summary>
public sealed class CoinCounter : Component
{
    private long count;

    /// <summary>The coin at the counter's left end; flying coins aim at it.</summary>
    public Image Coin { get; private set; } = null!;

    /// <summary>The count.</summary>
    public Label Label { get; private set; } = null!;

    /// <summary>The control that runs the handler, or null for a counter that only shows.</summary>
    public Button? Button { get; private set; }

    /// <summary>The number shown; it is written with thousands grouped.</summary>
    public long Count
    {
        get => count;
        set
        {
            count = value;
            Label.Value = Format(value);
        }
    }

    /// <summary>How a count is written: digits in groups of three.</summary>
    public static string Format(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    internal void Init(Image coin, Label label, Button? button, long value)
    {
        Coin = coin;
        Label = label;
        Button = button;
        Count = value;
    }
}
