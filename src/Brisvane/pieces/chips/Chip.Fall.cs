namespace Brisvane;

// The fall of a piece into its cell, and its landing.
public partial class Chip
{
    public const float velocityLimit = 1000;

    /// <summary>A piece that is nearer to its cell than this slips into place without counting as falling.</summary>
    private const float FallThreshold = 0.1f;

    private const float SamePlaceTolerance = 1e-5f;
    private const float StartingVelocity = 2;

    public static readonly Vector2 dropScale = new(1.05f, 1.2f);

    public float acceleration = 2000;
    public float velocity;
    public bool canMove = true;

    /// <summary>The piece is on its way to its cell, and holds one of the controller's gravity counts.</summary>
    public bool move;

    public bool isBouncePlaying;

    private Routine? bounceEnd;

    public bool IsMatchable()
    {
        if (id < 0 || destroing || isCombineBomb || !canMove || Game is not { } game)
        {
            return false;
        }

        return game.gravity == 0 || (!move && velocity == 0 && Cell is { } cell && StandsOn(cell) && !AwaitsNeighbour(cell));
    }

    public void SetBoundEffect()
    {
        if (aniController is not null && !isBouncePlaying && Object.IsActive && this is not BombMixEffect)
        {
            aniController.SetTrigger(BounceTrigger);
            isBouncePlaying = true;
            bounceEnd = Scheduler.Level.Start(EndBounce(), this);
        }

        SoundSFX.PlayCap(SFXIndex.BlockDrop);
    }

    public bool StopBounceEffect()
    {
        var wasBouncing = isBouncePlaying;
        isBouncePlaying = false;
        bounceEnd?.Stop();
        return wasBouncing;
    }

    private static bool IsSamePlace(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePlaceTolerance * SamePlaceTolerance;

    /// <summary>A piece that is about to drop in next door might make the match a longer one.</summary>
    private static bool AwaitsNeighbour(Slot cell)
    {
        foreach (var side in Utils.straightSides)
        {
            if (cell[side] is { gravity: true } neighbour && !neighbour.GetShadow() && neighbour.GetChip() is null)
            {
                return true;
            }
        }

        return false;
    }

    private bool StandsOn(Slot cell) => IsSeatedIn(cell) || IsSamePlace(Transform.Position, cell.Transform.Position);

    /// <summary>Bound to the cell, which any of its parts stands for, and at its centre: how a piece at rest is found most often.</summary>
    private bool IsSeatedIn(Component cell) => Object.Parent == cell.Object && Transform.LocalPosition == Vector2.Zero;

    private void RunDrop()
    {
        if (destroing || isCombineBomb || !canMove || Game is not { doingStartCameraTween: false } game
            || !(game.isPlaying || game.isGameResult) || !game.CanIGravity())
        {
            return;
        }

        // A piece seated where its holder is has nothing to do, whether or not the cell is still there.
        if (parentSlot is { } holder && !IsSeatedIn(holder) && Cell is { } cell)
        {
            // Where the piece and its cell are decides both whether it stands and where it falls from.
            var (position, target) = (Transform.Position, cell.Transform.Position);
            if (!IsSamePlace(position, target))
            {
                FallToward(cell, position, target);
                return;
            }
        }

        velocity = 0;
        if (move)
        {
            SetMoving(false);
            Transform.LocalScale = baseScale;
            SetBoundEffect();
        }
    }

    private void FallToward(Slot cell, Vector2 lastPosition, Vector2 target)
    {
        if (!move && Vector2.Distance(lastPosition, target) > FallThreshold)
        {
            SetMoving(true);
            velocity = StartingVelocity;
            Transform.LocalScale = dropScale;
        }

        velocity = Math.Min(velocity + acceleration * Clock.Delta, velocityLimit);
        var step = velocity * Clock.Delta;
        var position = new Vector2(
            Math.Abs(lastPosition.X - target.X) < step ? target.X : lastPosition.X,
            Math.Abs(lastPosition.Y - target.Y) < step ? target.Y : lastPosition.Y);

        if (position == target)
        {
            // The cell passes on only a piece that stands on it. One that is passed on must not lose its stride.
            Transform.Position = target;
            cell.slotGravity.GravityReaction();
            if (Cell is not { } next || next == cell)
            {
                return;
            }

            (position, target) = (lastPosition, next.Transform.Position);
        }

        var heading = new Vector2(Math.Sign(target.X - position.X), Math.Sign(target.Y - position.Y));
        Transform.Position = position + heading.Normalized() * step;
    }

    private void SetMoving(bool moving)
    {
        if (move != moving && Game is { } game)
        {
            game.gravity += moving ? 1 : -1;
        }

        move = moving;
    }

    private IEnumerator<Wait> EndBounce()
    {
        yield return Wait.Seconds(GameMain.BounceTweenTime);
        isBouncePlaying = false;
    }
}
