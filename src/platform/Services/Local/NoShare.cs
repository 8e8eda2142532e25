namespace Tessarine.Platform.Services.Local;

/// <summary>A share sheet that shows nothing, for runs that were given none.</summary>
public sealed class NoShare : IShareService
{
    /// <summary>The one instance.</summary>
    public static NoShare Instance { get; } = new();

    private NoShare()
    {
    }

    public void Share(string picturePath, string subject, string title, string text)
    {
    }
}
