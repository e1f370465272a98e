/*
 * Checks the engine's interface parts: scrolling, text input, label fitting, backdrops, draw order
 * and pointer targets. Each test builds a small tree of boxes under a canvas and then either sends
 * input through the headless host, builds a DrawList to inspect vertices, or renders a picture to
 * inspect pixels. xUnit creates the class anew for each test, so host and canvas are fresh each
 * time and Dispose ends the host. World positions count from the centre of the screen, where Box
 * leaves its boxes unless they are moved.
 */
namespace Brisvane.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before anything is added to
    /// the scene.
    /// </summary>
    private readonly SceneObject canvas = Scene.Root.Child("canvas").Add(new Canvas(Layer.UIInGame)).Object;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_the_button_under_the_pointer()
    {
        var clicks = 0;
        var view = Box(canvas, 200, 200);
        view.Add<Mask>();
        var scroll = view.Add(new ScrollView { Content = Box(view, 200, 1000) });
        Box(scroll.Content, 200, 1000).Add(new Button { Action = () => clicks++ });

        host.Drag(new Vector2(0, -50), new Vector2(0, 50));
        // The button reaches this far down, but the mask ends at -100, so the click must miss it.
        host.Click(new Vector2(0, -300));
        Assert.Equal(0, clicks);
        // The drag covers 100, and the list can go no further than 800, its 1000 of content less
        // the 200 in view.
        Assert.InRange(scroll.Offset, 100, 800);

        host.Click(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_number_field_takes_only_integers()
    {
        var ended = "";
        var box = Box(canvas, 200, 40);
        box.Add(new InputField { Label = box.Add<Label>(), Text = "7", IntegersOnly = true, EditEnded = text => ended = text });

        host.Click(Vector2.Zero);
        // Letter and point are refused, leaving 125, and Backspace makes it 12. The old 7 is gone
        // because typing replaces the text that was there.
        host.Type("1a2.5");
        host.Press(Key.Backspace);
        host.Press(Key.Enter);

        Assert.Equal("12", ended);
    }

    [Theory]
    [InlineData("Donaudampfschifffahrtsgesellschaft", false)]
    [InlineData("Match the <color=#ff0000ff>gems</color> around the blocks to break them", true)]
    [FontInlineData("ブロックの周りで宝石をそろえよう。", true)]
    public void A_label_shrinks_until_it_lies_inside_its_box(string text, bool wraps)
    {
        Box(canvas, 200, 60).Add(new Label { Text = text, FontSize = 48, OutlineWidth = 3, Wraps = wraps });
        var list = new DrawList();

        list.Build();

        // The box is 200 by 60. The outline may stand out by its width of 3 at each side, and 6
        // are allowed above and below.
        var box = Rect.Centred(Screen.Pixels / 2, new Vector2(206, 72));
        Assert.All(list[0].Vertices.ToArray(), corner => Assert.True(box.Contains(corner.Position), $"{corner.Position}"));
    }

    [Fact]
    public void Letters_take_their_label_s_colour_from_the_edge_to_the_solid_middle()
    {
        Box(canvas, 400, 300).Add(new Label { Text = "HI", FontSize = 160, Color = Color.Hex(0xff0000) });

        using var picture = host.Picture(640, 960);

        var pixels = picture.Pixels;
        Assert.Contains(SkiaSharp.SKColors.Red, pixels);
        // Partly red pixels are the smoothed edges of the letters. The check after it covers the
        // whole picture, so a tinted fringe or background would fail too.
        Assert.Contains(pixels, pixel => pixel.Red is > 0 and < 255);
        Assert.All(pixels, pixel => Assert.True(pixel.Green == 0 && pixel.Blue == 0, $"{pixel}"));
    }

    [Theory]
    [InlineData(640, 960, 1)]
    [InlineData(1280, 960, 3)]
    [InlineData(1600, 900, 3)]
    public void A_backdrop_draws_the_strips_that_the_window_shows_edge_to_edge(int width, int height, int shown)
    {
        var backdrop = Sprite.Named("backdrop-stage-1");
        Screen.Pixels = new Vector2(width, height);
        // One unit larger on each side than what is visible, so the backdrop's outer edges fall
        // outside the window.
        var size = Screen.VisibleSize + new Vector2(2);
        Box(canvas, size.X, size.Y).Add(new Image { Sprite = backdrop, Fit = ImageFit.Cover });
        var list = new DrawList();

        list.Build();

        Assert.Equal(3, backdrop.Strips.Count);
        Assert.Equal(new Vector2(1280, 960), backdrop.Size);
        Assert.Equal(backdrop.Strips[1].Texture, backdrop.Texture);
        var drawn = Enumerable.Range(0, list.Count).Select(i => list[i]).ToList();
        // Strips are left out evenly from both ends: with 1 of 3 shown, (3 - 1) / 2 = 1 is skipped
        // and the middle one remains; with 3, none is skipped.
        Assert.Equal(backdrop.Strips.Skip((3 - shown) / 2).Take(shown).Select(strip => strip.Texture), drawn.Select(batch => batch.Texture));
        var edges = drawn.Select(batch => (Left: batch.Vertices[0].Position.X, Right: batch.Vertices[1].Position.X)).ToList();
        // Neighbours must share the very same edge value, as a rounding difference could leave a
        // visible seam.
        Assert.All(edges.Zip(edges.Skip(1)), pair => Assert.Equal(pair.First.Right, pair.Second.Left));
        Assert.True(edges[0].Left <= 0 && edges[^1].Right >= width, $"{edges[0]} {edges[^1]}");
    }

    [Fact]
    public void Layers_and_orders_decide_what_is_drawn_on_top()
    {
        (Layer, int, Color)[] squares = [(Layer.Default, 9, Color.Hex(0xff0000)), (Layer.GameEffect, 1, Color.Hex(0x00ff00)),
            (Layer.GameEffect, 0, Color.Hex(0x0000ff))];
        foreach (var (layer, order, color) in squares)
        {
            Box(Scene.Root, 50, 50).Add(new SpriteRenderer { Sprite = Sprite.White, Layer = layer, Order = order, Color = color });
        }

        using var picture = host.Picture(1920, 1080);

        // Red has the highest order but the lower layer, so it loses to both others. Blue is
        // created last, so creation order alone would put it above lime.
        Assert.Equal(SkiaSharp.SKColors.Lime, picture.GetPixel(960, 540));
    }

    [Fact]
    public void The_pointer_finds_the_targets_under_it_topmost_first_as_they_come_and_go()
    {
        var front = Scene.Root.Child("front").Add(new Canvas(Layer.UIInGame, order: 5)).Object;
        var outer = Box(canvas, 100, 100);
        var a = outer.Add<PointerTarget>();
        var b = Box(outer, 100, 100).Add<PointerTarget>();
        var last = Box(canvas, 100, 100);
        var (c1, c2) = (last.Add<PointerTarget>(), last.Add<PointerTarget>());
        var f = Box(front, 100, 100).Add<PointerTarget>();
        var hidden = Box(canvas, 100, 100);
        var h = hidden.Add<PointerTarget>();
        hidden.SetActive(false);
        var off = Box(canvas, 100, 100).Add(new PointerTarget { Enabled = false });
        var deaf = Box(canvas, 100, 100);
        deaf.Add(new CanvasGroup { TakesPointer = false });
        Box(deaf, 100, 100).Add<PointerTarget>();
        var clipped = Box(canvas, 10, 10);
        clipped.Transform.LocalPosition = new Vector2(200, 0);
        clipped.Add<Mask>();
        Box(clipped, 1000, 1000).Add<PointerTarget>();
        Box(canvas, 10, 10).Add<PointerTarget>().Transform.LocalPosition = new Vector2(0, 300);

        // The front canvas comes first, then later siblings before earlier ones, a child before
        // its parent, and on one object the later component. Left out are the inactive, the
        // disabled, the one under a deaf group, the one cut off by its mask and the one placed
        // elsewhere.
        Assert.Equal([f, c2, c1, b, a], EventSystem.TargetsAt(Vector2.Zero));

        last.SiblingIndex = 0;
        hidden.SetActive(true);
        off.Enabled = true;
        b.Object.SetParent(front, keepWorldPosition: false);
        // Moving last to index 0 puts its two targets at the back, while b joins the front canvas
        // after f and so lies over it.
        Assert.Equal([b, f, off, h, a, c2, c1], EventSystem.TargetsAt(Vector2.Zero));

        f.Object.DestroyNow();
        c2.Enabled = false;
        Assert.Equal([b, off, h, a, c1], EventSystem.TargetsAt(Vector2.Zero));
    }

    /// <summary>
    /// Successive boxes under one parent become siblings in the order of the calls, which the
    /// pointer test relies on.
    /// </summary>
    private static SceneObject Box(SceneObject parent, float width, float height)
    {
        var box = parent.Child("box");
        box.Transform.Size = new Vector2(width, height);
        return box;
    }
}
