namespace Brisvane;

// Holds on play and on falling. Many routines take them at once, so each counts its holders, and only the last to let go
// lets play or the falls go on.
public sealed partial class GameMain
{
    private int playHolds;
    private int dropHolds;

    /// <summary>Rises with every first board, so that a hold from before it lets go of nothing.</summary>
    private int holdGeneration;

    /// <summary>Holds the start banner's hold until it closes; on a road level, until the opening motions begin.</summary>
    private PlayHold? startHold;

    /// <param name="play">Input, boosters, hints, reshuffles and the match routine wait.</param>
    /// <param name="drops">Pieces stop falling and the generators stop filling.</param>
    /// <param name="animates">The board counts as animated, so that no swap or turn end starts.</param>
    public PlayHold TakeHold(bool play = true, bool drops = false, bool animates = false)
    {
        var hold = new PlayHold(this, holdGeneration, play, drops, animates);
        if (play)
        {
            playHolds++;
            isPlaying = false;
        }

        if (drops)
        {
            dropHolds++;
            isLockDrop = true;
        }

        if (animates)
        {
            animate++;
        }

        return hold;
    }

    /// <summary>Keeps pieces from falling, and nothing else.</summary>
    public PlayHold LockDrops() => TakeHold(play: false, drops: true);

    /// <summary>The level takes input once nothing holds it and no result has been decided.</summary>
    public void ResumePlay() => isPlaying = playHolds == 0 && !isGameResult;

    internal void Let(PlayHold hold, int generation)
    {
        if (generation != holdGeneration)
        {
            return;
        }

        if (hold.Animates)
        {
            animate--;
        }

        if (hold.LocksDrops)
        {
            isLockDrop = --dropHolds > 0;
        }

        if (hold.HoldsPlay)
        {
            playHolds--;
            ResumePlay();
        }
    }

    /// <summary>The first board of a level starts with nothing held.</summary>
    private void ResetHolds()
    {
        holdGeneration++;
        playHolds = dropHolds = 0;
        isLockDrop = false;
        startHold = null;
    }
}
