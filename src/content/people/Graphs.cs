/*
 * Builds the animator graphs for the survivor, the raiders and the passenger by wrapping clips in
 * states and joining them with transitions. Conditions read parameters named by the gameplay
 * classes, so this code decides only what is shown for them. The survivor and the raiders start
 * from a Locomotion, which supplies standing, moving, falling and climbing, and add their own
 * states around it. Those extra states are not in its lists, so each needs its own way back, which
 * for the survivor is through Idle. Each call makes new states.
 */
using Whistlestop.Gameplay.Attributes;
using Whistlestop.Gameplay.Characters;
using Whistlestop.Gameplay.Interactables;
using Whistlestop.Gameplay.Weapons;
using Whistlestop.Platform.Animation;
using static Whistlestop.Content.People.Locomotion;
using static Whistlestop.Platform.Animation.Condition;

namespace Whistlestop.Content.People;

/// <summary>Which clip follows which. "Speed" is the squared share of the base speed, times the upgrade.</summary>
internal static class Graphs
{
    /// <summary>Someone who only runs past a crate does not stoop to it.</summary>
    private const float WorkingSpeed = 0.35f;

    /// <summary>Units a second along z from which the survivor turns to face that way.</summary>
    private const float CrossingSpeed = 1.5f;

    /// <summary>
    /// Takes the base running speed in the model's units a second; the walk is built for 0.4 of it
    /// and the sprint for 1.5.
    /// </summary>
    public static AnimatorGraph Survivor(float speed)
    {
        // A cycle lasts 0.5 / (speed * contact) seconds. For the sprint that is 0.5 / (1.5 *
        // 0.19), about 1.75, divided by the base speed.
        var about = new Locomotion(
            SurvivorClips.Idles,
            (0.2f, SurvivorClips.Walk.At("Walk", speed * 0.4f)),
            (0.9f, SurvivorClips.Run.At("Run", speed)),
            (1.5f, (SurvivorClips.Run with { Contact = 0.19f }).At("Sprint", speed * 1.5f)));
        var backing = new AnimatorState(Motion.Blend(
            AnimationController.Speed,
            (0.2f, SurvivorClips.Walk.Backwards("Step back", speed * 0.4f)),
            (0.9f, SurvivorClips.Run.Backwards("Retreat", speed))));
        // Headings run from 0, away from the camera, to 180, toward it, so 165 and 20 are each a
        // little off the straight line.
        var comingOut = new AnimatorState(SurvivorClips.Run.Heading(165).At("Come out", speed));
        var goingIn = new AnimatorState(SurvivorClips.Run.Heading(20).At("Go in", speed));
        var dead = new AnimatorState(SurvivorClips.Death);
        var rummaging = new AnimatorState(SurvivorClips.Rummage);
        var swinging = new AnimatorState(SurvivorClips.Swing) { SpeedParameter = AnimationController.CrowbarSpeed };
        // Facing along z starts at a speed of 1.5 and ends only once it drops to 0.75. The gap
        // keeps a speed that wavers around one limit from flipping the body back and forth.
        var body = new AnimatorLayer(
            about.Idle,
            [
                new(null, dead, 0.08f, On(AnimationController.Dead)),
                new(dead, about.Idle, 0.3f, Off(AnimationController.Dead)),
                .. Work(about, rummaging, AnimationController.Looting),
                .. Work(about, swinging, AnimationController.Mining),
                .. FromEach(about.Afoot, backing, 0.12f, On(AnimationController.Backing)),
                new(backing, about.Idle, 0.12f, Off(AnimationController.Backing)),
                .. FromEach(about.Afoot, comingOut, 0.12f, AtMost(AnimationController.Inward, -CrossingSpeed)),
                new(comingOut, about.Idle, 0.15f, Above(AnimationController.Inward, -CrossingSpeed / 2)),
                .. FromEach(about.Afoot, goingIn, 0.12f, Above(AnimationController.Inward, CrossingSpeed)),
                new(goingIn, about.Idle, 0.15f, AtMost(AnimationController.Inward, CrossingSpeed / 2)),
                .. about.Transitions,
            ]);

        var (steady, recoil) = (new AnimatorState(SurvivorClips.Steady), new AnimatorState(SurvivorClips.Recoil));
        // Recoil is also a source of its own transition, so a shot fired during the kick starts it
        // over. A separate layer lets this happen whatever the legs are doing.
        var upperBody = new AnimatorLayer(
            steady, [.. FromEach([steady, recoil], recoil, 0.03f, On(WeaponAnimationController.Shoot))]);
        return new AnimatorGraph(nameof(Survivor), body, upperBody);
    }

    /// <summary>
    /// The gait shapes the idles, the advance and the attacks alike, so changing it alters all
    /// three.
    /// </summary>
    public static AnimatorGraph Raider(string name, Gait gait, float speed, float attackSeconds)
    {
        var about = new Locomotion(RaiderClips.Idles(gait), (0.5f, gait.At("Advance", speed)));
        var (hanging, vaulting) = (new AnimatorState(RaiderClips.Hang), new AnimatorState(RaiderClips.Vault));
        var ducking = new AnimatorState(RaiderClips.Duck);
        var clambering = new AnimatorState(RaiderClips.Clamber);
        var attacks = RaiderClips.Attacks(gait, attackSeconds);
        // The count comes from the same array as the variants, so adding or removing an attack
        // keeps the two in step.
        var attacking = new AnimatorState(Motion.Variants(AttackStateBehaviour.AttackVariant, attacks))
        {
            Behaviour = new AttackStateBehaviour { animationCount = attacks.Length },
        };
        // A grab leads from clambering to hanging or ducking, then to vaulting once Grab goes off,
        // and back to Idle when the vault ends. The climb-over states are not sources of the first
        // transition, so a Grab that stays on does not restart the clamber. An attack can be
        // broken off by a grab, but otherwise plays to its end.
        return new AnimatorGraph(name, new AnimatorLayer(
            about.Idle,
            [
                .. FromEach([.. about.States, attacking], clambering, 0, On(HangAttributeHandler.Grab)),
                // One that comes up right behind the survivor stays down, rather than rise over his head first.
                new(clambering, ducking, 0.2f, On(EnemyController.Ducking)),
                new(clambering, hanging, 0.05f) { WaitsForEnd = true },
                new(hanging, vaulting, 0.15f, Off(HangAttributeHandler.Grab)),
                new(hanging, ducking, 0.2f, On(EnemyController.Ducking)),
                new(ducking, vaulting, 0.15f, Off(HangAttributeHandler.Grab)),
                new(ducking, hanging, 0.2f, Off(EnemyController.Ducking)),
                new(vaulting, about.Idle, 0.2f) { WaitsForEnd = true },
                .. FromEach(about.States, attacking, 0.12f, On(AnimationController.Attack)),
                new(attacking, about.Idle, 0.1f) { WaitsForEnd = true },
                .. about.Transitions,
            ]));
    }

    /// <summary>
    /// Scared switches between cowering and relief. Leaving has no source state and no way back,
    /// and Hurried cuts its 0.9 seconds short with the 0.08 second vanish. Both of those clips
    /// raise the Gone event at their end, so either path reports it.
    /// </summary>
    public static AnimatorGraph Passenger()
    {
        var (cowering, relieved) = (new AnimatorState(PassengerClips.Cower), new AnimatorState(PassengerClips.Relief));
        var (leaving, vanishing) = (new AnimatorState(PassengerClips.Disappear), new AnimatorState(PassengerClips.Vanish));
        return new AnimatorGraph(nameof(Passenger), new AnimatorLayer(
            cowering,
            new(null, leaving, 0.1f, On(NpcBehaviour.DisappearingID)),
            new(leaving, vanishing, 0.05f, On(NpcBehaviour.Hurried)),
            new(cowering, relieved, 0.3f, Off(NpcBehaviour.Scared)),
            new(relieved, cowering, 0.2f, On(NpcBehaviour.Scared))));
    }

    /// <summary>
    /// Work starts only with the flag on and the speed at or below the limit, and stops when either
    /// fails. As a squared share, 0.35 is about 0.59 of the base speed before any upgrade. The
    /// entry and exit tests on speed never hold together, so the state cannot flicker at the limit.
    /// </summary>
    private static IEnumerable<Transition> Work(Locomotion about, AnimatorState work, AnimatorParameter flag) =>
    [
        .. FromEach(about.Afoot, work, 0.15f, On(flag), AtMost(AnimationController.Speed, WorkingSpeed)),
        new(work, about.Idle, 0.15f, Off(flag)),
        new(work, about.Idle, 0.1f, Above(AnimationController.Speed, WorkingSpeed)),
    ];
}
