/*
 * Sets up what a level's goal needs once the slots exist. GenerateGoalFurniture picks the work by
 * Level.target, while covered figures are laid under any target if the level counts some. The
 * methods for jelly, milk and empty tiles walk the slots and leave the layers themselves to Slot.
 */
namespace Brisvane;

// What each goal kind puts on the board, with the layers of gold and water.
public sealed partial class BoardManager
{
    public void GenerateJelly()
    {
        Slot.isFirstJellyComplete = false;
        foreach (var slot in SlotsByColumn)
        {
            slot.GenerateJellyLayer();
        }
    }

    public void GenerateJellyFirst()
    {
        // Count is run for its side effect as well: it visits every slot, so each jelly cell is
        // painted. Any would stop at the first flight.
        var flights = SlotsByColumn.Count(slot => boardData.jellyTile[slot.x, slot.y] && slot.PaintJellyFirst());

        // Input waits for the tiles to land, and would wait for ever on a board that starts with none.
        Slot.isFirstJellyComplete |= flights == 0;
    }

    public void GenerateMilkTileFirst()
    {
        // Ends as the highest row that starts with milk, so tiles in rows 1 and 3 give 3; with
        // none it stays 0.
        Game.curOreoMilkHeight = 0;
        foreach (var slot in SlotsByColumn.Where(slot => boardData.milkTile[slot.x, slot.y]))
        {
            Game.curOreoMilkHeight = Math.Max(Game.curOreoMilkHeight, slot.y);
            slot.FillMilkTile();
        }
    }

    public void GenerateMilkTileRow(int height)
    {
        foreach (var slot in SlotsByColumn.Where(slot => slot.y == height))
        {
            slot.FillMilkTile();
        }
    }

    public void GenerateEmptyTile()
    {
        foreach (var slot in SlotsByColumn)
        {
            slot.GenerateEmptyLayer();
            // Reads the blockers, so they must be in place before this runs.
            if (slot.GetBlock() is CandyFactory or PastryBag)
            {
                slot.EnableEmptyLayer();
            }
        }
    }

    private void GenerateGoalFurniture()
    {
        switch (Level.target)
        {
            case GoalTarget.Tarnivel:
                GenerateTarnivelGate();
                break;
            case GoalTarget.Jelly:
                GenerateJelly();
                break;
            case GoalTarget.CollectCracker:
                GenerateMilkTileFirst();
                break;
            case GoalTarget.Digging:
                Hud.InitGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);
                break;
        }

        if (Level.GetRescueGingerManCount() > 0)
        {
            GenerateRescueGingerMan();
        }
    }
}
