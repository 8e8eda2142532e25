using Tessarine.Engine;

namespace Tessarine.Ads;

/// <summary>The layout marks of the video player: where its close button, play button and progress bar sit, and the parts placed there.</summary>
public sealed class SetDefaultPropertiesForVideo : Component
{
    /// <summary>The mark of the close button.</summary>
    public GameObject? sp_CancelButton { get; set; }

    /// <summary>The mark of the play button.</summary>
    public GameObject? sp_PlayButton { get; set; }

    /// <summary>The mark of the progress bar.</summary>
    public GameObject? sp_BarFill { get; set; }

    /// <summary>The close button.</summary>
    public GameObject? ui_CancelButton { get; set; }

    /// <summary>The play button.</summary>
    public GameObject? ui_PlayButton { get; set; }

    /// <summary>The progress bar.</summary>
    public GameObject? ui_BarFill { get; set; }
}
