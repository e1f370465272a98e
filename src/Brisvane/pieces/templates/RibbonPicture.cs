/*
 * Picks one of three ribbon sprites and a quarter turn from the shape name held by the Ribbon on
 * the same object, so three drawings serve every direction.
 */
namespace Brisvane;

/// <summary>Shows a ribbon cell as the straight, corner or end piece that the board has made it.</summary>
internal sealed class RibbonPicture(SpriteRenderer picture) : Component
{
    protected override void OnStart()
    {
        // Read once, on start, so the name must be set by then. Enum.Parse throws on an unknown
        // name; shapes without a case lie straight, unturned.
        var (sprite, degrees) = Enum.Parse<RibbonShape>(Object.Require<Ribbon>().curRibbonName) switch
        {
            RibbonShape.V => ("straight", 90),
            RibbonShape.BottomRight => ("corner", 0),
            RibbonShape.TopRight => ("corner", 90),
            RibbonShape.TopLeft => ("corner", 180),
            RibbonShape.BottomLeft => ("corner", 270),
            RibbonShape.Right => ("end", 0),
            RibbonShape.Top => ("end", 90),
            RibbonShape.Left => ("end", 180),
            RibbonShape.Bottom => ("end", 270),
            _ => ("straight", 0),
        };
        (picture.Sprite, picture.Transform.LocalRotation) = (Sprite.Named($"ribbon-{sprite}"), degrees);
    }
}
