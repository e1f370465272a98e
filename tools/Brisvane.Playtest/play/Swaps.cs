namespace Brisvane.Playtest;

/// <summary>The moves that a player can make on the board as it stands.</summary>
public static class Swaps
{
    /// <summary>The matches and combinations that the game would hint at, and every way to roll an orb.</summary>
    public static List<GameMain.Move> Open() =>
    [
        .. GameMain.main.FindMoves(),
        .. from slot in BoardManager.main.SlotsByColumn
           where slot.GetChip() is CandyChip && slot.GetBlock() is null
           from side in Utils.straightSides
           let target = slot[side]
           where target is { canBeControl: true }
           select new GameMain.Move { fromX = slot.x, fromY = slot.y, toX = target.x, toY = target.y },
    ];

    public static void Make(this HeadlessHost host, GameMain.Move move) =>
        host.Drag(Play.PointOf((move.fromX, move.fromY)), Play.PointOf((move.toX, move.toY)));
}
