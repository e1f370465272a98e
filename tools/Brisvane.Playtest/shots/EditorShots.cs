/*
 * Drives the level editor through a fixed tour of clicks and saves a picture after each stop, then
 * one of a test play started from the editor and one of the separate level test mode. The stops
 * share one running editor, so each builds on the tab, selection and board that the stops before
 * it left behind. Moving or removing a stop can therefore change the later pictures or leave a
 * click without its target.
 */
namespace Brisvane.Playtest;

/// <summary>Pictures of every palette and menu of the level editor, as a small laptop's window shows them.</summary>
public static class EditorShots
{
    private const int Width = 1366;
    private const int Height = 768;

    /// <summary>Each picture's name, and what is clicked on the way to it from the one before.</summary>
    private static readonly (string Name, string Clicks)[] Tour =
    [
        ("cells", "B1|0x0|0x1|B2|0x2|J|0x3|MK|0x4|SLOT|0x8"),
        ("moving", "0x7|Moving|Width|2|Move 5,0"),
        ("rotating", "Rotation|TurnGrid 7,6|Size|3|Clockwise|TurnCell 6,3"),
        ("pieces", "TabBlock|N1|4x2|N2H|4x3|N4V|4x4|N5B|5x2|N0W|5x3|E|5x4"),
        ("earth", "TabObstacle|O1|4x2|O2.3|3x2|O4|3x3|WH|3x3|WV|3x3|O8|O8.G2.T1|3x4"),
        ("potions", "O11|O11.5.H3|2x2"),
        ("runes", "O13|O13.0|2x3|O13.4|2x4"),
        ("forge", "O6|1x2"),
        ("marks", "TabDirection|BDS|7x1|BDE|1x1|GateEnter|7x2|GateExit|1x3|Tutorial|7x3|7x4|Safe|7x5|DR|LockDR|6x4"),
        ("generators", "G|Entry0|N3|Entry1|N2H"),
        ("weighted-generators", "GS|7x6|7x7"),
        ("rails", "ImgRail|Rail|1x5|1x6|1x6|1x5|RI1|1x5"),
        ("tunnels", "ImgTunnel|TN4|5x1"),
        ("ribbons", "ImgRibbon|RBN08|1x6|RBN01|1x7|KNOT.2|1x7"),
        ("ropes", "ImgYarn|YARN|2x1|3x1|4x1|CBTN.2|2x1|4x1"),
        ("colours", "TabDrop"),
        ("goals", "TabCollect|Goal2|RB|2R|RB12|3x7"),
        ("mode-bring-down", "TabMode|GoalKind|BringDown"),
        ("mode-boss", "GoalKind|RescueVS"),
        ("mode-road", "GoalKind|Tarnivel"),
        ("mode-digging", "GoalKind|Digging|AddBoard|Level"),
        ("new-episode", "LEVEL 3|Button_Yes|NewEpisode"),
    ];

    public static void Take(string folder)
    {
        // Lets the host run on for 0.8 s before the shot, so that the last click has had time to
        // show.
        void Save(HeadlessHost host, string name)
        {
            host.Run(0.8f);
            host.Shot(Path.Combine(folder, $"editor-{name}.png"), Width, Height);
        }

        using (var editor = HeadlessHost.Launch(new HeadlessOptions { Mode = StartMode.Editor }))
        {
            // Clicked before the tour, whose first stops lay down the cells that later ones build
            // on.
            editor.Click("ClearLevel");
            foreach (var (name, clicks) in Tour)
            {
                // The clicks are separated by bars and made from left to right: "O11|O11.5.H3|2x2"
                // makes three, the last of them on the target 2x2.
                Array.ForEach(clicks.Split('|'), target => editor.Click(target));
                Save(editor, name);
            }

            // The tour ends on NewEpisode, and this answer comes before Play is clicked. A stop
            // added at the end of the tour has to leave Button_No within reach.
            editor.Click("Button_No");
            editor.Click("Play");
            editor.UntilScene(SceneType.Game);
            editor.Run(2);
            Save(editor, "test-play");
        }

        // The editor's host has been disposed by the end of its block, before this one is
        // launched.
        using var levelTest = HeadlessHost.Launch(new HeadlessOptions { Mode = StartMode.LevelTest });
        Save(levelTest, "level-test");
    }
}
