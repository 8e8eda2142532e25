namespace Tessarine.Frame;

/// <summary>What the app frame asks of the player profile.</summary>
public interface IProfileLink
{
    /// <summary>Whether the player's game type is the normal mode.</summary>
    bool IsNormalGameType { get; }

    /// <summary>Sets the player's game type to the normal mode.</summary>
    void SetNormalGameType();

    /// <summary>Counts one more day on which the game was played.</summary>
    void CountPlayedDay();
}
