/*
 * Builds the popup for a won level on top of PopupGameStart, which receives the stars, the texts,
 * the buttons and two effect templates. Result lays out the card and creates the three sockets at
 * once, then Buttons adds the row below. StarLanding is only a factory here: it makes an animated
 * star whose moment of impact comes from PopupGameStart, so that the popup and the animation keep
 * the same time.
 */
namespace Brisvane;

/// <summary>The popup of a level that has been won, with its stars.</summary>
public static class ResultTemplates
{
    private const float StarSize = 160;

    /// <summary>
    /// Listed from left to right, which is also the order of ObjsStar. The outer stars come out 128
    /// units wide and lean 16 degrees; the middle one is about 173 wide and upright.
    /// </summary>
    private static readonly (float X, float Y, float Scale, float Tilt)[] Stars =
        [(-142, 22, 0.8f, 16), (0, 56, 1.08f, 0), (142, 22, 0.8f, -16)];

    public static SceneObject Result() => Kit.Dialog<PopupGameStart>((popup, body) =>
    {
        // The dialog's own objects already exist by now, so the rays and then the fireworks are
        // moved to the front of the sibling order to lie behind them.
        popup.Object.Rays(0, 60, 1300, alpha: 0.3f).Object.SiblingIndex = 0;
        popup.Object.Adopt(Kit.Fireworks()).SiblingIndex = 1;
        popup.TextLevel = body.Title();
        var card = body.Card(310);
        popup.TextGoal = card.Label("", 0, 0, 410, 240, 30, Ink.Brown);
        popup.starRoot = card.Child("Stars");
        popup.starRoot.Rays(0, 36, 300, alpha: 0.6f);
        popup.starRoot.Plate("ui-well-cream", 0, -98, 300, 68);
        popup.TextScore = popup.starRoot.Value("", 0, -98, 260, 56, 42, Ink.Brown).Named("Text_Score");
        popup.ObjsStar = [.. Stars.Select(star => StarSocket(popup.starRoot.Child("Socket", star.X, star.Y), star.Scale, star.Tilt))];
        popup.PrefabGetStarEffect = new Template("StarLanding", StarLanding);
        // Twinkle is called on a new root but returns a part below it, so the factory steps back
        // up to the parent to hand over the whole object.
        popup.PrefabStarIdleEffect =
            new Template("StarGlints", () => new SceneObject().Twinkle(0, 0, 110, 110, perSecond: 2).Object.Parent!);
        Buttons(popup, body);
    });

    private static void Buttons(PopupGameStart popup, DialogBody body)
    {
        // Play and the Next group share this one row and overlap, so they are meant as
        // alternatives. Replay uses the same handler as Play.
        var row = body.Space(Kit.ButtonHeight - 4);
        popup.buttonPlay = row.Button("Button_Play", Tone.Go, popup.OnEventButtonGamePlay, 0, -2).Object;
        var next = popup.groupNext = row.Child("Next");
        popup.DefaultTweeningButtons.AddRange(
            next.RoundButton("ui-retry", Tone.Plain, popup.OnEventButtonGamePlay, -158, -2, 82).Named("Button_Replay").Object,
            next.Button("Button_Next", Tone.Go, popup.OnEventOK, 48, -2, 300).Object);
        // Checked only while the popup is built; an advert that loads later adds no button. The
        // button is made through the body, then moved under the Next group so that it shows and
        // hides with it.
        if (AdManager.IsRewardVideoLoaded)
        {
            var advert = body.Button("Button_NextWithMoves", Tone.Plain, popup.OnPressNextByAD, "ui-video");
            advert.Object.SetParent(next);
        }
    }

    /// <summary>
    /// Scale and tilt go on the socket, so the empty and the earned star match. The earned one is
    /// returned, hidden.
    /// </summary>
    private static SceneObject StarSocket(SceneObject socket, float scale, float tilt)
    {
        (socket.Transform.LocalScale, socket.Transform.LocalRotation) = (new Vector2(scale), tilt);
        socket.Picture("ui-star-empty", size: StarSize);
        return socket.Picture("ui-star", size: StarSize).Object.Hidden();
    }

    /// <summary>A star that falls from in front of the screen into its socket and throws sparks.</summary>
    private static SceneObject StarLanding()
    {
        const float duration = 0.7f;
        // The impact as a share of the clip, while the sparks below take it in seconds. It must
        // stay under 0.6, the next key of the size curve.
        const float impact = PopupGameStart.StarImpactTime / duration;
        var (size, fadeIn) = (new Curve((0, 3.4f), (impact, 0.86f), (0.6f, 1.1f), (1, 1)), new Curve((0, 0), (impact / 2, 1)));
        var root = new SceneObject();
        var halo = root.Picture("ui-halo", size: StarSize).Tinted(Color.Hex(0xffb02e));
        var star = root.Picture("ui-star", size: StarSize);
        root.SparkBurst(count: 18, speed: 620, scale: 1.2f, PopupGameStart.StarImpactTime);
        return root.Plays(new Clip("Land", duration, Pose));

        // Runs with t from 0 to 1. The star turns from 70 degrees to 0 by the impact; the halo
        // appears only then. Halfway through the rest, spread is 0.5, so the halo has scale 1.65
        // and alpha 0.5.
        void Pose(float t)
        {
            var spread = Maths.InverseLerp(impact, 1, t);
            star.Transform.LocalScale = new Vector2(size.At(t));
            star.Transform.LocalRotation = 70 * (1 - Maths.InverseLerp(0, impact, t));
            star.Alpha = fadeIn.At(t);
            halo.Transform.LocalScale = new Vector2(0.6f + 1.4f * Ease.OutQuad.At(spread));
            halo.Alpha = t < impact ? 0 : 1 - spread;
        }
    }
}
