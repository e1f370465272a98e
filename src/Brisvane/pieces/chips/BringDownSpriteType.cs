namespace Brisvane;

/// <summary>Which of the three crowns a bring-down piece shows.</summary>
public enum BringDownSpriteType
{
    Hat,
    Bag,
    Shoes,
}
