namespace Brisvane;

/// <summary>A casket that no hit opens: the player empties it by drawing a line from it over the gems.</summary>
public sealed class FruitsBox : BlockInterface
{
    public FruitsBox() => blockType = IBlockType.FruitsBox;

    public override void Initialize()
    {
        base.Initialize();
        SlotGravity.Reshading();
        if (Board.slotGroup!.Get<FruitsBoxDragLine>() is null)
        {
            Board.slotGroup.Add<FruitsBoxDragLine>();
        }
    }

    public void RemoveBlock()
    {
        ContentAssistant.main.GetItem("BlockCrush", Transform.Position);
        ReleaseSlot();
        Pools.PoolGameBlocks.Return(Object);
    }
}
