namespace Brisvane;

/// <summary>A crown, which flies to the goal panel once it has landed on an exit cell.</summary>
public sealed class BringDownChip() : CollectableChip(ChipType.BringDown, mustLand: true)
{
    private const CollectBlockType Goal = CollectBlockType.BringDown;
    private const float GlowTime = 0.5f;

    public BringDownSpriteType spriteType;

    public override IEnumerator<Wait> CollectChip()
    {
        var game = GameMain.main;
        var exit = Cell!.Transform.Position;
        game.PrevThrowCollectItem(Goal);
        BeginLeaving();
        Utils.DisableAllSpriteRenderer(Object);
        SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.BringDownEffectLight).ShowAt(exit, GlowTime);
        var crown = SpawnStringEffect.GetSpawnEffectObjectBringDownSwallow(spriteType);
        (crown.Transform.Position, crown.Transform.LocalScale) = (exit, baseScale);
        crown.SetLayer(Layer.Default);
        yield return Wait.Seconds(GlowTime);

        ParentRemove();
        yield return Wait.Frame;

        SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.BringDownEffectTrail).RideOn(crown);
        crown.SetLayer(Layer.GameEffect);
        game.ThrowCollectItem(crown, Goal, 0, Pools.PoolGameEffect);

        // The unseen piece keeps the board busy while its crown is in the air.
        yield return Wait.Seconds(game.CalculateThrowingTime(exit, CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(Goal)));
        LeaveBoard();
    }
}
