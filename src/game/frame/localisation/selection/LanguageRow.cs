using Tessarine.Engine;

namespace Tessarine.Frame.Localisation;

/// <summary>The button of one row of the language screen, which hands its row to the screen.</summary>
public sealed class LanguageRow : Component
{
    private SelectLanguage? screen;

    /// <summary>The row's button: picks the row's language.</summary>
    public void OnLanguageSelected()
    {
        if (screen.Alive())
        {
            screen.OnLanguageSelected(Transform);
        }
    }

    /// <summary>Makes the row report to <paramref name="owner"/>.</summary>
    internal void Bind(SelectLanguage owner) => screen = owner;
}
