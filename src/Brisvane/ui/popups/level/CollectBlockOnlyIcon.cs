/*
 * Keeps the kind of one goal and shows its sprite, sizing the image anew after each change of
 * sprite.
 */
namespace Brisvane;

/// <summary>The picture of one goal.</summary>
public class CollectBlockOnlyIcon : Component
{
    public Image ImageTarget = null!;

    public CollectBlockType CollectType { get; private set; }

    public void SetData(CollectBlockType type, Sprite sprite)
    {
        CollectType = type;
        ImageTarget.Sprite = sprite;
        ImageTarget.SetNativeSize();
    }
}
