using System.Diagnostics.CodeAnalysis;

namespace Brisvane;

/// <summary>
/// The live slots, keyed y + x × <see cref="MapData.MaxHeight"/>. A cell's slot is found by its key alone, as the match scan
/// asks for cells many times a frame. The slots are listed in the order of a dictionary's values, as they always were: the
/// random picks among them depend on it.
/// </summary>
public sealed class SlotMap
{
    private readonly Dictionary<int, Slot> listed = [];
    private readonly Slot?[] byKey = new Slot?[MapData.MaxWidth * MapData.MaxHeight];

    public Dictionary<int, Slot>.ValueCollection Values => listed.Values;

    public int Count => listed.Count;

    public Slot this[int key]
    {
        set => listed[key] = byKey[key] = value;
    }

    public bool TryGetValue(int key, [NotNullWhen(true)] out Slot? slot) => (slot = (uint)key < byKey.Length ? byKey[key] : null) is not null;

    public void Remove(int key)
    {
        listed.Remove(key);
        byKey[key] = null;
    }

    public void Clear()
    {
        listed.Clear();
        Array.Clear(byKey);
    }
}
