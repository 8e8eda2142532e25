namespace Tessarine.Platform.Services;

/// <summary>The system's share sheet: it offers a text and one picture file to whatever the player picks to share them with.</summary>
public interface IShareService
{
    /// <summary>Opens the share sheet with the picture at <paramref name="picturePath"/>, a subject, the sheet's title and the text.</summary>
    /// <remarks>Returns at once; the sheet shows in a later frame. A picture that cannot be read leaves the sheet without one.</remarks>
    void Share(string picturePath, string subject, string title, string text);
}
