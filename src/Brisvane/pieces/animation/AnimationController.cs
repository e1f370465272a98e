/*
 * Runs an endless cycle over a queue of goal animations and pauses, picking random blockers of the
 * wanted kind for each entry. RegistGoalAnimation fills that queue from the HUD's goals, and
 * ProcessAnimation then starts the cycle. PlayAnimation hands each picked object the entry's
 * shared AnimationProperty; objects that stagger their idle come back through Stagger, and
 * OnUpdate triggers them when due. Loop types are only registered here, so that AnimationObject
 * can ask at its start whether to leave its animator running.
 */
using Entry = System.Collections.Generic.KeyValuePair<Brisvane.AnimationController.IdleAnimationType, Brisvane.AnimationProperty>;

namespace Brisvane;

/// <summary>Makes the blockers that the level's goals ask for fidget now and then, a few at a time.</summary>
public sealed class AnimationController : MonoSingleton<AnimationController>
{
    public const string IdleAnimationName = "SetIdle";
    public const string IdleStopAnimationName = "StopIdle";
    public const string NoAnimationName = "NoMotion";
    public const float AnimationTerm = 0.1f;
    public const float waitingNextAnimationTime = 3;
    public const float hintTime = 2.4f;

    private const int ObjectsPerPass = 5;
    private const float QuietTimeBeforeCycle = 1;
    private const float TimeBetweenCycles = 0.1f;

    /// <summary>
    /// Seconds that one play lasts. None and Hint have no entry, so registering either of them
    /// throws.
    /// </summary>
    private static readonly Dictionary<IdleAnimationType, float> dicAnimationTimeOfType = new()
    {
        [IdleAnimationType.Pause] = 0,
        [IdleAnimationType.Crow] = 10.767f,
        [IdleAnimationType.MagicalCrow] = 11.15f,
        [IdleAnimationType.ChocolateJail] = 1.5f,
        [IdleAnimationType.PastryBag] = 1,
        [IdleAnimationType.RescueFriend] = 2,
        [IdleAnimationType.Chameleon] = 1,
        [IdleAnimationType.ColorHVBomb] = 1.5f,
        [IdleAnimationType.SimpleBomb] = 1,
        [IdleAnimationType.Rainbow] = 3,
        [IdleAnimationType.SmallCandy] = 5,
        [IdleAnimationType.GingermanUnderTile] = 2,
        [IdleAnimationType.MIlk] = 2,
        [IdleAnimationType.TarnivelExit] = 2.483f,
        [IdleAnimationType.BringdownEntryExit] = 1,
        [IdleAnimationType.RailPortal] = 1,
        [IdleAnimationType.BoardLine] = 2,
    };

    /// <summary>
    /// Count is the number of plays per object in one pass. A new goal kind needs a row here, a
    /// duration above and a case in IsOfKind; without that case it would take up its time in the
    /// cycle with nothing moving.
    /// </summary>
    private static readonly Dictionary<CollectBlockType, (IdleAnimationType Type, int Count)> GoalAnimations = new()
    {
        [CollectBlockType.RescueGingerMan] = (IdleAnimationType.GingermanUnderTile, 2),
        [CollectBlockType.Crow] = (IdleAnimationType.Crow, 1),
        [CollectBlockType.RescueFriend] = (IdleAnimationType.RescueFriend, 2),
        [CollectBlockType.ChocolateJail] = (IdleAnimationType.ChocolateJail, 2),
        [CollectBlockType.MagicalCrow] = (IdleAnimationType.MagicalCrow, 1),
    };

    private static readonly IdleAnimationType[] LoopTypes =
    [
        IdleAnimationType.ColorHVBomb, IdleAnimationType.SimpleBomb, IdleAnimationType.SmallCandy,
        IdleAnimationType.Rainbow, IdleAnimationType.Chameleon, IdleAnimationType.BoardLine,
    ];

    private readonly Queue<Entry> animationQueueGoal = [];
    private readonly Queue<Entry> animationQueueLoop = [];
    private readonly List<IdleAnimationType> listLoopAnimation = [];

    // Filled anew for every idle animation, so that a board at rest makes no garbage.
    private readonly List<AnimationObject> candidates = [];
    /// <summary>
    /// Plays still owed to objects, each with the time at which it falls due.
    /// </summary>
    private readonly List<Fidget> fidgets = [];
    private Routine? cycle;

    /// <summary>The kinds of idle animation.</summary>
    public enum IdleAnimationType
    {
        None,
        Pause,
        Crow,
        MagicalCrow,
        ChocolateJail,
        PastryBag,
        RescueFriend,
        Chameleon,
        ColorHVBomb,
        SimpleBomb,
        Rainbow,
        SmallCandy,
        GingermanUnderTile,
        MIlk,
        TarnivelExit,
        BringdownEntryExit,
        RailPortal,
        BoardLine,
        Hint,
    }

    /// <summary>Loop types animate by themselves all the time; goal types wait for their turn in the cycle.</summary>
    public enum QueueType
    {
        Loop,
        Goal,
    }

    public Queue<Entry> GetQueueByOrder(QueueType queueType) => queueType == QueueType.Goal ? animationQueueGoal : animationQueueLoop;

    public bool IsRegistedLoopAnimation(IdleAnimationType type) => listLoopAnimation.Contains(type);

    public void RegistAnimation(
        IdleAnimationType aniType, QueueType queuetype, int count = 1, float pauseTIme = 0, int numOfAniObj = AnimationProperty.AllObjects)
    {
        // The time covers all the plays, so two of RescueFriend at 2 seconds hold the cycle for 4.
        // A pause takes its length from the caller and ignores the count.
        var property = new AnimationProperty
        {
            isLoop = queuetype == QueueType.Loop,
            time = aniType == IdleAnimationType.Pause ? pauseTIme : dicAnimationTimeOfType[aniType] * count,
            numOfAni = count,
            numOfAniObj = numOfAniObj,
        };
        if (property.isLoop)
        {
            listLoopAnimation.Add(aniType);
        }

        GetQueueByOrder(queuetype).Enqueue(new Entry(aniType, property));
    }

    /// <summary>Replaces the last level's entries with those of the goals on the HUD.</summary>
    public void RegistGoalAnimation()
    {
        // A running cycle enumerates this queue, and a queue changed under its enumerator throws
        // at the next step. ProcessAnimation must therefore replace the cycle before it resumes.
        animationQueueGoal.Clear();
        foreach (var goal in CPanelGameUI.Instance.varPortrait.dicCollectObjs.Keys)
        {
            if (GoalAnimations.TryGetValue(goal, out var animation))
            {
                RegistAnimation(animation.Type, QueueType.Goal, animation.Count, numOfAniObj: ObjectsPerPass);
            }

            // Two pauses of 3 seconds leave 6 seconds of rest after each goal, and a goal without
            // an animation of its own still adds them.
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
            RegistAnimation(IdleAnimationType.Pause, QueueType.Goal, pauseTIme: waitingNextAnimationTime);
        }
    }

    /// <summary>Starts the goal cycle, in place of the last level's.</summary>
    public void ProcessAnimation()
    {
        // Without the stop, two cycles would run at once over the same queue and share the same
        // counters.
        cycle?.Stop();
        cycle = StartRoutine(Cycle());
    }

    public void PlayAnimation(Entry pair)
    {
        var (type, property) = pair;
        var group = BoardManager.main.OrNull()?.slotGroup.OrNull();
        // The cycle keeps running after the level has ended, so each play checks again that a
        // board exists and that no result has been reached.
        if (GameMain.main.OrNull() is not { isGameResult: false } || group is null || property is null)
        {
            return;
        }

        candidates.Clear();
        group.CollectInChildren(candidates);
        // Walks backwards, so that removing an entry does not shift those still to be checked.
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            if (!IsOfKind(candidates[i], type))
            {
                candidates.RemoveAt(i);
            }
        }

        if (property.numOfAniObj == AnimationProperty.AllObjects)
        {
            foreach (var found in candidates)
            {
                found.PlayIdleAnimation(type, property);
            }

            return;
        }

        // Draws without repeats, since each pick leaves the list. With 3 candidates and a limit of
        // 5, all 3 play and the loop ends.
        for (var played = 0; played < property.numOfAniObj && candidates.Count > 0; played++)
        {
            var index = Dice.Cosmetic.Next(candidates.Count);
            candidates[index].PlayIdleAnimation(type, property);
            candidates.RemoveAt(index);
        }
    }

    /// <summary>
    /// Plays an object's idle as many times as the pass asks, each a moment after the play handed out before it. Kept here
    /// rather than in a routine of the object's own, so that a board at rest makes no garbage; it ends as such a routine
    /// would, when the object is gone or put away.
    /// </summary>
    public void Stagger(AnimationObject target, AnimationProperty property)
    {
        // Refusing counts below 1 keeps PlaysLeft at 1 or more, which the test for the last play
        // in OnUpdate relies on.
        if (property.numOfAni > 0)
        {
            // The counter is shared by all objects of the pass, so five objects picked together
            // fall due after 0.1, 0.2, 0.3, 0.4 and 0.5 seconds.
            fidgets.Add(new Fidget(target, property, property.numOfAni, Clock.Time + AnimationTerm * ++property.aniCount));
        }
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < fidgets.Count; i++)
        {
            var fidget = fidgets[i];
            if (!fidget.Target.Exists() || !fidget.Target.Object.IsActive)
            {
                // Stepping back makes the loop visit the entry that has just moved into this
                // place.
                fidgets.RemoveAt(i--);
            }
            else if (Clock.HasReached(fidget.Due))
            {
                fidget.Target.TriggerIdle();
                if (fidget.PlaysLeft == 1)
                {
                    fidgets.RemoveAt(i--);
                }
                else
                {
                    // The struct cannot be changed in place, so a new one replaces it. The shared
                    // counter goes on rising: after five objects, the first one's second play
                    // comes 0.6 seconds after its first.
                    fidgets[i] = new Fidget(
                        fidget.Target, fidget.Property, fidget.PlaysLeft - 1, Clock.Time + AnimationTerm * ++fidget.Property.aniCount);
                }
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();

        // Not left to the start hook: the object that first asks for this manager needs its answer at once.
        foreach (var type in LoopTypes)
        {
            RegistAnimation(type, QueueType.Loop);
        }
    }

    /// <summary>
    /// Any type not listed matches nothing, so PlayAnimation then plays nothing.
    /// </summary>
    private static bool IsOfKind(AnimationObject found, IdleAnimationType type) => type switch
    {
        IdleAnimationType.Crow => found is Crow,
        IdleAnimationType.MagicalCrow => found is MagicalCrow,
        IdleAnimationType.ChocolateJail => found is ChocolateJail,
        IdleAnimationType.RescueFriend => found is RescueFriend,
        IdleAnimationType.GingermanUnderTile => found is AnimationGingermanUnderTile,
        _ => false,
    };

    private IEnumerator<Wait> Cycle()
    {
        // Waited for once, before the first pass; later passes are spaced by the times of their
        // entries alone.
        yield return Wait.For(Utils.WaitFor(static () => GameMain.main.Exists() && GameMain.main.CanIWait(), QuietTimeBeforeCycle));
        while (true)
        {
            foreach (var entry in animationQueueGoal)
            {
                if (entry.Key != IdleAnimationType.Pause)
                {
                    PlayAnimation(entry);
                }

                yield return Wait.Seconds(entry.Value.time);
                // Reset once the entry's time is over, or the delays in Stagger would grow with
                // each pass.
                entry.Value.aniCount = 0;
            }

            // Also keeps an empty queue from spinning forever within one step, as this is then the
            // only wait in the loop.
            yield return Wait.Seconds(TimeBetweenCycles);
        }
    }

    private readonly record struct Fidget(AnimationObject Target, AnimationProperty Property, int PlaysLeft, double Due);
}
