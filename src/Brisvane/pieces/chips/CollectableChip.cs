namespace Brisvane;

/// <summary>A piece that no hit can break. It leaves the board only through an exit cell.</summary>
public abstract class CollectableChip(ChipType kind, bool mustLand) : Chip
{
    public abstract IEnumerator<Wait> CollectChip();

    protected override void OnWake()
    {
        base.OnWake();
        (chipType, destroyable) = (kind, false);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();

        // A swap may yet be taken back, and the piece with it.
        if (!destroing && !(mustLand && move) && Cell is { bringDownEndSlot: true } && Game is { isPlaying: true } game
            && !AnimationAssistant.main.Swaping)
        {
            destroing = true;
            game.targetBringDownRemainCount--;
            StartRoutine(CollectChip());
        }
    }
}
