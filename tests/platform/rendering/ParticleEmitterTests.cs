using Whistlestop.Platform.Rendering;

namespace Whistlestop.Tests.Platform.Rendering;

public sealed class ParticleEmitterTests : Sandbox
{
    [Fact]
    public void A_burst_comes_where_the_emitter_was_put_and_waits_out_a_pause()
    {
        var emitter = Emit(new ParticleStyle { Burst = 5, Speed = (1, 2) });
        emitter.Transform.Position = new Vector3(7, 0, 0);
        Engine.Clock.Scale = 0;

        Run(2);
        Assert.Equal(5, emitter.Count);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.Equal(7, particle.Position.X));

        Engine.Clock.Scale = 1;
        Run(1.1f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_steady_stream_leaves_the_games_random_numbers_alone()
    {
        using var untouched = new Sandbox();
        var emitter = Emit(new ParticleStyle { PerSecond = 20, Speed = (1, 2) });

        Run(3);

        Assert.InRange(emitter.Count, 19, 20);
        Assert.Equal(untouched.Engine.Random.Range(0f, 1), Engine.Random.Range(0f, 1));
    }

    private ParticleEmitter Emit(ParticleStyle style) =>
        Spawn(root => root.Add(new ParticleEmitter { SharedMaterials = [], Style = style, PlaysOnEnable = true }));
}
