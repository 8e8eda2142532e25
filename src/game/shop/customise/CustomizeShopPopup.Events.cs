namespace Tessarine.Shop;

// The shop's change events, which every themed element listens to.
public sealed partial class CustomizeShopPopup
{
    /// <summary>Raised after the board theme in use changed in the shop.</summary>
    public static event Action? OnThemeChanged
    {
        add => ThemeChanges.Current.ShopTheme += value;
        remove => ThemeChanges.Current.ShopTheme -= value;
    }

    /// <summary>Raised after the dice skin in use changed in the shop.</summary>
    public static event Action? OnDiceThemeChanged
    {
        add => ThemeChanges.Current.ShopDice += value;
        remove => ThemeChanges.Current.ShopDice -= value;
    }

    /// <summary>Raised after the player chose another avatar; the shop itself has no avatars.</summary>
    public static event Action? OnAvatarChanged
    {
        add => ThemeChanges.Current.Avatar += value;
        remove => ThemeChanges.Current.Avatar -= value;
    }

    internal static void RaiseThemeChanged() => ThemeChanges.Current.ShopTheme?.Invoke();

    internal static void RaiseDiceThemeChanged() => ThemeChanges.Current.ShopDice?.Invoke();

    internal static void RaiseAvatarChanged() => ThemeChanges.Current.Avatar?.Invoke();
}
