namespace Brisvane;

/// <summary>A potion that only gems of its own colour drain.</summary>
public sealed class SpriteDrink : BrittleBlock
{
    private const int LevelsPerColor = 3;

    public int DrinkID;
    public int Level;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The bottle from nearly empty to full.</summary>
    public Sprite[] levelSprites = [];

    public void Initialize(int id, int levelIndex)
    {
        Initialize();
        DrinkID = id;
        Level = levelIndex + 1;
        ShowLevel();
    }

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (TakeHit() && (DrinkID == fromCrushId || DrinkID == subId))
        {
            CrushSpriteDrink();
        }
    }

    /// <summary>Takes a level whatever the colour, and however often the potion was hit in this event.</summary>
    public void CrushByForce()
    {
        if (!destroying)
        {
            CrushSpriteDrink();
        }
    }

    private void CrushSpriteDrink()
    {
        Level--;
        Show(SpawnStringEffectType.SimpleChipCrushRed + DrinkID, Transform.Position, Chip.ShardTime);
        if (Level > 0)
        {
            ShowLevel();
            return;
        }

        Game.DecreaseCollect(CollectBlockType.CarbonatedDrink, countPrevValue: true);
        RemoveCover();
    }

    private void ShowLevel()
    {
        spriteRenderer.Sprite = levelSprites[Level - 1];
        blockType = IBlockType.SpriteDrink_1_HP1 + LevelsPerColor * DrinkID + (Level - 1);
        slot.SetBlock(this);
    }
}
