/*
 * Shows one number of a coloured sequence and, when destroyed, activates the following number
 * before it leaves the board. Initialize must run after the piece is taken, since it sets the
 * colour, number and sprite that the rest relies on.
 */
namespace Brisvane;

/// <summary>A rune stone whose number has come up. Breaking it wakes the next number.</summary>
public sealed class NumberChocolateChip : Chip
{
    public const int NumbersPerColor = 9;

    private const float BreakTime = 0.1f;

    public int colorID = (int)ChipColor.Blue;
    public int inOrder;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The nine numbers of each colour in turn.</summary>
    public Sprite[] activeBlockSprites = [];

    public void Initialize(int id, int inOrder)
    {
        (this.id, colorID, this.inOrder) = (id, id, inOrder);
        // Numbers count from 1 within blocks of nine: id 2 with inOrder 4 gives 2 * 9 + 4 - 1 =
        // 21.
        spriteRenderer.Sprite = activeBlockSprites[id * NumbersPerColor + inOrder - 1];
    }

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        BeginLeaving();
        SpawnStringEffect.GetSpawnEffectObjectSimpleChipCrush(id).ShowAt(Transform.Position, ShardTime);
        yield return Wait.Seconds(BreakTime);
        // Runs while this piece still holds its matching count.
        GameMain.main.ActiveNumberChocolate(inOrder + 1);
        GameMain.main.DecreaseCollect(CollectBlockType.NumberChocolate, countPrevValue: true);
        LeaveBoard();
    }

    protected override void OnWake()
    {
        base.OnWake();
        chipType = ChipType.NumberChocolate;
    }
}
