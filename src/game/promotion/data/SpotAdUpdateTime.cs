namespace Tessarine.Promotion;

/// <summary>The picture version under which a game's cached picture was last accepted.</summary>
/// <param name="GameId">The game's key.</param>
/// <param name="UpdateDateAndTime">The accepted version date; empty when the row had none.</param>
public sealed record SpotAdUpdateTime(string GameId, string UpdateDateAndTime);
