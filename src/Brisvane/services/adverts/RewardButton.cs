namespace Brisvane;

/// <summary>A button that shows a rewarded video. Its second child is the label.</summary>
public sealed class RewardButton : Component
{
    public int rewardCount = 5;

    public void ShowRewardVideo() => AdManager.ShowAdmobRewardVideo();

    /// <summary>Hears that the video was watched. Rewards are granted where a video is asked for, so nothing is left to do.</summary>
    public void AddReward()
    {
    }

    protected override void OnStart() => Object.Children[1].Require<Label>().Text = $"+{rewardCount}";
}
