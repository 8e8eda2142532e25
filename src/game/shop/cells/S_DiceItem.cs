using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;

namespace Tessarine.Shop;

/// <summary>The list cell of one dice skin: its picture, its title in two texts and its state.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The cell keeps the name the list templates and scripts know it by.")]
public sealed class S_DiceItem : CustomiseCell
{
    // The skins whose picture sits lower in its cell.
    private static readonly string[] LoweredTitles = ["PATTERN", "WAVER"];

    /// <summary>The name prefix of the extra dice in the picture, followed by the value index they show.</summary>
    public const string FacePrefix = "face";

    // The value index of the picture's main die: a six.
    private const int PictureValue = 5;

    /// <summary>The skin shown.</summary>
    public DiceDetails? data;

    /// <summary>The skin's picture.</summary>
    public Image? diceImage;

    /// <summary>The title.</summary>
    public Label? DiceThemeTitle;

    /// <summary>The second title text, which the shop localises.</summary>
    public Label? DicethemeText;

    /// <inheritdoc />
    protected override CustomiseKind Kind => CustomiseKind.Dice;

    /// <summary>Shows <paramref name="themeDetails"/> and its state; <paramref name="IsfirstSetData"/> is true when the list is first built.</summary>
    public void setData(DiceDetails themeDetails, bool IsfirstSetData)
    {
        ArgumentNullException.ThrowIfNull(themeDetails);
        data = themeDetails;
        if (diceImage is not null)
        {
            // The picture is a six with a few more dice of the skin beside it, each child named for its value index.
            diceImage.Sprite = SkinArt.Face(themeDetails.Id, PictureValue);
            foreach (var child in diceImage.GameObject.Children)
            {
                if (child.Name.StartsWith(FacePrefix, StringComparison.Ordinal)
                    && int.TryParse(child.Name.AsSpan(FacePrefix.Length), System.Globalization.CultureInfo.InvariantCulture, out var value)
                    && child.GetComponent<Image>() is { } face)
                {
                    face.Sprite = SkinArt.Face(themeDetails.Id, value);
                }
            }
        }

        if (isInGameThem)
        {
            DiceThemeTitle?.GameObject.SetActive(false);
        }
        else
        {
            LocalizationExtention.setText(DiceThemeTitle, themeDetails.DiceThemeTitle);
            LocalizationExtention.setText(DicethemeText, themeDetails.DiceThemeTitle);
        }

        if (diceImage is not null && LoweredTitles.Contains(themeDetails.DiceThemeTitle, StringComparer.Ordinal))
        {
            diceImage.Transform.AnchoredPosition = new Vector2(0, 54);
        }

        ShowState(themeDetails.Id, themeDetails.productType, themeDetails.Coins, IsfirstSetData);
    }
}
