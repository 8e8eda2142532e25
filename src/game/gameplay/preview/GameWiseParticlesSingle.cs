using Tessarine.Engine;

namespace Tessarine.Gameplay;

/// <summary>One game's single effect; nothing reads it.</summary>
public sealed class GameWiseParticlesSingle
{
    public string gameName = string.Empty;
    public GameObject? particle;
}
