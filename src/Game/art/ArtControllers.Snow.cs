namespace Lawnguard;

// The shield bearer's rebound, the snow monster's arrival leap, the drowned footballer's throw, the armed rider's
// flag, the legion soldier's charge and the gold giant's rise and growth: states only those kinds enter, by
// triggers of their own.
public static partial class ArtControllers
{
    static void AddSnowAndGiantStates(AnimatorControllerBuilder b, float hip)
    {
        b.Float("Speed2", 1);
        // The shield is raised as a shot is seen 5.5 ahead and struck forward as a pea (6 a second) reaches the
        // strike box 1 ahead: three quarters of a second in.
        b.State("rebound", new AnimationClip("rebound", 1f).Normalized()
            .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
            .Rotation("Rig/Body", (0, 0), (0.6f, 6), (0.75f, -12), (1, 0))
            .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -40), (0.6f, -20), (0.75f, -95), (1, -40))
            .Event(0.75f, "AnimRebound"), speedParameter: "Speed2");
        b.Transition("walk", "rebound").If("rebound");
        b.Transition("attack", "rebound").If("rebound");
        b.Transition("rebound", "walk").ExitTime(1);
        // The super snow monster drops in from above; the end of the leap gives back its ground point.
        b.State("snowJump", Landing(hip), speedParameter: "Speed").Script(new DefaultStatus());
        b.AnyState("snowJump").If("snowJump");
        b.Transition("snowJump", "walk").ExitTime(1);
        // The gold giant rears up and calls its guard, then swells between two events.
        b.State("goldRise", Surface("goldRise", hip).Event(0.6f, "AnimRise"), speedParameter: "Speed");
        b.AnyState("goldRise").If("goldRise");
        b.Transition("goldRise", "walk").ExitTime(1);
        // The drowned footballer's throw, which throws again while the trident boss stands.
        b.State("drownThrow", Throw("drownThrow", hip, "AnimThrow"), speedParameter: "Speed").Script(new FootballDrownShoot());
        b.Transition("walk", "drownThrow").If("drownThrow");
        b.Transition("swim", "drownThrow").If("drownThrow");
        b.Transition("drownThrow", "walk").ExitTime(1);
        // The armed rider raises its flag to call its riders.
        b.State("flagUp", Throw("flagUp", hip, "AnimFlagUp"), speedParameter: "Speed");
        foreach (var from in new[] { "walk", "attack", "shoot" })
        {
            b.Transition(from, "flagUp").If("flagup");
        }
        b.Transition("flagUp", "walk").ExitTime(1);
        // The legion soldier's charge after it rises: a cell-and-a-half dash, the stretch's plants hit as it ends and
        // blown up one by one after.
        b.State("legionRise", Surface("legionRise", hip), speedParameter: "Speed");
        b.Transition("legionRise", "legionDash").ExitTime(1);
        b.State("legionDash", new AnimationClip("legionDash", 0.8f).Normalized()
            .RootMotion((0, new Vector2(-0.2f, 0)), (0.1f, new Vector2(-2.6f, 0)), (0.85f, new Vector2(-2.6f, 0)), (1, new Vector2(-0.2f, 0)))
            .Position("Rig/Body", (0, new Vector2(0, hip)), (0.5f, new Vector2(0, hip - 0.1f)), (1, new Vector2(0, hip)))
            .Rotation("Rig/Body", (0, 0), (0.2f, 18), (0.85f, 18), (1, 0))
            .Event(0.05f, "AnimQuickMove")
            .Event(0.9f, "AnimQuickMoveOver")
            .Event(0.95f, "AnimExplode"), speedParameter: "Speed");
        b.Transition("legionDash", "walk").ExitTime(1);
        b.State("goldSkill", new AnimationClip("goldSkill", 2f).Normalized().Event(0.1f, "StartBigger").Event(0.9f, "EndABigger"), speedParameter: "Speed");
        b.AnyState("goldSkill").If("goldSkill");
        b.Transition("goldSkill", "walk").ExitTime(1);
    }
}
