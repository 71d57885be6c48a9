using Whistlestop.Platform.Animation;
using static Whistlestop.Content.People.Choreography;

namespace Whistlestop.Content.People;

/// <summary>A way of walking or running. A planted foot keeps pace with the ground, so it does not slide.</summary>
internal sealed record Gait
{
    /// <summary>How far a foot travels under the body while it is down: about all that the legs can span.</summary>
    private const float Stride = 0.5f;

    /// <summary>The body that the stride is laid over.</summary>
    public required Stance Carriage { get; init; }

    /// <summary>The share of a cycle that each foot is on the ground. Under a half it is a run.</summary>
    public required float Contact { get; init; }

    public float StepHeight { get; init; } = 0.2f;

    public float Bounce { get; init; } = 0.04f;

    public float ArmSwing { get; init; } = 0.18f;

    /// <summary>The share of the swing that the right arm, with its load, takes part in.</summary>
    public float RightArmShare { get; init; } = 0.6f;

    public float TwistDegrees { get; init; } = 12;

    public float RollDegrees { get; init; } = 2;

    /// <summary>How someone with this gait holds their weapon when they stand still.</summary>
    public Vector3 RestingTool { get; init; } = new(-25, 0, 0);

    /// <param name="speed">In the model's own units a second.</param>
    public AnimationClip At(string name, float speed) => Loop(name, Stride / (speed * Contact), Step);

    /// <summary>The same stride in another direction, looking straight ahead.</summary>
    /// <param name="degrees">From 0, away from the camera, to 180, toward it.</param>
    public Gait Heading(float degrees) => this with
    {
        Carriage = Carriage with
        {
            Turn = new(0, degrees - Body.RestingYawDegrees, 0),
            Head = Carriage.Head with { Y = 0 },
        },
    };

    /// <summary>The same stride played in reverse, with the weight held back.</summary>
    public AnimationClip Backwards(string name, float speed)
    {
        var upright = this with { Carriage = Carriage with { HipsTurn = default }, StepHeight = StepHeight * 0.7f };
        return Loop(name, Stride / (speed * Contact), phase => upright.Step((1 - phase) % 1));
    }

    private Stance Step(float phase)
    {
        var (left, right) = (Foot(phase), Foot((phase + 0.5f) % 1));

        // The left foot is under the body at the start of these waves: the low point, with the arms passing.
        var beat = phase - Contact / 2;
        var (swing, lift, sway) = (Wave(beat), -Wave(2 * beat + 0.25f), Wave(beat + 0.25f));
        var lag = -Wave(2 * beat + 0.1f);
        return Carriage with
        {
            Hips = Carriage.Hips + new Vector3(0, Bounce * lift, 0),
            HipsTurn = Carriage.HipsTurn + new Vector3(0, -TwistDegrees * swing / 2, RollDegrees * sway),
            Chest = Carriage.Chest + new Vector3(-2 * lag, TwistDegrees * swing * 1.5f, RollDegrees * sway),
            Head = Carriage.Head + new Vector3(-3 * lag, -TwistDegrees * swing * 0.8f, -RollDegrees * sway),
            LeftHand = Carriage.LeftHand + Swung(swing),
            RightHand = Carriage.RightHand + Swung(-swing * RightArmShare),
            Tool = Carriage.Tool + new Vector3(14 * swing, 0, 0),
            LeftFoot = left.Place,
            RightFoot = right.Place,
            Toes = new Vector2(left.Pitch, right.Pitch),
            PackPitch = 160 * Bounce * (1 + lag),
        };
    }

    private Vector3 Swung(float swing) => new Vector3(0, 0.45f * swing * swing, swing) * ArmSwing;

    private (Vector3 Place, float Pitch) Foot(float phase)
    {
        const float heelRise = 0.06f;
        const float pushOffDegrees = 35;
        if (phase < Contact)
        {
            var rolled = Maths.SmoothStep((phase / Contact - 0.5f) * 2);
            return (new Vector3(0, heelRise * rolled, Stride * (0.45f - phase / Contact)), pushOffDegrees * rolled);
        }

        var t = (phase - Contact) / (1 - Contact);
        var kick = StepHeight * 0.7f * Wave(t);
        var height = heelRise * (1 - t) + StepHeight * float.SinPi(t);
        var place = new Vector3(0, height, Stride * (Maths.SmoothStep(t) - 0.55f) - kick);
        return (place, pushOffDegrees * (1 - t) + 220 * kick);
    }
}
