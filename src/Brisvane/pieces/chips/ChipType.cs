/*
 * Values that pieces such as the bombs and collectables store in chipType when they wake.
 */
namespace Brisvane;

/// <summary>What a movable piece is.</summary>
public enum ChipType
{
    None,
    SimpleChip,
    BringDown,
    SimpleBomb,
    RainbowBomb,
    CrossBomb,
    HBomb,
    VBomb,
    DiagonalRBomb,
    DiagonalLBomb,
    MouseChip,
    CandyChip,
    ChamelonChip,
    OreoCracker,
    NumberChocolate,
    Empty,
}
