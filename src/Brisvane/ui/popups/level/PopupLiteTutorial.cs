namespace Brisvane;

/// <summary>Explains, with a picture, the rule that a level brings in.</summary>
public sealed class PopupLiteTutorial : Popup
{
    /// <summary>Keys of the language table, by hint.</summary>
    public static readonly string[] tutorialDesc =
    [
        "Tutorial_Match", "Tutorial_Cage", "Tutorial_Blocks", "Tutorial_Tiles",
        "Tutorial_Gold", "Tutorial_Crowns", "Tutorial_Grail", "Tutorial_Coins",
    ];

    public SceneObject[] ObjTutorailGroups = [];
    public Label TextTutorialTitle = null!;
    public Label TextTutorialDesc = null!;

    public void SetData(int index)
    {
        ObjTutorailGroups[index].SetActive(true);
        TextTutorialDesc.Text = Texts.Get(tutorialDesc[index]);
    }
}
