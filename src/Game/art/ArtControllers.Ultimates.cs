namespace Lawnguard;

// The ultimate kinds' and the giant bosses' own clips: changes of phase, skills, take-offs, mounts and the
// boss's summons and stamps. Each is entered only by triggers those kinds set.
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
        // The giant boss's clips, played by name.
        b.State("bossEnter", Stand(hip), speedParameter: "Speed").Script(new EndAction());
        foreach (var s in new[] { "spawn1", "spawn2", "spawn3", "spawn4", "spawn5" })
        {
            b.State("boss_" + s, Throw("boss_" + s, hip, "AnimSummon", 1.5f), speedParameter: "Speed").Script(new EndAction());
        }
        foreach (var s in new[] { "stomp1", "stomp2", "stomp3", "stomp4" })
        {
            b.State("boss_" + s, Smash(hip).Event(0.65f, "AnimStomp"), speedParameter: "Speed").Script(new EndAction());
        }
        b.State("boss_headDown", Throw("boss_headDown", hip, "AnimHeadDown", 1.2f), speedParameter: "Speed");
        b.State("boss_headUp", Throw("boss_headUp", hip, "AnimHeadUp", 1.2f), speedParameter: "Speed").Script(new EndAction());
        b.State("boss_ball", Throw("boss_ball", hip, "AnimBall", 1.5f), speedParameter: "Speed").Script(new EndAction());
        b.State("boss_rv", Throw("boss_rv", hip, "AnimRv", 1.5f), speedParameter: "Speed").Script(new EndAction());
        b.State("boss_bungi", Throw("boss_bungi", hip, "AnimBungi", 1.5f), speedParameter: "Speed").Script(new EndAction());
        b.State("boss_die", Die(hip).Event(0.9f, "AnimBossDie"));
        b.State("boss_idle", Stand(hip), speedParameter: "Speed");
    }
}
