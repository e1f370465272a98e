/*
 * Shows a long list through a fixed set of items that are moved and refilled as the view scrolls.
 * Init sizes the content for the whole list and places the first items; after that, OnLateUpdate
 * works out which stretch of the list is in view and asks the IEventDynamicScrollRect to refill
 * only the items whose index has changed. The two sealed classes at the end merely choose the
 * direction.
 */
namespace Brisvane;

/// <summary>Refills the items of a <see cref="DynamicScrollRect"/> as they are reused.</summary>
public interface IEventDynamicScrollRect
{
    /// <summary>
    /// The returned object takes the item's slot in the list and is placed by the scroll view, so
    /// it may differ from the one passed in.
    /// </summary>
    SceneObject GetReplaceObject(SceneObject replaceObj, int index);
}

/// <summary>A long list shown with a few items: a line that has wholly left the view at one end comes back at the other.</summary>
public abstract class DynamicScrollRect : ScrollView
{
    private IEventDynamicScrollRect? eventObject;
    /// <summary>
    /// This is the caller's own list, not a copy, so replaced items show up there too.
    /// </summary>
    private List<SceneObject> listObjects = [];

    /// <summary>The index in the whole list that each item shows.</summary>
    private int[] shownIndexes = [];

    private int listMaxCount;
    private int eachLineCount;
    /// <summary>
    /// The distance from one line to the next, spacing included.
    /// </summary>
    private float ItemSize;
    private float ItemAnotherSize;
    private float ItemAnotherOffset;

    protected DynamicScrollRect(bool isHorizontal) => IsHorizontal = isHorizontal;

    public int listStartIndex { get; private set; }

    /// <summary>
    /// Starts from the top again on each call. The items must already show entries 0, 1, 2 and so
    /// on, because GetReplaceObject is not called for them here.
    /// </summary>
    public void Init(
        IEventDynamicScrollRect eventObject,
        List<SceneObject> listFirstObjects,
        int maxListCount,
        float itemSize,
        float itemSpacing = 0,
        int eachLineCount = 1,
        float itemAnotherSize = 0,
        float itemAnotherSpacing = 0,
        float itemAnotherOffset = 0,
        float addContentSize = 0)
    {
        (this.eventObject, this.eachLineCount, listObjects, listMaxCount) = (eventObject, eachLineCount, listFirstObjects, maxListCount);
        (ItemSize, ItemAnotherSize, ItemAnotherOffset) = (itemSize + itemSpacing, itemAnotherSize + itemAnotherSpacing, itemAnotherOffset);
        var length = ItemSize * LinesFor(maxListCount) + addContentSize;
        // Must come before the items are placed, since Place measures from the content's edges.
        Content.Transform.Size = IsHorizontal ? Content.Transform.Size with { X = length } : Content.Transform.Size with { Y = length };
        (Offset, listStartIndex) = (0, 0);
        shownIndexes = [.. Enumerable.Range(0, listObjects.Count)];
        Array.ForEach(shownIndexes, index => Place(listObjects[index], index));
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (eventObject is null)
        {
            return;
        }

        // With lines of 100 and three items per line, an offset of 250 gives 2 * 3 = 6. The inner
        // Math.Max keeps the upper limit from going below 0, for which Math.Clamp would throw.
        listStartIndex = Math.Clamp((int)(Offset / ItemSize) * eachLineCount, 0, Math.Max(0, listMaxCount - listObjects.Count));
        for (var index = listStartIndex; index < listStartIndex + listObjects.Count; index++)
        {
            // Consecutive indexes fall on different slots. With 9 items and a start of 6, entries
            // 6 to 8 stay in slots 6 to 8, while 9 to 14 reuse slots 0 to 5.
            var item = index % listObjects.Count;
            if (shownIndexes[item] != index)
            {
                (shownIndexes[item], listObjects[item]) = (index, eventObject.GetReplaceObject(listObjects[item], index));
                Place(listObjects[item], index);
            }
        }
    }

    /// <summary>
    /// Rounds up: 7 entries at three per line need 3 lines.
    /// </summary>
    private int LinesFor(int count) => (count - 1) / eachLineCount + 1;

    private void Place(SceneObject item, int index)
    {
        var (line, column) = Math.DivRem(index, eachLineCount);
        var (along, across) = ((line + 0.5f) * ItemSize, ItemAnotherOffset + column * ItemAnotherSize);
        var half = Content.Transform.Size / 2;
        item.Transform.LocalPosition = IsHorizontal ? new Vector2(along - half.X, across) : new Vector2(across, half.Y - along);
    }
}

/// <summary>A recycling list that runs downwards.</summary>
public sealed class DynamicScrollRectVertical() : DynamicScrollRect(isHorizontal: false);

/// <summary>A recycling list that runs to the right.</summary>
public sealed class DynamicScrollRectHorizontal() : DynamicScrollRect(isHorizontal: true);
