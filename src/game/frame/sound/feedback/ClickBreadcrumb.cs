namespace Tessarine.Frame.Sound;

/// <summary>The crash-report line that records a button press: the top screen's name and enough of the button's names to tell it apart.</summary>
public static class ClickBreadcrumb
{
    // Buy buttons and these numbered buttons repeat their names across a screen, so their parent's name tells them apart.
    private static readonly HashSet<string> NumberedInRows = new(StringComparer.Ordinal) { "1", "2", "3", "4", "5", "7", "8", "11" };

    /// <summary>The line for a press of the button named buttonName under the parent named parentName on the screen named screenName.</summary>
    public static string For(string screenName, string buttonName, string parentName)
    {
        ArgumentNullException.ThrowIfNull(screenName);
        ArgumentNullException.ThrowIfNull(buttonName);
        ArgumentNullException.ThrowIfNull(parentName);
        if (buttonName == "btn-buy")
        {
            return screenName + "_" + parentName;
        }

        return NumberedInRows.Contains(buttonName)
            ? screenName + "_" + parentName + "-" + buttonName
            : screenName + "_" + buttonName;
    }
}
