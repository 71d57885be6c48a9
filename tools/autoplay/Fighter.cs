using Whistlestop.Content;
using Whistlestop.Content.Train;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tools.Autoplay;

/// <summary>
/// Where to stand in a fight. The gun aims itself, so all there is to do is to give ground, and to run through the
/// crowd when cornered. Like a person, it does so in spells, and takes its blows in between.
/// </summary>
public sealed class Fighter(Senses senses, Navigator navigator, Random whim)
{
    private const float TooClose = 2.4f;
    private const float Stride = 2.5f;
    private const float LeastAlertness = 0.3f;
    private const float MostAlertness = 0.7f;
    private const float SpellSeconds = 1.5f;

    /// <summary>How near to an end of the deck the survivor can stand.</summary>
    private const float Corner = 0.8f;

    private readonly float _alertness = whim.Between(LeastAlertness, MostAlertness);
    private bool _isAlert;
    private double _spellEnd;
    private Place? _breakout;

    private Vector3 Feet => senses.Survivor!.Position;

    /// <summary>Null to stand its ground.</summary>
    public Place? Footing()
    {
        if (senses.Engine.Clock.Unscaled.Now is var now && now >= _spellEnd)
        {
            (_isAlert, _spellEnd, _breakout) = (whim.Chance(_alertness), now + SpellSeconds, null);
        }

        if (_breakout is not null)
        {
            return _breakout;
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
            var (rear, front) = (TrainLayout.RearX(wagons.Level) + Corner, TrainLayout.CoachFrontX - Corner);
            var retreat = Math.Clamp(away, rear, front);
            if (MathF.Abs(retreat - Feet.X) > Corner)
            {
                return Place.Aboard(retreat);
            }

            _spellEnd = now + SpellSeconds;
            return _breakout = Place.Aboard(retreat == front ? rear : front);
        }

        var refuge = Place.Below(Feet) with { X = away };
        return navigator.DistanceTo(refuge) <= Stride + Corner ? refuge : null;
    }

    private float DistanceTo(EnemyController raider) => Vector3.Distance(raider.Position, Feet);
}
