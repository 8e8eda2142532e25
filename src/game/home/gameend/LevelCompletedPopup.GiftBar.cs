using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;

namespace Tessarine.Home;

// The gift bar of the end of a game, which nothing fills, and the way on from its chest.
public sealed partial class LevelCompletedPopup
{
    /// <summary>The gift bar's fill, a preference of 0 to 1.</summary>
    public const string BarFillKey = GiftRescuePopup.BarFillKey;

    /// <summary>The claim boxes along the gift bar.</summary>
    public List<GameObject> GiftClaimBoxes = [];

    /// <summary>The gift bar's filled image.</summary>
    public Image? GiftBarFill;

    /// <summary>Whether the last way on came from the chest reward popup.</summary>
    public bool fromGiftRewardPopup;

    /// <summary>Empties the gift bar: no claim boxes, no fill, and the third box's gift at rest.</summary>
    public void OnClearBarFillValue()
    {
        foreach (var box in GiftClaimBoxes)
        {
            box.SetActive(false);
        }

        if (GiftBarFill.Alive())
        {
            GiftBarFill.FillAmount = 0;
        }

        GameServices.Current.Preferences.SetFloat(BarFillKey, 0);
        if (GiftClaimBoxes.Count > 2 && GiftClaimBoxes[2].Transform.Parent?.Find("img-GiftBox")?.GameObject.GetComponent<Component>() is { } animation)
        {
            animation.Enabled = false;
        }
    }

    /// <summary>
    /// The way on after a chest: input is held while it starts, then released, and a new game starts as the retry starts one,
    /// so that input never stays locked.
    /// </summary>
    public void OnNextLevelButtonPressed(bool fromgiftrewardpopuplocal)
    {
        fromGiftRewardPopup = fromgiftrewardpopuplocal;
        InputController.DisableInput(true);
        if (!fromgiftrewardpopuplocal)
        {
            UIAudioController.Existing?.OnButtonTap();
        }

        StopRoutine(nameof(OnNextLevelButton));
        StartRoutine(OnNextLevelButton(), nameof(OnNextLevelButton));
    }

    private IEnumerator<Wait> OnNextLevelButton()
    {
        yield return Wait.NextFrame;
        InputController.EnableInput(true);
        onClickRestart();
    }
}
