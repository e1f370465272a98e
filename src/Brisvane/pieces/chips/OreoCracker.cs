namespace Brisvane;

/// <summary>The pearl, which is collected as soon as it heads for an exit cell.</summary>
public sealed class OreoCracker() : CollectableChip(ChipType.OreoCracker, mustLand: false)
{
    public override IEnumerator<Wait> CollectChip()
    {
        ParentRemove();
        yield return Wait.Frame;
        GameMain.main.DecreaseCollect(CollectBlockType.OreoCracker, countPrevValue: true);
        LeaveBoard();
    }
}
