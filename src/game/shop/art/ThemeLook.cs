using Tessarine.Engine.Drawing;

namespace Tessarine.Shop;

/// <summary>What a board theme is made of: the colours of its room, tray and cells, its material, and the colours of the score card's texts.</summary>
/// <param name="Material">The material whose pattern the theme's art is drawn with.</param>
/// <param name="Top">The top of the room's gradient.</param>
/// <param name="Bottom">The bottom of the room's gradient.</param>
/// <param name="Tray">The tray that holds the board.</param>
/// <param name="Cell">An empty cell.</param>
/// <param name="Accent">The material's marks: grain, stitches, glow, veins.</param>
/// <param name="ScoreValue">The score's colour.</param>
/// <param name="BestValue">The best score's colour.</param>
/// <param name="Caption">The captions' colour.</param>
/// <param name="Outline">The outline under the score texts.</param>
public sealed record ThemeLook(
    ThemeMaterial Material,
    Color Top,
    Color Bottom,
    Color Tray,
    Color Cell,
    Color Accent,
    Color ScoreValue,
    Color BestValue,
    Color Caption,
    Color Outline)
{
    /// <summary>The looks of the ten board themes, by theme id.</summary>
    public static IReadOnlyList<ThemeLook> All { get; } =
    [
        new(ThemeMaterial.Gloss, Hex("#1B1740"), Hex("#3A2470"), Hex("#14112E"), Hex("#2A2557"), Hex("#8C7BD6"), Hex("#FFFFFF"), Hex("#FFC233"), Hex("#B9AECF"), Hex("#3B2A75")),
        new(ThemeMaterial.Blueprint, Hex("#16325C"), Hex("#1F4A82"), Hex("#0F2547"), Hex("#1C3D6E"), Hex("#CFE3FF"), Hex("#FFFFFF"), Hex("#FFE07A"), Hex("#CFE3FF"), Hex("#0B1E3B")),
        new(ThemeMaterial.Velvet, Hex("#3A0E22"), Hex("#5E1634"), Hex("#2A0818"), Hex("#4A1230"), Hex("#F2C14E"), Hex("#FFF1C9"), Hex("#F2C14E"), Hex("#E8B9C8"), Hex("#2A0818")),
        new(ThemeMaterial.Denim, Hex("#1F3C6E"), Hex("#2D5590"), Hex("#182F57"), Hex("#2A4B80"), Hex("#F0A23B"), Hex("#FFFFFF"), Hex("#F0A23B"), Hex("#C9D8F0"), Hex("#0F2342")),
        new(ThemeMaterial.Neon, Hex("#07061A"), Hex("#120A2E"), Hex("#05040F"), Hex("#0E0B24"), Hex("#FF3FD8"), Hex("#7DF9FF"), Hex("#FF3FD8"), Hex("#B8B4FF"), Hex("#FF3FD8")),
        new(ThemeMaterial.Chalk, Hex("#1C3A2E"), Hex("#24493A"), Hex("#142B22"), Hex("#22443A"), Hex("#F4F1E6"), Hex("#F4F1E6"), Hex("#FFE07A"), Hex("#CFE0D6"), Hex("#0D1F18")),
        new(ThemeMaterial.Mosaic, Hex("#0F3B44"), Hex("#15565F"), Hex("#0B2C33"), Hex("#14474F"), Hex("#4FE3C8"), Hex("#FFFFFF"), Hex("#FFC233"), Hex("#B5E6E0"), Hex("#0B2C33")),
        new(ThemeMaterial.Stone, Hex("#2E3035"), Hex("#45484F"), Hex("#222428"), Hex("#3A3D44"), Hex("#9AA0AB"), Hex("#FFFFFF"), Hex("#FFC233"), Hex("#C7CBD3"), Hex("#17181B")),
        new(ThemeMaterial.Wave, Hex("#0A2A4F"), Hex("#0F4C75"), Hex("#082040"), Hex("#0F3A63"), Hex("#6FD3FF"), Hex("#FFFFFF"), Hex("#FFD166"), Hex("#BFE6FF"), Hex("#061A33")),
        new(ThemeMaterial.Wood, Hex("#4A2C17"), Hex("#6B3F20"), Hex("#3A2111"), Hex("#8A5A33"), Hex("#2E1A0C"), Hex("#FFF3DC"), Hex("#FFC233"), Hex("#F0D7B5"), Hex("#2E1A0C")),
    ];

    private static Color Hex(string hex) => Color.FromHex(hex);
}
