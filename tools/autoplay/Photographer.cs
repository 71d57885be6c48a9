using System.Text.RegularExpressions;
using Whistlestop.App.UI;
using Whistlestop.Content.Pictures;
using Whistlestop.Desktop;
using Whistlestop.Desktop.Graphics;
using Whistlestop.Foundation.Attributes;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Gameplay.Level;
using Whistlestop.Progression.Hud;
using Whistlestop.Progression.Items;
using Whistlestop.Progression.Screens;

namespace Whistlestop.Tools.Autoplay;

/// <summary>Saves a picture of each sight of each level, once it has lasted long enough to look its best.</summary>
public sealed partial class Photographer : IDisposable
{
    private const float SettlingSeconds = 0.7f;

    /// <summary>The task arrow draws the camera to its goal once the stop is in view, which may take half a second.</summary>
    private const float ArrowSettlingSeconds = 1.3f;
    private const float GlanceSeconds = 0.25f;
    private const float VaultHeight = 0.7f;
    private const float NearDistance = Clumps.NearDistance;
    private const int Crowd = 3;
    private const float PopupShown = 0.9f;

    /// <summary>After a passenger is calmed, in seconds.</summary>
    private static readonly float[] RescueStrip = [0, 0.1f, 0.2f, 0.35f, 0.6f, 0.75f];

    private readonly Senses _senses;
    private readonly Clumps _clumps;
    private readonly string _directory;
    private readonly PictureRasters _pictures = new(PictureLibrary.All());
    private readonly GameWindow _window;
    private readonly HashSet<(int Level, string Sight)> _taken = [];
    private readonly (int Width, int Height) _size;
    private Dictionary<string, double> _firstSeen = [];

    /// <param name="size">Of the pictures, in pixels.</param>
    public Photographer(Senses senses, string directory, (int Width, int Height) size)
    {
        (_senses, _directory, _size) = (senses, Directory.CreateDirectory(directory).FullName, size);
        _clumps = new Clumps(senses);
        _window = new GameWindow(new WindowOptions { Pictures = _pictures });
    }

    /// <summary>Call after each frame.</summary>
    public void Watch()
    {
        var now = _senses.Engine.Clock.Unscaled.Now;
        var sights = Sights().DistinctBy(sight => sight.Name).ToList();
        _firstSeen = sights.ToDictionary(sight => sight.Name, sight => _firstSeen.GetValueOrDefault(sight.Name, now));
        foreach (var (name, seconds) in sights)
        {
            if (now - _firstSeen[name] >= seconds && _taken.Add((_senses.Level, name)))
            {
                Save(name);
            }
        }
    }

    public void Save(string name)
    {
        var number = _taken.Count(shot => shot.Level == _senses.Level);
        var file = $"{_senses.Level:00}-{number:00}-{WordBreaks().Replace(name, "-").ToLowerInvariant()}.png";
        _window.Capture(_senses.Engine, _size.Width, _size.Height).SavePng(Path.Combine(_directory, file));
    }

    public void Dispose()
    {
        _window.Dispose();
        _pictures.Dispose();
    }

    [GeneratedRegex(@"\W+|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreaks();

    // The mission panel is in every picture, the wagon panel is mostly off the screen, and a button that pops in is
    // not seen until it has.
    private static bool IsWorthAPicture(AbstractScreen screen) => screen is BuildWagonUI panel
        ? panel.rectTransform.Position.X is > Screen.Width / 5 and < Screen.Width / 2
        : screen is not MissionTaskScreen
            && screen.SceneObject.GetAllInChildren<PopsIn>().All(part => part.IsGrown);

    private static bool IsVaulting(EnemyController raider) =>
        raider.IsHang && raider.animator.Transform.LocalPosition.Y > VaultHeight;

    private IEnumerable<(string Name, float Seconds)> Sights()
    {
        foreach (var screen in _senses.All<AbstractScreen>().Where(IsWorthAPicture))
        {
            yield return (screen.GetType().Name, GlanceSeconds);
        }

        if (_senses is not { Phase: not Phase.Loading, Survivor: { } survivor, StepText: { } step })
        {
            yield break;
        }

        yield return _senses.IsPaused ? ($"arrow {step}", ArrowSettlingSeconds) : (step, SettlingSeconds);

        var isWave = _senses.Phase == Phase.Wave;
        var work = survivor.GetAttribute<DynamicsTag, InteractionAttribute>();
        var isNear = (Vector3 point) => Vector3.Distance(point, survivor.Position) < NearDistance;
        (bool IsSeen, string Name, float Seconds)[] moments =
        [
            (_senses.Target is not null, isWave ? "wave" : "fight", SettlingSeconds),
            (_senses.Raiders.Count(raider => isNear(raider.Position)) >= Crowd && isWave, "wave crowd", 0),
            (_senses.Raiders.Any(raider => raider.IsHang && isNear(raider.Position)), "hang", GlanceSeconds),
            (_clumps.IsSeen(), "clump", 0),
            (_senses.Raiders.Any(raider => IsVaulting(raider) && isNear(raider.Position)), "vault", 0),
            (work is LootingAttribute { Value: true }, "search", SettlingSeconds),
            (work is MiningAttribute { Value: true }, "crowbar", SettlingSeconds),
            (survivor is { OnStairs: true, Velocity.Y: > 1 or < -1 }, "climb", GlanceSeconds),
            (!survivor.IsAlive, "death", SettlingSeconds),
        ];
        foreach (var (_, name, seconds) in moments.Where(moment => moment.IsSeen))
        {
            yield return (name, seconds);
        }

        // A passenger who has been calmed leaps aside: a strip of it, to see that the two figures part.
        if (_senses.All<InteractableObject>().Any(station => station is
            { _behaviour: NpcBehaviour { iconCanvasGroup.Alpha: 0 }, IsTaskActive: false }))
        {
            foreach (var seconds in RescueStrip)
            {
                yield return ($"rescue {seconds * 100:00}", seconds);
            }
        }

        if (_senses.All<ItemAddedUI>().Any(popup => popup.canvasGroup.Alpha > PopupShown))
        {
            yield return ("pickup", 0);
        }

        // Half way in or out, as on getting off the train or on, or as the mission points into the stop from the train.
        if (_senses.Engine.Rendering.Globals.GetFloat(LevelRenderTexture.ContributionID) is > 0.4f and < 0.6f)
        {
            yield return ("level view", 0);
        }
    }
}
