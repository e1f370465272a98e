/*
 * Grows a colony by one child per turn. Breeding decides whether the slime acts and starts
 * TakeTurn, which lets it come round, collects candidate cells with FindRoom and passes a random
 * one to Breed. Breed plays the effects and places the child, which joins listSimeChild. A stun
 * clears CanBreeding and so costs a turn, while CrushByBooster ends the slime for good through
 * isCrushed.
 */
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>A slime that spreads its spawn over one more gem at the end of every turn.</summary>
public sealed class GreenSlimeParent : Spreader
{
    public const string IdleAnimationName = "Obstacle_Slime_body_idle";

    private const float StunTime = 0.5f;
    private const float SwellTime = 0.5f;
    private const float SpreadSoundDelay = 0.3f;
    private const float SpreadTime = 0.667f;
    private const float SpreadFromParentTime = 0.833f;
    private const float CollapseTime = 0.6f;

    public readonly List<GreenSlimeChild> listSimeChild = [];
    public bool CanBreeding = true;

    protected override (SpawnStringEffectType, float) StunEnd => (GreenSlimeParentStunEnd, 0.333f);

    /// <summary>The slime's part in the end of a turn; null when it sits this one out.</summary>
    public Routine? Breeding()
    {
        var breeds = CanBreeding && !isCrushed && !Game.isGameResult;
        // Reset after it has been read, so a stun costs just the next turn, however many stuns
        // came before it.
        CanBreeding = true;
        return breeds ? StartRoutine(TakeTurn()) : null;
    }

    public override void CrushByBooster()
    {
        // A second booster hit during the collapse must not start it again.
        if (!isCrushed)
        {
            isCrushed = true;
            SoundSFX.PlayCap(SFXIndex.GreenSlimeParentHit);
            StartRoutine(Collapse(GreenSlimeParentDeathStart, CollapseTime, GreenSlimeParentDeathLoop));
        }
    }

    protected override void Stun()
    {
        CanBreeding = false;
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentHit);
        Daze(GreenSlimeParentStunStart, StunTime, GreenSlimeParentStunLoop, SFXIndex.GreenSlimeParentStun);
    }

    /// <summary>Lists a cell once for each part of the colony that it touches, so that hollows fill first.</summary>
    private static List<Slot> FindRoom(Slot from)
    {
        // The searched list is both the queue and the record of visited cells. It grows while the
        // loop runs, which is why the loop goes by index.
        List<Slot> availableSlot = [], searchedSlot = [from];
        for (var i = 0; i < searchedSlot.Count; i++)
        {
            foreach (var near in Utils.straightSides.Select(side => searchedSlot[i][side]).OfType<Slot>())
            {
                if (HasRoom(near))
                {
                    // Duplicates are kept on purpose: a cell touching the parent and two children
                    // is listed three times, and is three times as likely to be picked as one
                    // touching a single slime.
                    availableSlot.Add(near);
                }
                else if (near.GetBlock() is GreenSlimeChild && !searchedSlot.Contains(near))
                {
                    searchedSlot.Add(near);
                }
            }
        }

        return availableSlot;
    }

    /// <summary>
    /// An empty cell does not count as room; the slime needs a piece to cover.
    /// </summary>
    private static bool HasRoom(Slot cell) => cell.GetBlock() is null && cell.GetChip() is not null;

    private IEnumerator<Wait> TakeTurn()
    {
        yield return Wait.For(ComeRound());
        // Searched only after the slime has come round, so that the choice rests on the board as
        // it is then. A slime with no room does nothing more.
        if (FindRoom(slot) is [_, ..] room)
        {
            yield return Wait.For(HoldingPlay(Breed(Dice.Pick(room))));
        }
    }

    private IEnumerator<Wait> Breed(Slot target)
    {
        SetVisible(false);
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentBreed);
        yield return Act(GreenSlimeParentBreed, SwellTime);
        // A stun may have struck during the swelling; the body then stays hidden.
        SetVisible(!IsDazed);
        animator?.Play(IdleAnimationName);

        SoundSFX.PlayCapDelay(this, SpreadSoundDelay, SFXIndex.GreenSlimeMake);
        // Null when the parent itself or nobody is the source, so only a child's body is hidden
        // while the effect plays its part.
        var source = ShowSpreading(target) as GreenSlimeChild;
        source?.SetVisible(false);
        yield return Wait.Seconds(SpreadTime);
        source?.SetVisible(true);

        // Another slime may have chosen the same cell.
        if (HasRoom(target))
        {
            var child = BoardManager.PlaceBlocker<GreenSlimeChild>(
                target, IBlockType.GreenSlimeChild, "Obstacle_Slime_idle", "GreenSlimeChild_");
            child.Initialize(this);
            listSimeChild.Add(child);
        }
    }

    /// <summary>Lets the slime creep over from one of the target's neighbours, and answers which.</summary>
    private BlockInterface? ShowSpreading(Slot target)
    {
        // A side here is the direction of travel, so the source lies on the opposite side of the
        // target: a slime creeping right comes from the left.
        var sides = Array.FindAll(Utils.straightSides, side => SourceFor(target, side) is not null);
        if (sides.Length == 0)
        {
            return null;
        }

        var direction = Dice.Pick(sides);
        var source = SourceFor(target, direction)!;
        // The parent's effect outlasts the 0.667 seconds that Breed waits, so the child appears
        // while the last 0.166 seconds still play.
        var (first, seconds) = source == this
            ? (GreenSlimeBreedingEndT, SpreadFromParentTime)
            : (GreenSlimeBreedingStartT, SpreadTime);
        // The direction is an offset from the upward effect, so the effects must follow the order
        // of Side from Top on.
        Show(first + (direction - Side.Top), source.Transform.Position, seconds);
        return source;
    }

    private BlockInterface? SourceFor(Slot target, Side direction) =>
        target[Utils.MirrorSide(direction)]?.GetBlock() is { } near && (near == this || near is GreenSlimeChild) ? near : null;
}
