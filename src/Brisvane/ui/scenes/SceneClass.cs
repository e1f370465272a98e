namespace Brisvane;

/// <summary>The root of a scene, with the hooks through which <see cref="SceneControlManager"/> shows and hides it.</summary>
public class SceneClass : Component
{
    /// <summary>Leaving the scene only deactivates it, and the next visit finds it as it was.</summary>
    public bool DontDestroyAtSceneChange;

    /// <summary>The switch waits for this routine to end before it lifts the fade.</summary>
    public virtual IEnumerator<Wait> OnSceneShow()
    {
        yield return Wait.Frame;
    }

    public virtual void OnSceneHideStart() { }

    public virtual void OnSceneHideEnd() { }

    protected override void OnWake() => SceneControlManager.Instance.CurrentScene = this;
}
