namespace Brisvane.Engine;

/// <summary>What a graphic draws with: it takes shapes in the graphic's own space and adds them to the frame's draw list.</summary>
public sealed class Painter
{
    private readonly DrawList list;
    private readonly Matrix3x2[] layerToPixels = new Matrix3x2[(int)Layer.Overlay + 1];
    private readonly Rect[] layerClips = new Rect[(int)Layer.Overlay + 1];
    private Matrix3x2 worldToPixels;
    private Vector4 tint;
    private bool additive;
    private Rect clip;
    private SoftEdges edges;

    internal Painter(DrawList list) => this.list = list;

    /// <summary>From the space that shapes are given in to the window's pixels.</summary>
    internal Matrix3x2 ToPixels { get; private set; }

    /// <summary>Takes the following shapes in world coordinates.</summary>
    public void UseWorldSpace() => ToPixels = worldToPixels;

    /// <summary>Stretches a sprite over a box, keeping the margins of a nine-slice.</summary>
    public void Sprite(Sprite sprite, Rect box)
    {
        if (sprite.Strips.Count > 0)
        {
            // A strip that lies beyond the window is dropped with its quad, so its page is never loaded.
            for (var i = 0; i < sprite.Strips.Count; i++)
            {
                var strip = sprite.Strips[i];
                var (from, to) = (float.Lerp(box.Min.X, box.Max.X, strip.From), float.Lerp(box.Min.X, box.Max.X, strip.To));
                Box(strip.Texture, new Rect(box.Min with { X = from }, box.Max with { X = to }), strip.Uv, Color.White, Color.White);
            }

            return;
        }

        if (sprite.Slice == default)
        {
            Box(sprite.Texture, box, sprite.Uv, Color.White, Color.White);
            return;
        }

        var (left, top, right, bottom) = sprite.Slice;
        var (uv, texel) = (sprite.Uv, sprite.Uv.Size / sprite.Size);

        // Margins that don't fit shrink together, so round corners stay round; a pill's ends follow its height.
        var fitHeight = top + bottom == 0 ? box.Size.Y / sprite.Size.Y : Math.Min(1, box.Size.Y / (top + bottom));
        var fit = Math.Min(fitHeight, box.Size.X / Math.Max(left + right, 1));
        ReadOnlySpan<float> xs = [box.Min.X, box.Min.X + left * fit, box.Max.X - right * fit, box.Max.X];
        ReadOnlySpan<float> ys = [box.Max.Y, box.Max.Y - top * fit, box.Min.Y + bottom * fit, box.Min.Y];
        ReadOnlySpan<float> us = [uv.Min.X, uv.Min.X + left * texel.X, uv.Max.X - right * texel.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Min.Y, uv.Min.Y + top * texel.Y, uv.Max.Y - bottom * texel.Y, uv.Max.Y];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var part = new Rect(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
            if (part.Size is { X: > 0, Y: > 0 })
            {
                var partUv = new Rect(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                Box(sprite.Texture, part, partUv, Color.White, Color.White);
            }
        }
    }

    public void Turned(Sprite sprite, Vector2 centre, Vector2 size, float degrees, Color color)
    {
        var axis = Vector2.UnitX.Rotated(degrees);
        var (across, up) = (axis * size.X / 2, new Vector2(-axis.Y, axis.X) * size.Y / 2);
        ReadOnlySpan<Vector2> corners = [centre - across + up, centre + across + up, centre + across - up, centre - across - up];
        Quad(sprite.Texture, corners, sprite.Uv, color, color);
    }

    public void Box(Texture texture, Rect box, Rect uv, Color top, Color bottom) =>
        Quad(texture, [new(box.Min.X, box.Max.Y), box.Max, new(box.Max.X, box.Min.Y), box.Min], uv, top, bottom);

    /// <summary>Draws four corners, given clockwise from the picture's top left.</summary>
    public void Quad(Texture texture, ReadOnlySpan<Vector2> corners, Rect uv, Color top, Color bottom)
    {
        var (upper, lower) = (Premultiplied(top), Premultiplied(bottom));
        ReadOnlySpan<Vertex> quad =
        [
            new Vertex(Vector2.Transform(corners[0], ToPixels), upper, uv.Min),
            new Vertex(Vector2.Transform(corners[1], ToPixels), upper, new Vector2(uv.Max.X, uv.Min.Y)),
            new Vertex(Vector2.Transform(corners[2], ToPixels), lower, uv.Max),
            new Vertex(Vector2.Transform(corners[3], ToPixels), lower, new Vector2(uv.Min.X, uv.Max.Y)),
        ];
        if (edges.Width > 0)
        {
            AddFeathered(texture, quad);
        }
        else
        {
            list.Add(texture, clip, additive, quad);
        }
    }

    /// <summary>Drops the graphic's own colour but for its opacity, for a graphic that colours its shapes itself.</summary>
    internal void UseOwnColors() => tint = tint with { X = 1, Y = 1, Z = 1 };

    /// <summary>Takes each layer's view from its camera as it stands in this frame; nothing moves while a frame is drawn.</summary>
    internal void BeginFrame()
    {
        for (var layer = 0; layer < layerToPixels.Length; layer++)
        {
            var camera = Camera.Of((Layer)layer);
            layerToPixels[layer] = (camera?.View ?? Matrix3x2.Identity) * Screen.ToPixels;
            layerClips[layer] = camera?.Clip is { } window ? InPixels(window, Screen.ToPixels) : Rect.Everything;
        }
    }

    internal void Paint(Graphic graphic, in Placed placed)
    {
        worldToPixels = layerToPixels[(int)placed.Layer];
        ToPixels = placed.ToWorld * worldToPixels;
        var color = graphic.Color;
        tint = new Vector4(color.R, color.G, color.B, Maths.Clamp01(graphic.Alpha * placed.Alpha));
        additive = graphic.Additive;
        clip = placed.Clip is { } mask ? InPixels(mask, worldToPixels) : Rect.Everything;
        clip = clip.Intersect(layerClips[(int)placed.Layer]);
        edges = placed.Edges.Transformed(worldToPixels);
        graphic.Draw(this);
    }

    private static Rect InPixels(Rect area, Matrix3x2 toPixels)
    {
        var (a, b) = (Vector2.Transform(area.Min, toPixels), Vector2.Transform(area.Max, toPixels));
        return new Rect(Vector2.Round(Vector2.Min(a, b)), Vector2.Round(Vector2.Max(a, b)));
    }

    /// <summary>Only corners carry a colour, so a quad is cut into strips wherever a fade begins or ends.</summary>
    private void AddFeathered(Texture texture, ReadOnlySpan<Vertex> quad)
    {
        var (top, bottom) = (quad[0].Position.Y, quad[3].Position.Y);
        Span<float> cuts = [0, 1, Share(edges.Low), Share(edges.Low + edges.Width), Share(edges.High - edges.Width), Share(edges.High)];
        cuts.Sort();
        for (var i = 1; i < cuts.Length; i++)
        {
            var (from, to) = (cuts[i - 1], cuts[i]);
            if (to > from)
            {
                list.Add(texture, clip, additive,
                [
                    Faded(quad[0], quad[3], from), Faded(quad[1], quad[2], from), Faded(quad[1], quad[2], to), Faded(quad[0], quad[3], to),
                ]);
            }
        }

        float Share(float y) => Maths.InverseLerp(top, bottom, y);
    }

    private Vertex Faded(Vertex upper, Vertex lower, float share)
    {
        var position = Maths.Lerp(upper.Position, lower.Position, share);
        var color = Vector4.Lerp(upper.Color, lower.Color, share) * edges.OpacityAt(position.Y);
        return new Vertex(position, color, Maths.Lerp(upper.Uv, lower.Uv, share));
    }

    private Vector4 Premultiplied(Color color)
    {
        var tinted = new Vector4(color.R, color.G, color.B, color.A) * tint;
        return Vector4.Clamp(tinted * new Vector4(tinted.W, tinted.W, tinted.W, 1), Vector4.Zero, Vector4.One);
    }
}
