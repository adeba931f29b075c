namespace Lawnguard;

// The ultimate kinds' own clips: changes of phase, skills, take-offs and mounts. Each is entered only by
// triggers those kinds set.
public static partial class ArtControllers
{
    static void AddUltimateStates(AnimatorControllerBuilder b, float hip)
    {
        // A change of tool or form; its end runs the kind's default action.
        b.State("ultiChange", Throw("ultiChange", hip, "AnimChange", 2f), speedParameter: "Speed").Script(new EndAction());
        foreach (var t in new[] { "to2", "to3", "dragon" })
        {
            b.AnyState("ultiChange").If(t);
        }
        b.Transition("ultiChange", "walk").ExitTime(1);
        b.State("ultiSkill", Throw("ultiSkill", hip, "AnimHammer", 0.8f), speedParameter: "Speed");
        b.Transition("walk", "ultiSkill").If("skill");
        b.Transition("ultiSkill", "walk").ExitTime(1);
        // The take-off of a walking airship: its end sets it flying.
        b.State("ultiFly", Throw("ultiFly", hip, "AnimFly", 1.2f), speedParameter: "Speed").Script(new Spider_raising());
        b.State("ultiFlying", Walk("ultiFlying", 1.6f, hip, false, 1f), speedParameter: "Speed");
        b.AnyState("ultiFly").If("fly");
        b.Transition("ultiFly", "ultiFlying").ExitTime(1);
        b.State("ultiAirShoot", Throw("ultiAirShoot", hip, "AnimShoot", 0.8f), speedParameter: "Speed");
        b.Transition("ultiFlying", "ultiAirShoot").If("shoot");
        b.Transition("ultiAirShoot", "ultiFlying").ExitTime(1);
        // The horse's mount (its end allows firing), its crash and its flag, played by name: other kinds share those
        // triggers.
        b.State("tohorse", Stand(hip), speedParameter: "Speed").Script(new EndAction());
        b.Transition("tohorse", "run").ExitTime(1);
        b.State("horseCrash", Throw("horseCrash", hip, "AnimCrashHorse", 0.6f), speedParameter: "Speed").Script(new DefaultStatus());
        b.Transition("horseCrash", "walk").ExitTime(1);
        b.State("horseFlag", Throw("horseFlag", hip, "AnimFlagUp"), speedParameter: "Speed");
        b.Transition("horseFlag", "walk").ExitTime(1);
        b.State("ultiDie", Die(hip).Event(0.3f, "AnimDestoryHorse").Event(0.6f, "AnimRevive"));
        // A snow boss holding the right of the lawn.
        b.Bool("stand");
        b.State("ultiStand", Stand(hip), speedParameter: "Speed");
        b.Transition("walk", "ultiStand").If("stand");
        b.Transition("ultiStand", "walk").IfNot("stand");
        // The snow boss's call of the blizzard.
        b.State("ultiHugeWave", Throw("ultiHugeWave", hip, "AnimShoot3", 1.2f), speedParameter: "Speed");
        b.AnyState("ultiHugeWave").If("shoot3");
        b.Transition("ultiHugeWave", "walk").ExitTime(1);
    }
}
