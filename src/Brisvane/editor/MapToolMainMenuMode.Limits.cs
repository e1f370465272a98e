namespace Brisvane;

// The limit that level texts share with the mode menu.
public sealed partial class MapToolMainMenuMode
{
    public const int MaxBossThrowBlockCount = 6;
}
