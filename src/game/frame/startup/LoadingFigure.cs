using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Frame;

/// <summary>Shows the loading view's figure as a bar and a percentage.</summary>
public sealed class LoadingFigure : Component
{
    /// <summary>The view whose figure is shown.</summary>
    public LoadingScene? View { get; set; }

    /// <summary>The bar, filled from the left.</summary>
    public LoadingBar? Bar { get; set; }

    /// <summary>The percentage.</summary>
    public Label? Percentage { get; set; }

    protected override void Update()
    {
        if (!View.Alive())
        {
            return;
        }

        var shown = View.lastLoadingPercentage;
        if (Bar.Alive())
        {
            Bar.Amount = shown / 100f;
        }

        if (Percentage.Alive())
        {
            Percentage.Value = ((int)shown).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }
}
