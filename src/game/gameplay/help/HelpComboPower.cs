using System.Globalization;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;

namespace Tessarine.Gameplay;

/// <summary>A combo tooltip's count: it shows how many hints the combo power gives, and arms its remove button a second in.</summary>
public sealed class HelpComboPower : Component
{
    /// <summary>The seconds before the remove button takes taps.</summary>
    public const double RemoveDelay = 1;

    /// <summary>Whether a tap on the remove button may take the tooltip away.</summary>
    public bool HelpRemoveOnTap;

    /// <summary>The tooltip's remove button.</summary>
    public Button? helpRemove;

    /// <summary>The text that shows the count.</summary>
    public Label? ComboPowerCount;

    protected override void Start()
    {
        if (ComboPowerCount is { } count)
        {
            var hints = RemoteConfig.instance?.remoteConfigData.power_combo_Hint_count ?? new RemoteConfigData().power_combo_Hint_count;
            count.Value = hints.ToString(CultureInfo.InvariantCulture);
        }

        Invoke(ArmRemove, RemoveDelay);
    }

    private void ArmRemove()
    {
        if (HelpRemoveOnTap && helpRemove is { } remove)
        {
            remove.Enabled = true;
        }
    }
}
