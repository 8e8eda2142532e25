using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>A countdown label of the sale: the time left, kept up to date once a second.</summary>
public sealed class SingleDaySaleTimer : Component
{
    public Label? txtTimer;

    protected override void OnEnable()
    {
        SingleDaySale_TimerController.OfferTimerUpdateEvent += Show;
        txtTimer ??= GetComponent<Label>();
        var left = SingleDaySale_TimerController.Existing?.OfferRemainingTime ?? 0;
        Show(SingleDaySale_TimerController.TimeText(left));
    }

    protected override void OnDisable() => SingleDaySale_TimerController.OfferTimerUpdateEvent -= Show;

    private void Show(string text) => LocalizationExtention.setText(txtTimer, text);
}
