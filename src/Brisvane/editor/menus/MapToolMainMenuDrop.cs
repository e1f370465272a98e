namespace Brisvane;

/// <summary>The tab with the colour weights of the current board.</summary>
public sealed class MapToolMainMenuDrop : MapToolComponent
{
    public readonly MapToolMainMenu.MenuType menuType = MapToolMainMenu.MenuType.Drop;

    public MapToolWeights Weights = null!;

    public void Reset() => Refresh();

    public void Refresh() => Weights.Refresh();

    protected override void OnStart() => Refresh();
}
