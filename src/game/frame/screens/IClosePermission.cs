namespace Tessarine.Frame;

/// <summary>
/// Carried by a popup that may refuse the back operation. Answering false means the popup has handled the key itself (it closed
/// itself, or it refuses); the stack then leaves everything as it was.
/// </summary>
public interface IClosePermission
{
    /// <summary>Whether the screen stack may close this popup now.</summary>
    bool MayClose();
}
