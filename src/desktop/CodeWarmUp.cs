using System.Reflection;
using System.Runtime.CompilerServices;
using Whistlestop.App.Flow;
using Whistlestop.Platform.Physics;

namespace Whistlestop.Desktop;

/// <summary>A method is compiled when it is first called, which would make the first shot or fall stutter.</summary>
internal static class CodeWarmUp
{
    private const int FallFrames = 60;

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A job a type, so that a player who quits early waits for one type at most.</summary>
    public static IEnumerable<Action> Jobs => new[] { typeof(GameManager).Assembly, typeof(Engine).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAssignableTo(typeof(Delegate)))
        .Select(type => (Action)(() => Compile(type)))
        .Prepend(DropARagdoll);

    private static void Compile(Type type)
    {
        var methods = type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors())
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // The solver is generic throughout, and generic code can be compiled only by running it.
    private static void DropARagdoll()
    {
        using var engine = new Engine(new EngineOptions { DataDirectory = DataDirectory.None });
        engine.Scenes.Load(new SceneRecipe("Fall", scene =>
        {
            scene.AddRoot("Floor").Add(new BoxCollider());
            var trunk = Part(scene.AddRoot("Trunk", Vector3.UnitY * 1.5f), new CapsuleCollider());
            var head = Part(scene.AddRoot("Head", Vector3.UnitY * 2.5f), new SphereCollider());
            head.SceneObject.Add(new RagdollJoint { Body = head, ConnectedBody = trunk, SwingDegrees = 30 });
        }));

        for (var frame = 0; frame < FallFrames; frame++)
        {
            engine.Step();
        }

        static Rigidbody Part(SceneObject part, Collider shape) => part.Add(shape).SceneObject.Add(new Rigidbody());
    }
}
