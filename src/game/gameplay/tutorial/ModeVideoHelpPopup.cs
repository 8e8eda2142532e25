using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>A mode's picture help: the picture drawn for the window's shape, and OK.</summary>
public sealed class ModeVideoHelpPopup : Component
{
    /// <summary>The name the screen stack knows it by.</summary>
    public const string ScreenName = "ModeVideoHelpPopup";

    /// <summary>The picture for a tall window.</summary>
    public GameObject? potrailHelpObj;

    /// <summary>The picture for a wide window.</summary>
    public GameObject? landscapeHelpObj;

    /// <summary>The OK button.</summary>
    public void OnVideoHelpOkClicked() => GuardedPress.Run(this, OnVideoHelpOk);

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += Apply;
        Apply(OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait);
    }

    protected override void OnDisable() => OrientationDetector.OnOrientationChanged -= Apply;

    private void Apply(ScreenOrientation orientation)
    {
        var landscape = orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        landscapeHelpObj?.SetActive(landscape);
        potrailHelpObj?.SetActive(!landscape);
    }

    private void OnVideoHelpOk() => StackManager.Instance?.OnBackButtonPressed(true);
}
