/*
 * Keeps the live particles in the first Count places of two parallel arrays, one with what is
 * drawn and one with the motion and age behind it. Play and Stop only set flags and a debt of
 * births. Advance does the work: it moves and ages what is already out, then pays the debt, so a
 * newborn stays where it was born until the next step. Disabling drops particles and debt
 * together.
 */
namespace Whistlestop.Platform.Rendering;

/// <summary>Simulates particles in scaled time. They vanish when it is disabled.</summary>
public sealed class ParticleEmitter : Renderer
{
    // Room for one burst to overlap the next.
    private const int BurstsAlive = 2;

    private Particle[] _particles = [];
    private Life[] _lives = [];
    private Vector3 _lastPosition;
    /// <summary>
    /// Births due but not yet made. The fraction below one carries over between steps, so slow
    /// rates still add up.
    /// </summary>
    private float _particlesOwed;
    private bool _isPlaying;
    private bool _isStopped;

    public ParticleStyle Style { get; init; } = new() { Burst = 1 };

    public bool PlaysOnEnable { get; init; }

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Count);

    /// <summary>The burst comes just before the next drawing, so the emitter may still be moved into place.</summary>
    public void Play()
    {
        (_isPlaying, _isStopped) = (true, false);
        // A burst asked for while the emitter is off is not owed, so it cannot turn up later on
        // enabling.
        _particlesOwed += IsEnabled && SceneObject.IsActiveInHierarchy ? Style.Burst : 0;
    }

    /// <summary>Ends the steady emission. The particles already out live on.</summary>
    public void Stop() => _isStopped = true;

    protected override void Created()
    {
        // With a burst of 10, 5 a second and lives up to 1.5 seconds, this makes 20 + 8 = 28
        // places.
        var capacity = Style.Burst * BurstsAlive + (int)MathF.Ceiling(Style.PerSecond * Style.Seconds.Max);
        (_particles, _lives) = (new Particle[capacity], new Life[capacity]);
    }

    protected override void Enabled()
    {
        base.Enabled();
        Engine.Rendering.EmitterList.Add(this);
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void Disabled()
    {
        base.Disabled();
        Engine.Rendering.EmitterList.Remove(this);
        (Count, _particlesOwed, _isPlaying) = (0, 0, false);
    }

    internal void Advance()
    {
        if (!_isPlaying)
        {
            return;
        }

        var seconds = Clock.Scaled.Delta;
        var carried = Style.FollowsEmitter ? Transform.Position - _lastPosition : Vector3.Zero;
        // Kept up to date even with no particles out, so the first ones are not carried by an
        // older movement.
        _lastPosition = Transform.Position;
        Move(seconds, carried);

        // At 20 a second, a step of 0.12 seconds owes 2.4: two are born and 0.4 waits. A birth
        // that finds the arrays full is still paid off, so it is dropped, not delayed.
        for (_particlesOwed += _isStopped ? 0 : Style.PerSecond * seconds; _particlesOwed >= 1; _particlesOwed--)
        {
            if (Count < _particles.Length)
            {
                Emit();
            }
        }
    }

    private void Move(float seconds, Vector3 carried)
    {
        var speedKept = 1 - Clock.Scaled.Approach(Style.Drag);
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            var (particle, life) = (_particles[i], _lives[i]);
            life.Age += seconds / life.Seconds;
            if (life.Age < 1)
            {
                life.Velocity = life.Velocity * speedKept + Style.Acceleration * seconds;
                particle.Position += life.Velocity * seconds + carried;
                particle.Roll += life.Spin * seconds;
                // Closes the gaps left by the dead and keeps the order. The write index never
                // passes the read index, so no unread particle is overwritten.
                Store(alive++, particle, life);
            }
        }

        Count = alive;
    }

    private void Emit()
    {
        var place = new Vector3(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1))) * Style.Extents;
        // The cosine of the angle from the up axis: a spread of 60 degrees draws from 0.5 to 1,
        // and 180 from −1 to 1.
        var rise = Draw((float.CosPi(Style.SpreadDegrees / 180), 1));
        var (sin, cos) = float.SinCosPi(Draw((0, 2)));
        // Rounding could take the difference just below zero, and the root would then be NaN.
        var ring = MathF.Sqrt(Math.Max(1 - rise * rise, 0));
        var direction = Vector3.TransformNormal(new Vector3(cos * ring, rise, sin * ring), Transform.LocalToWorld);

        var particle = new Particle
        {
            Position = Vector3.Transform(place, Transform.LocalToWorld),
            Roll = Draw((0, MathF.Tau)),
        };
        var life = new Life
        {
            Seconds = Draw(Style.Seconds),
            Velocity = direction.Normalized() * Draw(Style.Speed),
            Size = Draw(Style.Size),
            Spin = float.DegreesToRadians(Draw(Style.SpinDegreesPerSecond)),
        };
        Store(Count++, particle, life);
    }

    private void Store(int index, Particle particle, in Life life)
    {
        // Colour and size are worked out afresh from the age at each store, so the size in the
        // life stays the one drawn at birth.
        var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, life.Age);
        particle.Color = color with { A = color.A * Style.AlphaOverLife.Evaluate(life.Age) };
        particle.Size = life.Size * Style.SizeOverLife.Evaluate(life.Age);
        (_particles[index], _lives[index]) = (particle, life);
    }

    private float Draw((float Min, float Max) range) => Engine.Rendering.Random.Range(range.Min, range.Max);

    private struct Life
    {
        public Vector3 Velocity;
        public float Seconds;

        /// <summary>From 0 at birth to 1.</summary>
        public float Age;
        public float Size;
        public float Spin;
    }
}
