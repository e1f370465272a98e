/*
 * Holds the settings for the next moving or rotating area and keeps the controls that show them in
 * step. A change that affects where an area fits is stored first, and then the manager works out
 * the markers anew. Enabling a menu shows its markers and disabling it hides them. The manager
 * reads these fields when a marker is clicked, so a later change does not touch areas already
 * placed.
 */
namespace Brisvane;

/// <summary>The settings of the next moving area. While they are shown, so are the markers where it fits.</summary>
public sealed class MapToolMainMenuSlotSubMenuMoving : MapToolComponent
{
    public MovingDirection direction = MovingDirection.Right;
    public int movingCount = 2;
    public int turnCount = 3;
    public int sizeWidth = 1;
    public int sizeHeight = 1;

    public Toggle[] ToggleDirection = [];
    public Slider SliderMovingCount = null!;
    public Label TextMovingCount = null!;
    public Dropdown DropdownTurnCount = null!;
    public Dropdown DropdownSizeWidth = null!;
    public Dropdown DropdownSizeHeight = null!;
    public Slider SliderSizeWidth = null!;
    public Slider SliderSizeHeight = null!;

    /// <summary>
    /// A toggle that has just been switched off leaves the direction as it is; only the one
    /// switched on sets it.
    /// </summary>
    public void OnChangedDirection(int index) => Set(ref direction, ToggleDirection[index].IsOn ? (MovingDirection)index : direction);

    public void OnSliderMovingCount(float value) => Set(ref movingCount, (int)value);

    public void OnChangedDropdownSizeWidth(int index) => Set(ref sizeWidth, index + 1);

    public void OnChangedDropdownSizeHeight(int index) => Set(ref sizeHeight, index + 1);

    /// <summary>
    /// Goes through the list, whose handler stores the width: slider 3 selects index 2, which
    /// stores 3.
    /// </summary>
    public void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - 1;

    public void OnSliderSizeHeight(float value) => DropdownSizeHeight.Value = (int)value - 1;

    /// <summary>
    /// The number of turns has no part in whether an area fits, so the markers need no refresh.
    /// </summary>
    public void OnChangedDropdownTurnCount(int index) => turnCount = index + 1;

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Manager.HideMovingButton();

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        Refresh();
    }

    /// <summary>
    /// Sets the controls quietly, since their handlers would call back into this method.
    /// </summary>
    private void Refresh()
    {
        TextMovingCount.Text = TextOf(movingCount);
        SliderMovingCount.SetQuietly(movingCount);
        DropdownTurnCount.SetQuietly(turnCount - 1);
        DropdownSizeWidth.SetQuietly(sizeWidth - 1);
        DropdownSizeHeight.SetQuietly(sizeHeight - 1);
        SliderSizeWidth.SetQuietly(sizeWidth);
        SliderSizeHeight.SetQuietly(sizeHeight);
        Manager.ShowEnableMovingButton();
    }
}

/// <summary>The settings of the next rotating area. While they are shown, so are the markers where it fits.</summary>
public sealed class MapToolMainMenuSlotSubMenuRotation : MapToolComponent
{
    public const int SmallestSize = 2;

    public int size = SmallestSize;
    public bool isClockwise = true;

    public Toggle ToggleClockwise = null!;
    public Dropdown DropdownSizeWidth = null!;
    public Slider SliderSizeWidth = null!;

    public void OnChangedDirection() => isClockwise = ToggleClockwise.IsOn;

    public void OnChangedDropdownSizeWidth(int index)
    {
        size = index + SmallestSize;
        OnEnabled();
    }

    /// <summary>
    /// Index 0 stands for the smallest size, so slider 4 selects index 2, which stores 4.
    /// </summary>
    public void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - SmallestSize;

    protected override void OnEnabled()
    {
        SliderSizeWidth.SetQuietly(size);
        Manager.ShowEnableRotationButton();
    }

    protected override void OnDisabled() => Manager.HideRotationButton();
}
