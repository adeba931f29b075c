namespace Lawnguard;

// Controllers of single kinds whose clips and parameters differ from their family's: the all-peater's three
// modes, the blover shooters' paced shot, the three-row mine's rise and sink, the sea-shrooms' grabs and
// tentacles, the charged melons' charge and aimed lob, the potato doom's wait under ground. Each still declares every plant trigger, so the plant base may set any of them.
public static partial class ArtControllers
{
    static readonly Dictionary<PlantType, AnimatorController> s_kinds = new();

    /// <summary>
    /// The controller of a kind that declares clips of its own on its class; null for kinds that use their family's.
    /// </summary>
    public static AnimatorController? ForKind(PlantType kind, PlantShape shape)
    {
        if (s_kinds.TryGetValue(kind, out var made))
        {
            return made;
        }
        var clips = KindFacts.Of(kind).Clips;
        Action<AnimatorControllerBuilder, string[]>? build = clips switch
        {
            PlantClips.AllPeater => AllPeaterStates,
            PlantClips.BloverShooter => BloverShooterStates,
            PlantClips.ThreeMine => ThreeMineStates,
            PlantClips.SquashNut => (b, parts) => SquashNutStates(b, parts, kind),
            PlantClips.KelpGrab => KelpGrabStates,
            PlantClips.LandKelpMine => LandKelpMineStates,
            PlantClips.SuperSeaShroom => SuperSeaShroomStates,
            PlantClips.UltimateSeaShroom => UltimateSeaShroomStates,
            PlantClips.PeaFume => PeaFumeStates,
            PlantClips.ScaredFume => ScaredFumeStates,
            PlantClips.DoomFume => DoomFumeStates,
            PlantClips.IFV => IFVStates,
            PlantClips.CattailGirl => CattailGirlStates,
            PlantClips.UltimateCattail => UltimateCattailStates,
            PlantClips.UltimateWinterMelon => UltimateWinterMelonStates,
            PlantClips.Shulk => (b, parts) => ShulkStates(b, parts, false),
            PlantClips.TwinShulk => (b, parts) => ShulkStates(b, parts, true),
            PlantClips.LanternPea => LanternPeaStates,
            PlantClips.DoomScaredy => DoomScaredyStates,
            PlantClips.StarScaredy => StarScaredyStates,
            // Each spray of the ultimate fume is followed by its second, which only the biting-wind buff lets strike.
            PlantClips.UltimateFumeSpray => (b, parts) => SprayStates(b, parts, "AttackZombie", "AttackZombie2", "AttackZombie", "AttackZombie2"),
            PlantClips.UltimatePoisonFumeSpray => (b, parts) => SprayStates(b, parts, "AttackZombie", "Attack2", "Attack3"),
            PlantClips.Summoner => SummonerStates,
            PlantClips.ChargedShooter => ChargedShooterStates,
            PlantClips.FireBreath => FireBreathStates,
            PlantClips.SkyCabbage => SkyCabbageStates,
            PlantClips.ChargedMelon => ChargedMelonStates,
            PlantClips.BuriedDoom => BuriedDoomStates,
            _ => null,
        };
        if (clips == PlantClips.CabbageFume)
        {
            return s_kinds[kind] = CabbageFumeController(shape);
        }
        if (build == null)
        {
            return null;
        }
        var b = AnimatorController.Create("Plant_" + kind).Float("Speed", 1).Float("attackSpeed", 1).Float("shootSpeed", 1).Float("ShootSpeed", 1)
            .Bool("shooting").Bool("NearZombie");
        foreach (var t in PlantTriggers)
        {
            b.Trigger(t);
        }
        foreach (var t in s_kindTriggers)
        {
            b.Trigger(t);
        }
        var parts = PlantPainter.HasStages(shape) ? new[] { "Head", "HeadCracked1", "HeadCracked2" } : new[] { "Body/Neck/Head" };
        b.State("idle", Idle(shape, parts, PlantPainter.HasStages(shape)), speedParameter: "Speed");
        build(b, parts);
        if (clips != PlantClips.SkyCabbage)
        {
            AddSuperGlow(b, parts);
        }
        b.AnyState("explode").If("explode");
        b.State("explode", Explode(parts, "AnimExplode", null), speedParameter: "Speed");
        made = b.Build();
        s_kinds[kind] = made;
        return made;
    }

    /// <summary>Seconds of the sky cabbages' super clip.</summary>
    public const float SkyCabbageSuperSeconds = 1.5f;

    /// <summary>
    /// The sky cabbages: the lob ("shoot") and the call of the sun or moon ("super"), busy between its start and
    /// end events.
    /// </summary>
    static void SkyCabbageStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Cabbage, parts, "AnimShoot", 1), speedParameter: "shootSpeed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        var super = new AnimationClip("super", SkyCabbageSuperSeconds).Normalized()
            .Scale("back", (0, Vector2.One), (0.3f, new Vector2(1.8f, 1.8f)), (0.8f, new Vector2(1.6f, 1.6f)), (1, Vector2.One));
        foreach (var p in parts)
        {
            super.Rotation(p, (0, 0), (0.3f, -10), (0.8f, -10), (1, 0));
        }
        b.State("super", super.Event(0.02f, "SuperStart").Event(0.98f, "SuperEnd"), speedParameter: "Speed");
        b.Transition("idle", "super").If("super");
        b.Transition("shoot", "super").If("super");
        b.Transition("super", "idle").ExitTime(1);
    }

    /// <summary>
    /// The charged melons: "charge" gathers the charge once it starts, the lob throws ("AnimShoot"), and the
    /// player's aimed lob ("shoot2") releases at the point clicked ("AnimShootByMouse").
    /// </summary>
    static void ChargedMelonStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("charge", Produce(parts), speedParameter: "Speed");
        b.Transition("idle", "charge").If("charge");
        b.Transition("charge", "idle").ExitTime(1);
        b.State("shoot", Shoot(PlantShape.Melon, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        b.State("shoot2", Shoot(PlantShape.Melon, parts, nameof(UltimateSpring.AnimShootByMouse), 1), speedParameter: "Speed");
        b.Transition("idle", "shoot2").If("shoot2");
        b.Transition("charge", "shoot2").If("shoot2");
        b.Transition("shoot2", "idle").ExitTime(1);
    }

    /// <summary>
    /// A doom of a potato mine: it waits buried ("unrised"), comes up on "rise" (its code starts the rise and arms
    /// it, so the clip raises nothing) and waits armed, blinking ("flash").
    /// </summary>
    static void BuriedDoomStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("unrised", Buried(parts), speedParameter: "Speed");
        b.State("rise", RiseLook(parts), speedParameter: "Speed");
        b.State("armed", Armed(parts), speedParameter: "Speed");
        b.State("flash", Flash(parts), speedParameter: "Speed");
        b.Transition("idle", "rise").If("rise");
        b.Transition("unrised", "rise").If("rise");
        b.Transition("rise", "armed").ExitTime(1);
        b.Transition("flash", "armed").ExitTime(1);
    }

    /// <summary>"summon" plays a summoning clip whose event makes the zombie, then the idle returns.</summary>
    static void SummonerStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("summon", Attack(parts, "Summon"), speedParameter: "Speed");
        b.Transition("idle", "summon").If("summon");
        b.Transition("summon", "idle").ExitTime(1);
    }

    /// <summary>One shooting clip per charge level, "shoot" to "shoot4", firing one to four shots.</summary>
    static void ChargedShooterStates(AnimatorControllerBuilder b, string[] parts)
    {
        for (int k = 1; k <= 4; k++)
        {
            string name = k == 1 ? "shoot" : "shoot" + k;
            var clip = new AnimationClip(name, 0.4f + 0.2f * k).Normalized();
            foreach (var p in parts)
            {
                clip.Scale(p, (0, Vector2.One), (0.2f, new Vector2(1.08f, 0.94f)), (1, Vector2.One));
            }
            for (int i = 0; i < k; i++)
            {
                clip.Event((i + 1f) / (k + 1f), "AnimShoot");
            }
            b.State(name, clip, speedParameter: "shootSpeed");
            b.Transition("idle", name).If(name);
            b.Transition(name, "idle").ExitTime(1);
        }
    }

    /// <summary>Seconds one fire breath lasts.</summary>
    public const float BreathSeconds = 1.5f;

    /// <summary>"shoot" plays the breath: it starts the fire just after its start and ends it at its end.</summary>
    static void FireBreathStates(AnimatorControllerBuilder b, string[] parts)
    {
        var clip = new AnimationClip("dragon_breath", BreathSeconds).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (0.1f, 12), (0.2f, -6), (0.9f, -6), (1, 0));
        }
        clip.Event(0.02f, "StartShooting").Event(0.98f, "EndShooting");
        b.State("shoot", clip, speedParameter: "shootSpeed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
    }

    // Triggers the kinds above raise that no family does.
    static readonly string[] s_kindTriggers = { "shoot1", "shoot4", "idle1", "idle2", "idle3", "down", "knockback" };

    /// <summary>
    /// Three idle poses ("idle1" for the spread, "idle3" for the volley, "idle2" for every row; the head turned a
    /// little differently in each) and a shooting clip per mode ("shoot1" to "shoot3") that may start from any
    /// pose and returns to its mode's pose.
    /// </summary>
    static void AllPeaterStates(AnimatorControllerBuilder b, string[] parts)
    {
        string[] poses = { "idle", "idle1", "idle2", "idle3" };
        for (int k = 1; k <= 3; k++)
        {
            float tilt = (k - 2) * 6f;
            b.State(poses[k], new AnimationClip(poses[k], 1.8f, loop: true).Normalized()
                .Rotation(parts[0], (0, tilt), (0.5f, tilt + 3f), (1, tilt))
                .Scale(parts[0], (0, Vector2.One), (0.5f, new Vector2(1.03f, 0.98f)), (1, Vector2.One)), speedParameter: "Speed");
        }
        string[] homeOfMode = { "", "idle1", "idle3", "idle2" };
        for (int mode = 1; mode <= 3; mode++)
        {
            string shoot = "shoot" + mode;
            b.State(shoot, Shoot(PlantShape.Shooter, parts, "AnimShoot", 1), speedParameter: "Speed");
            b.Transition(shoot, homeOfMode[mode]).ExitTime(1);
        }
        foreach (var from in poses)
        {
            for (int mode = 1; mode <= 3; mode++)
            {
                b.Transition(from, "shoot" + mode).If("shoot" + mode);
            }
            for (int k = 1; k <= 3; k++)
            {
                if (from != poses[k])
                {
                    b.Transition(from, poses[k]).If(poses[k]);
                }
            }
        }
    }

    /// <summary>
    /// A half-second shot whose speed is the blover's "shootSpeed", so one shot fits the pace it borrowed; the
    /// blow of the family stays.
    /// </summary>
    static void BloverShooterStates(AnimatorControllerBuilder b, string[] parts)
    {
        var shot = new AnimationClip("blover_shoot", 0.5f).Normalized().Event(0.5f, "AnimShoot");
        foreach (var p in parts)
        {
            shot.Rotation(p, (0, 0), (0.4f, -20f), (1, 0));
        }
        b.State("shoot", shot, speedParameter: "shootSpeed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        b.State("blow", Attack(parts, "AnimBlow"), speedParameter: "Speed");
        b.Transition("idle", "blow").If("blow");
        b.Transition("blow", "idle").ExitTime(1);
    }

    /// <summary>
    /// Buried at first; "rise" brings it up and the end of the rise makes it raised; raised it waits and shoots;
    /// "down" sinks it back under ground.
    /// </summary>
    static void ThreeMineStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("rise", Rise(parts), speedParameter: "Speed").Script(new PotatoMine_rise { endStatus = nameof(PlantStatus.Potato_raised) });
        b.State("armed", Armed(parts), speedParameter: "Speed");
        // Its potted pose in the gardens: up out of the soil, as when armed.
        b.State("idle2", Armed(parts), speedParameter: "Speed");
        b.State("shoot", Shoot(PlantShape.Shooter, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.State("down", new AnimationClip("down", 0.6f).Normalized()
            .Position(parts[0], (0, Vector2.Zero), (1, new Vector2(0, -0.14f))), speedParameter: "Speed");
        b.Transition("idle", "rise").If("rise");
        b.Transition("rise", "armed").ExitTime(1);
        b.Transition("armed", "shoot").If("shoot");
        b.Transition("shoot", "armed").ExitTime(1);
        b.Transition("armed", "down").If("down");
        b.Transition("shoot", "down").If("down");
        b.Transition("down", "idle").ExitTime(1);
        b.Transition("down", "rise").If("rise");
    }

    /// <summary>The spore shot, and the grab: the hand closes on the zombie two fifths in ("AnimGrab").</summary>
    static void SuperSeaShroomStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Shroom, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        b.State("attack", new AnimationClip("grab", 0.8f).Normalized()
            .Scale("Hand", (0, new Vector2(0.6f, 0.6f)), (0.4f, new Vector2(1.2f, 1.2f)), (1, new Vector2(0.6f, 0.6f)))
            .Event(0.4f, "AnimGrab"), speedParameter: "Speed").Script(new DefaultStatus());
        b.Transition("idle", "attack").If("attack");
        b.Transition("attack", "idle").ExitTime(1);
    }

    /// <summary>The spore shot, the tentacle ("shoot2" raising "AnimShoot2") and the stem's strike ("AnimKnockBack").</summary>
    static void UltimateSeaShroomStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Shroom, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        b.State("shoot2", Attack(parts, "AnimShoot2"), speedParameter: "Speed");
        b.Transition("idle", "shoot2").If("shoot2");
        b.Transition("shoot2", "idle").ExitTime(1);
        b.State("knockback", new AnimationClip("knockback", 0.7f).Normalized()
            .Scale("Stem", (0, new Vector2(0.5f, 0.5f)), (0.5f, new Vector2(1.3f, 1.3f)), (1, new Vector2(0.5f, 0.5f)))
            .Event(0.5f, "AnimKnockBack"), speedParameter: "Speed");
        b.Transition("idle", "knockback").If("knockback");
        b.Transition("shoot", "knockback").If("knockback");
        b.Transition("knockback", "idle").ExitTime(1);
    }

    /// <summary>The pea fume's blow: it starts a fifth in ("StartShooting", the shot) and ends at four fifths.</summary>
    static void PeaFumeStates(AnimatorControllerBuilder b, string[] parts)
    {
        var blow = new AnimationClip("peafume_shoot", 1f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.2f, new Vector2(1f, 1f)), (0.8f, new Vector2(1f, 1f)), (1, Vector2.Zero))
            .Event(0.2f, "StartShooting")
            .Event(0.8f, "EndShooting");
        foreach (var p in parts)
        {
            blow.Scale(p, (0, Vector2.One), (0.2f, new Vector2(1.1f, 0.92f)), (0.8f, new Vector2(1.1f, 0.92f)), (1, Vector2.One));
        }
        b.State("shoot", blow, speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
    }

    /// <summary>The scaredy fume: "shoot1" blows the fume ("AnimShootFume"); the puff state fires the spore.</summary>
    static void ScaredFumeStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot1", Attack(parts, "AnimShootFume"), speedParameter: "Speed");
        b.Transition("idle", "shoot1").If("shoot1");
        b.Transition("shoot1", "idle").ExitTime(1);
        b.State("puff", Shoot(PlantShape.Shroom, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.Transition("puff", "idle").ExitTime(1);
    }

    /// <summary>
    /// The doom fume: a click's "shoot" blows the fume ("AnimShoot") and it stays resting until "backToIdle"; the
    /// idle state makes it ready on entering, so the rest always ends.
    /// </summary>
    static void DoomFumeStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.Trigger("backToIdle");
        b.State("shoot", Attack(parts, "AnimShoot"), speedParameter: "Speed");
        b.State("rest", Hidden(parts), speedParameter: "Speed");
        b.State("ready", Idle(PlantShape.Fume, parts, false), speedParameter: "Speed").Script(new DefaultStatus_enter());
        b.Transition("idle", "ready").ExitTime(0);
        b.Transition("ready", "shoot").If("shoot");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "rest").ExitTime(1);
        b.Transition("rest", "ready").If("backToIdle");
    }

    /// <summary>
    /// The cabbage fume only stands and catches: its idle clip raises "AnimShoot" four times a cycle, each a moment
    /// at which lobs about to land on it turn back.
    /// </summary>
    static AnimatorController CabbageFumeController(PlantShape shape)
    {
        var b = AnimatorController.Create("Plant_CabbageFume").Float("Speed", 1).Float("attackSpeed", 1).Bool("shooting").Bool("NearZombie");
        foreach (var t in PlantTriggers)
        {
            b.Trigger(t);
        }
        var parts = new[] { "Body/Neck/Head" };
        var idle = Idle(shape, parts, false);
        for (int i = 0; i < 4; i++)
        {
            idle.Event(0.125f + i * 0.25f, "AnimShoot");
        }
        b.State("idle", idle, speedParameter: "Speed");
        return b.Build();
    }

    /// <summary>
    /// A spraying fume: while "shooting" holds its one-second spray loops, switching the spray on at the start and
    /// raising its attack events spread from 0.3 to 0.8; when "shooting" falls the spray is switched off.
    /// </summary>
    static void SprayStates(AnimatorControllerBuilder b, string[] parts, params string[] attacks)
    {
        // The attacks are spread evenly from three tenths of the clip to eight tenths.
        var spray = new AnimationClip("spray", 1f, loop: true).Normalized().Event(0.02f, "EnableParticle");
        for (int i = 0; i < attacks.Length; i++)
        {
            spray.Event(0.3f + 0.5f * i / (attacks.Length - 1), attacks[i]);
        }
        foreach (var p in parts)
        {
            spray.Scale(p, (0, new Vector2(1.08f, 0.95f)), (0.5f, new Vector2(1.12f, 0.92f)), (1, new Vector2(1.08f, 0.95f)));
        }
        b.State("spray", spray, speedParameter: "Speed");
        b.State("sprayEnd", new AnimationClip("sprayEnd", 0.2f).Normalized().Event(0.1f, "DisableParticle"), speedParameter: "Speed");
        b.Transition("idle", "spray").If("shooting");
        b.Transition("spray", "sprayEnd").IfNot("shooting");
        b.Transition("sprayEnd", "idle").ExitTime(1);
    }

    /// <summary>
    /// The doom scaredies: the shot plays at "ShootSpeed", quicker as the plant winds up; it cowers like every
    /// scaredy while a zombie is near, and does not shoot then.
    /// </summary>
    static void DoomScaredyStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Shroom, parts, "AnimShoot", 1), speedParameter: "ShootSpeed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        b.State("hide", Hide(parts), speedParameter: "Speed").Script(new State_scaredyPotato());
        b.State("hidden", Hidden(parts), speedParameter: "Speed").Script(new State_scaredyPotato());
        b.Transition("idle", "hide").If("NearZombie");
        b.Transition("hide", "hidden").ExitTime(1);
        b.Transition("hidden", "idle").IfNot("NearZombie");
    }

    /// <summary>
    /// The star scaredy-shroom cowers while a zombie lies on one of its star lines, and its stars come from
    /// wherever it is: "shoot" plays the standing volley from the idle pose and a crouched one from hiding, each
    /// back to the pose it came from.
    /// </summary>
    static void StarScaredyStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Star, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.State("hide", Hide(parts), speedParameter: "Speed");
        b.State("hidden", Hidden(parts), speedParameter: "Speed");
        var low = new AnimationClip("hiddenShoot", 0.45f).Normalized().Event(0.5f, "AnimShoot");
        foreach (var p in parts)
        {
            low.Scale(p, (0, new Vector2(1.1f, 0.65f)), (0.5f, new Vector2(1.2f, 0.75f)), (1, new Vector2(1.1f, 0.65f)));
        }
        b.State("hiddenShoot", low, speedParameter: "Speed");
        b.Transition("idle", "hide").If("NearZombie");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        b.Transition("hide", "hidden").ExitTime(1);
        b.Transition("hidden", "idle").IfNot("NearZombie");
        b.Transition("hidden", "hiddenShoot").If("shoot");
        b.Transition("hiddenShoot", "hidden").ExitTime(1);
    }

    /// <summary>
    /// The lantern peas: when "shooting" comes on the head flares and raises "StartShoot" once, then glows while
    /// the beams work, and rests when "shooting" falls.
    /// </summary>
    static void LanternPeaStates(AnimatorControllerBuilder b, string[] parts)
    {
        var start = new AnimationClip("lantern_start", 0.4f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.5f, new Vector2(1f, 1f)), (1, new Vector2(0.8f, 0.8f)))
            .Event(0.5f, "StartShoot");
        var beaming = new AnimationClip("lantern_beam", 0.8f, loop: true).Normalized()
            .Scale("Body/Neck/Glow", (0, new Vector2(0.8f, 0.8f)), (0.5f, new Vector2(0.95f, 0.95f)), (1, new Vector2(0.8f, 0.8f)));
        foreach (var p in parts)
        {
            start.Scale(p, (0, Vector2.One), (0.5f, new Vector2(1.1f, 0.94f)), (1, Vector2.One));
        }
        b.State("shoot", start, speedParameter: "Speed");
        b.State("beaming", beaming, speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shooting");
        b.Transition("shoot", "beaming").ExitTime(1);
        b.Transition("beaming", "idle").IfNot("shooting");
    }

    /// <summary>
    /// The shulks: while "shooting" holds the lashing loop plays (its script sets the shooting status); the twin
    /// shulk's loop also throws a leaf ("AnimShoot") once a pass, which the others' shots never are.
    /// </summary>
    static void ShulkStates(AnimatorControllerBuilder b, string[] parts, bool leaves)
    {
        if (leaves)
        {
            // Out of the loop the twin throws its leaf with an ordinary shot.
            b.State("shoot", Shoot(PlantShape.Shooter, parts, "AnimShoot", 1), speedParameter: "Speed");
            b.Transition("idle", "shoot").If("shoot");
            b.Transition("shoot", "idle").ExitTime(1);
        }
        var loop = new AnimationClip("shulk_shootloop", 0.6f, loop: true).Normalized().Event(0.5f, "AnimShootLeaf");
        foreach (var p in parts)
        {
            loop.Rotation(p, (0, 0), (0.25f, -22), (0.5f, 6), (0.75f, -18), (1, 0));
        }
        b.State("shootloop", loop, speedParameter: "Speed").Script(new Shulkflower_shootloop());
        b.Transition("idle", "shootloop").If("shooting");
        b.Transition("shootloop", "idle").IfNot("shooting");
    }

    /// <summary>
    /// The ultimate winter melon: its throwing clip loops while "shooting" holds, a lob each pass ("AnimShoot");
    /// "summon" raises the cloud ("AnimSummon") and leaving it ends the summon.
    /// </summary>
    static void UltimateWinterMelonStates(AnimatorControllerBuilder b, string[] parts)
    {
        var lob = new AnimationClip("winter_shoot", 1.2f, loop: true).Normalized().Event(0.55f, "AnimShoot");
        foreach (var p in parts)
        {
            lob.Rotation(p, (0, 0), (0.35f, 16), (0.55f, -14), (1, 0));
        }
        b.State("shoot", lob, speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shooting");
        b.Transition("shoot", "idle").IfNot("shooting");
        b.State("summon", Super(parts).Event(0.6f, "AnimSummon"), speedParameter: "Speed").Script(new UlimateWinterMelon_summonEnd());
        b.Transition("idle", "summon").If("summon");
        b.Transition("shoot", "summon").If("summon");
        b.Transition("summon", "idle").ExitTime(1);
    }

    /// <summary>The cattail girl's shot: a spike from each hand, the second ("AnimShoot2") just after the first.</summary>
    static void CattailGirlStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Shooter, parts, "AnimShoot", 1).Event(0.45f, "AnimShoot2"), speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
    }

    /// <summary>
    /// The ultimate cattail: its twin-spike shot, and on "shoot2" the laser clip, three seconds of burning from
    /// "AnimLaserUp" to "AnimLaserOver".
    /// </summary>
    static void UltimateCattailStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Shooter, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.Transition("idle", "shoot").If("shoot");
        b.Transition("shoot", "idle").ExitTime(1);
        var laser = new AnimationClip("cattail_laser", 3f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.1f, new Vector2(1.3f, 1.3f)), (0.9f, new Vector2(1.3f, 1.3f)), (1, Vector2.Zero))
            .Event(0.05f, "AnimLaserUp").Event(0.97f, "AnimLaserOver");
        b.State("laser", laser, speedParameter: "Speed");
        b.Transition("idle", "laser").If("shoot2");
        b.Transition("shoot", "laser").If("shoot2");
        b.Transition("laser", "idle").ExitTime(1);
    }

    /// <summary>The armoured puff: the main gun ("shoot"), the sniper ("shoot2", "AnimShoot2"), the turret ("shoot3", "AnimShoot3").</summary>
    static void IFVStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("shoot", Shoot(PlantShape.Shooter, parts, "AnimShoot", 1), speedParameter: "Speed");
        b.State("shoot2", Attack(parts, "AnimShoot2"), speedParameter: "Speed");
        b.State("shoot3", Shoot(PlantShape.Shooter, parts, "AnimShoot3", 1), speedParameter: "Speed");
        foreach (var state in new[] { "shoot", "shoot2", "shoot3" })
        {
            b.Transition("idle", state).If(state);
            b.Transition(state, "idle").ExitTime(1);
        }
    }
}
