namespace Brisvane;

// What a goal kind puts on the board: gates, gold tiles, water and the figures under the tiles.
public sealed partial class BoardManager
{
    private const int NoGate = -1;

    /// <summary>The figures that are still covered, keyed "{x}x{y}" by their top-left cell.</summary>
    public readonly Dictionary<string, SceneObject> ObjRescueGingerMan = [];
    public SceneObject? rescueGingerManGroup;

    /// <summary>How far a gate stands outside its cell.</summary>
    public float arrowOffset = slotoffset;
    public SceneObject? objTarnivelGateEnter;
    public SceneObject? objTarnivelGateExit;
    public SceneObject? objTarnivelGateExitArrow;

    private bool IsLastBoard => CurrentMapIndex + 1 == Level.SubMapCount;

    public void GenerateTarnivelGate()
    {
        if (IsLastBoard)
        {
            boardData.gateExitX = boardData.gateExitY = NoGate;
        }

        if (boardData.IsExitPosition(boardData.gateEnterX, boardData.gateEnterY))
        {
            return;
        }

        objTarnivelGateEnter?.DestroyNow();
        objTarnivelGateEnter = MakeGate(boardData.gateEnterX, boardData.gateEnterY);
        objTarnivelGateExit = MakeGate(boardData.gateExitX, boardData.gateExitY);
        objTarnivelGateExitArrow = Decorate(objTarnivelGateExit, "Eff_straw_arrow2", degrees: 180);
        StartEffectTarnivelGateFillMilk(isEnterGate: true);
    }

    public void StartEffectTarnivelGateFillMilk(bool isEnterGate)
    {
        if (!isEnterGate)
        {
            objTarnivelGateExitArrow?.DestroyNow();
        }

        Decorate(isEnterGate ? objTarnivelGateEnter : objTarnivelGateExit, "Eff_TLmode_fillmilk", isEnterGate ? 0 : 180);
    }

    public Side GetGateDirection(int gateX, int gateY) => GateEdge(gateX, gateY) is not Side.Null and var edge ? edge : Side.Right;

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
        var flights = SlotsByColumn.Count(slot => boardData.jellyTile[slot.x, slot.y] && slot.PaintJellyFirst());

        // Input waits for the tiles to land, and would wait for ever on a board that starts with none.
        Slot.isFirstJellyComplete |= flights == 0;
    }

    public void GenerateMilkTileFirst()
    {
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
            if (slot.GetBlock() is CandyFactory or PastryBag)
            {
                slot.EnableEmptyLayer();
            }
        }
    }

    public void GenerateRescueGingerMan()
    {
        foreach (var figure in ObjRescueGingerMan.Values)
        {
            figure.DestroyNow();
        }

        ObjRescueGingerMan.Clear();

        // The anchors are listed first, because each footprint is written into the same grid.
        var anchors = Cells.OrderBy(cell => cell.y)
            .Select(cell => (cell.x, cell.y, Size: boardData.rescueGinerManSize[cell.x, cell.y]))
            .Where(anchor => anchor.Size != RescueGingerManSize.Null)
            .ToList();
        anchors.ForEach(anchor => MakeFigure(anchor.x, anchor.y, anchor.Size));
    }

    private static SceneObject? Decorate(SceneObject? gate, string template, float degrees)
    {
        var decoration = gate.OrNull()?.Adopt(ContentAssistant.main.GetItem(template));
        decoration?.Transform.LocalRotation = degrees;
        return decoration;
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

    /// <summary>The edge of the grid on which a cell lies, if any.</summary>
    private Side GateEdge(int x, int y) =>
        y == 0 ? Side.Bottom
        : y == boardData.height - 1 ? Side.Top
        : x == 0 ? Side.Left
        : x == boardData.width - 1 ? Side.Right
        : Side.Null;

    private SceneObject? MakeGate(int x, int y)
    {
        if (GetSlot(x, y) is null)
        {
            return null;
        }

        var edge = GateEdge(x, y);
        var gate = slotGroup!.Adopt(ContentAssistant.main.GetItem("TarnivelGate"));
        gate.Transform.LocalPosition = CellOffset(x, y) + Utils.SideOffset(edge) * arrowOffset;
        gate.Transform.LocalRotation = edge switch
        {
            Side.Bottom => 180,
            Side.Left => 90,
            Side.Right => -90,
            _ => 0,
        };
        return gate;
    }

    private void MakeFigure(int left, int top, RescueGingerManSize size)
    {
        var (w, h) = (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));
        foreach (var (x, y) in Cells.Where(cell => cell.x >= left && cell.x < left + w && cell.y <= top && cell.y > top - h))
        {
            boardData.rescueGinerManSize[x, y] = size;
            (boardData.rescueGingerManSubPosX[x, y], boardData.rescueGingerManSubPosY[x, y]) = (x - left, top - y);
        }

        if (w == 0)
        {
            return;
        }

        rescueGingerManGroup ??= slotGroup!.Child("RescueGingerMan");
        var figure = rescueGingerManGroup.Adopt(ContentAssistant.main.GetItem($"Eff_Saveginger_{Math.Max(w, h)}{Math.Min(w, h)}"));
        figure.Name = $"{left}x{top}";
        figure.Transform.LocalPosition = CellOffset(left, top) + new Vector2(w - 1, 1 - h) * HalfCell;
        figure.Transform.LocalRotation = h < w ? 90 : 0;
        ObjRescueGingerMan[figure.Name] = figure;
    }
}
