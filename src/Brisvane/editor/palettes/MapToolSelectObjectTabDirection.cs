/*
 * Pairs each entry that has settings with the list that shows them. SelectItem first runs the base
 * class's handling, then passes the entry's name and the pairs of SubLists to SwitchSubList. A
 * changed drop lock goes through the same path, and enabling the palette hands the same pairs to
 * RestoreSubList.
 */
namespace Brisvane;

/// <summary>The palette of arrows, generators, marks and lines.</summary>
public sealed class MapToolSelectObjectTabDirection : MapToolSelectObject
{
    public SceneObject[] ImageDropIcons = [];
    public MapToolGeneratorMenu generatorMenu = null!;
    public MapToolGeneratorSpecialMenu generatorSpecialMenu = null!;
    public SceneObject ObjListRail = null!;
    public SceneObject ObjListTunnel = null!;
    public SceneObject ObjListRibbon = null!;
    public SceneObject ObjListYarn = null!;

    private (string, SceneObject)[] SubLists =>
    [
        ("G", generatorMenu.Object), ("GS", generatorSpecialMenu.Object),
        ("ImgRail", ObjListRail), ("ImgTunnel", ObjListTunnel), ("ImgRibbon", ObjListRibbon), ("ImgYarn", ObjListYarn),
    ];

    public override void SelectItem(SceneObject item)
    {
        base.SelectItem(item);
        SwitchSubList(item.Name, SubLists);
    }

    public void OnValueChangedDropLock(int index)
    {
        // Only the icon that is selected now is chosen again, so changing the lock of another icon
        // leaves the selection alone.
        if (HoldsSelection && selectedItem == ImageDropIcons[index])
        {
            SelectItem(selectedItem);
        }
    }

    protected override void OnEnabled()
    {
        if (Manager.SelectedSpriteKey != "")
        {
            RestoreSubList(SubLists);
        }
    }
}
