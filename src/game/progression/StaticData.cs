using Whistlestop.Foundation;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Progression;

/// <summary>What items, upgrade levels and mission steps say about themselves.</summary>
public static class StaticData
{
    extension(IData data)
    {
        public string? Id => DataIndex.IdOf(data);

        public string? DisplayName => data.Static<NameAttribute>()?.Value;

        public string? Description => data.Static<DescriptionAttribute>()?.Value;

        public Sprite? Icon => data.Static<SpriteAttribute>()?.Value;

        /// <summary>The first attribute of that class under <see cref="StaticsTag"/>.</summary>
        public T? Static<T>() where T : class, IAttribute => (data as IAttributable)?.GetAttribute<StaticsTag, T>();
    }
}
