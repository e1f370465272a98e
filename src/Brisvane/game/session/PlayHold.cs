namespace Brisvane;

/// <summary>
/// One holder's claim on the level: while it lasts, input waits, falling stops or the board counts as animated, as asked.
/// It lets go once, whichever way its holder ends, so put it in a <c>using</c> or release it when its object goes back to
/// its pool.
/// </summary>
public sealed class PlayHold : IDisposable
{
    private readonly GameMain game;
    private readonly int generation;

    internal PlayHold(GameMain game, int generation, bool play, bool drops, bool animates)
    {
        (this.game, this.generation) = (game, generation);
        (HoldsPlay, LocksDrops, Animates) = (play, drops, animates);
    }

    public bool HoldsPlay { get; }
    public bool LocksDrops { get; }
    public bool Animates { get; }
    public bool IsReleased { get; private set; }

    public void Release()
    {
        if (!IsReleased)
        {
            IsReleased = true;
            game.Let(this, generation);
        }
    }

    public void Dispose() => Release();
}
