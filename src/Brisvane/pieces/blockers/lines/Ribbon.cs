using static Brisvane.SpawnStringEffectType;

namespace Brisvane;

/// <summary>One cell of a knotted ribbon. When the last knot of the chain is undone, the whole ribbon rolls up from there.</summary>
public sealed class Ribbon : LineBlock
{
    private const float UntyingTime = 1.167f;
    private const float RollStep = 0.12f;
    private const float RollEffectTime = 1f;

    /// <summary>No knot holds the chain any more, so the next hit takes this cell.</summary>
    public bool CanRemoveRibbon;

    /// <summary>The roll has already been passed to this cell.</summary>
    public bool checkRemove;

    /// <summary>The shape: "H", "V", a corner by its two open sides or an end by its one.</summary>
    public string curRibbonName = "H";
    public Ribbon? nextRibbon;
    public Ribbon? prevRibbon;

    /// <summary>The side from which the roll came.</summary>
    public Side startDir;

    public int knotLevel => FasteningLevel;

    public void Initialize(string shape)
    {
        Initialize();
        curRibbonName = shape;
    }

    public void CreateKnot(int level) => Fasten(level, $"Obstacle_Knot_{level}");

    public Ribbon? GetOtherRibbon(Ribbon? ribbon) => prevRibbon == ribbon ? nextRibbon : prevRibbon;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (knotLevel > 0)
        {
            Loosen(knotLevel - 1);
            Untie();
        }
        else if (CanRemoveRibbon)
        {
            CanRemoveRibbon = false;
            StartBreak(RollUp());
        }
    }

    private void Untie()
    {
        Show(RemoveKnotHP1 + knotLevel, Transform.Position, UntyingTime);
        SoundSFX.PlayCap(SFXIndex.RibbonCut);
        if (knotLevel > 0 || !Board.CheckCanRemoveRibbonBlock(slot.x, slot.y, this))
        {
            After(UntyingTime, () => CreateKnot(knotLevel));
            return;
        }

        Board.ReplaceRibbonLink(slot.x, slot.y, this);
        checkRemove = true;
        startDir = SideOf(nextRibbon ?? prevRibbon);
        StartBreak(Leave(RemoveRibbonStart, UntyingTime));
    }

    private IEnumerator<Wait> RollUp()
    {
        var isEnd = prevRibbon is null || nextRibbon is null;
        SoundSFX.PlayCap(isEnd ? SFXIndex.RibbonEnd : SFXIndex.RibbonRoll);
        return Leave(isEnd ? RemoveRibbonEnd : curRibbonName is "H" or "V" ? RemoveRibbonHV : RemoveRibbonCorner, RollStep);
    }

    private IEnumerator<Wait> Leave(SpawnStringEffectType effect, float seconds)
    {
        destroying = true;
        SetVisible(false);
        Show(effect, Transform.Position, Math.Max(seconds, RollEffectTime)).Transform.Rotation = Utils.SideOffset(startDir).Angle();
        yield return Wait.Seconds(seconds);
        PassRollTo(prevRibbon);
        PassRollTo(nextRibbon);
        Remove();
    }

    private void PassRollTo(Ribbon? neighbour)
    {
        if (neighbour is { IsAlive: true, checkRemove: false })
        {
            neighbour.checkRemove = true;
            neighbour.startDir = neighbour.SideOf(this);
            neighbour.CanRemoveRibbon = Board.CheckCanRemoveRibbonBlock(neighbour.slot.x, neighbour.slot.y, neighbour);
            neighbour.BlockCrush(Chip.NoColor, Chip.NoColor);
        }
    }

    private Side SideOf(Ribbon? other) => other is null ? Side.Null : Utils.SideOf(other.slot.x - slot.x, other.slot.y - slot.y);
}
