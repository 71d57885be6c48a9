using Whistlestop.Foundation.Attributes;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Gameplay.World;

internal static class ColliderExtensions
{
    /// <summary>A parameter of whoever the collider belongs to, if that is a character who has one.</summary>
    public static T? OwnersParameter<T>(this Collider collider) where T : class, IAttribute =>
        collider.SceneObject.Get<AttributableComponent>()?.GetAttribute<CharactersTag, T>();
}
