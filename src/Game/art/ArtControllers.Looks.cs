namespace Lawnguard;

// The zombies' short looks that answer a trigger of their kind: a vehicle's or a bursting zombie's shake, the flinch
// as a door, a ladder or a shield is lost, the airship's take-off, the eternal hop between plants, the snow
// thrower's stance, the second shot of the gun papers and the snow boss, and the cherry-loaded catapult. Each
// ends where the zombie walks again, so a kind that never sets the trigger never enters it.
public static partial class ArtControllers
{
    /// <summary>Seconds of a zombie's shake.</summary>
    public const float ShakeSeconds = 0.5f;

    static void AddZombieLookStates(AnimatorControllerBuilder b, float hip)
    {
        b.Trigger("stop").Bool("standing");
        b.State("shake", Shake(hip), speedParameter: "Speed");
        foreach (var s in new[] { "walk", "walk2", "attack", "idle", "catapult" })
        {
            b.Transition(s, "shake").If("shake");
        }
        b.Transition("shake", "walk").ExitTime(1);

        // A lost door, ladder or shield: the zombie starts back and walks on without it; a zombie whose door is
        // gone bites with both hands.
        b.State("loseArmour", Flinch("loseArmour", hip), speedParameter: "Speed");
        foreach (var s in new[] { "walk", "walk2", "attack", "attack2", "ladder" })
        {
            foreach (var t in new[] { "loseDoor", "loseLadder", "loseShield" })
            {
                b.Transition(s, "loseArmour").If(t);
            }
        }
        b.Transition("loseArmour", "walk").ExitTime(1);
        b.Transition("attack", "attack2").If("isLoseDoor");
        // The ladder is set ("ladderOver") or its target went ("back"): the zombie climbs down to walk at once.
        b.Transition("ladder", "walk").If("ladderOver");
        b.Transition("ladder", "walk").If("back");
        // A speared newspaper reader stops short, then walks on.
        b.State("stop", Flinch("stop", hip), speedParameter: "Speed");
        b.Transition("walk", "stop").If("stop");
        b.Transition("walk2", "stop").If("stop");
        b.Transition("attack", "stop").If("stop");
        b.Transition("stop", "walk").ExitTime(1);

        // An airship's engines start: it flies on at its walking pace while its hull rocks.
        b.State("start", Walk("start", 1f, hip, false, 1f)
            .Rotation("Rig", (0, 0), (0.25f, -4), (0.5f, 3), (0.75f, -2), (1, 0)), speedParameter: "Speed");
        b.Transition("walk", "start").If("Start");
        b.Transition("idle", "start").If("Start");
        b.Transition("start", "walk").ExitTime(1);

        // An eternal zombie's hops over the plants: its code carries it, so the clip does not move it.
        b.State("moving", Hover(hip), speedParameter: "Speed");
        foreach (var s in new[] { "walk", "walk2", "quickMove", "attack" })
        {
            b.Transition(s, "moving").If("moving");
        }
        b.Transition("moving", "walk").IfNot("moving");

        // A snow thrower plants its feet while it has a target, and throws from there.
        b.State("standing", Stand(hip), speedParameter: "Speed");
        b.Transition("walk", "standing").If("standing");
        b.Transition("standing", "walk").IfNot("standing");
        b.Transition("standing", "shoot").If("shoot");

        // The second shot: the gun paper brings its big gun forward and fires it; the snow boss's snowballs fall
        // after its sweep.
        var second = Throw("shoot2", hip, "AnimShootGun", 1.2f).Event(0.1f, "TakeGun").Event(0.75f, "AnimGetSword");
        b.State("shoot2", second, speedParameter: "Speed");
        foreach (var s in new[] { "walk", "walk2", "ultiStand" })
        {
            b.Transition(s, "shoot2").If("shoot2");
        }
        b.Transition("shoot2", "walk").ExitTime(1);
        // A catapult whose basket turned to cherries throws them the same way.
        b.State("catapult2", Catapult(hip), speedParameter: "Speed");
        b.Transition("catapult", "catapult2").If("shoot2");
        b.Transition("catapult2", "walk").IfNot("shooting");
    }

    /// <summary>A quick shake of the whole figure about its place, stronger at the start.</summary>
    static AnimationClip Shake(float hip) => new AnimationClip("shake", ShakeSeconds).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.1f, new Vector2(0.05f, hip)), (0.2f, new Vector2(-0.05f, hip)), (0.3f, new Vector2(0.04f, hip)),
            (0.45f, new Vector2(-0.04f, hip)), (0.6f, new Vector2(0.02f, hip)), (0.8f, new Vector2(-0.02f, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 0), (0.15f, 4), (0.3f, -4), (0.5f, 3), (0.7f, -2), (1, 0));

    /// <summary>A start backwards and the arms up, then upright again.</summary>
    static AnimationClip Flinch(string name, float hip) => new AnimationClip(name, 0.6f).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 0), (0.25f, -14), (0.6f, -6), (1, 0))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -40), (0.25f, -120), (1, -40))
        .Rotation("Rig/Body/Zombie_innerarm", (0, -30), (0.25f, -110), (1, -30));

    /// <summary>Held in the air, legs tucked, bobbing a little.</summary>
    static AnimationClip Hover(float hip) => new AnimationClip("moving", 0.6f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip + 0.1f)), (0.5f, new Vector2(0, hip + 0.16f)), (1, new Vector2(0, hip + 0.1f)))
        .Rotation("Rig/Body", (0, 10), (0.5f, 14), (1, 10));
}
