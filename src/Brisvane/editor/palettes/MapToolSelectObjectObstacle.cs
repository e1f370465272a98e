namespace Brisvane;

/// <summary>The palette of blockers, some of which open a list of their kinds or their settings.</summary>
public sealed class MapToolSelectObjectObstacle : MapToolSelectObject
{
    public SceneObject MapToolSubParamList = null!;
    public InputField[] InputFieldParams = new InputField[2];
    public Label[] TextTitleParams = new Label[2];
    public SceneObject ListCement = null!;
    public SceneObject ListNumberChocolate = null!;
    public SceneObject ListSpriteDrink = null!;

    /// <summary>What the forges painted next are set to.</summary>
    public (int Turns, int Cages) BagParams => (AmountIn(InputFieldParams[0].Text), AmountIn(InputFieldParams[1].Text));

    private (string, SceneObject)[] SubLists =>
        [("O6", MapToolSubParamList), ("O8", ListCement), ("O13", ListNumberChocolate), ("O11", ListSpriteDrink)];

    public override void SelectItem(SceneObject item)
    {
        base.SelectItem(item);
        SetSubList(item.Name);
    }

    public void SetSubList(string key) => SwitchSubList(key, SubLists);

    protected override void OnWake() => (TextTitleParams[0].Text, TextTitleParams[1].Text) = ("Turn Count", "Num Count");

    protected override void OnEnabled() => RestoreSubList(SubLists);
}
