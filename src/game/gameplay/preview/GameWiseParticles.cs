using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>One game's effects in the particle preview tool.</summary>
public sealed class GameWiseParticles
{
    public string gameName = string.Empty;
    public List<GameObject> particleList = [];
}
