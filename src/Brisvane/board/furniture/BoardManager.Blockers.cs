/*
 * Fills the cells of a board with blockers from the board data and keeps typed lists of them.
 * GenerateBlocks empties the lists and the friend count, then sends each slot through
 * CompatibleCreateBlock, which looks up a template, has PlaceBlocker bind the new object to its
 * cell, initialises it and enlists it. The slots must exist beforehand. Ribbons and ropes have no
 * template here; their own passes call PlaceBlocker directly and so bypass the lists.
 */
using static Brisvane.IBlockType;

namespace Brisvane;

// Which object each kind of blocker gets, and the lists of those that act.
public sealed partial class BoardManager
{
    public readonly List<CandyFactory> listCandyFactory = [];
    public readonly List<Crow> listCrowBlock = [];
    public readonly List<PastryBag> listPastryBag = [];
    public readonly List<GreenSlimeParent> listSlime = [];
    public readonly List<MilkCarton> listMilkCarton = [];
    public readonly List<NumberChocolateBlock> listNumberChocolate = [];

    /// <summary>The sprites on this board that the water has yet to reach.</summary>
    public int remainRescueFriendInBoard;

    public void GenerateBlocks()
    {
        // Only the references go here; no object is destroyed. Enlist adds to these lists and to
        // the count below, so without the reset a second run would include the old blockers.
        ForgetBlockers(_ => true);
        remainRescueFriendInBoard = 0;
        foreach (var slot in SlotsByColumn)
        {
            var (x, y) = (slot.x, slot.y);
            CompatibleCreateBlock(x, y, boardData.blocks[x, y], boardData.param1[x, y], boardData.param2[x, y]);
        }

        SlotGravity.Reshading();
    }

    /// <summary>Makes the blocker of a cell. The parameters are a forge's turns between shots and its cages a shot.</summary>
    public void CompatibleCreateBlock(int x, int y, IBlockType kind, int param1 = 0, int param2 = 0)
    {
        // A cell without a slot, or a kind that BlockerTemplate maps to null, is left as it is.
        if (GetSlot(x, y) is not { } slot || BlockerTemplate(kind) is not var (template, namePrefix))
        {
            return;
        }

        var blocker = PlaceBlocker<BlockInterface>(slot, kind, template, namePrefix);
        if (kind is >= Digging_HP1 and <= Digging_HP3)
        {
            // Plain earth is switched off and on once, which starts its animation afresh from the first pose.
            blocker.Object.SetActive(false);
            blocker.Object.SetActive(true);
        }

        switch (blocker)
        {
            case SpriteDrink drink:
                drink.Initialize(kind.Variant(SpriteDrink_1_HP1), kind.HitPoints(SpriteDrink_1_HP1) - 1);
                break;
            case NumberChocolateBlock number:
                // Plain NumberChocolate draws its colour from the board data; a numbered kind
                // gives a zero-based one, so NumberChocolate_1 becomes 0.
                var color = kind == NumberChocolate ? boardData.GetRandomChip() : kind - NumberChocolate_1;
                number.Initialize(color, boardData.inOrder[x, y]);
                break;
            case PastryBag bag:
                (bag.makeTurnCount, bag.makeChocolateCount) = (param1, param2);
                // Both counts are set before this call, so that Initialize finds them in place.
                bag.Initialize();
                break;
            default:
                blocker.Initialize();
                break;
        }

        Enlist(blocker);
    }

    /// <summary>Makes a blocker and binds it to a cell, ready to be initialised.</summary>
    internal static T PlaceBlocker<T>(Slot slot, IBlockType kind, string template, string namePrefix) where T : BlockInterface
    {
        var blocker = slot.Furnish(template).Require<T>();
        blocker.Object.Name = $"{namePrefix}{slot.x}x{slot.y}";
        (blocker.blockType, blocker.slot) = (kind, slot);
        // Kind and slot are set before the blocker is handed to the slot, and Enlist later reads
        // both.
        slot.SetBlock(blocker);
        return blocker;
    }

    private static void Enclose(Slot slot) => Array.ForEach(Utils.straightSides, slot.SetWall);

    /// <summary>
    /// Pairs a template with the prefix of the object's name. The arms are tried from the top and
    /// the first match wins. Colour indexes are offsets from the first kind of a range:
    /// CandyFactory_1 takes chipTypesSimple[0].
    /// </summary>
    private (string Template, string NamePrefix)? BlockerTemplate(IBlockType kind) => kind switch
    {
        IBlockType.ChocolateJail => ("ChocolateJail", "ChocolateJail_"),
        >= CandyFactory_1 and <= CandyFactory_6 => ("Eff_jam_" + chipTypesSimple[kind - CandyFactory_1], "JamBottle_"),
        >= Crunky_HP1 and <= Crunky_HP3 => ($"Obstacle_Crunky_lv{kind.HitPoints(Crunky_HP1)}", "Block_"),
        IBlockType.RescueFriend => ("Obstacle_gingerman_idle", "RescueFriend"),
        IBlockType.Crow => ("Eff_Crow_idle", "Block_"),
        IBlockType.MagicalCrow => ("Eff_MC_idle", "Block_"),
        IBlockType.PastryBag => ("Obstacle_pastrybag_idle", "PastryBag_"),
        >= Digging_HP1 and <= Digging_HP3 => ($"Obstacle_D_normal_lv{kind.HitPoints(Digging_HP1)}", "Block_"),
        >= Digging_HP1_Collect and <= Digging_HP3_Collect =>
            ($"Obstacle_D_normal_Candy_lv{kind.HitPoints(Digging_HP1_Collect)}", "Block_"),
        >= Digging_HP1_Bomb1 and <= Digging_HP3_Bomb3 =>
            ($"Obstacle_D_Question_b{kind.Variant(Digging_HP1_Bomb1) + 1}_lv{kind.HitPoints(Digging_HP1_Bomb1)}", "Block_"),
        GreenSlime => ("Obstacle_Slime_body_idle", "Slime_"),
        DiggingBlank => ("Obstacle_D_Blank", "DigBlank_"),
        IBlockType.MilkCarton => ("Obstacle_MilkCarton", "MilkCorton_"),
        IBlockType.Pocket => ("Obstacle_Pocket", "Pocket_"),
        _ when kind.IsTreasure() =>
            ($"Obstacle_D_normal_Treasure_G{kind.Variant(Digging_HP1_Treasure_G1) + 1}_lv{kind.HitPoints(Digging_HP1_Treasure_G1)}",
                "Block_"),
        >= SpriteDrink_1_HP1 and <= SpriteDrink_6_HP3 =>
            ("Obstacle_Sprite_Drink_" + chipTypesSimple[kind.Variant(SpriteDrink_1_HP1)], "SpriteDrink_"),
        >= NumberChocolate and <= NumberChocolate_6 => ("Obstacle_Number_Chocolate", "NumberChocolate_"),
        _ => null,
    };

    /// <summary>
    /// Adds a blocker to each list whose element type it matches. It needs blockType and slot, so
    /// it must follow PlaceBlocker.
    /// </summary>
    private void Enlist(BlockInterface blocker)
    {
        Join(listCandyFactory);
        Join(listCrowBlock);
        Join(listPastryBag);
        Join(listSlime);
        Join(listMilkCarton);
        Join(listNumberChocolate);
        remainRescueFriendInBoard += blocker.blockType == IBlockType.RescueFriend ? 1 : 0;
        if (blocker is DigBlank)
        {
            // A DigBlank cell can be neither crushed nor controlled, and walls cut it off on its
            // straight sides.
            blocker.slot.canBeCrush = blocker.slot.canBeControl = false;
            Enclose(blocker.slot);
        }

        void Join<T>(List<T> list)
        {
            if (blocker is T member)
            {
                list.Add(member);
            }
        }
    }

    /// <summary>
    /// Trims the lists only; remainRescueFriendInBoard keeps its value.
    /// </summary>
    private void ForgetDestroyedBlockers() => ForgetBlockers(blocker => !blocker.IsAlive);

    /// <summary>
    /// Predicate is contravariant, so one test on BlockInterface serves lists of different blocker
    /// types. A list filled in Enlist needs its line here as well, or it would keep blockers of the
    /// previous board.
    /// </summary>
    private void ForgetBlockers(Predicate<BlockInterface> isGone)
    {
        listCandyFactory.RemoveAll(isGone);
        listCrowBlock.RemoveAll(isGone);
        listPastryBag.RemoveAll(isGone);
        listSlime.RemoveAll(isGone);
        listMilkCarton.RemoveAll(isGone);
        listNumberChocolate.RemoveAll(isGone);
    }
}
