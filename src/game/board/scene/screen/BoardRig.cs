using Tessarine.Engine;
using Tessarine.Engine.Particles;

namespace Tessarine.Board;

/// <summary>The objects of a game screen that the board's components go on; the screen's template lays them out.</summary>
/// <param name="Root">The screen's root, which holds the matching, the merging and the placement components.</param>
/// <param name="Board">The grid of the twenty-five cells.</param>
/// <param name="Controls">The layer that takes the drags.</param>
/// <param name="DiceSpawner">The spawner's frame, which turns pairs.</param>
/// <param name="Spawner">Where the current piece waits.</param>
/// <param name="Preview">Where the next piece shows.</param>
/// <param name="Spare">The spare slot.</param>
/// <param name="SpareGlow">The glow of the spare slot while it can take the piece.</param>
/// <param name="Flying">The layer dice fly in between cells.</param>
public sealed record BoardRig(
    GameObject Root,
    GameObject Board,
    GameObject Controls,
    GameObject DiceSpawner,
    GameObject Spawner,
    GameObject Preview,
    GameObject Spare,
    ParticleEmitter SpareGlow,
    GameObject Flying)
{
    /// <summary>Puts the board's components on the screen's objects; gives the merging component for the screen to finish.</summary>
    public MergingScript Install()
    {
        Board.AddComponent<Blocks_Generation>().Board = Board;
        Root.AddComponent<MatchingCube_Script>();
        var merging = Root.AddComponent<MergingScript>();
        merging.DicesCollections = Flying;
        Root.AddComponent<SurprisePower>();
        Root.AddComponent<BlockPositionSet_>();
        Root.AddComponent<TwoBlockPositionSet>();
        Preview.AddComponent<NextDice>();
        Spare.AddComponent<SpareDicePlacement>().particles = SpareGlow;
        DiceSpawner.AddComponent<RotateAround>();
        Spawner.AddComponent<Cube_Spawner>();
        Controls.AddComponent<PointerDrag>();
        return merging;
    }
}
