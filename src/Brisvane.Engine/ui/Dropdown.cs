/*
 * Unfolds a popup list from a button and turns a click on one of its rows into a new value.
 * Activate builds the list as its own object tree for each opening and Close destroys it, with
 * openList as the link between them. SetQuietly clamps the index and rewrites the caption, and
 * Value adds the call to Changed.
 */
namespace Brisvane.Engine;

/// <summary>A button that unfolds a scrolling list to choose from.</summary>
public sealed class Dropdown : Button
{
    private const int MostRowsShown = 14;

    private SceneObject? openList;
    private int value;

    public required Label Caption { get; init; }

    /// <summary>Builds a detached row for an option's text, marked or not as the current one. It must have a size.</summary>
    public required Func<string, bool, Button> MakeRow { get; init; }

    /// <summary>
    /// A plain list: changing it touches neither value nor caption until the next SetQuietly. Fill
    /// it before setting Value, which is clamped to the present count.
    /// </summary>
    public List<string> Options { get; } = [];
    public Action<int>? Changed { get; set; }

    /// <summary>The chosen option's index. Setting it tells <see cref="Changed"/>, if it is a change.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (before != this.value)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public void SetQuietly(int index)
    {
        // Zero is applied last, so an empty list gives -1, then 0, and the caption becomes empty.
        // Math.Clamp would throw on such a range.
        value = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(value) ?? "";
    }

    protected override void Activate()
    {
        if (Options.Count == 0)
        {
            return;
        }

        openList = new SceneObject("Options");
        openList.Add(new Canvas(Layer.Popup, short.MaxValue));
        openList.Add<FillWindow>();
        // This target spans the window behind the list, so a press beside the list lands here.
        openList.Add<PointerTarget>().Pressed += _ => Close();
        BuildList(openList.Child("List"));
        Scene.Add(openList);
    }

    protected internal override void OnWake() => SetQuietly(value);

    protected internal override void OnDisabled() => Close();

    private void BuildList(SceneObject list)
    {
        var scroll = list.Add(new ScrollView { Content = list.Child("Rows") });
        list.Add<Mask>();
        for (var i = 0; i < Options.Count; i++)
        {
            // The closure needs its own copy, since the loop's variable is shared by all passes.
            var index = i;
            var row = MakeRow(Options[i], i == value);
            row.Action = () =>
            {
                // Closing first means that a Changed listener runs with the list already gone.
                Close();
                Value = index;
            };
            scroll.Content.Adopt(row.Object);
        }

        // Arranged at once, because CentreOn below reads the row places and content size that this
        // sets.
        scroll.Content.Add(new LayoutGroup { Columns = 1, FitsChildren = true }).Arrange();
        var rowSize = scroll.Content.Children[0].Transform.Size;
        list.Transform.Size = rowSize * new Vector2(1, Math.Min(Options.Count, MostRowsShown));
        // Half of both heights puts the list's top edge at the button's bottom edge: heights 40
        // and 200 give 120 between centres.
        var below = ScreenPosition - new Vector2(0, (Transform.Size.Y + list.Transform.Size.Y) / 2);
        var room = (Screen.Size - list.Transform.Size) / 2;
        list.Transform.LocalPosition = Vector2.Clamp(below, -room, room);
        // Comes after the list has its size, which limits how far the content can slide.
        scroll.CentreOn(scroll.Content.Children[value]);
    }

    private void Close()
    {
        openList?.SetActive(false);
        openList?.Destroy();
        openList = null;
    }
}
