/*
 * Gives every popup its callbacks, its answers to OK, negative and close, and its switchable
 * layouts. PopupManager creates the popup and calls Open to hand over the kind and callbacks; the
 * buttons later call the OnEvent methods. These close through the manager, which removes whichever
 * popup is on top, and then run the callback. The opening animation starts from OnStart or from
 * OnEnabled, depending on DontDestroy.
 */
namespace Brisvane;

/// <summary>The base of every popup: its three answers, their sounds and callbacks.</summary>
public partial class Popup : Component
{
    public PopupType m_PopupType = PopupType.PopupNone;
    public Action? eventOK;
    public Action? eventNegative;
    public Action? eventClose;

    /// <summary>The answer runs its callback and leaves the popup open.</summary>
    public bool holdEventOK, holdEventNegative;

    public bool DoBackBlur = true;
    public bool UseClosingByBlocker = true;

    /// <summary>Closing only deactivates the popup.</summary>
    public bool DontDestroy;

    public bool enableBackBlockingClose;
    public bool EnableOverlapPopup;
    public bool DisableBackKey;
    public readonly List<SceneObject> layoutObjects = [];
    public readonly List<PopupLayout> layouts = [];

    public virtual void Open(
        PopupType popupType, Action? actionEvent, Action? actionNegativeEvent, Action? actionCloseEvent,
        bool holdEventOK, bool holdEventNegative)
    {
        m_PopupType = popupType;
        (eventOK, eventNegative, eventClose) = (actionEvent, actionNegativeEvent, actionCloseEvent);
        (this.holdEventOK, this.holdEventNegative) = (holdEventOK, holdEventNegative);
    }

    public virtual void SoundPlayShow()
    {
        // A reward popup makes no opening sound here.
        if (m_PopupType != PopupType.PopupRewardItems)
        {
            SoundSFX.Play(SFXIndex.ZoomPopupShow);
        }
    }

    public virtual void SoundPlayHide() { }

    public virtual void OnEventOK()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        // Closing comes before the callback. A popup that the callback opens would otherwise be on
        // top by then, and be closed in place of this one.
        if (!holdEventOK)
        {
            PopupManager.Instance.Close();
        }

        if (eventOK is { } callback)
        {
            callback();
            Log.Info($"Popup.OnEventOK {callback.Method.Name}");
        }
    }

    public virtual void OnEventNegative()
    {
        // The order is the same as for OK, with closing first, but no click is played.
        if (!holdEventNegative)
        {
            PopupManager.Instance.Close();
        }

        eventNegative?.Invoke();
    }

    /// <summary>
    /// The hold flags do not apply here: closing always goes ahead, and the callback follows.
    /// </summary>
    public virtual void OnEventClose()
    {
        SoundSFX.Play(SFXIndex.PopupHideAfterClick);
        PopupManager.Instance.Close();
        eventClose?.Invoke();
    }

    public void SetLayout(LayoutType type, SceneObject obj, Vector4 posAndScale) => layouts.Add(new PopupLayout(type, obj, posAndScale));

    public void ChangeLayout(LayoutType type)
    {
        // Only parts listed in layoutObjects are hidden, so a part that should vanish on a switch
        // must be there as well as in a layout.
        layoutObjects.ForEach(static item => item.SetActive(false));
        foreach (var (_, obj, box) in layouts.Where(layout => layout.type == type))
        {
            obj.SetActive(true);
            // A box of (10, 20, 300, 80) puts the part at 10, 20 and makes it 300 wide and 80
            // high.
            if (box != Vector4.Zero)
            {
                (obj.Transform.LocalPosition, obj.Transform.Size) = (new Vector2(box.X, box.Y), new Vector2(box.Z, box.W));
            }
        }
    }

    protected override void OnStart()
    {
        // A popup that is destroyed on closing plays its animation once, at its start. The
        // opposite test in OnEnabled keeps the two from both playing it.
        if (!DontDestroy)
        {
            StartPopupTween();
        }
    }

    protected override void OnEnabled()
    {
        // A kept popup is only switched off and on again, so its animation has to start here to
        // play on each return.
        if (DontDestroy)
        {
            StartPopupTween();
        }
    }
}
