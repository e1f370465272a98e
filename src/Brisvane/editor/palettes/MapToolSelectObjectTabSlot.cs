/*
 * Shows the settings of an area tool while that tool is the chosen entry. SelectItem turns the
 * entry into a SubMenuType, None for a plain cell layer, and SetSubMenu swaps the panels. It acts
 * only when the type differs from CurrentSubMenuType, so panels switched elsewhere would leave
 * that field out of step.
 */
namespace Brisvane;

/// <summary>The palette of cells and their layers, with the two tools for areas.</summary>
public sealed class MapToolSelectObjectTabSlot : MapToolSelectObject
{
    public SubMenuType CurrentSubMenuType;
    public SceneObject ObjSubMenuItemMoving = null!;
    public SceneObject ObjSubMenuItemRotation = null!;
    public SceneObject ObjSubMenuPanelMoving = null!;
    public SceneObject ObjSubMenuPanelRotation = null!;

    /// <summary>The tool whose settings are shown.</summary>
    public enum SubMenuType
    {
        None,
        Rotation,
        Moving,
    }

    public SceneObject[] listSubMenuPanels => [ObjSubMenuPanelRotation, ObjSubMenuPanelMoving];

    public override void SelectItem(SceneObject item)
    {
        base.SelectItem(item);
        SetSubMenu(item == ObjSubMenuItemRotation ? SubMenuType.Rotation
            : item == ObjSubMenuItemMoving ? SubMenuType.Moving
            : SubMenuType.None);
    }

    public void SetSubMenu(SubMenuType type)
    {
        if (type != CurrentSubMenuType)
        {
            CurrentSubMenuType = type;
            Array.ForEach(listSubMenuPanels, panel => panel.SetActive(false));
            // Panels stand in the order of SubMenuType without None: Rotation is 1 and takes index
            // 0, while None gives -1, for which ElementAtOrDefault returns null and nothing opens.
            listSubMenuPanels.ElementAtOrDefault((int)type - 1)?.SetActive(true);
        }
    }
}
