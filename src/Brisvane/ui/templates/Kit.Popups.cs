namespace Brisvane;

public static partial class Kit
{
    /// <summary>A popup with nothing on it yet.</summary>
    public static SceneObject Popup<T>(Action<T, SceneObject> fill) where T : Popup, new()
    {
        var root = new SceneObject(typeof(T).Name);
        fill(root.Add<T>(), root);
        return root;
    }

    /// <summary>A popup in the gold frame, whose buttons pop in as it opens.</summary>
    public static SceneObject Dialog<T>(Action<T, DialogBody> fill) where T : Popup, new() => Popup<T>((popup, root) =>
    {
        var body = new DialogBody(root, popup.OnEventClose);
        fill(popup, body);
        popup.DefaultTweeningButtons.AddRange(body.Buttons);
        popup.CloseTweeningButtons.Add(body.CloseButton.Object);
    });
}
