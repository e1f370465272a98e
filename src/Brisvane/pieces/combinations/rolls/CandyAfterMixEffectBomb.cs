namespace Brisvane;

/// <summary>Sets off an area bomb in the cell where an orb has stopped.</summary>
public sealed class CandyAfterMixEffectBomb : BombMixEffect
{
    public override void StartMixEffect() => StartWork(Run());

    private IEnumerator<Wait> Run()
    {
        var bomb = SpawnStringBlock.GetSpawnBlockObjectSimpleBomb(id).Require<SimpleBomb>();
        bomb.Visit(Cell!, id);
        Utils.DisableAllSpriteRenderer(bomb.Object);
        yield return Wait.For(bomb.StartRoutine(bomb.DestroyChipFunction()));
        Finish();
    }
}
