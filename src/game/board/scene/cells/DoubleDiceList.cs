using Tessarine.Engine;

namespace Tessarine.Board;

/// <summary>One dealt pair: its piece, its two dice and the slot of each die around the pair's centre.</summary>
public sealed class DoubleDiceList
{
    public GameObject? DoubleDice;
    public GameObject? Dice_1;
    public GameObject? Dice_2;
    public int dice1_index;
    public int dice2_index;
    public int resetdice1_index;
    public int resetdice2_index;
    public bool isHorizontal;
}
