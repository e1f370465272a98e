namespace Brisvane;

/// <summary>A blocker that every booster may target and that feels the matches beside it.</summary>
public abstract class BrittleBlock : BlockInterface
{
    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override bool CanBeCrushedByNearSlot() => true;
}
