/*
 * Plays small boards in a headless game and reads the heads-up display while scores count up,
 * goals fill, boosters are armed and purchases fly in. Most tests change the game through its
 * properties, its effects or clicks, let a measured time pass, then compare what the display shows
 * with what the game holds. The treasure row is the exception, built alone under the scene root
 * without a board. The booster purchase test starts a second host on the same options to see what
 * was saved.
 */
namespace Brisvane.Tests;

public sealed class HudTests
{
    private static CPanelGameUI Hud => CPanelGameUI.Instance;

    /// <summary>
    /// Read anew at each use, so after a relaunch it gives the count of the new run.
    /// </summary>
    private static int Hammers => PlayerDataManager.Instance.BoosterCount[(int)Booster.BoosterType.Hammer];

    [Fact]
    public void Stars_follow_the_score_on_show_and_a_new_score_counts_on_from_there()
    {
        using var play = Small(Endings.ThreeReds);

        play.Game.Score = 3500;
        // Stops in the middle of the count, when the display has passed 1,000 but the score is
        // already 3,500. The star count then belongs to the shown figure.
        play.Until(() => Hud.currentScore >= 1000);
        var shown = Hud.currentScore;
        Assert.Equal(1, play.Game.StarPoint);

        play.Game.Score = 12345;
        play.Step();
        // One step after the new score the display has not jumped: it goes on from the figure it
        // had reached, not from 3,500.
        Assert.Equal(shown, Hud.currentScore);

        play.Run(0.4f);
        Assert.Equal((3, "12,345"), (play.Game.StarPoint, Hud.varPortrait.TextScore.Text));
    }

    [Fact]
    public void Each_goal_has_a_counter_that_ends_in_a_check_mark()
    {
        // The empty slot and the goal of zero get no counter, which leaves two. The match takes
        // more N1 than the two asked for, and the counter stops at 0 with its check mark.
        using var play = Small(Endings.ThreeReds, new Sketch { Goals = "N1:2,,N3:0,N2:7" });

        play.MatchTheReds();

        var counters = Hud.varPortrait.dicCollectObjs.Values;
        Assert.Equal([("0", true), ("7", false)], counters.Select(counter => (counter.TextTargetCount.Text, counter.ObjCheck.IsActive)));
    }

    [Fact]
    public void Treasures_light_up_within_their_own_grade()
    {
        using var host = HeadlessHost.Launch();
        var row = Scene.Root.Child("Treasures");
        Sprite[] chests = [Sprite.Named("chest-gold"), Sprite.Named("chest-silver"), Sprite.Named("chest-bronze")];
        var counter = row.Add(new InGameUICollectBlockTreasure
        {
            ObjBaseTreasure = row.Picture("white").Object,
            SpriteTreasuresByGrade = chests,
            SpriteTreasuresDisableByGrade = [Sprite.White, Sprite.White, Sprite.White],
        });
        // Icons run from grade 3 down to grade 1, so this makes four: one of grade 3, two of grade
        // 2, one of grade 1.
        counter.SetData(g1: 1, g2: 2, g3: 1);

        // The count is what remains, not what was found. One of two left lights a single grade 2
        // icon, and none left lights the grade 1 icon, while grade 3 stays dark.
        counter.UpdateTargetCount(count: 1, grade: 2);
        counter.UpdateTargetCount(count: 0, grade: 1);

        Assert.Equal([Sprite.White, chests[1], Sprite.White, chests[0]], counter.listImageTreasures.Select(icon => icon.Sprite));
    }

    [Fact]
    public void Five_moves_that_arrive_after_a_win_do_not_cancel_it()
    {
        using var play = Small(Endings.ThreeReds, new Sketch { Goals = "N1:3", Moves = 2 });
        play.MatchTheReds();

        // The moves are thrown when the level is already won, so their arrival must not set the
        // game playing again.
        Hud.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, 5);
        play.UntilPopup(PopupType.PopupGameStart);

        Assert.Equal((true, false), (play.Game.isGameResult, play.Game.isPlaying));
    }

    [Theory]
    [InlineData("lands")]
    [InlineData("quit")]
    [InlineData("window closed")]
    public void Bought_boosters_are_credited_once_however_their_flight_ends(string ending)
    {
        var options = new HeadlessOptions();
        using (var play = Small(Endings.ThreeReds, options: options))
        {
            Hud.ThrowPurchasedBoosterItemEffect(
                SpawnStringEffectType.SuccessBuyMagicHammer, Booster.BoosterType.Hammer, 5, ItemEarnedBy.Purchased_with_Coins);
            // After 0.3 seconds the boosters are still in flight, and the count stays at the 1 the
            // player began with.
            play.Run(0.3f);
            Assert.Equal(1, Hammers);
            if (ending == "quit")
            {
                play.Game.OnEventExitYes();
            }

            // For the closed window no time passes, so the disposal that follows has to settle the
            // flight itself.
            play.Run(ending == "window closed" ? 0 : 5);
        }

        // The shared options carry the saved data over. 1 + 5 = 6 shows that the credit was
        // neither lost nor given twice.
        using var restart = HeadlessHost.Launch(options);
        Assert.Equal(6, Hammers);
    }

    [Fact]
    public void A_booster_button_wears_the_yellow_badge_and_an_armed_one_glows_with_large_sparks_and_no_tick()
    {
        using var play = Small(Endings.ThreeReds);
        var button = Scene.Find<BoosterMagicHammer>()!.Object;
        var badge = button.Find("Button_number")!;
        var count = badge.GetInChildren<Label>()!;
        // Measured on a freshly built button, because arming enlarges the sparks of the one on the
        // board.
        var template = BoosterBarTemplates.Button().Find("Twinkle")!.Require<ParticleEmitter>().Scale;

        play.Click("ButtonBoosterHammer");
        play.Run(0.2f);

        Assert.Equal((false, true), (badge.Find("ImageGreen")!.ActiveSelf, badge.Find("ImageYellow")!.ActiveSelf));
        Assert.Equal((Booster.colorDarkBrown, Booster.colorDarkBrown), (count.OutlineColor, count.ShadowColor));
        Assert.True(button.Find("Eff_Item_use")!.IsActive);
        Assert.False(button.Find("Check")!.IsActive);
        var sparks = button.Find("Twinkle")!.Require<ParticleEmitter>();
        Assert.Equal((template.Min * 1.6f, template.Max * 1.6f), (sparks.Scale.Min, sparks.Scale.Max));
        Assert.Equal(Layer.UIInGame, button.GetInParents<Canvas>()!.Layer);
    }

    [Theory]
    [InlineData(640, 960, false)]
    [InlineData(768, 1024, true)]
    [InlineData(1536, 2048, true)]
    public void A_tablet_shaped_window_lowers_the_top_of_the_hud(int width, int height, bool isLowered)
    {
        using var play = Small(Endings.ThreeReds, options: new() { Prepare = _ => Screen.Pixels = new Vector2(width, height) });
        var layout = Hud.varPortrait;

        // The shape decides, not the size: both 3:4 windows are lowered, and the 2:3 window is
        // not.
        Assert.Equal(isLowered, layout.PositionTopInfo.LocalPosition.Y == 253);
    }

    [Theory]
    [InlineData(640, 960, true)]
    [InlineData(1280, 720, false)]
    public void A_road_board_is_masked_to_the_band_of_the_hud_only_in_an_upright_window(int width, int height, bool isBand)
    {
        using var play = Small(Endings.ThreeReds, options: new() { Prepare = _ => Screen.Pixels = new Vector2(width, height) });

        var window = Hud.InitGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Tarnivel);

        // In the wide window the mask is another object, as wide as the screen is high.
        Assert.Equal(isBand, window == Hud.varPortrait.BoardBand);
        Assert.Equal(isBand ? Screen.Width : Screen.Height, window.Size.X, 0.01f);
    }

    [Fact]
    public void An_armed_booster_shuts_the_others_until_it_is_put_away()
    {
        using var play = Small(Endings.ThreeReds);
        var buttons = Hud.BoosterGuide.boosterButtons;

        play.Click("ButtonBoosterHBomb");
        Assert.Equal([false, false, true, false, false], buttons.Select(button => button.Interactable));

        // The wait lets the second click count as a new one rather than as the tail of a double
        // click.
        play.Run(PopupManager.DoubleClickTime);
        play.Click("ButtonBoosterHBomb");
        Assert.All(buttons, button => Assert.True(button.Interactable && button.Object.Find("Button_number")!.IsActive));
    }
}
