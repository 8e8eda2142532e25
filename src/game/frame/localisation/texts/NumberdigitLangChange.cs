using Tessarine.Engine;

namespace Tessarine.Frame.Localisation;

/// <summary>A button that switches number texts between Latin and local digits, alternating on each press.</summary>
public sealed class NumberdigitLangChange : Component
{
    private sealed class Shared
    {
        public Action<bool>? DigitLangChange;
    }

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>Raised with true to show Latin digits, false to show local ones.</summary>
    public static event Action<bool>? OnDigitLangChange
    {
        add => S.DigitLangChange += value;
        remove => S.DigitLangChange -= value;
    }

    /// <summary>Whether the next press asks for Latin digits.</summary>
    public bool isClickOnButton = true;

    /// <summary>Asks for Latin digits on the first press, local digits on the next, and so on.</summary>
    public void OnButtonClick()
    {
        var latin = isClickOnButton;
        isClickOnButton = !isClickOnButton;
        S.DigitLangChange?.Invoke(latin);
    }
}
