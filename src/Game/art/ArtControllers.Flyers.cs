namespace Lawnguard;

// The states of the flyers, vehicles, bungees and throwers: the balloon's fall, the catapult's shooting loop, the
// bungee's steal and its hanging set-down.
public static partial class ArtControllers
{
    static void AddFlyerAndVehicleStates(AnimatorControllerBuilder b, float hip)
    {
        b.Bool("shooting");
        // A popped balloon: the zombie drops into a crouch and walks on.
        b.Transition("walk", "landing").If("fall");
        b.State("catapult", Catapult(hip), speedParameter: "Speed");
        b.Transition("walk", "catapult").If("shooting");
        b.Transition("catapult", "walk").IfNot("shooting");
        b.Transition("catapult", "walk2").If("walk2");
        b.Transition("walk", "walk2").If("walk2");
        b.State("setzombie", Hang("setzombie", hip), speedParameter: "Speed");
        b.State("steal", Steal(hip), speedParameter: "Speed");
        b.Transition("idle", "steal").If("steal");
        b.Transition("walk", "steal").If("steal");
        b.Transition("steal", "idle").ExitTime(1);
        b.Bool("moving");
        b.State("quickMove", Dash(hip), speedParameter: "Speed");
        b.Transition("walk", "quickMove").If("quickMove");
        b.Transition("attack", "quickMove").If("quickMove");
        b.Transition("quickMove", "walk").ExitTime(1);
        b.State("snorkleSwim", Swim(1.6f, hip), speedParameter: "Speed").Script(new Snorkle_in());
        b.State("snorkleEat", Eat("snorkleEat", hip, "PlayEatSound"), speedParameter: "Speed").Script(new Snorkle_out());
        b.Transition("snorkleSwim", "snorkleEat").If("isAttacking");
        b.Transition("snorkleEat", "snorkleSwim").IfNot("isAttacking");
        b.State("ride", Ride(hip), speedParameter: "Speed");
        b.State("dolphinjump", DolphinJump(hip), speedParameter: "Speed");
        b.Transition("ride", "dolphinjump").If("jump");
        b.Transition("dolphinjump", "swim").ExitTime(1);
        b.State("boatPop", BoatPop(hip), speedParameter: "Speed");
        b.State("skating", Skate(hip), speedParameter: "Speed");
        b.Transition("skating", "walk").If("walk");
    }

    /// <summary>A dash of a cell and a half, crouched; a hopper leaves the ground at the start of it.</summary>
    static AnimationClip Dash(float hip) => new AnimationClip("quickMove", 0.6f).Normalized()
        .RootMotion((0, new Vector2(-0.2f, 0)), (0.1f, new Vector2(-2.6f, 0)), (0.9f, new Vector2(-2.6f, 0)), (1, new Vector2(-0.2f, 0)))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.5f, new Vector2(0, hip - 0.1f)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 0), (0.2f, 18), (0.9f, 18), (1, 0))
        .Event(0.05f, "StartQuickMove")
        .Event(0.1f, "EnterMoving")
        .Event(0.95f, "QuickMoveOver");

    /// <summary>A rider's race through the water, three times a walk.</summary>
    static AnimationClip Ride(float hip) => new AnimationClip("ride", 0.8f, loop: true).Normalized()
        .RootMotion(new Vector2(-WalkSpeed * 3f, 0))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.5f, new Vector2(0, hip + 0.05f)), (1, new Vector2(0, hip)));

    /// <summary>The dolphin's leap over a plant: about a cell and a half forward, a splash where it comes down.</summary>
    static AnimationClip DolphinJump(float hip) => new AnimationClip("dolphinjump", 1.2f).Normalized()
        .RootMotion((0, new Vector2(-0.6f, 0)), (0.2f, new Vector2(-1.8f, 0)), (0.85f, new Vector2(-1.8f, 0)), (1, new Vector2(0, 0)))
        .Position("Rig", (0, Vector2.Zero), (0.5f, new Vector2(0, 1.1f)), (0.9f, Vector2.Zero), (1, Vector2.Zero))
        .Event(0.5f, "JumpFail")
        .Event(0.9f, "CreateWaterSplash")
        .Event(1f, "JumpOver");

    /// <summary>The imp springs out of its boat halfway; the boat is gone at the end.</summary>
    static AnimationClip BoatPop(float hip) => new AnimationClip("boatPop", 0.8f).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.4f, new Vector2(0, hip + 0.4f)), (1, new Vector2(0, hip)))
        .Event(0.5f, "AnimPop")
        .Event(1f, "AnimPopOver");

    /// <summary>A penguin's belly slide, faster than a walk, slamming down at the end of each push.</summary>
    static AnimationClip Skate(float hip) => new AnimationClip("skating", 1f, loop: true).Normalized()
        .RootMotion(new Vector2(-WalkSpeed * 3f, 0))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.5f, new Vector2(0, hip - 0.08f)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 12), (1, 12))
        .Event(0.9f, "AnimCrash");

    /// <summary>The arm swings the basket over: one load leaves at the top of the swing, the next is loaded at the end.</summary>
    static AnimationClip Catapult(float hip) => new AnimationClip("catapult", 1.6f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -30), (0.45f, -170), (0.55f, -60), (1, -30))
        .Rotation("Rig/Body", (0, 0), (0.45f, -6), (0.6f, 4), (1, 0))
        .Event(0.5f, "AnimShoot")
        .Event(0.95f, "AnimRelodeOver");

    /// <summary>A bungee hanging on its cord, swaying a little.</summary>
    static AnimationClip Hang(string name, float hip) => new AnimationClip(name, 1.2f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig", (0, -4), (0.5f, 4), (1, -4));

    /// <summary>The bungee grabs down into the cell and takes what it holds at two thirds of the clip.</summary>
    static AnimationClip Steal(float hip) => new AnimationClip("steal", 0.9f).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.6f, new Vector2(0, hip - 0.25f)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -40), (0.6f, -150), (1, -40))
        .Event(0.66f, "AnimCatch");
}
