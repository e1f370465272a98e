/*
 * Sets and removes the pictures for the layers, lines, rails, walls, gates and rescue figure of
 * one cell. For most of them the picture itself is the state: properties such as isRail are read
 * from it, and toggles return what is then shown for MapToolManager to save. Nothing here writes
 * to the board directly, but removing a line goes through RemoveObs, which does. The rescue figure
 * is an object of its own under a shared parent, so the slot has to destroy it itself.
 */
namespace Brisvane;

// The layers, lines and marks of a cell. Those that toggle answer whether they are there afterwards.
public sealed partial class MapToolSlot
{
    /// <summary>
    /// -1 in both means no next cell. LinkRail keeps these in step with the board's own copy.
    /// </summary>
    public int railNextX = -1;
    public int railNextY = -1;

    private SceneObject? objRescueGingerMan;

    public bool isBringDownStart => objBringDownStartOrEnd.Picture?.Key == "BDS";

    public bool isBringDownEnd => objBringDownStartOrEnd.Picture?.Key == "BDE";

    public bool isRail => objRailInfo.IsShown;

    /// <summary>
    /// The level is turned into a picture key, 2 into "B2". A key with no picture, or a missing
    /// cell, leaves the tile blank.
    /// </summary>
    public void SetRockCandyTile(int level) => objBackTile.Picture = IsNull ? null : PictureOf($"B{level}");

    public void RemoveRockCandyTile() => objBackTile.Picture = null;

    public void SetJellyTile() => objJellyTile.Picture = PictureOf("J");

    public void RemoveJellyTile() => objJellyTile.Picture = null;

    public void SetMilkTile() => objMilkTile.Picture = PictureOf("MK");

    public void RemoveMilkTile() => objMilkTile.Picture = null;

    /// <summary>Toggles a mark, or puts it in the place of the other one. False on a missing cell.</summary>
    public bool SetBringDown(bool isStart)
    {
        var isThere = isStart ? isBringDownStart : isBringDownEnd;
        objBringDownStartOrEnd.Picture = IsNull || isThere ? null : PictureOf(isStart ? "BDS" : "BDE");
        // Tells whether the cell exists, not whether the mark is there: toggling a mark off also
        // returns true. PaintMark therefore reads isBringDownStart and isBringDownEnd instead.
        return !IsNull;
    }

    public bool SetRailInfo()
    {
        // The old link and rail picture go on every call, whichever way the toggle falls. The mark
        // is enabled again because SetRailImage may have hidden it.
        RemoveRailText();
        (objRailImage.Picture, objRailInfo.Enabled) = (null, true);
        return !IsNull && objRailInfo.Toggle(PictureOf("Rail"));
    }

    public void SetNextRail(int x, int y)
    {
        (railNextX, railNextY) = (x, y);
        objRailNextPosition.Text = $"({x},{y})";
    }

    public bool SetRailImage(string key)
    {
        // The picture and the plain rail mark take turns: the mark is disabled, not removed, while
        // a picture shows, and returns when the picture is toggled off.
        objRailInfo.Enabled = !objRailImage.Toggle(PictureOf(key));
        return objRailImage.IsShown;
    }

    public bool SetTunnel(string key) => objTunnel.Toggle(PictureOf(key));

    public void RemoveTunnel() => objTunnel.Picture = null;

    /// <summary>A knot is saved only with its ribbon, and so goes with it.</summary>
    public bool SetRibbon(string key)
    {
        objKnot.Picture = null;
        return objRibbon.Toggle(PictureOf(key));
    }

    /// <summary>
    /// Only on "RBN01" and "RBN02" does a knot have a place; on any other ribbon, or none, no
    /// picture is handed to the toggle.
    /// </summary>
    public bool SetKnot(string key) => objKnot.Toggle(objRibbon.Picture?.Key is "RBN01" or "RBN02" ? PictureOf(key) : null);

    /// <summary>A peg is saved only with its rope, and so goes with it.</summary>
    public bool SetYarn(string key)
    {
        objClothButton.Picture = null;
        return objYarn.Toggle(PictureOf(key));
    }

    public bool SetClothButton(string key) => objClothButton.Toggle(objYarn.IsShown ? PictureOf(key) : null);

    public void RemoveRibbon() => RemoveWithObs(objRibbon);

    public void RemoveKnot() => RemoveWithObs(objKnot);

    public void RemoveYarn() => RemoveWithObs(objYarn);

    public void RemoveClothButton() => RemoveWithObs(objClothButton);

    public bool SetTutorial() => objTutorial.Toggle(PictureOf("Tutorial"));

    public bool SetSafeObs() => objSafeObs.Toggle(PictureOf("Safe"));

    /// <summary>
    /// The two walls have separate views, so a cell can hold both and toggling one leaves the
    /// other.
    /// </summary>
    public bool SetWall(bool isH) => (isH ? objWallH : objWallV).Toggle(PictureOf(isH ? "WH" : "WV"));

    public void RemoveWall(bool isH) => (isH ? objWallH : objWallV).Picture = null;

    /// <summary>
    /// Does not toggle, so painting the same gate again keeps it. One view serves both kinds, and
    /// the later one replaces the earlier.
    /// </summary>
    public void SetRoadGate(bool isEnter) => objRoadEnterOrExit.Picture = PictureOf(isEnter ? "GateEnter" : "GateExit");

    public void RemoveRoadGate() => objRoadEnterOrExit.Picture = null;

    public void SetRescueGingerMan(string key)
    {
        if (Manager.dicPrefabRescueGingerMan.TryGetValue(key, out var template))
        {
            // The old figure goes only once a template is found, so an unknown key leaves it
            // standing. It must be gone before the count below, or it would count as a figure
            // behind the new one.
            RemoveRescueGingerMan();
            var figures = Manager.ObjParentRescueGingerMan;
            // Half a cell off in both axes, (-50, 50) from the cell's own position.
            var place = objParent.Transform.LocalPosition + new Vector2(-Size, Size) / 2;

            // Figures that overlap stack by their cells, whichever was painted first.
            var behind = figures.Children.Count(
                figure => figure.Transform.LocalPosition is var at && (at.X, at.Y).CompareTo((place.X, place.Y)) < 0);
            // Created after the count, so that it does not count itself. Order is by x, then y:
            // with figures at x 50 and 250, one at x 150 gets index 1.
            objRescueGingerMan = template.Create(figures);
            (objRescueGingerMan.Transform.LocalPosition, objRescueGingerMan.SiblingIndex) = (place, behind);
        }
    }

    public void RemoveRescueGingerMan()
    {
        objRescueGingerMan?.DestroyNow();
        objRescueGingerMan = null;
    }

    private void RemoveRailText() => (railNextX, railNextY, objRailNextPosition.Text) = (-1, -1, "");

    /// <summary>
    /// The blocker goes only if this line was shown. When several lines are removed in a row, the
    /// first one shown takes the blocker and later calls find none.
    /// </summary>
    private void RemoveWithObs(PictureView line)
    {
        if (line.IsShown)
        {
            line.Picture = null;
            RemoveObs();
        }
    }
}
