using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Frame;

namespace Tessarine.Gameplay;

/// <summary>A shared cache of seven effect objects, each made on its first use and kept.</summary>
public sealed class PrefabSpawner : Singleton<PrefabSpawner>
{
    private readonly Dictionary<string, GameObject> made = new(StringComparer.Ordinal);

    public GameObject cannon_wall_blast => Get("Prefabs/cannon_wall_blast", false);

    public GameObject player_die => Get("Prefabs/player_die", false);

    public GameObject player_spawn => Get("Prefabs/player_spawn", false);

    public GameObject EnemyPath => Get("Prefabs/EnemyPath", false);

    public GameObject PossiblePath => Get("Prefabs/direction_particle", true);

    public GameObject PossiblePathWhite => Get("Prefabs/direction_particle_white", true);

    public GameObject iceShineDot => Get("Prefabs/ice_shines", false);

    // None of these effects is drawn by play; each is made as a named effect object of its resource's name.
    private GameObject Get(string resource, bool hidden)
    {
        if (made.TryGetValue(resource, out var kept) && kept.Alive())
        {
            return kept;
        }

        var effect = new GameObject(resource[(resource.LastIndexOf('/') + 1)..], GameObject);
        if (hidden)
        {
            effect.SetActive(false);
        }

        var emitter = effect.AddComponent<ParticleEmitter>();
        emitter.PlayOnEnable = false;
        made[resource] = effect;
        return effect;
    }
}
