namespace Brisvane;

/// <summary>Zooms the main camera in when the device is turned on its side, and out again when it is upright.</summary>
public sealed class RotationCheckGameCamera : Component
{
    public const float PortraitSize = 5.7f;
    public const float LandscapeSize = 3.4f;

    protected override void OnUpdate() => Camera.Main?.HalfHeight = Host.Current.Device.Orientation switch
    {
        DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown or DeviceOrientation.FaceUp => PortraitSize,
        DeviceOrientation.LandscapeLeft or DeviceOrientation.LandscapeRight when Camera.Main.HalfHeight == PortraitSize => LandscapeSize,
        _ => Camera.Main.HalfHeight,
    };
}

/// <summary>Moves its object to another height on a screen with a notch.</summary>
public sealed class SupportNotchScreenAnchoredPosition : Component
{
    public float yPosition;

    public Vector2 orgAnchoredPosition { get; private set; }

    public void SetPosition() => Transform.AnchoredPosition = Transform.AnchoredPosition with { Y = yPosition };

    protected override void OnStart()
    {
        orgAnchoredPosition = Transform.AnchoredPosition;
        if (UIManager.Instance.IsNotchScreen())
        {
            SetPosition();
        }
    }
}

/// <summary>Gives its object's <see cref="CanvasScaler"/> another match on a screen with a notch.</summary>
public sealed class SupportNotchScreenCanvasScaler : Component
{
    public float matchWidthOrHeight;

    public float orgMathWidthOrHeight { get; private set; }

    public void SetValue() => Object.Require<CanvasScaler>().MatchWidthOrHeight = matchWidthOrHeight;

    protected override void OnStart()
    {
        orgMathWidthOrHeight = Object.Require<CanvasScaler>().MatchWidthOrHeight;
        if (UIManager.Instance.IsNotchScreen())
        {
            SetValue();
        }
    }
}
