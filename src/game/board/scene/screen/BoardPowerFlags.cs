namespace Tessarine.Board;

/// <summary>
/// The power piece in play, as the game screen keeps it: a bomb, or a surprise power that is the plus power, the row stripe
/// or the column stripe. All false between powers.
/// </summary>
public sealed class BoardPowerFlags
{
    public bool surprisepower;
    public bool diamondSelect;
    public bool hor_PowerSelect;
    public bool ver_PowerSelect;
    public bool bombpower;
    public bool freebombpower;

    /// <summary>Any power is in play.</summary>
    public bool Any => surprisepower || bombpower;

    /// <summary>
    /// Sets the flags from a touched piece's tag: "Hor" a row stripe, "Ver" a column stripe, "SpecialDice" the plus power,
    /// "Bomb" a bomb; any other tag clears every flag. Flags already set stay set.
    /// </summary>
    public void SurprisePowerCheck(string tag)
    {
        ArgumentNullException.ThrowIfNull(tag);
        if (tag.Contains("Hor", StringComparison.Ordinal))
        {
            surprisepower = hor_PowerSelect = true;
        }
        else if (tag.Contains("Ver", StringComparison.Ordinal))
        {
            surprisepower = ver_PowerSelect = true;
        }
        else if (tag.Contains("SpecialDice", StringComparison.Ordinal))
        {
            surprisepower = diamondSelect = true;
        }
        else if (tag.Contains("Bomb", StringComparison.Ordinal))
        {
            bombpower = true;
        }
        else
        {
            Reset_SurprisePowers();
        }
    }

    /// <summary>Clears every flag.</summary>
    public void Reset_SurprisePowers() =>
        surprisepower = diamondSelect = hor_PowerSelect = ver_PowerSelect = bombpower = freebombpower = false;

    /// <summary>Sets the flags for a power piece about to be dealt.</summary>
    public void Select(PowerChoice power)
    {
        Reset_SurprisePowers();
        switch (power)
        {
            case PowerChoice.Bomb:
                bombpower = true;
                break;
            case PowerChoice.RowStripe:
                surprisepower = hor_PowerSelect = true;
                break;
            case PowerChoice.ColumnStripe:
                surprisepower = ver_PowerSelect = true;
                break;
            default:
                surprisepower = diamondSelect = true;
                break;
        }
    }
}
