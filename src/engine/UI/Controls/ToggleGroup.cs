namespace Tessarine.Engine.UI;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>Whether a click may turn the only toggle that is on off, leaving none on.</summary>
    public bool AllowSwitchOff { get; set; }

    internal void Add(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
        {
            toggles.Add(toggle);
        }
    }

    internal void Remove(Toggle toggle) => toggles.Remove(toggle);

    /// <summary>Turns every toggle but <paramref name="keep"/> off; each one that changes raises its own event.</summary>
    internal void TurnOthersOff(Toggle keep)
    {
        foreach (var t in toggles.ToArray())
        {
            if (!ReferenceEquals(t, keep) && t.Alive())
            {
                t.IsOn = false;
            }
        }
    }
}
