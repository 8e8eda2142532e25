namespace Tessarine.Platform.Services;

/// <summary>Why the store did not sell a product.</summary>
public enum StoreFailure
{
    /// <summary>The player closed the purchase sheet.</summary>
    UserCancelled,

    /// <summary>The store has not started.</summary>
    NotInitialized,

    /// <summary>The store has no such product.</summary>
    ProductUnavailable,

    /// <summary>The player owns the product already, and it is not sold twice.</summary>
    DuplicateTransaction,

    /// <summary>Another purchase is on its way.</summary>
    ExistingPurchasePending,

    /// <summary>There is no connection.</summary>
    Offline,
}
