using Tessarine.Frame;

namespace Tessarine.Shop;

/// <summary>
/// The change events of the customise screens, kept once per running world: the shop's theme and dice-skin changes and the
/// two in-game pickers' theme changes. Each is raised only after the profile holds the new choice.
/// </summary>
internal sealed class ThemeChanges
{
    public Action? ShopTheme;
    public Action? ShopDice;
    public Action? InGameTheme;
    public Action? OnBoardTheme;
    public Action? Avatar;

    public static ThemeChanges Current => WorldLocal<ThemeChanges>.Current;
}
