namespace Tessarine.Ads;

/// <summary>Carried by the popup that a video button opens when no video is loaded; the button marks it as having none.</summary>
public interface INoVideoNotice
{
    /// <summary>Whether a video was available when the popup opened.</summary>
    bool isVideoAvailable { get; set; }
}
