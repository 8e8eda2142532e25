namespace Tessarine.Data;

/// <summary>The game's virtual currencies, named by their members in the spend event.</summary>
public enum VirtualCurrency
{
    Coin = 0,
    Ticket = 1,
}
