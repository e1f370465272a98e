/*
 * Plays at random, one step per call of Act: a legal move or some stray input, then a short run of
 * the host, then a check that control has come back within the limit. All choices here draw on one
 * generator seeded from the host's options, which the hand shares, so adding or reordering a draw
 * changes what a given seed does.
 */
namespace Brisvane.Playtest;

/// <summary>Does anything that a pointer and a keyboard can, on any screen, and notices when the program stops obeying.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// In seconds of Clock.RealTime, as is lastInControl.
    /// </summary>
    private const float LongestWithoutControl = 600;

    /// <summary>
    /// Takes the keys whose enum value is above PointerSecondary, so a key's place in the enum
    /// decides whether it is tried.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key > Key.PointerSecondary)];
    private static readonly string[] Texts = ["0", "1", "7", "42", "-3", "999999999", "x", " ", "1.5"];

    private readonly HeadlessHost host;
    private readonly Random random;
    private readonly Hand hand;
    private double lastInControl;

    public Monkey(HeadlessHost host)
    {
        (this.host, random) = (host, new Random(host.Options.Seed));
        hand = new Hand(random);
        _ = new Referee(host);
        if (host.Options.Mode == StartMode.Game)
        {
            // With every level open, the lobby leads to more than the first few.
            PlayerDataManager.Instance.CurrentLevelNo = ServerDataTable.MAX_LEVEL - 1;
        }
    }

    /// <summary>The scenes and popups that the run has been to.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>
    /// Positions are measured from the centre of the screen: on a width of 1000, a draw of 0.75
    /// gives x = 250.
    /// </summary>
    private Vector2 Anywhere => (new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size;

    private Vector2 AnyTarget => Scene.Root.GetAllInChildren<PointerTarget>().FindAll(IsInFront) is { Count: > 0 } targets
        ? targets[random.Next(targets.Count)].ScreenPosition
        : Anywhere;

    public void Act()
    {
        // Nine times in ten a possible move is made. Otherwise the game scene fidgets one time in
        // four, and other scenes always do, because Next(1) can only give 0.
        if (Play.AcceptsInput && random.Next(10) > 0 && Swaps.Open() is { Count: > 0 } moves)
        {
            hand.Make(host, moves[random.Next(moves.Count)]);
        }
        else if (random.Next(SceneControlManager.Instance.CurrentSceneType == SceneType.Game ? 4 : 1) == 0)
        {
            Fidget();
        }

        // The product of two draws stays below 1 and averages 0.25, so short waits are the more
        // common.
        host.Run(random.NextSingle() * random.NextSingle());
        host.Logged.Clear();
        Seen.UnionWith([SceneControlManager.Instance.CurrentSceneType.ToString(), PopupManager.Instance.CurrentPopupType.ToString()]);
        CheckControl();
    }

    /// <summary>
    /// While a popup is active, a target under no canvas compares as null and is left out.
    /// </summary>
    private static bool IsInFront(PointerTarget target) =>
        !PopupManager.Instance.IsActive || target.Object.GetInParents<Canvas>()?.Layer >= Layer.Popup;

    private void Fidget()
    {
        // The bounds are cumulative, so a case's chance is the gap from the bound before: 72 to 77
        // drags, which is 6 in 100.
        switch (random.Next(100))
        {
            case < 50:
                host.Click(AnyTarget, random.Next(8) == 0 ? Key.PointerSecondary : Key.PointerPrimary);
                break;
            case < 56:
                host.Press(Key.PointerPrimary);
                break;
            case < 72:
                host.Click(Anywhere);
                break;
            case < 78:
                host.Drag(Anywhere, Anywhere);
                break;
            case < 84:
                hand.Drag(host, Anywhere, Anywhere);
                break;
            case < 87:
                host.Wheel(random.Next(-3, 4));
                break;
            case < 92:
                // Releases are twice as likely as presses, which keeps keys from piling up as
                // held.
                host.Hold(Keys[random.Next(Keys.Length)], down: random.Next(3) == 0);
                break;
            case < 94:
                host.Press(Key.Escape);
                break;
            case < 99:
                host.Type(Texts[random.Next(Texts.Length)]);
                break;
            default:
                GameLoop.Pause(true);
                host.Time.Advance(TimeSpan.FromMinutes(random.Next(600)));
                GameLoop.Pause(false);
                break;
        }
    }

    private void CheckControl()
    {
        var scenes = SceneControlManager.Instance;
        var isFree = !scenes.IsLoadingScene && EventSystem.Enabled && !PopupManager.Instance.IsOpenPopupNow();
        // Outside the game scene, control is proved by at least three reachable buttons. That
        // search answers false until 30 seconds have passed since the last proof, which does no
        // harm against a limit of 600.
        if (isFree && (Play.AcceptsInput || (scenes.CurrentSceneType != SceneType.Game && HasButtonsInReach())))
        {
            lastInControl = Clock.RealTime;
        }
        else if (Clock.RealTime - lastInControl > LongestWithoutControl)
        {
            throw new GameFault(
                $"Stuck since {lastInControl:0} s in {scenes.CurrentSceneType}, popup {PopupManager.Instance.CurrentPopupType}");
        }
    }

    /// <summary>More than a lone sheet has. The search is slow, so it is made only now and then.</summary>
    private bool HasButtonsInReach() =>
        Clock.RealTime - lastInControl > LongestWithoutControl / 20
        && Scene.Root.GetAllInChildren<Button>().Where(HeadlessHost.IsReachable).Skip(2).Any();
}
