using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Enables <see cref="component"/> when its object is enabled: at once, or <see cref="delay"/> seconds later.</summary>
public sealed class EnableComponent : Component
{
    /// <summary>The component to enable.</summary>
    public Component? component;

    /// <summary>Seconds of game time before it is enabled; 0 enables it at once.</summary>
    public float delay;

    protected override void OnEnable()
    {
        if (delay == 0)
        {
            SetEnableComponent();
        }
        else
        {
            Invoke(SetEnableComponent, delay);
        }
    }

    private void SetEnableComponent()
    {
        if (component.Alive())
        {
            component.Enabled = true;
        }
    }
}
