namespace Brisvane;

/// <summary>A waystone, which flies to the goal panel when the water reaches it.</summary>
public sealed class ConnectionObj : BlockInterface
{
    private const float FlightDelay = 0.1f;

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
        Game.ThrowCollectItem(Object, CollectBlockType.TarnivelConnect, FlightDelay);
        ReleaseSlot();
    }
}
