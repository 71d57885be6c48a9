namespace Whistlestop.Foundation;

/// <summary>Finds the handler for a request by the request's class.</summary>
public sealed class TypeRouter<THandler> where THandler : class
{
    private readonly OrderedDictionary<Type, THandler> _handlers = [];

    /// <summary>A second handler for one class is an error.</summary>
    public void Add(Type requestType, THandler handler) => _handlers.Add(requestType, handler);

    /// <summary>The exact class first, else the earliest entry for a base class, which is then remembered.</summary>
    public THandler? Find(object request)
    {
        var type = request.GetType();
        if (_handlers.TryGetValue(type, out var exact))
        {
            return exact;
        }

        foreach (var (key, handler) in _handlers)
        {
            if (type.IsSubclassOf(key))
            {
                _handlers.Add(type, handler);
                return handler;
            }
        }

        return null;
    }
}
