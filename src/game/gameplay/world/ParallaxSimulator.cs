using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.World;

/// <summary>
/// Shifts its object along x and y with a point, which becomes the camera when one is published later.
/// </summary>
public class ParallaxSimulator : Component
{
    private Vector3 _basePosition;
    private Camera? _camera;

    public required Transform _parallaxPoint { get; set; }

    /// <summary>0 keeps pace with the point; 1 stands still in the world.</summary>
    public float _parallaxStrength { get; init; }

    /// <summary>The weight of each axis.</summary>
    public Vector2 _parallaxMask { get; init; }

    [Inject]
    public void Construct(DataManager dataManager) =>
        _camera = dataManager.GetData<Camera>(CameraProvider.MainCameraId, OnCameraChangeHandler) as Camera;

    protected virtual void OnCameraChangeHandler(EngineObject? value)
    {
        _camera = value as Camera;
        _basePosition = Transform.Position;
        _parallaxPoint = _camera?.Transform ?? _parallaxPoint;
    }

    protected override void AfterFrame() => Transform.Position =
        _basePosition + _parallaxPoint.Position * (1 - _parallaxStrength) * new Vector3(_parallaxMask, 0);
}
