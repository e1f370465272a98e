/*
 * Walks through two parallel lists, showing one score and its reward at a time; SetData must come
 * first, with at least one entry in each list.
 */
namespace Brisvane;

/// <summary>Shows the next of a series of scores to reach, with its reward.</summary>
public sealed class InGameUIScoreTarget : Component
{
    private const float RewardEffectTime = 0.9f;

    public Image ImageRewardItemTarget = null!;
    public Label TextTargetScore = null!;
    public List<ServerItemIndex> itemIndex = [];
    public int[] scoreTargetPoint = [];
    public int reachedTargetPointIndex;

    public void SetData(int[] scorePoints, List<ServerItemIndex> rewardItems)
    {
        (scoreTargetPoint, itemIndex) = (scorePoints, rewardItems);
        ShowTarget(0);
    }

    public void UpdateScore(int score)
    {
        var next = reachedTargetPointIndex + 1;
        // The shorter list sets the end, and the last target stays on show once it is reached. One
        // call moves on by at most one step: with targets 100, 200 and 300, a score of 250 shows
        // 200 on the first call and 300 on the next.
        if (next >= Math.Min(itemIndex.Count, scoreTargetPoint.Length) || score < scoreTargetPoint[reachedTargetPointIndex])
        {
            return;
        }

        ShowTarget(next);
        if (Object.IsActive)
        {
            HudEffects.Show(SpawnStringEffectType.CollectBonusReward, ImageRewardItemTarget.Object, RewardEffectTime);
        }
    }

    private void ShowTarget(int index)
    {
        reachedTargetPointIndex = index;
        ImageRewardItemTarget.Sprite = UIManager.Instance.GetServerRewardItemTypeSprite(itemIndex[index]);
        TextTargetScore.Text = Utils.GetCurrencyNumberString(scoreTargetPoint[index]);
    }
}
