using Tessarine.Ads;
using Tessarine.Engine;

namespace Tessarine.Tests.Ads;

/// <summary>The stand-in of the no-video popup: it only keeps the mark that the video button sets.</summary>
internal sealed class NoVideoPopup : Component, INoVideoNotice
{
    public bool isVideoAvailable { get; set; } = true;
}
