namespace Whistlestop.Foundation.Data;

/// <summary>
/// Lets scene objects find each other by type and id, in whatever order they come up. It forgets an object that has
/// been destroyed, and the callbacks of one.
/// </summary>
public sealed class DataManager
{
    private readonly Dictionary<Type, List<Data>> _datas = [];
    private readonly Dictionary<Type, List<ActionData>> _actions = [];

    public void SetData<T>(string? id, EngineObject value)
    {
        LiveDatas<T>().Add(new Data(id, value));
        foreach (var action in LiveActions<T>().ToArray())
        {
            if (action.Id == id)
            {
                action.Action(value);
            }
        }
    }

    /// <summary>The first object published under the id. The callback gets each one published from now on.</summary>
    public EngineObject? GetData<T>(string? id, Action<EngineObject?> callback)
    {
        LiveActions<T>().Add(new ActionData(id, callback));
        return LiveDatas<T>().Find(data => data.Id == id).Object;
    }

    /// <summary>Calls the handler at once, with the published object or with none, and with each later one.</summary>
    public void Follow<T>(string? id, Action<EngineObject?> handler) => handler(GetData<T>(id, handler));

    private static List<TEntry> Pruned<TEntry>(
        Dictionary<Type, List<TEntry>> table, Type type, Predicate<TEntry> isGone)
    {
        var list = table.GetOrCreate(type);
        list.RemoveAll(isGone);
        return list;
    }

    private List<Data> LiveDatas<T>() => Pruned(_datas, typeof(T), static data => !data.Object.Exists());

    private List<ActionData> LiveActions<T>() =>
        Pruned(_actions, typeof(T), static action => action.Action.Target is EngineObject owner && !owner.Exists());

    private readonly record struct Data(string? Id, EngineObject Object);

    private readonly record struct ActionData(string? Id, Action<EngineObject?> Action);
}
