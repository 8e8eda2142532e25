namespace Tessarine.Platform.Services;

/// <summary>
/// A purchase the store has been paid for and delivers: the product and the store's own token for it, which the game hands
/// back to confirm the purchase. The token is the store's business: it is never written to a log or sent anywhere.
/// </summary>
/// <param name="ProductId">The product bought.</param>
/// <param name="Token">The store's token of this one purchase.</param>
/// <param name="Redelivered">Whether it was paid in an earlier run and never confirmed, and is delivered again at the start.</param>
public sealed record StorePurchase(string ProductId, string Token, bool Redelivered)
{
    /// <summary>Only the product shows in text, so that the token never reaches a log line by accident.</summary>
    public override string ToString() => ProductId;
}
