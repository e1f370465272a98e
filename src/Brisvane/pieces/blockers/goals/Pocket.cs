/*
 * Plays an orb's fall into the socket and sends a collected copy to the goal counter. GoalIn does
 * not wait: it computes the flight time once and schedules the arrival sound and effect from it.
 */
using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>A socket that swallows rolling orbs. Nothing breaks it.</summary>
public sealed class Pocket : BrittleBlock
{
    private const CollectBlockType Goal = CollectBlockType.PocketCandy;
    private const float SwallowEffectTime = 1.667f;
    private const float ArrivalSoundLead = 0.15f;
    private const float ArrivalEffectTime = 0.8f;

    public Pocket() => blockType = IBlockType.Pocket;

    /// <param name="direction">The way that the orb was rolling.</param>
    public void GoalIn(Side direction)
    {
        Game.PrevThrowCollectItem(Goal);
        Show(EntryEffect(direction), Transform.Position, SwallowEffectTime);
        SoundSFX.PlayCap(SFXIndex.PocketballGoalIn);
        var counter = CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(Goal);
        var flightTime = Game.CalculateThrowingTime(Transform.Position, counter);
        // The sound comes 0.15 seconds before the finishing effect: a flight of 1 second puts them
        // at 0.85 and 1.
        SoundSFX.PlayCapDelay(this, flightTime - ArrivalSoundLead, SFXIndex.PocketballReachedTarget);
        var orb = Spawn(SpawnStringGamePlayingType.PocketCollect, Transform.Position);
        Game.ThrowCollectItem(orb, Goal, GameMain.FlightStartDelay, Pools.PoolGamePlaying);
        After(flightTime, () => Show(PocketCollectFinish, counter, ArrivalEffectTime));
    }

    /// <summary>
    /// The orb enters by the side opposite to its motion, so one rolling up uses the bottom effect.
    /// Side.Bottom and any other value fall to the top effect.
    /// </summary>
    private static SpawnStringEffectType EntryEffect(Side direction) => direction switch
    {
        Side.Top => PocketGoalInBottom,
        Side.Right => PocketGoalInLeft,
        Side.Left => PocketGoalInRight,
        _ => PocketGoalInTop,
    };
}
