namespace Tessarine.Engine;

/// <summary>A system that runs in one phase of every frame: pointer input, tweens, or layout and drawing.</summary>
public interface IFrameSystem
{
    /// <summary>Runs the system's work for the current frame.</summary>
    void Run(World world);
}
