namespace Brisvane;

// The water of road and cracker levels.
public sealed partial class Slot
{
    private const float HalfFillTime = 0.12f;

    /// <summary>The sides from which water has already flowed in.</summary>
    public readonly List<Side> fillingSide = [];

    public float fillingMilkEffectTime = 1.017f;

    /// <summary>Water has started to flow in.</summary>
    public bool isFillSweet;

    /// <summary>The cell is full.</summary>
    public bool IsFilledSweet;
    public int fillMilkFrameCount;

    /// <summary>The water's picture. Its first child is a decoration that shows with it.</summary>
    public SpriteRenderer? MilkLayer;

    private Routine? filling;

    /// <summary>Lets water in from every full neighbour. The road search calls this on every frame until the cell is full.</summary>
    public void FillMilk()
    {
        if (IsFilledSweet)
        {
            return;
        }

        ShowInflows();
        fillMilkFrameCount = 0;
        if (filling is null)
        {
            ShowMilk(false);
            filling = StartRoutine(FillUp());
            StartRoutine(MarkAsFilling());
        }
    }

    public void FillMilkTile() => ShowMilk(true);

    public bool IsEnableContinuousDiagonalFill() => fillMilkFrameCount > 0;

    public void InvokeBubbleEffectDespawn() =>
        GameMain.main.fillingMilkEffectCount = Math.Max(0, GameMain.main.fillingMilkEffectCount - 1);

    private static float InflowAngle(Side from) => from switch
    {
        Side.Top or Side.TopLeft => 180,
        Side.Right or Side.TopRight => 90,
        Side.Left or Side.BottomLeft => -90,
        _ => 0,
    };

    private void GenerateMilkLayer()
    {
        MilkLayer = Furnish("MilkLayer").Require<SpriteRenderer>();
        ShowMilk(false);
    }

    private void ShowMilk(bool isShown)
    {
        MilkLayer?.Enabled = isShown;
        MilkLayer?.Object.Children[0].SetActive(isShown);
    }

    private void ShowInflows()
    {
        var isFedStraight = x == Data.gateEnterX && y == Data.gateEnterY && FlowInFrom(BoardManager.main.GetGateDirection(x, y));
        foreach (var side in Utils.straightSides)
        {
            isFedStraight |= this[side] is { IsFilledSweet: true } && FlowInFrom(side);
        }

        foreach (var side in Utils.slantedSides)
        {
            var hasWetCorner = this[Utils.SideVertical(side)] is { isFillSweet: true }
                || this[Utils.SideHorizontal(side)] is { isFillSweet: true };
            if (!isFedStraight && hasWetCorner && this[side] is { IsFilledSweet: true })
            {
                FlowInFrom(side);
            }
        }
    }

    private bool FlowInFrom(Side side)
    {
        if (fillingSide.Contains(side))
        {
            return false;
        }

        fillingSide.Add(side);
        var flow = SpawnStringEffect.GetSpawnEffectObject(
            Utils.IsDiagonalSide(side) ? SpawnStringEffectType.FillingSweetMilkDiagonal : SpawnStringEffectType.FillingSweetMilk);
        (flow.Transform.Position, flow.Transform.Rotation) = (Transform.Position, InflowAngle(side));
        Pools.PoolGameEffect.Return(flow, fillingMilkEffectTime);
        GameMain.main.fillingMilkEffectCount++;
        After(fillingMilkEffectTime, InvokeBubbleEffectDespawn);
        return true;
    }

    private IEnumerator<Wait> FillUp()
    {
        yield return Wait.Seconds(HalfFillTime);
        fillMilkFrameCount = 1;
        yield return Wait.Seconds(HalfFillTime);

        // Again, because each call of FillMilk in between has cleared it.
        fillMilkFrameCount = 1;
        MilkLayer?.Sprite = GameMain.main.SpriteFilledMilk;
        ShowMilk(true);
        IsFilledSweet = true;
        if (Data.IsExitPosition(x, y))
        {
            BoardManager.main.StartEffectTarnivelGateFillMilk(isEnterGate: false);
        }
    }

    // Not before the frame is over, or one search would turn corner after corner.
    private IEnumerator<Wait> MarkAsFilling()
    {
        yield return Wait.EndOfFrame;
        isFillSweet = true;
    }
}
