/*
 * Short names for what the tests read from and do to a character, each looked up afresh on the
 * character itself.
 */
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;

namespace Whistlestop.Tests.Gameplay;

internal static class CharacterShorthand
{
    extension(CharacterControllerBase character)
    {
        public HealthAttribute Health => character.Parameter<HealthAttribute>();

        public TargetAttribute Target => character.Parameter<TargetAttribute>();

        public InteractionAttribute? Work => character.GetAttribute<DynamicsTag, InteractionAttribute>();

        public float Facing => character.Transform.LocalScale.X;

        public void Hurt(int amount) => character.Health.TakeDamage(amount, Vector3.Zero);

        // The maximum is enough from any health up to it.
        public void Kill() => character.Hurt(character.Health.MaxValue);

        // Takes the first match, hidden ones included, and throws if there is none.
        public T Find<T>() where T : class => character.SceneObject.GetAllInChildren<T>(includeInactive: true)[0];
    }
}
