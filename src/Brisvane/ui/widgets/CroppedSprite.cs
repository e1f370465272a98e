namespace Brisvane;

/// <summary>Marks a sprite that was cut out of a larger picture.</summary>
public sealed class CroppedSprite : Component;
