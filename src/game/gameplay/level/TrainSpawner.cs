using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Characters;

namespace Whistlestop.Gameplay.Level;

/// <summary>Has every enemy placed under it hang and jump in.</summary>
public sealed class TrainSpawner : Component
{
    protected override void Started()
    {
        foreach (var enemy in SceneObject.GetAllInChildren<EnemyController>())
        {
            enemy.AddAttribute<DynamicsTag, HangAttribute>();
        }
    }
}
