using Whistlestop.Platform.Injection;
using Whistlestop.Platform.Rendering;
using Whistlestop.Platform.UI;

namespace Whistlestop.Foundation.Data;

/// <summary>Publishes an object when it is injected, which in a scene is before any creation step.</summary>
public abstract class DataProvider<T> : Component
{
    public required string _id { get; init; }

    public required EngineObject _object { get; init; }

    [Inject]
    public void Construct(DataManager dataManager) => dataManager.SetData<T>(_id, _object);
}

public sealed class CameraProvider : DataProvider<Camera>
{
    public const string MainCameraId = "Main Camera";
}

public sealed class CanvasProvider : DataProvider<Canvas>
{
    public const string MainCanvasId = "Canvas";
}

public sealed class TransformProvider : DataProvider<Transform>;

public sealed class RectProvider : DataProvider<RectTransform>;
