/*
 * Runs emitters inside a sandbox, which the test class itself is, and judges them by how many
 * particles live and where. Emit spawns an emitter that plays once enabled. Its particles appear
 * in the steps that follow, so a test can still move it or stop the clock first.
 */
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

        // The burst must still appear at scale 0, but then neither move nor age, although two
        // seconds would outlast the particles on a running clock.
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

        // After three seconds births balance deaths: 20 a second, each gone after about a second,
        // leave 19 or 20.
        Assert.InRange(emitter.Count, 19, 20);
        // Relies on two sandboxes starting with the same random sequence; an equal next draw shows
        // that the emitter took none from it.
        Assert.Equal(untouched.Engine.Random.Range(0f, 1), Engine.Random.Range(0f, 1));
    }

    [Fact]
    public void Emitters_made_together_do_not_move_in_step()
    {
        var style = new ParticleStyle { Burst = 3, Speed = (1, 2) };
        var twins = Spawn(root =>
        {
            root.Add(new ParticleEmitter { SharedMaterials = [], Style = style, PlaysOnEnable = true });
            root.Add(new ParticleEmitter { SharedMaterials = [], Style = style, PlaysOnEnable = true });
            return root;
        }).GetAllInChildren<ParticleEmitter>();

        Step(2);

        // Style, place and moment of enabling are the same, so just the random draws can tell the
        // two apart.
        Assert.NotEqual(twins[0].Particles.ToArray(), twins[1].Particles.ToArray());
    }

    [Fact]
    public void A_burst_asked_of_a_hidden_emitter_is_not_saved_up()
    {
        var emitter = Spawn(root => root.Add(new ParticleEmitter { SharedMaterials = [] }));

        emitter.SceneObject.SetActive(false);
        // PlaysOnEnable is not set here, so a particle after the reactivation could come from this
        // call alone.
        emitter.Play();
        emitter.SceneObject.SetActive(true);
        Step();

        Assert.Equal(0, emitter.Count);
    }

    private ParticleEmitter Emit(ParticleStyle style) =>
        Spawn(root => root.Add(new ParticleEmitter { SharedMaterials = [], Style = style, PlaysOnEnable = true }));
}
