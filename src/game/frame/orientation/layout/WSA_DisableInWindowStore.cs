namespace Tessarine.Frame;

/// <summary>An element that the Windows-store build alone shows: with <see cref="isOtherPlatformDisable"/> it switches itself off here.</summary>
public sealed class WSA_DisableInWindowStore : Engine.Component
{
    /// <summary>Whether the element is hidden outside the Windows-store build.</summary>
    public bool isOtherPlatformDisable;

    protected override void OnEnable()
    {
        if (isOtherPlatformDisable)
        {
            GameObject.SetActive(false);
        }
    }
}
