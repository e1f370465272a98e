/*
 * Builds the fixed set of picture views and labels that the rest of the slot fills in. The
 * constructor calls AddPictures once, before Reset, since everything else relies on these fields
 * being set. Every view passes through AddPicture, which also records it in the list that
 * RemoveAllObject clears.
 */
namespace Brisvane;

// Where each picture of a cell lies. All are made once, back to front, and show nothing until they are given a picture.
public sealed partial class MapToolSlot
{
    private const float PictureSize = 0.9f * Size;
    /// <summary>
    /// Wider than the 32 between neighbouring marks, so the three at -32, 0 and 32 overlap by 5 and
    /// the later made lies on top.
    /// </summary>
    private const float MarkSize = 37;
    private const float Corner = 32;
    /// <summary>
    /// 60 units on a cell of 100, against 90 for an ordinary picture.
    /// </summary>
    private const float ArrowSize = 0.6f * Size;
    private const float ArrowAlpha = 0.5f;
    private const float NumberSize = 26;

    public Label TextGeneratorIndex = null!;
    public Label TextNumberChocolateIndex = null!;

    /// <summary>
    /// A view added here is blanked with the cell without further code; the arrow alone is passed
    /// over. Labels are not in it.
    /// </summary>
    private readonly List<PictureView> pictures = [];

    private PictureView objRailImage = null!, objRailInfo = null!, objJellyTile = null!, objMilkTile = null!, objBackTile = null!;
    private PictureView objChip = null!, objObstacle = null!, objTunnel = null!, objDropDirection = null!;
    private PictureView objRibbon = null!, objKnot = null!, objYarn = null!, objClothButton = null!;
    private PictureView objRoadEnterOrExit = null!, objGenerator = null!, objBringDownStartOrEnd = null!;
    private PictureView objTutorial = null!, objSafeObs = null!, objWallH = null!, objWallV = null!;
    private Label objRailNextPosition = null!, textBagParams = null!;

    public static Color NumberColor => Color.Hex(0xfcba5a);

    private static Label AddText(SceneObject parent, float x, float y, Color color) =>
        parent.Child("Text", x, y).Add(new Label { FontSize = NumberSize, Color = color, OutlineWidth = 3 });

    /// <summary>
    /// The order of the calls is the stacking order, and a tuple's right side runs from left to
    /// right, so moving a call changes what covers what.
    /// </summary>
    private void AddPictures()
    {
        (objRailImage, objRailInfo, objJellyTile, objMilkTile) = (AddPicture(), AddPicture(), AddPicture(), AddPicture());
        (objBackTile, objChip, objObstacle, objTunnel) = (AddPicture(Size), AddPicture(), AddPicture(), AddPicture());
        (objRibbon, objKnot, objYarn, objClothButton) = (AddPicture(), AddPicture(), AddPicture(), AddPicture());
        objDropDirection = AddPicture(ArrowSize);
        objRailNextPosition = AddText(objParent, 0, -34, Color.White);
        objRoadEnterOrExit = AddPicture(MarkSize, 0, Corner);
        objGenerator = AddPicture(MarkSize, -Corner, Corner);
        objBringDownStartOrEnd = AddPicture(MarkSize, Corner, Corner);
        objTutorial = AddPicture(MarkSize, Corner, -Corner);
        objSafeObs = AddPicture(MarkSize, -Corner, -Corner);
        objWallH = AddPicture(PictureSize, 0, Size / 2);
        objWallV = AddPicture(PictureSize, Size / 2, 0);

        // Hung on the generator's picture, not on the cell: the offsets add up to (-11, 23) within
        // the cell. The two labels below hang on the blocker in the same way.
        TextGeneratorIndex = AddText(objGenerator.Object, 21, -9, NumberColor);
        TextNumberChocolateIndex = AddText(objObstacle.Object, -Corner, -Corner, Color.White);
        textBagParams = AddText(objObstacle.Object, 0, -Corner, Color.White);
    }

    private PictureView AddPicture(float size = PictureSize, float x = 0, float y = 0)
    {
        pictures.Add(objParent.Group("Picture", x, y, size, size).Add<PictureView>());
        return pictures[^1];
    }
}
