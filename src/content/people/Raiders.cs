/*
 * Offers the raiders as finished pairs of templates, made once when the class is first used. Each
 * entry fills in a Raider recipe, and ToKind turns it into one template for the train and one for
 * a stop.
 */
using Whistlestop.Gameplay.Characters;

namespace Whistlestop.Content.People;

/// <param name="OnTrain">For the wave.</param>
/// <param name="AtStop">In a stop's lane and on its layer.</param>
public sealed record RaiderKind(Template<EnemyController> OnTrain, Template<EnemyController> AtStop);

public static class Raiders
{
    public static RaiderKind Prowler { get; } = new Raider
    {
        Mesh = RaiderModels.Prowler,
        Gait = RaiderClips.Prowl,
        Health = 40,
        Damage = 9,
        Speed = 2.6f,
        AttackSeconds = 0.9f,
        Reward = (Ids.Items.Scrap, 3),
    }.ToKind();

    public static RaiderKind Runner { get; } = new Raider
    {
        Mesh = RaiderModels.Runner,
        Gait = RaiderClips.Dash,
        Scale = 0.94f,
        Health = 28,
        Damage = 6,
        Speed = 4.2f,
        AttackSeconds = 0.7f,
        Reward = (Ids.Items.Scrap, 2),
    }.ToKind();

    /// <summary>
    /// The mesh is modelled on Skeleton.Broad, so the recipe must name it as well; left out, the
    /// skeleton would be Slim.
    /// </summary>
    public static RaiderKind Brute { get; } = new Raider
    {
        Mesh = RaiderModels.Brute,
        Skeleton = Skeleton.Broad,
        Gait = RaiderClips.Stomp,
        Scale = 1.2f,
        Health = 150,
        Damage = 22,
        Speed = 1.9f,
        AttackSeconds = 1.3f,
        Reward = (Ids.Items.Gears, 2),
    }.ToKind();
}
