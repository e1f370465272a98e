/*
 * Pins the tables that turn enum values into template names, and checks that the pools hold a
 * template for the names listed.
 */
namespace Brisvane.Tests;

public sealed class SpawnTableTests
{
    [Fact]
    public void Colour_families_line_up_with_their_names()
    {
        // Colours are reached by adding to the red member, and the bare numbers below fix
        // positions, so a member inserted ahead of them breaks this test.
        Assert.Equal("EffHBombB", SpawnStringBlock.Get(SpawnStringBlockType.HBombRed + (int)ChipColor.Blue));
        Assert.Equal("EffVBombMakeP", SpawnStringBlock.Get((SpawnStringBlockType)69));
        Assert.Equal("Eff_Collect_block_Purple", SpawnStringEffect.Get((SpawnStringEffectType)102));
        Assert.Equal("Eff_jam_yellow_damage", SpawnStringEffect.Get((SpawnStringEffectType)43));
        Assert.Equal("Obstacle_Pocket_collect_02", SpawnStringGamePlaying.Get((SpawnStringGamePlayingType)16));
        Assert.Equal("", SpawnStringEffect.Get(SpawnStringEffectType.GetOCCToken));
    }

    [Fact]
    public void Every_named_kind_is_in_its_pool()
    {
        using var play = Tableau.Frozen("...");

        // Except looks one way only: a template in the pool that no table names still passes.
        Assert.Empty(SpawnStringBlock.dicSpawnStringType.Values.Except(Pools.PoolGameBlocks.TemplateNames));
        Assert.Empty(SpawnStringEffect.dicSpawnStringType.Values.Except(Pools.PoolGameEffect.TemplateNames));
        Assert.Empty(SpawnStringGamePlaying.dicSpawnStringType.Values.Except(Pools.PoolGamePlaying.TemplateNames));
    }
}
