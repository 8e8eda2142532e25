using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>The list cell of one board theme: its picture, its title and its state.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The cell keeps the name the list templates and scripts know it by.")]
public sealed class S_ThemeItem : CustomiseCell
{
    /// <summary>The theme shown.</summary>
    public ThemeDetails? data;

    /// <summary>The theme's picture.</summary>
    public Image? themeImage;

    /// <summary>The title.</summary>
    public Label? ThemeTitle;

    /// <summary>A second title text, left alone by the theme cell.</summary>
    public Label? themeText;

    /// <inheritdoc />
    protected override CustomiseKind Kind => CustomiseKind.Theme;

    /// <summary>Shows <paramref name="themeDetails"/> and its state; <paramref name="IsfirstSetData"/> is true when the list is first built.</summary>
    public void setData(ThemeDetails themeDetails, bool IsfirstSetData)
    {
        ArgumentNullException.ThrowIfNull(themeDetails);
        data = themeDetails;
        if (themeImage is not null)
        {
            themeImage.Sprite = ThemeArt.Preview(themeDetails.Id);
        }

        if (isInGameThem)
        {
            ThemeTitle?.GameObject.SetActive(false);
        }
        else
        {
            LocalizationExtention.setTextWithID(ThemeTitle, themeDetails.themeTitle);
        }

        var wasOwned = CustomiseChoice.IsOwned(Kind, themeDetails.Id);
        ShowState(themeDetails.Id, themeDetails.productType, themeDetails.Coins, IsfirstSetData);
        if (wasOwned && !CustomiseChoice.IsMarked(Kind, themeDetails.Id))
        {
            FrameLog.Info("CHECKOFF" + (checkOn?.Name ?? string.Empty));
        }
    }
}
