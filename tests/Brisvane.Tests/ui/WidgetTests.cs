/*
 * Checks small scene components one at a time by adding them to an item in a headless game,
 * letting the host step or run, and reading the resulting state. Some act by themselves on a step,
 * such as the localised label and the camera; others wait for a call, such as the tween list and
 * the notch values. The host and the item are built anew for each case.
 */
namespace Brisvane.Tests;

/// <summary>The small components that screens carry.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launch();
    /// <summary>
    /// Field initialisers run in textual order, so the host is up before the item joins the scene
    /// root. The position (10, 20) is the base of the punch and notch results.
    /// </summary>
    private readonly SceneObject item = Scene.Root.Child("Item", 10, 20);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Button_Yes", "Yes")]
    [InlineData("No_Such_Key", "as drawn")]
    public void A_localised_label_keeps_its_own_text_when_the_table_has_none(string key, string expected)
    {
        var label = item.Add(new Label { Text = "as drawn" });
        item.Add(new LocalizingText { StringKey = key });

        host.Step();

        // The line spacing becomes 0.8 in both cases, so it does not depend on the key being
        // found.
        Assert.Equal((expected, 0.8f), (label.Text, label.LineSpacing));
    }

    [Fact]
    public void A_page_shows_the_panels_it_lists_and_leaves_those_it_marks()
    {
        var panels = "abc".Select(name => item.Child($"{name}").Add<CPanel>().Object).ToList();
        var server = item.Add(new UIServer { defaultPage = "first" });
        // A leading question mark leaves a panel as it is: b stays visible from the first page, a
        // is hidden and c is shown, which gives "bc".
        server.pages.AddRange(new UIServer.Page("first", "a", "b"), new UIServer.Page("second", "?b", "c"));
        string Shown() => string.Concat(panels.Where(panel => panel.IsActive));
        host.Step();
        Assert.Equal("ab", Shown());

        server.ShowPage("second");
        // Showing the current page again must not record it as the previous one, or the way back
        // to "first" would be lost.
        server.ShowPage("second");
        Assert.Equal(("bc", "first"), (Shown(), server.previousPage));

        // While this static value is not zero, a page change is ignored, so "bc" remains.
        CPanel.uiAnimation = 1;
        server.ShowPreviousPage();
        Assert.Equal("bc", Shown());
    }

    [Fact]
    public void The_celebration_layer_stays_until_the_last_fireworks_are_over()
    {
        var overlay = UIOverlayEffectManager.Instance;
        overlay.ShowEffectRibbonFireworks();
        host.Run(2);
        overlay.ShowEffectRibbonFireworks();

        // Four seconds in, the first fireworks are over and the second, started at two, still
        // burn. They end by 5.3 seconds, and only then does the layer go.
        host.Run(2);
        Assert.Single(overlay.Object.Children, child => child.IsActive);
        host.Run(1.3f);
        Assert.False(overlay.Object.IsActive);
        Assert.Empty(overlay.Object.Children);
    }

    [Fact]
    public void A_punch_swings_out_on_the_axes_it_is_given_and_ends_where_it_began()
    {
        var punch = TweenPunchPosition.Begin(item, 0.5f, new Vector2(110, 0));

        punch.Sample(0.075f);
        // The swing is the target less the start, 110 - 10 = 100, damped by 2^(-10 * 0.075), or
        // about 0.595, so X is near 69.5. The zero given for Y means no movement, not a swing
        // towards zero.
        Assert.Equal(10 + 100 * MathF.Pow(2, -0.75f), item.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(20, item.Transform.LocalPosition.Y);
        host.Run(0.6f);
        Assert.Equal(new Vector2(10, 20), item.Transform.LocalPosition);
    }

    [Fact]
    public void A_tween_list_rests_at_the_start_of_its_earliest_tween_until_it_is_played()
    {
        var popup = new SceneObject();
        popup.Add<UITweenList>().m_listTweenOpen.AddRange(
            popup.Add(new TweenScale(0, 2) { Duration = 0.2f }), popup.Add(new TweenScale(2, 1) { Duration = 0.2f, Delay = 0.2f }));
        item.Adopt(popup);
        host.Run(1);
        // The tween without a delay starts at 0 and the delayed one at 2, so resting at zero shows
        // that the earliest decides.
        Assert.Equal(Vector2.Zero, popup.Transform.LocalScale);

        popup.Require<UITweenList>().PlayTweenListOpen();
        host.Run(1);
        Assert.Equal(Vector2.One, popup.Transform.LocalScale);
    }

    [Fact]
    public void A_recycling_list_always_holds_the_items_in_view()
    {
        item.Transform.Size = new Vector2(200, 250);
        var list = item.Add(new DynamicScrollRectVertical { Content = item.Child("Content") });
        var cells = Enumerable.Range(0, 8).Select(index => list.Content.Child($"{index}")).ToList();
        list.Init(new Renamer(), cells, maxListCount: 41, itemSize: 90, itemSpacing: 10, eachLineCount: 2, itemAnotherSize: 100);

        foreach (var (offset, first) in (ValueTuple<int, int>[])[(530, 10), (9999, 33), (0, 0)])
        {
            list.Offset = offset;
            host.Step();
            Assert.Equal(Enumerable.Range(first, 8), cells.Select(cell => int.Parse(cell.Name)).Order());
            // Integer division gives both items of a line the same height: 10 and 11 both lie at
            // 1000 - 5 * 100 = 500.
            Assert.All(cells, cell => Assert.Equal(1000 - int.Parse(cell.Name) / 2 * 100, cell.Transform.LocalPosition.Y));
        }
    }

    [Theory]
    [InlineData(9, DeviceOrientation.FaceUp, 5.7f)]
    [InlineData(5.7f, DeviceOrientation.LandscapeLeft, 3.4f)]
    [InlineData(3.4f, DeviceOrientation.Portrait, 5.7f)]
    [InlineData(9, DeviceOrientation.LandscapeRight, 9)]
    [InlineData(3.4f, DeviceOrientation.FaceDown, 3.4f)]
    public void The_camera_follows_how_the_device_is_held(float before, DeviceOrientation held, float after)
    {
        var camera = item.Add(new Camera(Layer.Default) { HalfHeight = before });
        item.Add<RotationCheckGameCamera>();
        Host.Current.Device.Orientation = held;

        host.Step();

        // In these cases FaceUp and Portrait lead to 5.7 and LandscapeLeft to 3.4, while
        // LandscapeRight and FaceDown keep the height that was set.
        Assert.Equal(after, camera.HalfHeight);
    }

    [Fact]
    public void The_notch_values_apply_only_when_asked_for()
    {
        var scaler = item.Add<CanvasScaler>();
        var place = item.Add(new SupportNotchScreenAnchoredPosition { yPosition = -44 });
        var match = item.Add(new SupportNotchScreenCanvasScaler { matchWidthOrHeight = 1 });
        host.Step();
        Assert.Equal((new Vector2(10, 20), 0f), (item.Transform.AnchoredPosition, scaler.MatchWidthOrHeight));

        place.SetPosition();
        match.SetValue();

        // Only Y is replaced; X keeps the 10 of the item.
        Assert.Equal((new Vector2(10, -44), 1f), (item.Transform.AnchoredPosition, scaler.MatchWidthOrHeight));
    }

    private sealed class Renamer : IEventDynamicScrollRect
    {
        public SceneObject GetReplaceObject(SceneObject replaceObj, int index)
        {
            // Writing the index into the name lets the test read which item a reused cell now
            // stands for.
            replaceObj.Name = $"{index}";
            return replaceObj;
        }
    }
}
