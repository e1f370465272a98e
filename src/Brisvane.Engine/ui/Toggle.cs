namespace Brisvane.Engine;

/// <summary>A button that is on or off. In a group, exactly the one clicked last is on.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public Action<bool>? Changed { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Shown while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    /// <summary>A list shared by toggles that exclude each other; setting it joins the list.</summary>
    public List<Toggle>? Group
    {
        get;
        set
        {
            field = value;
            value?.Add(this);
        }
    }

    /// <summary>Setting it tells <see cref="Changed"/>, if it is a change.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetQuietly(bool on) => Set(on, notify: false);

    protected override void Activate() => IsOn = Group is not null || !IsOn;

    protected internal override void OnWake() => SetQuietly(isOn);

    private void Set(bool on, bool notify)
    {
        (var wasOn, isOn) = (isOn, on);
        OnMark?.SetActive(on);
        OffMark?.SetActive(!on);
        foreach (var other in on ? Group?.FindAll(member => member != this) ?? [] : [])
        {
            other.Set(false, notify);
        }

        if (notify && wasOn != on)
        {
            Changed?.Invoke(on);
        }
    }
}
