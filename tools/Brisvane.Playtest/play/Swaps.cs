namespace Brisvane.Playtest;

/// <summary>The moves that a player can make on the board as it stands.</summary>
public static class Swaps
{
    /// <summary>The matches and combinations that the game would hint at, and every way to roll an orb.</summary>
    public static List<GameMain.Move> Open()
    {
        var moves = GameMain.main.FindMoves();
        foreach (var slot in BoardManager.main.SlotsByColumn)
        {
            if (slot.GetChip() is not CandyChip || slot.GetBlock() is not null)
            {
                continue;
            }

            foreach (var side in Utils.straightSides)
            {
                if (slot[side] is { canBeControl: true } target)
                {
                    moves.Add(new GameMain.Move { fromX = slot.x, fromY = slot.y, toX = target.x, toY = target.y });
                }
            }
        }

        return moves;
    }

    public static void Make(this HeadlessHost host, GameMain.Move move) =>
        host.Drag(Play.PointOf((move.fromX, move.fromY)), Play.PointOf((move.toX, move.toY)));
}
