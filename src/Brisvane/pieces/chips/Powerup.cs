namespace Brisvane;

/// <summary>What the piece factory can turn a cell into.</summary>
public enum Powerup
{
    None,
    SimpleBomb,
    CrossBomb,
    RainbowBomb,
    ColorHBomb,
    ColorVBomb,
    ColorDiagonalRBomb,
    ColorDiagonalLBomb,
    ColorRandomLineBomb,
    Plus5Move,
    CandyChip,
    BringDownObject,
    Chameleon,
    OreoCracker,
}
