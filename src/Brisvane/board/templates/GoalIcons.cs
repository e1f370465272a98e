/*
 * Translates a goal into the sprite that represents it, through a single switch from enum value to
 * picture name, with the gem goals taking theirs from the hue table.
 */
namespace Brisvane;

/// <summary>The picture that stands for each goal in the HUD, the popups and the editor.</summary>
public static class GoalIcons
{
    /// <summary>
    /// The gem goals use their enum number directly as an index into Hue.All, with no offset, so
    /// the values from NormalRed to NormalPurple must match the positions of their hues there;
    /// reordering either side would show wrong gems. A goal without an arm throws instead of
    /// falling back to some picture, so a new one needs its arm here before anything asks for its
    /// icon.
    /// </summary>
    public static Sprite For(CollectBlockType goal) => Sprite.Named(goal switch
    {
        >= CollectBlockType.NormalRed and <= CollectBlockType.NormalPurple => Hue.All[(int)goal].Gem,
        CollectBlockType.RescueGingerMan => "goal-grail",
        CollectBlockType.BringDown => "crown-ruby",
        CollectBlockType.RockCandy => "tile-2",
        CollectBlockType.Crow => "crow",
        CollectBlockType.RescueFriend => "water-sprite",
        CollectBlockType.Crunky => "stone-2",
        CollectBlockType.ChocolateJail => "goal-cage",
        CollectBlockType.Jelly => "goal-gold",
        CollectBlockType.Chameleon => "opal",
        CollectBlockType.PastryBag => "forge",
        CollectBlockType.MagicalCrow => "crow-wizard",
        CollectBlockType.MakeSimpleBomb => "goal-bomb",
        CollectBlockType.MakeHBomb => "goal-row",
        CollectBlockType.MakeVBomb => "goal-column",
        CollectBlockType.MakeCandyChip => "orb",
        CollectBlockType.MakeRainbowChip => "prism",
        CollectBlockType.DiggingCandy => "silver-coins",
        CollectBlockType.TarnivelConnect => "goal-water",
        CollectBlockType.DiggingTreasure_G3 => "chest-bronze",
        CollectBlockType.DiggingTreasure_G2 => "chest-silver",
        CollectBlockType.DiggingTreasure_G1 => "chest-gold",
        CollectBlockType.OreoCracker => "pearl",
        CollectBlockType.CarbonatedDrink => "potion-purple-3",
        CollectBlockType.PocketCandy => "socket",
        CollectBlockType.NumberChocolate => "rune-locked-1",
        _ => throw new ArgumentOutOfRangeException(nameof(goal), goal, "This is not a goal"),
    });
}
