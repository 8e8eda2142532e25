namespace Tessarine.Platform.Services.Local;

/// <summary>What a local service's own surface is, which decides how the game's presenter lays it out.</summary>
public enum SheetKind
{
    /// <summary>The games service's sign-in, with the player's name to confirm.</summary>
    SignIn,

    /// <summary>The games service's leaderboard and achievements, one tab each.</summary>
    Leaderboard,

    /// <summary>The store's review sheet, with its stars.</summary>
    Review,

    /// <summary>The store's update screen.</summary>
    Update,

    /// <summary>The store's purchase sheet, with the product's price.</summary>
    Purchase,

    /// <summary>The system's share sheet, with the text and the picture it would share.</summary>
    Share,
}
