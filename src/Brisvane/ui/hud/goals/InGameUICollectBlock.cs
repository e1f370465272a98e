namespace Brisvane;

/// <summary>The counter of one goal in the HUD.</summary>
public class InGameUICollectBlock : Component
{
    public Image ImageTarget = null!;
    public Label TextTargetCount = null!;
    public SceneObject ObjCheck = null!;
    public CollectBlockType collectType;
    public int targetCount;

    public virtual void SetData(CollectBlockType type, int count, Sprite sprite)
    {
        (collectType, targetCount) = (type, count);
        ImageTarget.Sprite = sprite;
        ImageTarget.SetNativeSize();
        ShowCheck(false);
        UpdateTargetCount(count);
    }

    public virtual void UpdateTargetCount(int count, int grade = 0)
    {
        if (collectType == CollectBlockType.TarnivelConnect)
        {
            ShowCheck(GameMain.main.isConnectedOnlyTarnivel);
            TextTargetCount.Enabled = false;
            return;
        }

        ShowCount(Math.Max(0, count));
        TextTargetCount.Pulse();
    }

    public virtual void Reset() => ShowCount(targetCount);

    /// <summary>A road's counter is for the board in play, except in the editor, where the designer sees the level's total.</summary>
    private void ShowCount(int count)
    {
        var shown =
            collectType == CollectBlockType.RescueFriend && !GameMain.IsTestPlay ? BoardManager.main.remainRescueFriendInBoard : count;
        TextTargetCount.Text = Utils.GetCurrencyNumberString(shown);
        ShowCheck(count == 0);
    }

    /// <summary>The check mark stands where the number was.</summary>
    private void ShowCheck(bool isDone)
    {
        ObjCheck.SetActive(isDone);
        TextTargetCount.Enabled = !isDone;
    }
}
