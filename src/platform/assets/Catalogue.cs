namespace Whistlestop.Platform.Assets;

/// <summary>
/// Scenes, templates and assets by GUID. Operations advance once a frame, just before tasks go on. One that fails is
/// logged as an error: the caller gets nothing, and a missing clip or template would otherwise pass unheard.
/// </summary>
public sealed class Catalogue
{
    private readonly SceneSet _scenes;
    private readonly Log _log;
    private readonly Dictionary<string, Asset> _entries = [];
    private readonly Dictionary<string, Scene> _loadedScenes = [];
    private readonly HashSet<AssetReference> _loads = [];
    private readonly List<(Operation Operation, AssetReference Reference)> _running = [];

    internal Catalogue(SceneSet scenes, Log log) => (_scenes, _log) = (scenes, log);

    /// <summary>An entry's GUID follows from its class and name, so authored data needs no list of numbers.</summary>
    public static string GuidOf(Asset asset)
    {
        // FNV-1a. The standard library's hashes need OpenSSL on Linux, and end the process where it is missing.
        var prime = new UInt128(1 << 24, 0x13B);
        var hash = new UInt128(0x6C62272E07BB0142, 0x62B821756295C58D);
        foreach (var character in $"{asset.GetType().Name} {asset.Name}")
        {
            hash = (hash ^ character) * prime;
        }

        return $"{hash:x32}";
    }

    public void Add(params IEnumerable<Asset> assets)
    {
        foreach (var asset in assets)
        {
            _entries.Add(GuidOf(asset), asset);
        }
    }

    /// <summary>The entry, without loading it.</summary>
    public Asset? Find(AssetReference reference) => _entries.GetValueOrDefault(reference.Guid);

    public Operation<T> Load<T>(AssetReference reference) where T : EngineObject
    {
        _loads.Add(reference);
        return Begin<T>(reference, _ => Entry<T>(reference));
    }

    /// <summary>Whether this very reference has started a load and not released it.</summary>
    public bool HoldsLoad(AssetReference reference) => _loads.Contains(reference);

    /// <summary>The asset stays usable for whoever still holds it.</summary>
    public void Release(AssetReference reference) => _loads.Remove(reference);

    /// <summary>The instance keeps the local pose that its recipe gave it.</summary>
    public Operation<SceneObject> Instantiate(AssetReference reference, Transform? parent) => Begin<SceneObject>(
        reference,
        _ =>
        {
            var instance = _scenes.Instantiate(Entry<Template>(reference), parent).Root;

            // A frame earlier it would have gone with its parent.
            if (parent is { IsDestroyed: true })
            {
                instance.Destroy();
            }

            return instance;
        });

    public void ReleaseInstance(SceneObject instance) => instance.Destroy();

    /// <summary>Builds the scene in one frame and brings it to life in the next, so that neither takes long.</summary>
    public Operation<Scene> LoadScene(AssetReference reference, LoadSceneMode mode) => Begin<Scene>(
        reference,
        _ => _scenes.Build(Entry<SceneRecipe>(reference)),
        scene =>
        {
            _scenes.Run(scene!, mode);
            return _loadedScenes[reference.Guid] = scene!;
        });

    public Operation<Scene> UnloadScene(AssetReference reference) => Begin<Scene>(
        reference,
        _ =>
        {
            if (!_loadedScenes.Remove(reference.Guid, out var scene))
            {
                var name = Find(reference)?.Name ?? reference.Guid;
                throw new InvalidOperationException($"The scene {name} is not loaded.");
            }

            _scenes.Unload(scene);
            return scene;
        });

    internal void Advance()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            var (operation, reference) = _running[i];
            operation.Advance();
            if (operation.Error is { } error)
            {
                _log.Exception(error, Find(reference)?.Name ?? reference.Guid);
            }
        }

        _running.RemoveAll(static running => running.Operation.IsDone);
    }

    private T Entry<T>(AssetReference reference) where T : EngineObject => Find(reference) as T
        ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T).Name} under {reference.Guid}.");

    private Operation<T> Begin<T>(AssetReference reference, params Func<T?, T>[] stages) where T : class
    {
        var operation = new Operation<T>(stages);
        _running.Add((operation, reference));
        return operation;
    }
}
