namespace Brisvane;

/// <summary>Bedrock, which can never be dug.</summary>
public sealed class DigBlank : BlockInterface
{
    public override bool CanBeCrushedByNearSlot() => true;
}
