/*
 * Numbers the block kinds from zero in declaration order, and that number is the key of the name
 * table in SpawnStringBlock. Order matters twice: the colour getters add an offset to a family's
 * Red member, and AsMembers names every number between two members. Inserting or moving a member
 * therefore means checking those ranges too.
 */
namespace Brisvane;

/// <summary>What the "Blocks" pool can spawn. Colour families run in <see cref="ChipColor"/> order.</summary>
public enum SpawnStringBlockType
{
    SimpleBlockRed,
    SimpleBlockOrange,
    SimpleBlockYellow,
    SimpleBlockGreen,
    SimpleBlockBlue,
    SimpleBlockPurple,

    BombRed,
    BombOrange,
    BombYellow,
    BombGreen,
    BombBlue,
    BombPurple,

    HBombRed,
    HBombOrange,
    HBombYellow,
    HBombGreen,
    HBombBlue,
    HBombPurple,

    VBombRed,
    VBombOrange,
    VBombYellow,
    VBombGreen,
    VBombBlue,
    VBombPurple,

    RainbowBomb,
    RainbowBombUse,
    /// <summary>
    /// From here to PlusMoveChipPurple the member's own name is also the name of the pool object.
    /// </summary>
    SmallCandy,

    /// <summary>
    /// BringDownSpriteType values are added to this member, so the three keep that type's order.
    /// </summary>
    BringDownObjectHat,
    BringDownObjectBag,
    BringDownObjectShoes,

    SimpleSimpleMixEffect,
    HVBombMixEffect,
    SimpleHBombMixEffect,
    SimpleVBombMixEffect,
    RainbowChipMixEffect,
    RainbowRainbowMixEffect,
    RainbowSimpleMixEffect,
    RainbowHBombMixEffect,
    RainbowVBombMixEffect,

    LargeCandyMixEffect,
    SmallCandyMixEffect,
    SmallCandyHVBombMixEffect,
    SmallCandySimpleBombMixEffect,
    SmallCandyRainbowBombMixEffect,
    CandyAfterMixEffectBomb,
    CandyAfterMixEffectHVBomb,

    PlusMoveChipRed,
    PlusMoveChipOrange,
    PlusMoveChipYellow,
    PlusMoveChipGreen,
    PlusMoveChipBlue,
    PlusMoveChipPurple,

    BombMakeRed,
    BombMakeOrange,
    BombMakeYellow,
    BombMakeGreen,
    BombMakeBlue,
    BombMakePurple,

    HBombMakeRed,
    HBombMakeOrange,
    HBombMakeYellow,
    HBombMakeGreen,
    HBombMakeBlue,
    HBombMakePurple,

    VBombMakeRed,
    VBombMakeOrange,
    VBombMakeYellow,
    VBombMakeGreen,
    VBombMakeBlue,
    VBombMakePurple,

    SmallCandyMake,
    RainbowBombMake,
    LargeCandyMake,
    RainbowRainbowMixMake,
    SmallCandyRolling,
    LargeCandyRolling,

    /// <summary>
    /// The name table skips these six, so Get answers with its default for them.
    /// </summary>
    CandyBombRed,
    CandyBombOrange,
    CandyBombYellow,
    CandyBombGreen,
    CandyBombBlue,
    CandyBombPurple,

    OreoCracker,
    NumberChocolate,
}
