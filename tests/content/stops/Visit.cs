/*
 * Boots the whole game on a save that names one level and waits until that level's stop scene is
 * open, so that a test can measure the stop's model or play in it. The constructor does this
 * waiting, then keeps the scene's root, which the searches start from, and the player, which the
 * other methods move. Settle ends the player's freeze, so it belongs before Put and Push.
 */
using Whistlestop.Content;
using Whistlestop.Content.Stops;
using Whistlestop.Foundation.Database;
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Content.Stops;

/// <summary>The real game, resumed at a level whose stop has just loaded.</summary>
public sealed class Visit : Sandbox
{
    private const float FullThrowPixels = 400;

    private static readonly Vector2 ThumbRest = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>
    /// Levels count from 1: level 3 writes [3,3] to the save and waits for the scene named after
    /// Line[2]. The record has to be on disk before Game.Boot, or the game would start without it.
    /// </summary>
    public Visit(int level)
    {
        Level = level;
        File.WriteAllText(Path.Combine(DataPath, Ids.Records.Levels + DatabaseManager.Extension), $"[{level},{level}]");
        Game.Boot(Engine);
        RunUntil(() => Engine.Scenes.Open.Any(IsTheStop));
        Root = Engine.Scenes.Open.Single(IsTheStop).Roots[0];
        Player = Engine.Scenes.FindAll<PlayerController>().Single();
        Step(3);

        bool IsTheStop(Scene scene) => scene.Name == Line[level - 1].Name;
    }

    public static IReadOnlyList<Stop> Line { get; } = [.. AllStops.Basic, .. AllStops.Loop];

    public static TheoryData<int> EveryLevel => [.. Enumerable.Range(1, Line.Count)];

    public int Level { get; }

    public SceneObject Root { get; }

    public PlayerController Player { get; }

    public List<T> All<T>() where T : class => Root.GetAllInChildren<T>(includeInactive: true);

    /// <summary>The box around each triangle of the stop's own model, in the world: its walls, floors, beams and props.</summary>
    public List<Bounds> ModelFaces()
    {
        var faces = new List<Bounds>();
        foreach (var part in All<MeshRenderer>().Where(part => part.SceneObject.Name.StartsWith(Root.Name)))
        {
            var (mesh, toWorld) = (part.Holder.SharedMesh!, part.Transform.LocalToWorld);
            var vertices = mesh.Vertices;
            var indices = mesh.Indices;
            for (var corner = 0; corner < indices.Length; corner += 3)
            {
                // Corners go to world space before they are boxed, so a turned part gets a box
                // around its real triangle.
                faces.Add(Bounds.At(Vector3.Transform(vertices[indices[corner]].Position, toWorld))
                    .Including(Vector3.Transform(vertices[indices[corner + 1]].Position, toWorld))
                    .Including(Vector3.Transform(vertices[indices[corner + 2]].Position, toWorld)));
            }
        }

        return faces;
    }

    /// <summary>Sends the raiders away and waits for the loading screen, the first arrow and any hold to end.</summary>
    public void Settle()
    {
        All<EnemyController>().ForEach(raider => raider.SceneObject.SetActive(false));
        Run(3);
        RunUntil(() => !Player.Freeze);
    }

    /// <summary>
    /// The floor is written last, after five steps at the new place, so this value stands on return
    /// whatever those frames made of it.
    /// </summary>
    public void Put(float x, int floor)
    {
        // Time to stop coasting from the last push.
        Run(1.5f);
        Player.Parameter<DepthAttribute>().SetValue(StopLayout.LaneZ);
        Player.Transform.Position = new(x, StopLayout.HeightOf(floor), StopLayout.LaneZ);
        Step(5);
        Player.Parameter<FloorAttribute>().SetValue(floor);
    }

    /// <summary>
    /// Presses at the screen's centre and drags in a later frame: Vector2.UnitX ends 400 pixels to
    /// the right. The button stays down until the condition holds.
    /// </summary>
    public void Push(Vector2 direction, Func<bool> until, float withinSeconds = 5)
    {
        Engine.Input.Mouse.Report(ThumbRest, isPressed: true);
        Step();
        Engine.Input.Mouse.Report(ThumbRest + direction * FullThrowPixels, isPressed: true);
        RunUntil(until, withinSeconds);
        Engine.Input.Mouse.Report(ThumbRest, isPressed: false);
        Step();
    }
}
