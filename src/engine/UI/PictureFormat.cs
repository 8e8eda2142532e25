namespace Tessarine.Engine.UI;

/// <summary>How a picture's pixels are written as a file.</summary>
public enum PictureFormat
{
    /// <summary>PNG: lossless, with transparency; files end in ".png".</summary>
    Png,

    /// <summary>JPEG: lossy and opaque; files end in ".jpg".</summary>
    Jpeg,
}
