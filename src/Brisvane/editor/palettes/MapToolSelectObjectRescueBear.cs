namespace Brisvane;

/// <summary>The palette of grails. All sizes share one picture, while the key carries the size.</summary>
public sealed class MapToolSelectObjectRescueBear : MapToolSelectObject
{
    public override void SelectItem(SceneObject item)
    {
        Manager.OnSelectItem(menuType, item.Name is ['R', 'B', ..] ? "RB" : item.Name);
        (Manager.SelectedSpriteKey, Manager.SelectedItem) = (item.Name, item);
    }
}
