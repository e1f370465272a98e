namespace Brisvane;

/// <summary>A block that loses one level to each board event that hits it.</summary>
public abstract class CrumblingBlock : BrittleBlock
{
    protected const string LevelDownTrigger = "SetLevelDown";

    /// <summary>The hits that it can still take, 1 to 3.</summary>
    public int level = 1;

    protected Animator? changeAnimator => Get<Animator>();

    public sealed override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakeHit())
        {
            level--;
            Crumble();
        }
    }

    /// <summary>Answers the loss of a level, and at level 0 starts the block's removal.</summary>
    protected abstract void Crumble();
}
