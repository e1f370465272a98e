/*
 * Fills one row in the list of goals that a lost level still lacks. The inherited SetData stores
 * the kind and picture, and UpdateTargetCount then chooses between a count and a check mark by the
 * target alone.
 */
using static System.FormattableString;

namespace Brisvane;

/// <summary>One goal of a lost level, with how much of it is still missing.</summary>
public sealed class CollectBlockByGameOver : CollectBlockOnlyIcon
{
    private const float CountedScale = 1.6f;
    private const float CheckedScale = 1.3f;

    public SceneObject ObjCheck = null!;
    public Label TextTargetCount = null!;
    public Label? TextTreasureHeader;

    public void SetData(CollectBlockType type, int remaining, int target, Sprite sprite)
    {
        SetData(type, sprite);
        UpdateTargetCount(remaining, target);
    }

    public void UpdateTargetCount(int remaining, int target)
    {
        // A target of 0 or less shows the check mark and hides the count. Otherwise 3 remaining of
        // 10 reads "3 /10", with the 3 in red.
        ObjCheck.SetActive(target <= 0);
        TextTargetCount.Object.SetActive(target > 0);
        TextTargetCount.Text = Invariant($"<color=#ff0000ff>{remaining} </color>/{Math.Max(0, target)}");
        ImageTarget.Transform.LocalScale = new Vector2(target > 0 ? CountedScale : CheckedScale);
    }

    public void SetDataForTreasure(int remaining, int target) => TextTreasureHeader?.Text = Invariant($"{remaining}  more");
}
