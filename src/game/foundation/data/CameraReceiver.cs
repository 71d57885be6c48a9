/*
 * Follows the camera published under a key and assigns it to a canvas, whichever comes up first.
 */
using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Foundation.Data;

/// <summary>Hands a published camera to a canvas.</summary>
public class CameraReceiver : Component
{
    public required string _key { get; init; }

    public required Canvas _canvas { get; init; }

    [Inject]
    public void Construct(DataManager dataManager) => dataManager.Follow<Camera>(_key, OnCameraReceiveHandler);

    protected virtual void OnCameraReceiveHandler(EngineObject? value)
    {
        // Follow calls at once with null if nothing is published yet; the canvas then stays
        // unchanged.
        if (value is Camera camera)
        {
            _canvas.WorldCamera = camera;
        }
    }
}
