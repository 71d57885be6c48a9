using Whistlestop.Foundation.Data;
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Gameplay.World;

public sealed record ParallaxLayer(Sprite sprite, MeshRenderer meshRenderer);

/// <summary>One scenery: flats whose pictures slide with the camera and with the train's speed.</summary>
public class BackgroundParallax : Component
{
    private const int FirstRenderQueue = 2900;
    private const float EasePerSecond = 5;

    /// <summary>Picture widths for each unit that the camera moves, and for each frame at full speed.</summary>
    private const float ScrollRate = 0.0245f;

    private Camera? _mainCamera;
    private Vector3 _previousCameraPosition;
    private float _speed;
    private float _targetSpeed;

    /// <summary>The loading-data ids of the levels that show this scenery.</summary>
    public required IReadOnlyList<string> ids { get; init; }

    /// <summary>Back to front, by factor: 0 slides only with the camera, 1 only with the train's speed.</summary>
    public required OrderedDictionary<float, ParallaxLayer> _parallaxLayers { get; init; }

    public float _currentSpeed { get => _speed; init => _speed = value; }

    public IReadOnlyList<string> Ids => ids;

    protected override int ExecutionOrder => 5000;

    [Inject]
    public void Construct(DataManager dataManager) =>
        dataManager.Follow<Camera>(CameraProvider.MainCameraId, OnCameraReceiveHandler);

    public void ChangeSpeed(float value) => _targetSpeed = value;

    protected virtual void OnCameraReceiveHandler(EngineObject? value) => _mainCamera = value as Camera ?? _mainCamera;

    protected override void Created()
    {
        var renderQueue = FirstRenderQueue;
        foreach (var (sprite, renderer) in _parallaxLayers.Values)
        {
            var scale = renderer.Transform.LocalScale;
            renderer.Material.MainTexture = sprite.Texture;
            renderer.Material.MainTextureScale = new Vector2(scale.X / scale.Y, 1);
            renderer.Material.RenderQueue = renderQueue++;
        }
    }

    protected override void FrameStep() =>
        _speed += (_targetSpeed - _speed) * Clock.Scaled.Approach(EasePerSecond);

    protected override void AfterFrame()
    {
        var cameraPosition = _mainCamera.OrNull()?.Transform.Position ?? _previousCameraPosition;
        var dx = cameraPosition.X - _previousCameraPosition.X;
        foreach (var (factor, layer) in _parallaxLayers)
        {
            var scroll = float.Lerp(dx, _speed, factor) * ScrollRate;
            layer.meshRenderer.Material.MainTextureOffset -= Vector2.UnitX * scroll;
        }

        _previousCameraPosition = cameraPosition;
    }
}
