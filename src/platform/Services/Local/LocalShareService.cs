using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Platform.Logging;

namespace Tessarine.Platform.Services.Local;

/// <summary>
/// The share sheet of this computer: it shows what would be shared, the text and the picture, and puts the text on the
/// clipboard, ready to paste wherever the player likes. Nothing leaves the machine. The sheet arrives in a later frame.
/// </summary>
public sealed class LocalShareService(World world, ILog log) : IShareService
{
    /// <summary>The sheet's text above what is shared.</summary>
    public const string Explanation = "Nothing is sent from this computer. The text below is on your clipboard, ready to paste.";

    public void Share(string picturePath, string subject, string title, string text)
    {
        ArgumentNullException.ThrowIfNull(picturePath);
        ArgumentNullException.ThrowIfNull(subject);
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(text);
        world.Post(() =>
        {
            EventSystem.Of(world)?.Clipboard.SetText(text);
            ServiceSheet? sheet = null;
            sheet = new ServiceSheet(
                SheetKind.Share,
                title.Trim().Length > 0 ? title : "Share",
                Explanation,
                null,
                "Done",
                static () => { },
                () => ServiceSheets.Of(world).Hide(sheet!))
            {
                Subject = subject,
                SharedText = text,
                PicturePath = picturePath,
            };
            ServiceSheets.Of(world).Show(sheet);
            log.Info($"Share: {PrintableText.Of(subject)}, {text.Length} characters and {Path.GetFileName(picturePath)}, text on the clipboard");
        });
    }
}
