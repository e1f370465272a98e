/*
 * Checks a running level after each step of its host and throws a GameFault when the game's state
 * contradicts itself. Its constructor hooks Check to the host's Stepped event; Check then tests
 * the busy counters, the links between cells and pieces, and the time since the level last showed
 * a sign of life. CheckLevelIsLeft is not part of that cycle: the caller runs it once the level
 * has been left.
 */
namespace Brisvane.Playtest;

/// <summary>Watches every frame for what must never happen in a level.</summary>
public sealed class Referee
{
    /// <summary>
    /// Clock time of the last frame that was outside a level, at rest or under a popup that waits
    /// for an answer.
    /// </summary>
    private double lastSignOfLife = Clock.RealTime;

    public Referee(HeadlessHost host) => host.Stepped += Check;

    public void CheckLevelIsLeft()
    {
        // A pool that does not exist counts as empty. The first object still taken is enough to
        // raise the fault.
        string[] pools = [Pools.Blocks, Pools.GameEffect, Pools.GamePlaying];
        if (pools.SelectMany(name => Pool.Named(name)?.Taken ?? []).FirstOrDefault() is { } stray)
        {
            throw new GameFault($"{stray.Name} is still out of its pool after the level was left");
        }
    }

    private static string Describe(GameMain game) =>
        $"animate {game.animate}, matching {game.matching}, rolling {game.rolling}, gravity {game.gravity}, "
        + $"water {game.fillingMilkEffectCount}, grants {game.throwingMoveEffectCount}, flights {game.throwingCollectItemCount}, "
        + $"sprays {game.SpewingCandyFactoryCount}, playing {game.isPlaying}, turn over {game.isTurnResultEnd}, "
        + $"drops locked {game.isLockDrop}, decided {game.isGameResult}, popup {PopupManager.Instance.CurrentPopupType}";

    private static void CheckCounters(GameMain game, bool isAtRest)
    {
        // The OR of ints has its sign bit set exactly when one of them is negative: 2 | 1 is 3,
        // but 2 | -1 is -1. One comparison thus covers all eight counters.
        var anyNegative = (game.animate | game.matching | game.rolling | game.gravity | game.fillingMilkEffectCount
            | game.throwingMoveEffectCount | game.throwingCollectItemCount | game.SpewingCandyFactoryCount) < 0;
        if (anyNegative || (isAtRest && game.SpewingCandyFactoryCount != 0))
        {
            throw new GameFault($"A busy counter is off: {Describe(game)}");
        }
    }

    private static void CheckCells()
    {
        // Every frame, so the cells are looked up by place, a column at a time from the bottom left: that is quicker than
        // walking the board's own list of them.
        var slots = BoardManager.main.slots;
        for (var key = 0; key < MapData.MaxWidth * MapData.MaxHeight; key++)
        {
            // Keys without a cell and cells without a piece are passed over.
            if (!slots.TryGetValue(key, out var slot) || slot.GetChip() is not { } chip)
            {
                continue;
            }

            // Comparing with false lets a piece without a pool through, because the result is then
            // null.
            if (chip.Object.Pool?.IsTaken(chip.Object) == false)
            {
                throw new GameFault($"The cell {slot.x}, {slot.y} names {chip.Object.Name}, which is back in its pool");
            }

            // The link has to hold both ways: the cell names the piece, and the piece names that
            // cell's holder as its parent.
            if (chip.parentSlot != slot.slotForChip)
            {
                throw new GameFault($"The cell {slot.x}, {slot.y} names {chip.Object.Name}, which belongs elsewhere");
            }
        }
    }

    private void Check()
    {
        // Time in other scenes and in loading does not count towards the stuck limit, and the
        // board is not examined there.
        if (SceneControlManager.Instance is not { CurrentSceneType: SceneType.Game, IsLoadingScene: false })
        {
            lastSignOfLife = Clock.RealTime;
            return;
        }

        var game = GameMain.main;
        var isAtRest = Play.AcceptsInput && game.IsCompletedThrowCollectItem();
        CheckCounters(game, isAtRest);
        CheckCells();
        // An open popup counts as life because the level is waiting for the player.
        // PopupGameMessage does not, so a message that stays up can still run into the limit.
        if (isAtRest || PopupManager.Instance.CurrentPopup is not (null or PopupGameMessage))
        {
            lastSignOfLife = Clock.RealTime;
        }
        else if (Clock.RealTime - lastSignOfLife > Play.StuckTime)
        {
            throw new GameFault($"Neither input nor a result for {Play.StuckTime} s: {Describe(game)}");
        }
    }
}
