/*
 * Holds a coloured, numbered stone in its slot until ActiveNumberChocolate is called with that
 * number, then puts a rune of the same colour and number there and removes itself.
 */
namespace Brisvane;

/// <summary>A locked rune stone, which turns into a piece when the number before it has been cleared.</summary>
public sealed class NumberChocolateBlock : BrittleBlock
{
    public int colorID = (int)ChipColor.Blue;
    public int inOrder;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The locked stones, from number 1 on.</summary>
    public Sprite[] deactiveBlockSprites = [];

    public override bool EnableBoosterHammer => false;

    public void Initialize(int color, int number)
    {
        Initialize();
        (colorID, inOrder) = (color, number);
        blockType = IBlockType.NumberChocolate_1 + color;
        slot.SetBlock(this);
        // Number 1 shows index 0; with five sprites, number 7 is clamped to 5 and shows index 4.
        // An empty array makes Math.Clamp throw.
        spriteRenderer.Sprite = deactiveBlockSprites[Math.Clamp(number, 1, deactiveBlockSprites.Length) - 1];
    }

    public void ActiveNumberChocolate(int order)
    {
        // A stone already on its way out must not leave a second rune.
        if (order != inOrder || destroying || !IsAlive)
        {
            return;
        }

        var rune = SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.NumberChocolate).Require<NumberChocolateChip>();
        rune.Transform.Position = Transform.Position;
        rune.Object.Name = $"NumberChocolate_{slot.x}x{slot.y}";
        rune.Initialize(colorID, inOrder);
        slot.SetChip(rune);
        Remove();
    }
}
