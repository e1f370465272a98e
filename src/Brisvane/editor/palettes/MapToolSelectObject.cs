namespace Brisvane;

/// <summary>A palette: items, each named by the key that it paints, and a frame around the chosen one.</summary>
public class MapToolSelectObject : MapToolComponent
{
    public SceneObject layoutGroup = null!;
    public MapToolMainMenu.MenuType menuType;
    public SceneObject ObjSelectedObject = null!;
    public SceneObject? selectedItem;

    public bool HoldsSelection => selectedItem is not null && selectedItem == Manager.SelectedItem;

    public void OnPointerClick(SceneObject item)
    {
        if (Input.IsHeld(Key.LeftShift) || Input.IsHeld(Key.LeftControl))
        {
            Manager.OpenBlockSearch(Input.IsHeld(Key.LeftShift) ? "obs" : "drop", item.Name);
            return;
        }

        selectedItem = item;
        item.Adopt(ObjSelectedObject);
        ObjSelectedObject.Transform.Size = item.Transform.Size;
        SelectItem(item);
    }

    public virtual void SelectItem(SceneObject item) => Manager.OnSelectItem(menuType, item);

    /// <summary>Opens or closes the list that an item stands for, and closes the others.</summary>
    protected static void SwitchSubList(string key, params (string Key, SceneObject List)[] lists) =>
        Array.ForEach(lists, entry => entry.List.SetActive(entry.Key == key && !entry.List.ActiveSelf));

    /// <summary>Opens the list that the chosen item stands for or lies in, and closes the others.</summary>
    protected static void RestoreSubList(params (string Key, SceneObject List)[] lists) => Array.ForEach(lists, entry =>
        entry.List.SetActive(entry.Key == Manager.SelectedSpriteKey || entry.List.Get<MapToolSelectObject>() is { HoldsSelection: true }));

    protected override void OnStart()
    {
        foreach (var item in layoutGroup.GetAllInChildren<Button>().Where(button => button is not Toggle))
        {
            item.Action = () => OnPointerClick(item.Object);
        }
    }

    protected override void OnLateUpdate() => ObjSelectedObject.SetActive(HoldsSelection);
}

/// <summary>The kinds of earth.</summary>
public sealed class MapToolSelectObjectSubMenuCement : MapToolSelectObject;

/// <summary>The colours of rune stones.</summary>
public sealed class MapToolSelectObjectSubMenuNumberChocolate : MapToolSelectObject;

/// <summary>The rail link and the rail pictures.</summary>
public sealed class MapToolSelectObjectSubMenuRail : MapToolSelectObject;

/// <summary>The shapes of ribbon, and the knots.</summary>
public sealed class MapToolSelectObjectSubMenuRibbon : MapToolSelectObject;

/// <summary>The potions.</summary>
public sealed class MapToolSelectObjectSubMenuSpriteDrink : MapToolSelectObject;

/// <summary>The shapes of tunnel.</summary>
public sealed class MapToolSelectObjectSubMenuTunnel : MapToolSelectObject;
