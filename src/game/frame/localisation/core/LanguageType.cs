namespace Tessarine.Frame.Localisation;

/// <summary>The direction a language's script runs in.</summary>
public enum LanguageType
{
    /// <summary>Right to left.</summary>
    RTL = 0,

    /// <summary>Left to right.</summary>
    LTR = 1,
}
