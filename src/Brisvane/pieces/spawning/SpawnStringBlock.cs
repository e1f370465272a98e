/*
 * Turns a block kind into a pooled object in two steps: Get looks up the kind's object name in a
 * table, and GetSpawnBlockObject takes an object of that name from Pools.PoolGameBlocks. The
 * getters by colour or sprite first compute the kind by adding an offset to the first member of a
 * family, so they rely on the member order of SpawnStringBlockType. PooledObjects.Spawn takes the
 * same path to stand a piece in a cell.
 */
using static Brisvane.SpawnStringBlockType;

namespace Brisvane;

/// <summary>Names and spawns the pieces of the "Blocks" pool and the effects that travel with them.</summary>
public static class SpawnStringBlock
{
    /// <summary>
    /// Colour families get a prefix and an initial, so BombRed becomes EffBombR. AsMembers names
    /// the whole numeric range between its two ends after the members themselves: renaming a kind
    /// there renames its pool object, and a member inserted into the range gets a name unasked. The
    /// CandyBomb colours have no entry.
    /// </summary>
    public static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = new SpawnNames<SpawnStringBlockType>()
        .ByColorLetter(SimpleBlockRed, "EffSimple")
        .ByColorLetter(BombRed, "EffBomb")
        .ByColorLetter(HBombRed, "EffHBomb")
        .ByColorLetter(VBombRed, "EffVBomb")
        .Name(SpawnStringBlockType.RainbowBomb, "EffRainbow")
        .Name(RainbowBombUse, "EffRainbowUse")
        .AsMembers(SmallCandy, PlusMoveChipPurple)
        .ByColorLetter(BombMakeRed, "EffBombMake")
        .ByColorLetter(HBombMakeRed, "EffHBombMake")
        .ByColorLetter(VBombMakeRed, "EffVBombMake")
        .Name(SmallCandyMake, "SmallCandyMake")
        .Name(RainbowBombMake, "EffRainbowMake")
        .Name(LargeCandyMake, "LargeCandyMake")
        .Name(RainbowRainbowMixMake, "EffRainbowRainbowMixMake")
        .AsMembers(SmallCandyRolling, LargeCandyRolling)
        .AsMembers(SpawnStringBlockType.OreoCracker, NumberChocolate)
        .Table;

    /// <summary>The kind's object name; empty for a kind that nothing spawns.</summary>
    public static string Get(SpawnStringBlockType kind) => dicSpawnStringType.GetValueOrDefault((int)kind, "");

    public static SceneObject GetSpawnBlockObject(SpawnStringBlockType kind) => Pools.PoolGameBlocks.Take(Get(kind));

    /// <summary>
    /// The colour is an unchecked offset: 2 gives SimpleBlockYellow, but 6 would run on into
    /// BombRed.
    /// </summary>
    public static SceneObject GetSpawnBlockObjectSimpleChip(int color) => GetSpawnBlockObject(SimpleBlockRed + color);

    public static SceneObject GetSpawnBlockObjectSimpleBomb(int color) => GetSpawnBlockObject(BombRed + color);

    public static SceneObject GetSpawnBlockObjectHBomb(int color) => GetSpawnBlockObject(HBombRed + color);

    public static SceneObject GetSpawnBlockObjectVBomb(int color) => GetSpawnBlockObject(VBombRed + color);

    public static SceneObject GetSpawnBlockObjectPlusMoveChip(int color) => GetSpawnBlockObject(PlusMoveChipRed + color);

    public static SceneObject GetSpawnBlockObjectBombMake(int color) => GetSpawnBlockObject(BombMakeRed + color);

    public static SceneObject GetSpawnBlockObjectHBombMake(int color) => GetSpawnBlockObject(HBombMakeRed + color);

    public static SceneObject GetSpawnBlockObjectVBombMake(int color) => GetSpawnBlockObject(VBombMakeRed + color);

    /// <summary>
    /// The cast needs hat, bag and shoes to stay adjacent: sprite value 1 takes BringDownObjectBag.
    /// </summary>
    public static SceneObject GetSpawnBlockObjectBringDown(BringDownSpriteType sprite) =>
        GetSpawnBlockObject(BringDownObjectHat + (int)sprite);
}
