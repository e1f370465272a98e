namespace Brisvane;

/// <summary>An urn that raises the water by a row at every hit. When the water reaches the bells, pearls begin to drop.</summary>
public sealed class MilkCarton : BlockInterface
{
    private const float SplashTime = 1;

    public override bool EnableBoosterHammer => true;

    public override bool EnableBoosterCandyPack => true;

    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (destroying)
        {
            return;
        }

        Show(SpawnStringEffectType.RescueFriendCrush, Transform.Position, SplashTime);
        Board.GenerateMilkTileRow(++Game.curOreoMilkHeight);
        // Only the height of the bells lets the pearls go: a board without bells keeps its urns.
        if (Game.curOreoMilkHeight != Game.targetOreoMilkHeight)
        {
            return;
        }

        destroying = true;
        Game.canMakeOreoCracker = true;
        Board.listCowBell.ForEach(bell => bell.Destroy());
        Board.listCowBell.Clear();
        Board.listMilkCarton.ForEach(carton => carton.Remove());
        Board.listMilkCarton.Clear();
    }
}
