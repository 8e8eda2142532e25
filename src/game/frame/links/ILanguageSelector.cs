namespace Tessarine.Frame;

/// <summary>What the start-up language check asks of localisation.</summary>
public interface ILanguageSelector
{
    /// <summary>The position in the language list of the first language with exactly this code, or -1.</summary>
    int IndexOfLanguage(string code);

    /// <summary>Switches to the language at <paramref name="index"/>, stores it and loads its text table.</summary>
    void ChangeLocale(int index);
}
