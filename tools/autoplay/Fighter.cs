using Whistlestop.Content;
using Whistlestop.Content.Train;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Progression.Upgrades;

namespace Whistlestop.Tools.Autoplay;

/// <summary>
/// Where to stand in a fight. The gun aims itself, so all there is to do is to give ground, and to run through the
/// crowd when cornered. Like a person, it does so in spells, and takes its blows in between. It gives ground one way
/// for a whole spell, and not into another raider: a person backs away from the one on them, not to and fro through it
/// as it passes from one side to the other, nor into the next.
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

    /// <summary>Nearer than this up or down, a raider is on the survivor's floor.</summary>
    private const float SameFloor = 1;

    private readonly float _alertness = whim.Between(LeastAlertness, MostAlertness);
    private bool _isAlert;
    private double _spellEnd;
    private Place? _breakout;

    /// <summary>Which way along x it gives ground in this spell: 0 until it first does.</summary>
    private float _way;

    private Vector3 Feet => senses.Survivor!.Position;

    /// <summary>Null to stand its ground.</summary>
    public Place? Footing()
    {
        if (senses.Engine.Clock.Unscaled.Now is var now && now >= _spellEnd)
        {
            (_isAlert, _spellEnd, _breakout, _way) = (whim.Chance(_alertness), now + SpellSeconds, null, 0);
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

        _way = _way != 0 ? _way : MathF.CopySign(1, Feet.X - nearest.Position.X);
        var away = Feet.X + _way * Stride;
        if (navigator.IsAboard)
        {
            var wagons = (UpgradeData)senses.Manager<UpgradeManager>().GetUpgradeData(Ids.Upgrades.Wagons)!;
            var (rear, front) = (TrainLayout.RearX(wagons.Level) + Corner, TrainLayout.CoachFrontX - Corner);
            var retreat = Math.Clamp(away, rear, front);
            if (MathF.Abs(retreat - Feet.X) > Corner)
            {
                return IsInTheWay(retreat) ? null : Place.Aboard(retreat);
            }

            _spellEnd = now + SpellSeconds;
            return _breakout = Place.Aboard(retreat == front ? rear : front);
        }

        var refuge = Place.Below(Feet) with { X = away };
        return navigator.DistanceTo(refuge) <= Stride + Corner && !IsInTheWay(away) ? refuge : null;
    }

    /// <summary>Whether a raider on the survivor's floor stands between it and where it would give ground to.</summary>
    private bool IsInTheWay(float to) => senses.Raiders.Any(raider =>
        MathF.Abs(raider.Position.Y - Feet.Y) < SameFloor
        && (raider.Position.X - Feet.X) * _way is var ahead && ahead > 0 && ahead < MathF.Abs(to - Feet.X));

    private float DistanceTo(EnemyController raider) => Vector3.Distance(raider.Position, Feet);
}
