namespace Brisvane;

/// <summary>A button that shows one object while it can be pressed and another while it cannot.</summary>
public sealed class ButtonActiveGameobject : Button
{
    public SceneObject? ObjNormalState;
    public SceneObject? ObjDisabledState;

    protected override void OnStart() => OnStateChanged(State);

    protected override void OnStateChanged(ButtonState state)
    {
        if (state is ButtonState.Normal or ButtonState.Disabled)
        {
            ObjNormalState?.SetActive(state == ButtonState.Normal);
            ObjDisabledState?.SetActive(state == ButtonState.Disabled);
        }
    }
}
