using Whistlestop.Content;
using Whistlestop.Content.Train;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tools.Autoplay;

/// <summary>
/// Where to stand in a fight. The gun aims itself, so all there is to do is to give ground: like a person, it does
/// that only when it notices in time, and it gets cornered.
/// </summary>
public sealed class Fighter(Senses senses, Navigator navigator, Random whim)
{
    private const float TooClose = 2.4f;
    private const float Stride = 2.5f;
    private const float Alertness = 0.6f;
    private const float SpellSeconds = 1.5f;

    /// <summary>How near to an end of the deck the survivor can stand.</summary>
    private const float Corner = 0.8f;

    private bool _isAlert;
    private double _spellEnd;

    private Vector3 Feet => senses.Survivor!.Position;

    /// <summary>Null to stand its ground.</summary>
    public Place? Footing()
    {
        if (senses.Engine.Clock.Unscaled.Now is var now && now >= _spellEnd)
        {
            (_isAlert, _spellEnd) = (whim.NextSingle() < Alertness, now + SpellSeconds);
        }

        var nearest = senses.Raiders.MinBy(DistanceTo);
        if (!_isAlert || nearest is null || DistanceTo(nearest) > TooClose)
        {
            return null;
        }

        var away = Feet.X + MathF.CopySign(Stride, Feet.X - nearest.Position.X);
        if (navigator.IsAboard)
        {
            var wagons = (UpgradeData)senses.Manager<UpgradeManager>().GetUpgradeData(Ids.Upgrades.Wagons)!;
            return Place.Aboard(
                Math.Clamp(away, TrainLayout.RearX(wagons.Level) + Corner, TrainLayout.CoachFrontX - Corner));
        }

        var refuge = Place.Below(Feet) with { X = away };
        return navigator.DistanceTo(refuge) <= Stride + Corner ? refuge : null;
    }

    private float DistanceTo(EnemyController raider) => Vector3.Distance(raider.Position, Feet);
}
