/*
 * On each late update this looks for a hint on the hovered object, shows or hides the bubble to
 * match, and lays it out only when the hint is not the one of the update before.
 */
namespace Brisvane;

/// <summary>The words that the tooltip shows while the pointer rests on this object.</summary>
public sealed class MapToolHint(string text) : Component
{
    public string Text => text;
}

/// <summary>Names whatever is under the pointer, just below it.</summary>
public sealed class MapToolTooltip : Component
{
    private const float Padding = 14;
    private const float Gap = 6;

    public SceneObject Bubble = null!;
    public Label Text = null!;

    private MapToolHint? shown;

    protected override void OnLateUpdate()
    {
        var hint = EventSystem.Hovered is { IsRunning: true } target ? target.Get<MapToolHint>() : null;
        Bubble.SetActive(hint is not null);
        if (hint is not null && hint != shown)
        {
            Place(hint);
        }

        // Null is remembered too, so coming back to the same object places the bubble again.
        shown = hint;
    }

    private void Place(MapToolHint hint)
    {
        Text.Text = hint.Text;
        var width = hint.Text.Sum(letter => Host.Current.Fonts.Advance(letter, Text.Weight)) * Text.FontSize;
        var size = Bubble.Transform.Size = Bubble.Transform.Size with { X = width + 2 * Padding };
        // Positions are centres: for heights of 40 and 20 the centres lie (40 + 20) / 2 + 6 = 36
        // apart.
        var below = hint.Transform.Position - new Vector2(0, (hint.Transform.Size.Y + size.Y) / 2 + Gap);
        var room = (Screen.Size - size) / 2;
        Bubble.Transform.Position = Vector2.Clamp(below, -room, room);
    }
}
