namespace Brisvane;

/// <summary>A waystone, which flies to the goal panel when the water reaches it.</summary>
public sealed class ConnectionObj : BlockInterface
{
    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
    }

    public void Rescue()
    {
        if (destroying)
        {
            return;
        }

        Object.SetLayer(Layer.GameEffect);
        Game.ThrowCollectItem(Object, CollectBlockType.TarnivelConnect, GameMain.FlightStartDelay);
        ReleaseSlot();
    }
}
