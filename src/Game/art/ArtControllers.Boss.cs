/*
 * Builds, on first use, the animator controllers for the giant boss and its driver and keeps each
 * in a static field for later requests. The boss's graph turns around boss_idle: spawn and stomp
 * states go out from it and return by themselves, while head_enter starts a longer loop of head
 * down, attacks, head up and a short skill state that leads back to idle. Clips move the parts
 * under Rig by path, and their events name ZombieBoss methods, so the moment a summon, stomp or
 * ball happens is set here by the clip's keys. GoDie cuts in from any state.
 */
using System.Globalization;

namespace Lawnguard;

// The giant boss's own controller: its cycle of phases is carried by its states (the phase scripts sit on the idle,
// head-down, attack, head-up and van states), and its driver's little controller.
public static partial class ArtControllers
{
    static AnimatorController? s_giantBoss, s_bossDriver;

    /// <summary>
    /// Clips find the head by this path, and the jaw by adding to it, so both follow a change of
    /// the root name in ZombieBoss.
    /// </summary>
    const string HeadPath = "Rig/" + ZombieBoss.HeadRootName;

    public static AnimatorController GiantBoss => s_giantBoss ??= BuildGiantBoss();

    /// <summary>The driver in the boss's cockpit: it sits, jolts on "drive" and slumps on "Die".</summary>
    public static AnimatorController BossDriver => s_bossDriver ??= AnimatorController.Create("BossDriver")
        .Trigger("drive").Trigger("Die")
        .State("idle", new AnimationClip("driver_idle", 1.5f, loop: true).Normalized()
            .Rotation("Figure", (0, -3), (0.5f, 3), (1, -3)))
        .State("drive", new AnimationClip("driver_drive", 0.6f).Normalized()
            .Position("Figure", (0, Vector2.Zero), (0.25f, new Vector2(-0.04f, 0.03f)), (0.5f, new Vector2(0.03f, -0.02f)), (1, Vector2.Zero))
            .Rotation("Figure", (0, 0), (0.25f, -12), (0.5f, 8), (1, 0)))
        .State("die", new AnimationClip("driver_die", 0.8f).Normalized()
            .Rotation("Figure", (0, 0), (1, 70))
            .Position("Figure", (0, Vector2.Zero), (1, new Vector2(0.05f, -0.08f))))
        .Transition("idle", "drive").If("drive")
        .Transition("drive", "idle").ExitTime(1)
        .AnyState("die").If("Die")
        .Build();

    /// <summary>
    /// Invariant digits keep names such as "spawn3" identical under every system culture; a trigger
    /// is matched by its exact text.
    /// </summary>
    static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Key and event times are fractions of the length: an event at 0.55 in a 1.5 second clip fires
    /// at 0.825 seconds.
    /// </summary>
    static AnimationClip BossClip(string name, float length, bool loop = false) => new AnimationClip(name, length, loop).Normalized();

    static AnimatorController BuildGiantBoss()
    {
        var b = AnimatorController.Create("GiantBoss").Float("Speed", 1);
        // The conditions head_enter, head_leave and GoDie used below are not declared by name in
        // this method, so they depend on this shared list.
        foreach (var t in ZombieTriggers)
        {
            b.Trigger(t);
        }
        // The counts here have to match the state loops below: five spawns and attacks, four
        // stomps.
        for (int i = 1; i <= 5; i++)
        {
            b.Trigger("spawn" + N(i)).Trigger("attack" + N(i));
        }
        for (int i = 1; i <= 4; i++)
        {
            b.Trigger("stomp" + N(i));
        }
        b.Trigger("rv").Trigger("bungi");
        // Each clip starts and ends the head on the pose its neighbours use, up or down, so that
        // it does not jump when the state changes.
        Vector2 up = GiantBossArt.HeadUp, down = GiantBossArt.HeadDown;

        // It rises into place, stamping once.
        b.State("boss_enter", BossClip("boss_enter", 2f)
            .Position(HeadPath, (0, up + new Vector2(0, 0.5f)), (0.6f, up), (1, up))
            .Event(0.6f, nameof(ZombieBoss.AnimFootSound)).Event(0.3f, nameof(ZombieBoss.MachineSound2)), speedParameter: "Speed");
        b.State("boss_idle", BossClip("boss_idle", 2f, loop: true)
            .Position(HeadPath, (0, up), (0.5f, up + new Vector2(0, 0.02f)), (1, up))
            .Rotation("Rig/hand", (0, -3), (0.5f, 3), (1, -3)), speedParameter: "Speed").Script(new Boss_idle());
        b.Transition("boss_enter", "boss_idle").ExitTime(1);
        for (int i = 1; i <= 5; i++)
        {
            // The hand reaches down and sets the summoned zombie on the lawn.
            string name = "boss_spawn" + N(i);
            // The hand's angle depends on the number: -29 degrees for 1, -5 for 5. It holds from
            // 0.45 to 0.7, and the summon at 0.55 falls inside that hold.
            b.State(name, BossClip(name, 1.5f)
                .Position(HeadPath, (0, up), (1, up))
                .Rotation("Rig/hand", (0, 0), (0.45f, -35 + 6 * i), (0.7f, -35 + 6 * i), (1, 0))
                .Event(0.1f, nameof(ZombieBoss.MachineSound2)).Event(0.55f, nameof(ZombieBoss.AnimSpawn)), speedParameter: "Speed");
            b.Transition("boss_idle", name).If("spawn" + N(i));
            b.Transition(name, "boss_idle").ExitTime(1);
        }
        for (int i = 1; i <= 4; i++)
        {
            // The inner foot lifts and comes down the higher up the lawn the row is.
            string name = "boss_stomp" + N(i);
            var rest = GiantBossArt.InnerFoot;
            // The foot lands at 0.65 of the clip, the same moment AnimCrash fires, so moving one
            // means moving the other. Its landing height is 0.08 above rest for stomp 1 and 0.02
            // for stomp 4.
            b.State(name, BossClip(name, 1.6f)
                .Position(HeadPath, (0, up), (1, up))
                .Position("Rig/foot_inner", (0, rest), (0.45f, rest + new Vector2(-0.12f, 0.35f)), (0.65f, rest + new Vector2(-0.2f, 0.02f * (5 - i))),
                    (1, rest))
                .Event(0.65f, nameof(ZombieBoss.AnimCrash)), speedParameter: "Speed");
            b.Transition("boss_idle", name).If("stomp" + N(i));
            b.Transition(name, "boss_idle").ExitTime(1);
        }
        // The head comes down to the lawn; once down it can be hit.
        b.State("boss_headEnter", BossClip("boss_headEnter", 1.2f)
            .Position(HeadPath, (0, up), (0.8f, down), (1, down))
            .Event(0.05f, nameof(ZombieBoss.MachineSound2)), speedParameter: "Speed").Script(new Boss_headEnter());
        b.Transition("boss_idle", "boss_headEnter").If("head_enter");
        // Attacks start only from this loop and come back to it, so several can follow one another
        // before head_leave raises the head.
        b.State("boss_headIdle", BossClip("boss_headIdle", 1.6f, loop: true)
            .Position(HeadPath, (0, down), (0.5f, down + new Vector2(0, 0.02f)), (1, down)), speedParameter: "Speed");
        b.Transition("boss_headEnter", "boss_headIdle").ExitTime(1);
        for (int i = 1; i <= 5; i++)
        {
            // The jaw drops and the ball rolls out.
            string name = "boss_attack" + N(i);
            // The jaw is open from 0.45 to 0.8, and the ball is put down at 0.55, while it is
            // still open.
            b.State(name, BossClip(name, 1.5f)
                .Position(HeadPath, (0, down), (0.4f, down + new Vector2(0.06f, 0.03f)), (0.55f, down + new Vector2(-0.04f, 0)), (1, down))
                .Position(HeadPath + "/jaw", (0, new Vector2(-0.05f, 0.04f)), (0.45f, new Vector2(-0.05f, -0.06f)), (0.8f, new Vector2(-0.05f, -0.06f)),
                    (1, new Vector2(-0.05f, 0.04f)))
                .Event(0.55f, nameof(ZombieBoss.AnimPutBall)), speedParameter: "Speed").Script(new Boss_headAttackOver());
            b.Transition("boss_headIdle", name).If("attack" + N(i));
            b.Transition(name, "boss_headIdle").ExitTime(1);
        }
        b.State("boss_headLeave", BossClip("boss_headLeave", 1.2f)
            .Position(HeadPath, (0, down), (0.8f, up), (1, up))
            .Event(0.05f, nameof(ZombieBoss.MachineSound2)), speedParameter: "Speed").Script(new Boss_headLeave());
        b.Transition("boss_headIdle", "boss_headLeave").If("head_leave");
        // Once the head is up the skill it chose starts from here.
        b.State("boss_skill", BossClip("boss_skill", 0.2f).Position(HeadPath, (0, up), (1, up)), speedParameter: "Speed");
        b.Transition("boss_headLeave", "boss_skill").ExitTime(1);
        // The van falls from 2.2 above its place and touches down at 0.45, when AnimRv fires; the
        // small rise at 0.55 is its bounce.
        b.State("boss_rv", BossClip("boss_rv", 1.5f)
            .Position(HeadPath, (0, up), (1, up))
            .Rotation("Rig/hand", (0, 0), (0.3f, -60), (0.6f, -10), (1, 0))
            .Position("Rig/RV/Van", (0, new Vector2(0, 2.2f)), (0.45f, Vector2.Zero), (0.55f, new Vector2(0, 0.04f)), (1, Vector2.Zero))
            .Event(0.45f, nameof(ZombieBoss.AnimRv)), speedParameter: "Speed").Script(new Boss_rv());
        b.State("boss_bungi", BossClip("boss_bungi", 1.5f)
            .Position(HeadPath, (0, up), (1, up))
            .Rotation("Rig/hand", (0, 0), (0.4f, -150), (0.6f, -140), (1, 0))
            .Event(0.1f, nameof(ZombieBoss.MachineSound2)).Event(0.55f, nameof(ZombieBoss.AnimBungi)), speedParameter: "Speed");
        b.Transition("boss_skill", "boss_rv").If("rv");
        b.Transition("boss_skill", "boss_bungi").If("bungi");
        // With neither rv nor bungi set, the 0.2 second skill state runs out and the boss simply
        // returns to idle.
        b.Transition("boss_skill", "boss_idle").ExitTime(1);
        b.Transition("boss_rv", "boss_idle").ExitTime(1);
        b.Transition("boss_bungi", "boss_idle").ExitTime(1);
        // It sags, blasts run over it and the driver slumps; the level may end when the fall is over.
        var die = BossClip("boss_die", ZombieBoss.DeathTime)
            .Position(HeadPath, (0, up), (0.3f, up + new Vector2(0.05f, -0.15f)), (1, up + new Vector2(0.12f, -0.45f)))
            .Rotation("Rig/Body", (0, 0), (1, -6))
            .Rotation("Rig/hand", (0, 0), (1, 25))
            .Event(0.25f / ZombieBoss.DeathTime, nameof(ZombieBoss.DriverDie))
            .Event(1f, nameof(ZombieBoss.DieAnimOver));
        // Blasts are spaced in seconds and divided by the clip's length, so a longer fall gets
        // more of them at the same pace: a 2 second one would have five, at 0.1, 0.5, 0.9, 1.3 and
        // 1.7.
        for (float t = 0.1f; t < ZombieBoss.DeathTime; t += 0.4f)
        {
            die.Event(t / ZombieBoss.DeathTime, nameof(ZombieBoss.DieExplode));
        }
        // Unlike the other states, this one takes no Speed parameter, so slowing or hastening the
        // boss through it leaves the fall's length alone.
        b.State("boss_die", die);
        // No transition leads out of boss_die, so the boss stays in it once GoDie is taken.
        b.AnyState("boss_die").If("GoDie");
        return b.Build();
    }
}
