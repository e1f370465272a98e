/*
 * Adds an icon for each goal of the current level to the sliding banner. The base OnStart begins
 * the slide, and its delay for this popup type lets the scene's fade pass first.
 */
namespace Brisvane;

/// <summary>The banner that shows a level's goals before play begins.</summary>
public sealed class PopupGameMessageStart : PopupGameMessage
{
    public Template PrefabCollectIcon = null!;
    public SceneObject TargetList = null!;

    protected override void OnStart()
    {
        base.OnStart();
        TextMessage.Weight = UIManager.Instance.FontDefault;
        var kinds = MapData.main.collectBlocks.Select(goal => goal.GetCollectBlockType());
        foreach (var kind in kinds.Where(kind => kind != CollectBlockType.Null))
        {
            PrefabCollectIcon.Create(TargetList).Require<CollectBlockOnlyIcon>().SetData(kind, GoalIcons.For(kind));
        }
    }
}
