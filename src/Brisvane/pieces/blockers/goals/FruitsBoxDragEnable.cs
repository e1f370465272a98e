namespace Brisvane;

/// <summary>Marks a casket or a piece that a drag line may pass.</summary>
public sealed class FruitsBoxDragEnable : Component
{
    public Slot? parentSlot;
    public PutType putType;

    /// <summary>What the mark sits on.</summary>
    public enum PutType
    {
        None,
        FruitsBox,
        Chip,
    }

    public void SetParentSlot() => parentSlot = Get<Chip>()?.parentSlot?.slot ?? Get<FruitsBox>()?.slot;

    protected override void OnStart() =>
        putType = Get<FruitsBox>() is not null ? PutType.FruitsBox : Get<Chip>() is not null ? PutType.Chip : PutType.None;
}
