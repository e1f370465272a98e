/*
 * Builds the level's HUD as one tree and records its moving and changing parts in an
 * InGameUIOrientationPortrait, which the CPanelGameUI on the root then holds. Hud makes the masked
 * stage and the layout first, because the panel methods fill in fields of that layout. Each panel
 * method receives an object already placed under the top group, while BottomBar creates its own.
 * Goal counters and booster buttons are not built here: the layout gets templates that wrap their
 * factory methods.
 */
namespace Brisvane;

/// <summary>The level's HUD: score, moves and goals at the top, the gear and the boosters at the bottom.</summary>
public static class HudTemplates
{
    private const float TopY = 394;
    private const float BottomY = -416;
    /// <summary>
    /// The side panels reach from 82 to 314 units off centre, which leaves 3 units beside the moves
    /// disc, whose radius is 79. A change to PanelWidth therefore needs a matching change here.
    /// </summary>
    private const float PanelX = 198;
    private const float PanelWidth = 232;
    private const float PanelHeight = 156;
    /// <summary>
    /// With BoardHalfHeight this puts the board between -356 and 308. The top panels end at 314 and
    /// the 80-unit booster buttons begin at -376, so moving one of these constants can make them
    /// overlap.
    /// </summary>
    private const float BoardY = -24;
    private const float BoardHalfHeight = 332;

    public static Vector2 Stage => App.StageSize(StartMode.Game);

    public static SceneObject Hud()
    {
        var root = new SceneObject("Hud");
        root.Add(new Canvas(Layer.UIInGame));

        // Parts wait beside the stage until they slide in, where a wide window would show them.
        var stage = root.Group("Stage", 0, 0, Stage.X, Stage.Y).Add<Mask>().Object;
        var layout = stage.Group("Portrait", 0, 0, Stage.X, Stage.Y).Add<InGameUIOrientationPortrait>();
        // The two anchors are empty objects that mark the board's upper and lower limits. They
        // hang on the stage rather than on the layout, so moving the layout leaves them in place.
        layout.AnchorBoardPositionTop = stage.Child("BoardTop", 0, BoardY + BoardHalfHeight).Transform;
        layout.AnchorBoardPositionBottom = stage.Child("BoardBottom", 0, BoardY - BoardHalfHeight).Transform;

        // Height of the group that carries the three top panels. They are placed at TopY -
        // topInfoY, here 138, so they land at 394 on the stage and changing this value alone does
        // not move them.
        const float topInfoY = 256;
        var top = layout.Object.Child("Top", 0, topInfoY);
        layout.PositionTopInfo = top.Transform;
        ScorePanel(layout, top.Child("Score", -PanelX, TopY - topInfoY));
        GoalPanel(layout, top.Child("Goals", PanelX, TopY - topInfoY));
        MoveDisc(layout, top.Child("Moves", 0, TopY - topInfoY));
        BottomBar(layout);

        // The guide hangs on the root, outside the stage's mask, and is created after the panels
        // it has to cover.
        root.Add(new CPanelGameUI { varPortrait = layout, BoosterGuide = BoosterBarTemplates.Guide(root, TopY, PanelHeight) });
        return root;
    }

    /// <summary>
    /// The panel must already have its parent and position, since the level text is placed from
    /// both.
    /// </summary>
    private static void ScorePanel(InGameUIOrientationPortrait layout, SceneObject panel)
    {
        const float gaugeY = -40;
        const float gaugeWidth = InGameUIOrientationPortrait.StarPositionLength / 3 + 8;
        layout.TweenValueScoreInfo = panel.Transform;
        panel.Plate("ui-frame", 0, -2, PanelWidth, PanelHeight);
        layout.TextScore = panel.Value("0", 0, 4, 190, 44, 38).Named("Text_Score");
        // The level text is a sibling of the panel, not a child, so that it can move by itself.
        // That is why it repeats the panel's x and adds 45 to its y, and why it needs its own
        // GivesWayToCoins below.
        layout.TextLevel =
            panel.Parent!.Value("", -PanelX, panel.Transform.LocalPosition.Y + 45, 190, 34, 26, Ink.Gold).Named("Text_Level");
        layout.TweenValueLevelInfo = layout.TextLevel.Transform;
        panel.Add<GivesWayToCoins>();
        layout.TextLevel.Object.Add<GivesWayToCoins>();

        // Each gauge ends under its star, which hides the joint with the next.
        var starX = new[] { -0.5f * gaugeWidth - 6, 0.5f * gaugeWidth - 6, 1.5f * gaugeWidth - 6 };
        // The track extends 3 units past the gauges at both ends. If gaugeWidth were 80, the stars
        // would stand at -46, 34 and 114, the gauges would run from -126 to 114 and the track from
        // -129 to 117.
        panel.Plate("ui-bar-track", -6, gaugeY, 3 * gaugeWidth + 6, 22);
        layout.starGauges = [.. starX.Select(x => Gauge(panel.Plate("ui-bar-fill", x - gaugeWidth / 2, gaugeY, gaugeWidth, 16)))];
        // A second pass, so that the stars are created after the last gauge and lie above them
        // all.
        layout.FullStarEffects = [.. starX.Select(x => GaugeStar(panel.Child("Star", x, gaugeY + 2)))];
    }

    private static Slider Gauge(Image bar) => bar.Object.Add(new Slider { Bar = bar, Interactable = false });

    /// <summary>
    /// Returns the hidden earned star, not the socket: showing it covers the empty star, which
    /// stays in place below.
    /// </summary>
    private static SceneObject GaugeStar(SceneObject socket)
    {
        socket.Picture("ui-star-small-empty", size: 42);
        var earned = socket.Child("Earned").Hidden();
        earned.Picture("ui-star-small").Object.Add(new TweenScale(3, 1) { Duration = 0.35f, Ease = Ease.OutBack });
        earned.SparkBurst(count: 8, speed: 220, scale: 0.5f);
        return earned;
    }

    private static void MoveDisc(InGameUIOrientationPortrait layout, SceneObject disc)
    {
        // The disc is both the part that slides and the target of throws, so the two share one
        // transform.
        layout.TweenValueMoveInfo = disc.Transform;
        layout.throwingTarget = disc;
        disc.Picture("ui-moves-disc", 0, -2, 158);
        disc.Label("Hud_Moves", 0, -38, 92, 26, 20, Ink.Gold).On(Tone.Stop).Wraps = false;
        layout.TextMoveCount = disc.Value("0", 0, 12, 112, 84, 66).On(Tone.Stop).Named("Text_Moves");
        layout.TextMoveCount.Object.Add(new Gradient { bottomColor = Color.Hex(0xffeec2) });
    }

    private static void GoalPanel(InGameUIOrientationPortrait layout, SceneObject panel)
    {
        layout.TweenValueCollectInfo = panel.Transform;
        panel.Plate("ui-frame-cream", 0, -2, PanelWidth, PanelHeight);
        layout.ObjCollectParent = panel.Row("Counters");
        layout.ObjCollectParent.Transform.Size = new Vector2(192, 0);
        // The method itself is handed over, so no counter exists until the template is used.
        layout.PrefabCollectBlock = new Template("Goal", GoalCounter);
    }

    private static SceneObject GoalCounter()
    {
        var root = new SceneObject();
        root.Transform.Size = new Vector2(68, 110);
        var iconHolder = root.Child("Icon", 0, 22);
        iconHolder.Transform.LocalScale = new Vector2(0.9f);
        // The tick and the count share the centre (0, -32) and would overlap if shown together;
        // the block receives both.
        var check = root.Picture("ui-tick", 0, -32).Object;
        check.Add(new TweenScale(0, 1) { Duration = 0.3f, Ease = Ease.OutBack });
        return root.Add(new InGameUICollectBlock
        {
            ImageTarget = iconHolder.Child("Picture").Add<Image>(),
            TextTargetCount = root.Value("", 0, -32, 66, 40, 32),
            ObjCheck = check,
        }).Object;
    }

    private static void BottomBar(InGameUIOrientationPortrait layout)
    {
        var gear = layout.Object.OptionButton(OptionMenuType.Game, -274, BottomY, 74).Transform;
        var bar = layout.Object.Child("Boosters", 0, BottomY);
        (gear.Anchor, bar.Transform.Anchor) = (new Vector2(-0.5f, 0), new Vector2(0.5f, 0));
        (layout.TweenValueOption, layout.TweenValueBoosterButton) = (gear, bar.Transform);
        // The buttons go into a row inside the bar. The slide moves the bar, so it does not
        // disturb the row's own position.
        layout.boosterRoot = bar.Row("Buttons", 42, 0, spacing: 26).Transform;
        layout.PrefabButtonBooster = new Template("ButtonBooster", BoosterBarTemplates.Button);
    }
}
