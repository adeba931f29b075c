using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The animation controllers of the game's looks, built in code once per family and shared by every object of
/// that family. Plant poses move only "Body" (the stem, scaled about the foot), "Body/Neck/Head" (the head,
/// about its centre) and "Body/Neck/Glow"; nuts and pumpkins move their three stage pictures. Zombie poses move
/// the parts under "Rig", whose scale is the kind's size, so one set of clips fits every size.
/// </summary>
public static partial class ArtControllers
{
    /// <summary>Walking speed of a zombie at animation speed 1, in world units per second (to the left).</summary>
    public const float WalkSpeed = 0.2f;

    /// <summary>Parameters every plant controller has.</summary>
    public static readonly string[] PlantTriggers =
    {
        "shoot", "shoot2", "shoot3", "super", "produce", "explode", "attack", "bite", "swallow", "back", "rise", "unrise",
        "grow", "summon", "jump", "shake", "throw", "blow", "charge", "pop", "block", "block2", "flash", "eat",
        "lookright", "lookleft", "grab", "crush", "crash", "surprise", "attrack", "recover", "subshoot", "burn",
        "starup", "bigShoot", "lightout", "bust", "supershoot", "portal", "chomp",
    };

    /// <summary>Parameters every zombie controller has.</summary>
    public static readonly string[] ZombieTriggers =
    {
        "GoDie", "shoot", "shoot2", "summon", "jump", "jumpend", "throw", "attack", "attrack", "rise", "loseDoor", "losePaper",
        "loseLadder", "loseShield", "ladder", "ladderOver", "back", "head_enter", "head_leave", "flagup", "LoseHead", "LoseArm",
        "walk", "walk2", "roll", "grab", "charge", "skill", "down", "recover", "knockback", "landing", "quickMove", "run", "pop",
        "fall", "steal", "shake", "Start", "surprise", "jumpOver", "fakeDie", "rebound", "snowJump", "goldRise", "goldSkill", "drownThrow",
        "to2", "to3", "dragon", "fly", "tohorse", "crash", "enter", "shoot3",
    };

    static readonly Dictionary<(PlantShape shape, int shots, bool second, bool heavy), AnimatorController> s_plants = new();
    static readonly Dictionary<ZombieBody, AnimatorController> s_zombies = new();
    static AnimatorController? s_item, s_sunPea, s_still, s_slowTrigger;

    /// <summary>
    /// The controller of a plant family whose shooting clip ("shoot") raises <paramref name="shotsPerCycle"/>
    /// "AnimShoot" events, one per bullet the shooter fires in a cycle (see <see cref="ShotsPerCycle"/>).
    /// With <paramref name="secondShot"/> the clip also raises "AnimShoot2" after its shot, for the kinds whose one
    /// attack is two kinds of shot (see <see cref="FiresSecondShot"/>).
    /// </summary>
    public static AnimatorController ForPlant(PlantShape shape, int shotsPerCycle = 1, bool secondShot = false, bool heavy = false)
    {
        shotsPerCycle = Math.Clamp(shotsPerCycle, 1, MaxShotsPerCycle);
        if (!s_plants.TryGetValue((shape, shotsPerCycle, secondShot, heavy), out var c))
        {
            c = BuildPlant(shape, shotsPerCycle, secondShot, heavy);
            s_plants[(shape, shotsPerCycle, secondShot, heavy)] = c;
        }
        return c;
    }

    /// <summary>
    /// The heavy guns: they raise themselves first (the status is ready when the raise ends) and fire a looping
    /// clip while "shooting" is on; the big gatling's top tier also has its big shot ("bigShoot").
    /// </summary>
    public static bool IsHeavyGun(PlantType kind) => KindFacts.Of(kind).HeavyGun;

    /// <summary>
    /// The split peas: one attack is the shot ahead with its shot behind ("AnimShoot") and a second shot behind
    /// ("AnimShoot2"); the top-tier gatling puffs end each volley with the special shot of their second barrel.
    /// </summary>
    public static bool FiresSecondShot(PlantType kind) => KindFacts.Of(kind).SecondShot;

    /// <summary>The most shots one shooting clip fires.</summary>
    public const int MaxShotsPerCycle = 4;

    /// <summary>
    /// How many shots the shooting clip of a plant kind fires per cycle: two for the repeaters, four for the
    /// gatlings, one for every other kind, as the kind's class declares it. Each shot is one "AnimShoot" event, so
    /// each is counted, announced and made by the shooter like a shot of its own.
    /// </summary>
    public static int ShotsPerCycle(PlantType kind) => KindFacts.Of(kind).ShotsPerCycle;

    public static AnimatorController ForZombie(ZombieBody body)
    {
        if (!s_zombies.TryGetValue(body, out var c))
        {
            c = BuildZombie(body, shootLayer: false);
            s_zombies[body] = c;
        }
        return c;
    }

    /// <summary>
    /// The controller of a zombie kind: its body's, or for the kinds that shoot while they walk and bite the body's
    /// with a second layer ("Shoot") whose "shoot" clip fires over whatever the body does.
    /// </summary>
    public static AnimatorController ForZombie(ZombieType kind, ZombieBody body)
    {
        if (!ShootsOverItsWalk(kind))
        {
            return ForZombie(body);
        }
        if (!s_shootingZombies.TryGetValue(body, out var c))
        {
            c = BuildZombie(body, shootLayer: true);
            s_shootingZombies[body] = c;
        }
        return c;
    }

    /// <summary>The plant-headed shooters: their shot is an extra on a layer of its own, so they fire while they bite.</summary>
    public static bool ShootsOverItsWalk(ZombieType kind) => KindFacts.Of(kind).ShootsOverItsWalk;

    static readonly Dictionary<ZombieBody, AnimatorController> s_shootingZombies = new();

    /// <summary>Sun, coins and other pickups: a slow spin and pulse.</summary>
    public static AnimatorController Item => s_item ??= AnimatorController.Create("Item")
        .Float("Speed", 1)
        .State("idle", new AnimationClip("item_idle", 4f, loop: true).Normalized()
            .Rotation("Sprite", (0, 0), (1, -360))
            .Scale("Sprite", (0, Vector2.One), (0.5f, new Vector2(1.08f, 1.08f)), (1, Vector2.One)), speedParameter: "Speed")
        .Build();

    /// <summary>The sun peas, the shots that take an animator of their own: a gentle pulse of the picture.</summary>
    public static AnimatorController SunPea => s_sunPea ??= AnimatorController.Create("SunPea")
        .Float("Speed", 1)
        .State("idle", new AnimationClip("sunpea_idle", 0.8f, loop: true).Normalized()
            .Scale("Sprite", (0, Vector2.One), (0.5f, new Vector2(1.08f, 1.08f)), (1, Vector2.One)), speedParameter: "Speed")
        .Build();

    /// <summary>Objects that only stand: one state "idle" that does nothing.</summary>
    public static AnimatorController Still => s_still ??= AnimatorController.Create("Still")
        .Float("Speed", 1)
        .State("idle", new AnimationClip("still", 1f, loop: true))
        .Build();

    /// <summary>
    /// The slow-motion button: at rest, and its blow on "hit": the mark swells and snaps back, the strike landing
    /// ("Hit") at the height of the swell.
    /// </summary>
    public static AnimatorController SlowTrigger => s_slowTrigger ??= AnimatorController.Create("SlowTrigger")
        .Trigger(Lawnguard.SlowTrigger.HitTrigger)
        .State("idle", new AnimationClip("slow_idle", 1f, loop: true))
        .State("hit", new AnimationClip("slow_hit", 0.3f)
            .Scale("Icon", (0, Vector2.One), (0.15f, new Vector2(1.5f, 1.5f)), (0.3f, Vector2.One))
            .Event(0.15f, nameof(Lawnguard.SlowTrigger.Hit)))
        .Transition("idle", "hit").If(Lawnguard.SlowTrigger.HitTrigger)
        .Transition("hit", "idle").ExitTime(1)
        .Build();

    // ---- plants ----

    static AnimatorController BuildPlant(PlantShape shape, int shots, bool secondShot, bool heavy = false)
    {
        string name = shots == 1 ? "Plant_" + shape : "Plant_" + shape + "_x" + shots.ToString(CultureInfo.InvariantCulture);
        if (secondShot)
        {
            name += "_split";
        }
        if (heavy)
        {
            name += "_heavy";
        }
        var b = AnimatorController.Create(name).Float("Speed", 1).Float("attackSpeed", 1).Bool("shooting").Bool("NearZombie");
        var held = HeldBools(shape);
        foreach (var t in PlantTriggers)
        {
            if (!held.Contains(t))
            {
                b.Trigger(t);
            }
        }
        bool staged = PlantPainter.HasStages(shape);
        var parts = staged ? new[] { "Head", "HeadCracked1", "HeadCracked2" } : new[] { "Body/Neck/Head" };
        bool mine = shape == PlantShape.Mine;

        b.State("idle", Idle(shape, parts, staged), speedParameter: "Speed");
        if (mine)
        {
            // A potato mine starts under ground; "rise" brings it up, then it waits armed and flashes.
            b.State("armed", Armed(parts), speedParameter: "Speed");
            b.State("idle2", Armed(parts), speedParameter: "Speed");
            b.State("rise", Rise(parts), speedParameter: "Speed").Script(new PotatoMine_rise { endStatus = nameof(PlantStatus.Potato_raised) });
            b.State("flash", Flash(parts), speedParameter: "Speed");
        }
        var shoot = Shoot(shape, parts, "AnimShoot", shots);
        if (secondShot)
        {
            shoot.Event(0.45f, "AnimShoot2");
        }
        if (shape == PlantShape.Pumpkin)
        {
            // A fuming pumpkin gathers its breath before it lands.
            shoot.Event(0.1f, "AnimPreShoot");
        }
        if (shape == PlantShape.Burger)
        {
            // A fed hamburger fires one more shot per stage; each event fires only once its stage is reached.
            shoot.Event(0.5f, "AnimShoot2").Event(0.55f, "AnimShoot3").Event(0.6f, "AnimShoot4");
        }
        var shootState = b.State("shoot", shoot, speedParameter: "Speed");
        if (shape is PlantShape.Star or PlantShape.Onion or PlantShape.Nut)
        {
            // A star's volley fired on command holds it busy until the clip ends, and a prism strikes by status:
            // the end of the clip sets either idle again, or it never searches again; a throwing nut is busy
            // until its throw ends.
            shootState.Script(new DefaultStatus());
        }
        b.State("shoot2", Shoot(shape, parts, "AnimShoot2", 1), speedParameter: "Speed");
        b.State("shoot3", Shoot(shape, parts, "AnimShoot3", 1), speedParameter: "Speed");
        b.State("super", shape == PlantShape.Cactus ? CactusSweep(parts) : Super(parts), speedParameter: "Speed");
        b.State("produce", Produce(parts), speedParameter: "Speed");
        var attack = Attack(parts, "AnimAttack");
        if (shape == PlantShape.Star)
        {
            // A sword starfruit's swing: the blade is out from the wind-up to the follow-through, and the swing
            // calls the falling swords as it strikes.
            attack.Event(0.2f, "SetStatus", (int)PlantStatus.AbyssSwordStar_attacking).Event(0.5f, "SetSwords")
                .Event(0.9f, "SetStatus", (int)PlantStatus.Defalut);
        }
        b.State("attack", attack, speedParameter: "Speed");
        b.State("explode", Explode(parts, "AnimExplode", null), speedParameter: "Speed");
        b.State("Bomb", Explode(parts, "Bomb", "PlaySoundStart"), speedParameter: "Speed");
        // A fed plant swallows what it was fed, then acts ("AnimEat"; the doom sea-shroom throws, "AnimShoot").
        b.State("eat", Attack(parts, "AnimEat"), speedParameter: "Speed");
        string home = mine ? "armed" : "idle";
        // A scaredy cowers while a zombie is near: the scare plays once (its "AnimScaredy" and "AnimFreeze" are
        // the cherry blast and the ice freeze of the kinds that have them), then it stays low until the bool
        // falls. It is checked before the shot, so a hiding plant does not shoot.
        b.State("hide", Hide(parts), speedParameter: "Speed").Script(new State_scaredyPotato());
        b.State("hidden", Hidden(parts), speedParameter: "Speed").Script(new State_scaredyPotato());
        b.Transition(home, "hide").If("NearZombie");
        b.Transition("hide", "hidden").ExitTime(1);
        b.Transition("hidden", home).IfNot("NearZombie");
        AddFamilyStates(b, shape, parts);
        AddPlantLookStates(b, shape, parts, home);
        if (heavy)
        {
            AddHeavyGunStates(b, parts, home);
        }
        AddHeldLooks(b, shape, parts, home, heavy);

        if (mine)
        {
            b.Transition("idle", "rise").If("rise");
            b.Transition("rise", "armed").ExitTime(1);
            b.Transition("flash", "armed").ExitTime(1);
            // A mine that shoots breaks off its blink for the shot.
            b.Transition("flash", "shoot").If("shoot");
        }
        foreach (var (trigger, state) in new[] { ("shoot", "shoot"), ("shoot2", "shoot2"), ("shoot3", "shoot3"), ("super", "super"), ("produce", "produce"), ("attack", "attack"), ("eat", "eat") })
        {
            b.Transition(home, state).If(trigger);
            b.Transition(state, home).ExitTime(1);
        }
        b.AnyState("explode").If("explode");
        // An aimed doom opens its portal, hums, and goes off at its target as the portal clip ends.
        b.State("portal", Explode(parts, "AnimPortal", null).Event(0.3f, "AnimPreExplode"), speedParameter: "Speed");
        b.Transition(home, "portal").If("portal");
        AddLookLayers(b, shape, parts);
        return b.Build();
    }

    /// <summary>
    /// A heavy gun enters lowered and raises itself ("Raised", and the ready status when the raise ends); while
    /// "shooting" is on it loops a quick volley clip; its big shot runs its events in order and returns it to rest.
    /// </summary>
    static void AddHeavyGunStates(AnimatorControllerBuilder b, string[] parts, string home)
    {
        b.State("raise", Rise(parts).Event(0.9f, "Raised"), speedParameter: "Speed").Script(new BigGatlingRaised()).Default();
        b.Transition("raise", home).ExitTime(1);
        var loop = new AnimationClip("shooting", 0.4f, loop: true).Normalized();
        foreach (var p in parts)
        {
            loop.Scale(p, (0, Vector2.One), (0.5f, new Vector2(0.95f, 1.04f)), (1, Vector2.One));
        }
        b.State("shooting", loop.Event(0.5f, "AnimShoot"), speedParameter: "attackSpeed");
        b.Transition(home, "shooting").If("shooting");
        b.Transition("shooting", home).IfNot("shooting");
        var big = Super(parts).Event(0.1f, "StartBigShoot").Event(0.3f, "OnBigShoot").Event(0.5f, "ShootInterval")
            .Event(0.95f, "EndBigShoot");
        b.State("bigShoot", big, speedParameter: "Speed").Script(new DefaultStatus());
        b.Transition(home, "bigShoot").If("bigShoot");
        b.Transition("shooting", "bigShoot").If("bigShoot");
        b.Transition("bigShoot", home).ExitTime(1);
    }

    static void AddFamilyStates(AnimatorControllerBuilder b, PlantShape shape, string[] parts)
    {
        switch (shape)
        {
            case PlantShape.Chomper:
                // The jaws close halfway through the bite; a chomper that swallowed starts chewing just before
                // the bite ends. Leaving the swallow or the pull-back makes the chomper idle again.
                b.State("bite", Attack(parts, "BiteEvent").Event(0.95f, "ToChew"), speedParameter: "Speed");
                b.State("chew", Chew(parts), speedParameter: "Speed");
                b.State("chewShoot", Shoot(shape, parts, "AnimShoot", 1), speedParameter: "Speed");
                b.State("swallow", Attack(parts, "SwallowEvent"), speedParameter: "Speed").Script(new DefaultStatus());
                b.State("back", Back(parts), speedParameter: "Speed").Script(new DefaultStatus());
                b.Transition("idle", "bite").If("bite");
                b.Transition("bite", "back").If("back");
                b.Transition("bite", "idle").ExitTime(1);
                b.Transition("chew", "swallow").If("swallow");
                b.Transition("chew", "back").If("back");
                // A chomper that shoots while it chews (the pea chomper) fires between two chews.
                b.Transition("chew", "chewShoot").If("shoot");
                b.Transition("chewShoot", "swallow").If("swallow");
                b.Transition("chewShoot", "chew").ExitTime(1);
                b.Transition("swallow", "idle").ExitTime(1);
                b.Transition("back", "idle").ExitTime(1);
                // A star-upped ultimate chomper lobs a spray of cherries after a whole swallow.
                b.State("supershoot", Shoot(shape, parts, "SuperShoot", 1), speedParameter: "Speed");
                b.Transition("idle", "supershoot").If("supershoot");
                b.Transition("supershoot", "idle").ExitTime(1);
                break;
            case PlantShape.Pumpkin:
                // A chomper pumpkin gulps as it feeds the chomper inside it.
                b.State("chomp", Attack(parts, "AnimChomp"), speedParameter: "Speed");
                b.Transition("idle", "chomp").If("chomp");
                b.Transition("chomp", "idle").ExitTime(1);
                break;
            case PlantShape.Nut:
                // A big nut rolls to the right, spinning, carried by the clip; a raised nut grows out of the
                // ground once and then rests.
                b.State(BigWallNut.RoundState, Round(parts), speedParameter: "Speed");
                b.State("enter", Enter(parts), speedParameter: "Speed").Script(new DefaultStatus());
                b.Transition("enter", "idle").ExitTime(1);
                break;
            case PlantShape.Squash:
                b.State("lookright", Look(parts, -12), speedParameter: "Speed");
                b.State("lookleft", Look(parts, 12), speedParameter: "Speed");
                b.State("jump", Jump(parts), speedParameter: "Speed");
                b.Transition("idle", "lookright").If("lookright");
                b.Transition("idle", "lookleft").If("lookleft");
                b.State("land", Land(parts), speedParameter: "Speed");
                // A hopping squash (the puff squash) leaves the ground early in its hop and crushes as its pop ends.
                b.State("hop", Look(parts, -8).Event(0.3f, "AnimJump"), speedParameter: "Speed");
                b.State("pop", Look(parts, 10).Event(1f, "AnimCrash"), speedParameter: "Speed");
                b.Transition("idle", "hop").If("jump");
                b.Transition("hop", "idle").ExitTime(1);
                b.Transition("idle", "pop").If("pop");
                b.Transition("pop", "idle").ExitTime(1);
                b.Transition("lookright", "jump").ExitTime(1);
                b.Transition("lookleft", "jump").ExitTime(1);
                b.Transition("jump", "land").ExitTime(1);
                break;
            case PlantShape.Blover:
                b.State("blow", Attack(parts, "AnimBlow"), speedParameter: "Speed");
                b.Transition("idle", "blow").If("blow");
                b.Transition("blow", "idle").ExitTime(1);
                // The squashing clover stamps and rests again, so it stamps on the next zombie too.
                b.State("squash", Attack(parts, "AnimSquash"), speedParameter: "Speed").Script(new DefaultStatus());
                b.Transition("idle", "squash").If("crush");
                b.Transition("squash", "idle").ExitTime(1);
                // A magnet clover pulls metal as a magnet does, and recovers from it the same way.
                AddPullStates(b, parts);
                break;
            case PlantShape.Umbrella:
                // The leaf rises above the fog while it blocks; its end lets the next block replay the look, and
                // a kind that blocks by status rests again.
                b.State("block", Block(parts), speedParameter: "Speed").Script(new DefaultStatus());
                b.State("block2", Block(parts), speedParameter: "Speed").Script(new DefaultStatus());
                b.Transition("idle", "block").If("block");
                b.Transition("idle", "block2").If("block2");
                b.Transition("block", "idle").ExitTime(1);
                b.Transition("block2", "idle").ExitTime(1);
                break;
            case PlantShape.Magnet:
                // A pull: the cap leans in as the item flies to it ("AnimAttrack" when the gold magnet starts
                // pulling, "AttrackOver" when it stops); a summon turns the held metal into a zombie.
                AddPullStates(b, parts);
                b.State("summon", Attack(parts, "AnimSummon"), speedParameter: "Speed").Script(new DefaultStatus());
                b.Transition("idle", "summon").If("summon");
                b.Transition("summon", "idle").ExitTime(1);
                break;
            case PlantShape.Lotus:
                // A lotus opens wide as it heals the plants around it.
                b.State("recover", Attack(parts, "AnimRecover"), speedParameter: "Speed");
                b.Transition("idle", "recover").If("recover");
                b.Transition("recover", "idle").ExitTime(1);
                break;
            case PlantShape.Kelp:
                // The arm reaches out and takes hold ("Grab" starts the drag); a squashing kelp strikes first.
                b.State("grab", Attack(parts, "Grab").Event(0.3f, "AnimSquash"), speedParameter: "Speed");
                b.Transition("idle", "grab").If("grab");
                break;
            case PlantShape.Spike:
            case PlantShape.Torch:
                b.State("charge", Super(parts), speedParameter: "Speed");
                b.Transition("idle", "charge").If("charge");
                b.Transition("charge", "idle").ExitTime(1);
                if (shape == PlantShape.Spike)
                {
                    // A grave buster bites into its grave and chews while it sinks; the bite starts the sinking.
                    b.State("bust", Chew(parts).Event(0.1f, nameof(Gravebuster.AnimBustUp)), speedParameter: "Speed");
                    b.Transition("idle", "bust").If("bust");
                }
                break;
            case PlantShape.Fume:
                // A burning fume keeps burning until its burn clip ends and returns it to rest; a charging fume
                // flashes; a fume that rises to meet flyers leans up, and back down.
                b.State("burn", Burn(parts), speedParameter: "Speed").Script(new DefaultStatus());
                b.Transition("shoot", "burn").If("burn");
                b.Transition("idle", "burn").If("burn");
                b.Transition("burn", "idle").ExitTime(1);
                b.State("flash", Flash(parts), speedParameter: "Speed");
                b.Transition("idle", "flash").If("flash");
                b.Transition("flash", "idle").ExitTime(1);
                b.State("rise", Look(parts, 20), speedParameter: "Speed");
                b.State("unrise", Back(parts), speedParameter: "Speed");
                b.Transition("idle", "rise").If("rise");
                b.Transition("rise", "idle").ExitTime(1);
                b.Transition("idle", "unrise").If("unrise");
                b.Transition("unrise", "idle").ExitTime(1);
                break;
            case PlantShape.Producer:
                // A sunflower that lands on the lawn with a blaze drops into place and flares as it lands.
                b.State("enter", Produce(parts).Event(0.6f, "AnimLand"), speedParameter: "Speed");
                b.Transition("enter", "idle").ExitTime(1);
                // A chrysanthemum flares once and shields its neighbours at the flare's height.
                b.State("lightout", Produce(parts).Event(0.5f, "AnimLight"), speedParameter: "Speed");
                b.Transition("idle", "lightout").If("lightout");
                b.Transition("lightout", "idle").ExitTime(1);
                break;
            case PlantShape.Present:
                // A gift swells and shakes for a second once it is set, then opens.
                b.State("open", Explode(parts, "AnimEvent", null), speedParameter: "Speed");
                b.Transition("idle", "open").If("pop");
                break;
            case PlantShape.Star:
                // The star-up calls the big star at its height; the one-shot stars shake until their time is up;
                // a sea starfruit grows once.
                b.State("starup", Super(parts).Event(0.6f, "AnimStarUpShoot"), speedParameter: "Speed");
                b.Transition("idle", "starup").If("starup");
                b.Transition("starup", "idle").ExitTime(1);
                b.State("shake", Look(parts, 8), speedParameter: "Speed");
                b.Transition("idle", "shake").If("shake");
                b.State("grow", Produce(parts), speedParameter: "Speed");
                b.Transition("idle", "grow").If("grow");
                b.Transition("grow", "idle").ExitTime(1);
                break;
            case PlantShape.Cannon:
                // A cob cannon swells while it loads and signals at the end; the launch gives its sound at the
                // start; the kernel sub-shot is a short lob of its own.
                b.State("charge", Produce(parts).Event(1f, "Shoop"), speedParameter: "Speed");
                b.State("subshoot", Shoot(shape, parts, "AnimSubShoot", 1), speedParameter: "Speed");
                b.Transition("idle", "charge").If("charge");
                b.Transition("charge", "idle").ExitTime(1);
                b.Transition("idle", "subshoot").If("subshoot");
                b.Transition("subshoot", "idle").ExitTime(1);
                break;
        }
    }

    /// <summary>A magnet's pull of an item ("attrack") and its recovery once the item is gone ("recover").</summary>
    static void AddPullStates(AnimatorControllerBuilder b, string[] parts)
    {
        b.State("attrack", Attract(parts), speedParameter: "Speed");
        b.State("recover", Back(parts), speedParameter: "Speed");
        b.Transition("idle", "attrack").If("attrack");
        b.Transition("attrack", "idle").ExitTime(1);
        b.Transition("idle", "recover").If("recover");
        b.Transition("recover", "idle").ExitTime(1);
    }

    // A clip that moves each staged picture the same way, or the stem and head of other plants.
    static AnimationClip Idle(PlantShape shape, string[] parts, bool staged)
    {
        float len = shape switch
        {
            PlantShape.Producer => 2.2f,
            PlantShape.Nut or PlantShape.TallNut or PlantShape.Pumpkin => 2.6f,
            _ => 1.8f,
        };
        var clip = new AnimationClip("idle", len, loop: true).Normalized();
        if (staged)
        {
            foreach (var p in parts)
            {
                clip.Rotation(p, (0, -1.5f), (0.5f, 1.5f), (1, -1.5f))
                    .Scale(p, (0, Vector2.One), (0.25f, new Vector2(1.02f, 0.98f)), (0.5f, Vector2.One), (0.75f, new Vector2(0.98f, 1.02f)), (1, Vector2.One));
            }
            return clip;
        }
        clip.Scale("Body", (0, Vector2.One), (0.5f, new Vector2(1.03f, 0.95f)), (1, Vector2.One))
            .Rotation("Body", (0, -1.5f), (0.5f, 1.5f), (1, -1.5f))
            .Rotation("Body/Neck/Head", (0, -3), (0.5f, 3), (1, -3))
            // A quick blink-like squeeze near the end of each cycle.
            .Scale("Body/Neck/Head", (0, Vector2.One), (0.86f, Vector2.One), (0.9f, new Vector2(1.04f, 0.93f)), (0.94f, Vector2.One), (1, Vector2.One))
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (1, Vector2.Zero));
        if (shape == PlantShape.Mine)
        {
            // Buried: only the top shows above the ground.
            clip.Position("Body/Neck/Head", (0, new Vector2(0, -0.14f)), (1, new Vector2(0, -0.14f)));
        }
        return clip;
    }

    static AnimationClip Armed(string[] parts) => new AnimationClip("armed", 1.6f, loop: true).Normalized()
        .Position(parts[0], (0, Vector2.Zero), (1, Vector2.Zero))
        .Scale(parts[0], (0, Vector2.One), (0.5f, new Vector2(1.03f, 0.97f)), (1, Vector2.One))
        .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.45f, Vector2.Zero), (0.5f, new Vector2(0.45f, 0.45f)), (0.6f, Vector2.Zero), (1, Vector2.Zero));

    /// <summary>World units a big nut rolls each second at speed 1.</summary>
    public const float BigNutRollSpeed = 1.6f;

    static AnimationClip Round(string[] parts)
    {
        var clip = new AnimationClip("round", 0.8f, loop: true).Normalized().RootMotion(new Vector2(BigNutRollSpeed, 0));
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (1, -360));
        }
        return clip;
    }

    static AnimationClip Enter(string[] parts)
    {
        var clip = new AnimationClip("enter", 0.9f).Normalized();
        foreach (var p in parts)
        {
            clip.Scale(p, (0, new Vector2(0.2f, 0.2f)), (0.7f, new Vector2(1.1f, 1.1f)), (1, Vector2.One));
        }
        return clip;
    }

    static AnimationClip RiseLook(string[] parts) => new AnimationClip("rise", 0.8f).Normalized()
        .Position(parts[0], (0, new Vector2(0, -0.14f)), (0.7f, new Vector2(0, 0.04f)), (1, Vector2.Zero))
        .Scale(parts[0], (0, Vector2.One), (0.7f, new Vector2(0.9f, 1.1f)), (1, Vector2.One));

    /// <summary>Under ground but for the top, breathing a little.</summary>
    static AnimationClip Buried(string[] parts) => new AnimationClip("unrised", 1.8f, loop: true).Normalized()
        .Position(parts[0], (0, new Vector2(0, -0.14f)), (1, new Vector2(0, -0.14f)))
        .Scale(parts[0], (0, Vector2.One), (0.5f, new Vector2(1.03f, 0.97f)), (1, Vector2.One));

    static AnimationClip Rise(string[] parts) => RiseLook(parts)
        .Event(0.05f, "AnimStartRise", 0.7f)
        // A treasure mine brings its find up at the top of the rise.
        .Event(0.8f, "AnimGive");

    static AnimationClip Hide(string[] parts)
    {
        var clip = new AnimationClip("hide", 0.5f).Normalized().Event(0.4f, "AnimScaredy").Event(0.4f, "AnimFreeze");
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.6f, new Vector2(1.15f, 0.6f)), (1, new Vector2(1.1f, 0.65f)));
        }
        return clip;
    }

    static AnimationClip Hidden(string[] parts)
    {
        var clip = new AnimationClip("hidden", 1.2f, loop: true).Normalized();
        foreach (var p in parts)
        {
            clip.Scale(p, (0, new Vector2(1.1f, 0.65f)), (0.5f, new Vector2(1.12f, 0.62f)), (1, new Vector2(1.1f, 0.65f)));
        }
        return clip;
    }

    // The fire fume's burn: the cap glows and swells for a second and a half while the flames hurt.
    static AnimationClip Burn(string[] parts)
    {
        var clip = new AnimationClip("FireFume", 1.5f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.2f, new Vector2(1.2f, 1.2f)), (0.8f, new Vector2(1.2f, 1.2f)), (1, Vector2.Zero));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.2f, new Vector2(1.1f, 0.95f)), (0.8f, new Vector2(1.1f, 0.95f)), (1, Vector2.One));
        }
        return clip;
    }

    static AnimationClip Flash(string[] parts) => new AnimationClip("flash", 0.3f).Normalized()
        .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.5f, new Vector2(0.7f, 0.7f)), (1, Vector2.Zero))
        .Scale(parts[0], (0, Vector2.One), (0.5f, new Vector2(1.05f, 0.95f)), (1, Vector2.One));

    /// <summary>Seconds each further shot of a repeater or gatling adds to its shooting clip.</summary>
    const float ExtraShotSeconds = 0.1f;

    /// <summary>
    /// The shooting clip. A lobber leans back and throws; a shooter recoils once per shot, each recoil raising
    /// the clip's event at the moment the shot leaves, so a repeater's two or a gatling's four shots come out in a
    /// quick run within one clip.
    /// </summary>
    static AnimationClip Shoot(PlantShape shape, string[] parts, string evt, int shots)
    {
        bool lobs = shape is PlantShape.Cabbage or PlantShape.Corn or PlantShape.Melon or PlantShape.Cannon;
        if (lobs)
        {
            shots = 1;
        }
        var clip = new AnimationClip(evt, 0.55f + (shots - 1) * ExtraShotSeconds).Normalized();
        foreach (var p in parts)
        {
            if (lobs)
            {
                // Lean back, then throw forward.
                clip.Rotation(p, (0, 0), (0.35f, 16), (0.55f, -14), (1, 0));
            }
            else if (shots == 1)
            {
                // Recoil: squash along the barrel, then spring back.
                clip.Scale(p, (0, Vector2.One), (0.25f, new Vector2(0.84f, 1.1f)), (0.45f, new Vector2(1.08f, 0.95f)), (1, Vector2.One))
                    .Rotation(p, (0, 0), (0.25f, 4), (1, 0));
            }
            else
            {
                clip.Scale(p, RecoilKeys(shots, Vector2.One, new Vector2(0.86f, 1.08f)))
                    .Rotation(p, RecoilKeys(shots, 0f, 4f));
            }
        }
        if (lobs)
        {
            if (shape == PlantShape.Cannon && evt == "AnimShoot")
            {
                clip.Event(0.05f, "ShootSound");
            }
            return clip.Event(0.55f, evt);
        }
        if (shots == 1)
        {
            return clip.Event(0.3f, evt);
        }
        for (int i = 0; i < shots; i++)
        {
            clip.Event(ShotTime(shots, i), evt);
        }
        return clip;
    }

    /// <summary>
    /// Normalised time of shot <paramref name="i"/> of <paramref name="shots"/>: the shots share the part of the
    /// clip from 0.2 to 0.8 evenly, each at the deepest point of its own recoil.
    /// </summary>
    static float ShotTime(int shots, int i) => 0.2f + 0.6f * (i + 0.5f) / shots;

    // One squash-and-release per shot: rest, squeezed at the shot, rest again halfway to the next shot.
    static (float, T)[] RecoilKeys<T>(int shots, T rest, T squeezed)
    {
        var keys = new List<(float, T)> { (0, rest) };
        float half = 0.3f / shots;
        for (int i = 0; i < shots; i++)
        {
            float t = ShotTime(shots, i);
            keys.Add((t, squeezed));
            keys.Add((t + half, rest));
        }
        keys.Add((1, rest));
        return keys.ToArray();
    }

    static AnimationClip Super(string[] parts)
    {
        var clip = new AnimationClip("super", 1.2f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.4f, new Vector2(1.3f, 1.3f)), (0.8f, new Vector2(1.1f, 1.1f)), (1, Vector2.Zero));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.4f, new Vector2(1.15f, 1.15f)), (0.6f, new Vector2(0.9f, 1.1f)), (1, Vector2.One));
        }
        return clip.Event(0.6f, "AnimSuperShoot");
    }

    /// <summary>A cactus's super attack: four seconds swaying with its spikes out, the sweep between its two events.</summary>
    static AnimationClip CactusSweep(string[] parts)
    {
        var clip = new AnimationClip("super", 4f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.1f, new Vector2(1.2f, 1.2f)), (0.9f, new Vector2(1.2f, 1.2f)), (1, Vector2.Zero));
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (0.25f, 8), (0.5f, -8), (0.75f, 8), (1, 0));
        }
        return clip.Event(0.05f, "StartShooting").Event(0.95f, "StopShooting");
    }

    static AnimationClip Produce(string[] parts)
    {
        var clip = new AnimationClip("produce", 1f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.35f, new Vector2(1.2f, 1.2f)), (1, Vector2.Zero));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.35f, new Vector2(1.08f, 1.08f)), (1, Vector2.One));
        }
        return clip.Event(0.35f, "AnimProduce");
    }

    static AnimationClip Attack(string[] parts, string evt)
    {
        var clip = new AnimationClip(evt, 0.7f).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (0.3f, 10), (0.5f, -18), (1, 0))
                .Scale(p, (0, Vector2.One), (0.3f, new Vector2(0.92f, 1.06f)), (0.5f, new Vector2(1.12f, 0.92f)), (1, Vector2.One));
        }
        return clip.Event(0.5f, evt);
    }

    static AnimationClip Attract(string[] parts)
    {
        var clip = new AnimationClip("attrack", 2f).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (0.1f, 8), (0.9f, 8), (1, 0))
                .Scale(p, (0, Vector2.One), (0.1f, new Vector2(1.1f, 0.94f)), (0.9f, new Vector2(1.1f, 0.94f)), (1, Vector2.One));
        }
        return clip.Event(0.05f, "AnimAttrack").Event(1f, "AttrackOver");
    }

    static AnimationClip Block(string[] parts) => Attack(parts, "AnimBlock")
        .Event(0.02f, "BlockStart").Event(0.9f, "BlockOver").Event(1f, "AllBlockOver");

    static AnimationClip Chew(string[] parts)
    {
        var clip = new AnimationClip("chew", 0.9f, loop: true).Normalized();
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.5f, new Vector2(1.08f, 0.9f)), (1, Vector2.One));
        }
        return clip;
    }

    /// <summary>The head pulls back after a bite that swallowed nothing.</summary>
    static AnimationClip Back(string[] parts)
    {
        var clip = new AnimationClip("back", 0.4f).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, -18), (1, 0))
                .Scale(p, (0, new Vector2(1.08f, 0.94f)), (1, Vector2.One));
        }
        return clip;
    }

    /// <summary>A squash flattened on what it crushed; at the end it is gone.</summary>
    static AnimationClip Land(string[] parts)
    {
        var clip = new AnimationClip("land", 0.6f).Normalized();
        foreach (var p in parts)
        {
            clip.Scale(p, (0, new Vector2(1.3f, 0.7f)), (0.5f, new Vector2(1.2f, 0.8f)), (1, new Vector2(1.2f, 0.8f)));
        }
        return clip.Event(1f, "AnimSquashOver");
    }

    static AnimationClip Look(string[] parts, float degrees)
    {
        var clip = new AnimationClip("look", 0.5f).Normalized();
        foreach (var p in parts)
        {
            clip.Rotation(p, (0, 0), (1, degrees));
        }
        return clip;
    }

    static AnimationClip Jump(string[] parts)
    {
        var clip = new AnimationClip("jump", 0.9f).Normalized();
        foreach (var p in parts)
        {
            clip.Position(p, (0, Vector2.Zero), (0.4f, new Vector2(0, 0.9f)), (0.8f, new Vector2(0, -0.05f)), (1, Vector2.Zero))
                .Scale(p, (0, Vector2.One), (0.3f, new Vector2(0.85f, 1.2f)), (0.8f, new Vector2(1.3f, 0.7f)), (1, Vector2.One));
        }
        return clip.Event(0.3f, "AnimMove").Event(0.8f, "AttackZombie");
    }

    /// <summary>Swell and shake, then the blast event at the very end.</summary>
    static AnimationClip Explode(string[] parts, string evt, string? startEvent)
    {
        var clip = new AnimationClip(evt, 1f).Normalized()
            .Scale("Body/Neck/Glow", (0, Vector2.Zero), (0.8f, new Vector2(0.6f, 0.6f)), (1, new Vector2(1.6f, 1.6f)));
        foreach (var p in parts)
        {
            clip.Scale(p, (0, Vector2.One), (0.3f, new Vector2(1.1f, 0.95f)), (0.6f, new Vector2(1.2f, 1.15f)), (0.9f, new Vector2(1.38f, 1.34f)), (1, new Vector2(1.45f, 1.4f)))
                .Rotation(p, (0, 0), (0.55f, -4), (0.65f, 4), (0.75f, -5), (0.85f, 5), (0.95f, -3), (1, 0));
        }
        if (startEvent != null)
        {
            clip.Event(0.02f, startEvent);
        }
        return clip.Event(1f, evt);
    }

    // ---- zombies ----

    static AnimatorController BuildZombie(ZombieBody body, bool shootLayer)
    {
        var b = AnimatorController.Create("Zombie_" + body + (shootLayer ? "_shooting" : "")).Float("Speed", 1).Float("jumpSpeed", 1).Bool("loseDancer").Bool("isAttacking").Bool("inWater").Bool("isLoseDoor");
        foreach (var t in ZombieTriggers)
        {
            b.Trigger(t);
        }
        bool smasher = body is ZombieBody.Gargantuar or ZombieBody.Yeti or ZombieBody.Boss;
        bool legs = ZombieTemplates.HasLegs(body);
        float step = body switch
        {
            ZombieBody.Imp => 0.9f,
            ZombieBody.Gargantuar or ZombieBody.Boss => 2.2f,
            ZombieBody.Yeti => 1.8f,
            ZombieBody.Dancer => 1.2f,
            _ => 1.6f,
        };
        float hip = ZombieTemplates.HipHeight(body);
        b.State("walk", Walk("walk", step, hip, legs, 1f), speedParameter: "Speed");
        b.State("walk2", Walk("walk2", step * 0.7f, hip, legs, 1.5f), speedParameter: "Speed");
        b.State("idle", Stand(hip), speedParameter: "Speed");
        b.State("attack", smasher ? Smash(hip) : Eat("attack", hip, "PlayEatSound"), speedParameter: "Speed");
        b.State("attack2", Eat("attack2", hip, "PlayEatSound"), speedParameter: "Speed");
        b.State("swim", Swim(step, hip), speedParameter: "Speed");
        b.State("shoot", Throw("shoot", hip, "AnimShoot", 0.45f), speedParameter: "Speed");
        // An airship's throw drops its bomb at the release and loads the next at the end.
        b.State("throw", Throw("throw", hip, "AnimThrow").Event(0.55f, "CreateBomb").Event(1f, "ReplaceBomb"), speedParameter: "Speed");
        b.State("summon", Throw("summon", hip, "AnimSummon").Event(0.95f, "PointOver"), speedParameter: "Speed");
        b.State("ladder", Throw("ladder", hip, "AnimSetLadder"), speedParameter: "Speed");
        b.State("roll", Roll(hip), speedParameter: "Speed");
        b.State("mine", Mine(hip), speedParameter: "Speed");
        b.State("bigJump", BigJump(hip), speedParameter: "Speed");
        b.State("rise", Surface("rise", hip), speedParameter: "Speed");
        b.State("surprise", Surface("surprise", hip), speedParameter: "Speed");
        b.State("enter", Stand(hip), speedParameter: "Speed");
        b.State("die", Die(hip));
        // The readers' rage, the vaulters' run and vault and the pogo's hop: states the other kinds never enter.
        // When the rage ends the reader is angry, and a kind with an end action (the doom reader opening fire) runs it.
        b.State("losePaper", Rage(hip), speedParameter: "Speed").Script(new Paper_beAngry()).Script(new EndAction());
        b.State("run", Walk("run", step * 0.6f, hip, legs, 2.2f), speedParameter: "Speed");
        b.State("polJump", Vault(hip), speedParameter: "Speed");
        b.State("hop", Hop(hip), speedParameter: "jumpSpeed");
        b.State("thrown", Tumble(hip), speedParameter: "Speed");
        b.State("pop", Pop(hip), speedParameter: "Speed");
        b.State("landing", Landing(hip), speedParameter: "Speed");
        b.State(ObsidianImpZombie.AppearState, DropIn(hip), speedParameter: "Speed");

        b.Transition("walk", "attack").If("isAttacking");
        b.Transition("walk2", "attack").If("isAttacking");
        b.Transition("swim", "attack").If("isAttacking");
        b.Transition("attack", "walk").IfNot("isAttacking");
        b.Transition("attack2", "walk").IfNot("isAttacking");
        b.Transition("walk", "swim").If("inWater");
        b.Transition("swim", "walk").IfNot("inWater");
        foreach (var s in new[] { "shoot", "throw", "summon", "ladder" })
        {
            if (shootLayer && s == "shoot")
            {
                // The shot is the second layer's, so the body walks on under it.
                continue;
            }
            b.Transition("walk", s).If(s);
            b.Transition("walk2", s).If(s);
            b.Transition(s, "walk").ExitTime(1);
        }
        b.Transition("enter", "walk").ExitTime(1);
        foreach (var s in new[] { "walk", "walk2", "attack", "attack2" })
        {
            b.Transition(s, "losePaper").If("losePaper");
        }
        b.Transition("losePaper", "walk2").ExitTime(1);
        b.Transition("run", "polJump").If("jump");
        b.Transition("walk", "polJump").If("jump");
        b.Transition("polJump", "walk").ExitTime(1);
        b.Transition("hop", "walk").If("walk");
        b.Transition("attack", "throw").If("throw");
        b.Transition("walk", "roll").If("roll");
        b.Transition("attack", "roll").If("roll");
        b.Transition("roll", "walk").ExitTime(1);
        b.Transition("hop", "bigJump").If("jump");
        b.Transition("bigJump", "hop").If("jumpOver");
        foreach (var s in new[] { "rise", "surprise" })
        {
            b.Transition("mine", s).If(s);
            b.Transition(s, "walk").ExitTime(1);
        }
        b.Transition("thrown", "landing").If("landing");
        b.Transition("landing", "walk").ExitTime(1);
        b.Transition(ObsidianImpZombie.AppearState, "walk").ExitTime(1);
        b.AnyState("pop").If("pop");
        b.Transition("walk", "summon").If("loseDancer");
        b.Transition("pop", "walk").ExitTime(1);
        // A rider whose horse fell dies through the dismount instead.
        b.Bool("revive");
        b.AnyState("horseDismount").If("GoDie").If("revive");
        b.AnyState("die").If("GoDie");
        AddFlyerAndVehicleStates(b, hip);
        AddHorseStates(b, hip);
        AddSnowAndGiantStates(b, hip);
        AddUltimateStates(b, hip);
        AddZombieLookStates(b, hip);
        if (shootLayer)
        {
            // The second layer rests with no pose of its own and, on "shoot" (played, or the trigger), fires one
            // shot from the head.
            b.Layer(ShootLayer)
                .State("idle", new AnimationClip("shoot_rest", 1f, loop: true))
                .State("shoot", HeadShot(), speedParameter: "Speed")
                .Transition("idle", "shoot").If("shoot")
                .Transition("shoot", "idle").ExitTime(1);
        }
        return b.Build();
    }

    /// <summary>Name of the shooters' second layer.</summary>
    public const string ShootLayer = "Shoot";

    /// <summary>The plant head swells, fires and snaps back; the arms are left to the walk or the bite below.</summary>
    static AnimationClip HeadShot() => new AnimationClip("headShot", 0.6f).Normalized()
        .Scale("Rig/Body/Zombie_head", (0, Vector2.One), (0.4f, new Vector2(1.12f, 0.9f)), (0.5f, new Vector2(0.92f, 1.08f)), (1, Vector2.One))
        .Event(0.45f, "AnimShoot");

    /// <summary>
    /// The riders' wait after a plant and the horse boss's clips: entered only by the kinds that play them, so they
    /// clash with no other kind's triggers. Each ends in the boss's stand, which restores Default.
    /// </summary>
    static void AddHorseStates(AnimatorControllerBuilder b, float hip)
    {
        b.State("riderWait", new AnimationClip("riderWait", 0.8f).Normalized(), speedParameter: "Speed").Script(new DefaultStatus());
        b.Transition("riderWait", "run").ExitTime(1);
        b.State("bossStand", Stand(hip), speedParameter: "Speed").Script(new DefaultStatus_enter());
        b.State("horseEnter", new AnimationClip("horseEnter", 1.2f).Normalized(), speedParameter: "Speed");
        b.State("horseSummon", Throw("horseSummon", hip, "AnimFlagUp"), speedParameter: "Speed");
        b.State("horseCharge", Throw("horseCharge", hip, "AnimCharge1", 1.2f).Event(0.1f, "AnimChargeSound").Event(0.55f, "AnimCharge2"),
            speedParameter: "Speed").Script(new EndAction());
        b.State("horseBigSummon", Throw("horseBigSummon", hip, "AnimBigSummon"), speedParameter: "Speed");
        b.State("horseFlag3", Throw("horseFlag3", hip, "AnimFlag3"), speedParameter: "Speed");
        foreach (var s in new[] { "horseEnter", "horseSummon", "horseCharge", "horseBigSummon", "horseFlag3" })
        {
            b.Transition(s, "bossStand").ExitTime(1);
        }
        // The take-off and the landing two thirds of a second later; the landing picks the next clip.
        b.State("horseJump", new AnimationClip("horseJump", 1f).Normalized().Event(0.2f, "AnimJumpStart").Event(0.9f, "AnimJumpEnd"));
        b.State("horseDie", Die(hip).Event(0.3f, "AnimDestoryHorse").Event(0.6f, "AnimRevive"));
        // A fallen legion soldier lies until it rises.
        b.State("legionFall", new AnimationClip("legionFall", 1f, loop: true).Normalized().Rotation("Rig", (0, -84), (1, -84)));
        b.AnyState("legionFall").If("fakeDie");
        // A risen soldier charges: it stands up and dashes through a stretch of its row.
        b.Transition("legionFall", "legionRise").If("rise");
        b.State("horseDismount", new AnimationClip("horseDismount", 1f).Normalized().Event(0.3f, "AnimDestoryHorse").Event(0.6f, "AnimRevive"));
    }

    static AnimationClip Walk(string name, float length, float hip, bool legs, float pace)
    {
        var clip = new AnimationClip(name, length, loop: true).Normalized()
            .RootMotion((0, new Vector2(-WalkSpeed * pace, 0)), (0.25f, new Vector2(-WalkSpeed * pace * 1.4f, 0)), (0.5f, new Vector2(-WalkSpeed * pace * 0.6f, 0)),
                (0.75f, new Vector2(-WalkSpeed * pace * 1.4f, 0)), (1, new Vector2(-WalkSpeed * pace, 0)))
            .Position("Rig/Body", (0, new Vector2(0, hip)), (0.25f, new Vector2(0, hip + 0.03f)), (0.5f, new Vector2(0, hip)), (0.75f, new Vector2(0, hip + 0.03f)), (1, new Vector2(0, hip)))
            .Rotation("Rig/Body", (0, 4), (0.5f, 7), (1, 4))
            .Rotation("Rig/Body/Zombie_head", (0, -4), (0.5f, 5), (1, -4))
            .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -60), (0.5f, -48), (1, -60))
            .Rotation("Rig/Body/Zombie_innerarm", (0, -40), (0.5f, -55), (1, -40))
            .Position("Rig/Body/Zombie_head/Zombie_jaw", (0, new Vector2(-0.1f, -0.2f)), (1, new Vector2(-0.1f, -0.2f)));
        if (legs)
        {
            clip.Rotation("Rig/Zombie_leg_front", (0, -20), (0.5f, 18), (1, -20))
                .Rotation("Rig/Zombie_leg_back", (0, 18), (0.5f, -20), (1, 18))
                .Scale("Rig/Zombie_leg_front", (0, Vector2.One), (1, Vector2.One))
                .Scale("Rig/Zombie_leg_back", (0, Vector2.One), (1, Vector2.One));
        }
        return clip;
    }

    static AnimationClip Stand(float hip) => new AnimationClip("idle", 2f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.5f, new Vector2(0, hip + 0.015f)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body/Zombie_head", (0, -2), (0.5f, 3), (1, -2))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -20), (0.5f, -14), (1, -20))
        .Rotation("Rig/Body/Zombie_innerarm", (0, -10), (0.5f, -16), (1, -10));

    /// <summary>Bites at a third and at five sixths of the cycle.</summary>
    static AnimationClip Eat(string name, float hip, string evt) => new AnimationClip(name, 1f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 8), (0.3f, 14), (0.5f, 8), (0.8f, 14), (1, 8))
        .Rotation("Rig/Body/Zombie_head", (0, 0), (0.3f, 12), (0.4f, -6), (0.5f, 0), (0.8f, 12), (0.9f, -6), (1, 0))
        .Position("Rig/Body/Zombie_head/Zombie_jaw", (0, new Vector2(-0.1f, -0.2f)), (0.3f, new Vector2(-0.1f, -0.28f)), (0.35f, new Vector2(-0.1f, -0.2f)),
            (0.8f, new Vector2(-0.1f, -0.28f)), (0.85f, new Vector2(-0.1f, -0.2f)), (1, new Vector2(-0.1f, -0.2f)))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -70), (0.3f, -95), (0.5f, -70), (0.8f, -95), (1, -70))
        .Rotation("Rig/Body/Zombie_innerarm", (0, -80), (0.5f, -60), (1, -80))
        .Event(0.33f, evt)
        .Event(0.83f, evt);

    /// <summary>Big zombies raise what they carry and bring it down on the plant.</summary>
    static AnimationClip Smash(float hip) => new AnimationClip("attack", 1.6f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 0), (0.5f, -12), (0.65f, 18), (1, 0))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -30), (0.5f, -170), (0.65f, -60), (1, -30))
        .Rotation("Rig/Body/Zombie_innerarm", (0, -30), (0.5f, -150), (0.65f, -50), (1, -30))
        .Event(0.65f, "AnimCrash");

    /// <summary>Legs hidden in the water, the body lower and rocking.</summary>
    static AnimationClip Swim(float length, float hip) => new AnimationClip("swim", length, loop: true).Normalized()
        .RootMotion(new Vector2(-WalkSpeed, 0))
        .Position("Rig/Body", (0, new Vector2(0, hip - 0.32f)), (0.5f, new Vector2(0, hip - 0.29f)), (1, new Vector2(0, hip - 0.32f)))
        .Rotation("Rig/Body", (0, 3), (0.5f, -3), (1, 3))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -70), (0.5f, -50), (1, -70))
        .Scale("Rig/Zombie_leg_front", (0, Vector2.Zero), (1, Vector2.Zero))
        .Scale("Rig/Zombie_leg_back", (0, Vector2.Zero), (1, Vector2.Zero));

    static AnimationClip Throw(string name, float hip, string evt, float length = 1f) => new AnimationClip(name, length).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 0), (0.4f, -10), (0.6f, 8), (1, 0))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -40), (0.4f, -160), (0.6f, -70), (1, -40))
        .Event(0.55f, evt);

    /// <summary>The reader shakes its fists, roars at four fifths and walks on angry.</summary>
    static AnimationClip Rage(float hip) => new AnimationClip("losePaper", 1.2f).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 0), (0.3f, -8), (0.5f, 6), (0.7f, -8), (0.85f, 10), (1, 0))
        .Rotation("Rig/Body/Zombie_head", (0, 0), (0.8f, -18), (0.9f, 12), (1, 0))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -40), (0.3f, -150), (0.5f, -60), (0.7f, -150), (1, -40))
        .Rotation("Rig/Body/Zombie_innerarm", (0, -30), (0.3f, -140), (0.5f, -50), (0.7f, -140), (1, -30))
        .Event(0.8f, "AngrySound");

    /// <summary>
    /// The vault: a run-up, the pole planted, the body swung up and over about a cell and a half forward and
    /// down again; sounds at take-off, the tall-plant check over the plant and the landing at the end.
    /// </summary>
    static AnimationClip Vault(float hip) => new AnimationClip("polJump", 1.4f).Normalized()
        .RootMotion((0, new Vector2(-0.6f, 0)), (0.2f, new Vector2(-0.6f, 0)), (0.25f, new Vector2(-2.4f, 0)), (0.8f, new Vector2(-2.4f, 0)), (0.85f, new Vector2(-0.2f, 0)), (1, new Vector2(0, 0)))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.25f, new Vector2(0, hip)), (0.5f, new Vector2(0, hip + 1.1f)), (0.8f, new Vector2(0, hip + 0.2f)), (0.85f, new Vector2(0, hip - 0.1f)), (1, new Vector2(0, hip)))
        .Position("Rig/Zombie_leg_front", (0, new Vector2(-0.07f, hip)), (0.25f, new Vector2(-0.07f, hip)), (0.5f, new Vector2(-0.07f, hip + 1.1f)), (0.8f, new Vector2(-0.07f, hip + 0.2f)), (1, new Vector2(-0.07f, hip)))
        .Position("Rig/Zombie_leg_back", (0, new Vector2(0.07f, hip)), (0.25f, new Vector2(0.07f, hip)), (0.5f, new Vector2(0.07f, hip + 1.1f)), (0.8f, new Vector2(0.07f, hip + 0.2f)), (1, new Vector2(0.07f, hip)))
        .Rotation("Rig/Body", (0, 10), (0.25f, 20), (0.5f, -40), (0.8f, -10), (1, 0))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -90), (0.25f, -150), (0.6f, -170), (1, -60))
        .Event(0.2f, "PlayJumpSound1")
        .Event(0.25f, "PlayJumpSound2")
        .Event(0.55f, "JumpFail")
        .Event(1f, "JumpOver");

    /// <summary>The pogo's great leap: a deep crouch, then stretched out high in the air until it lands.</summary>
    static AnimationClip BigJump(float hip) => new AnimationClip("bigJump", 0.6f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip - 0.1f)), (0.5f, new Vector2(0, hip + 0.1f)), (1, new Vector2(0, hip - 0.1f)))
        .Scale("Rig/Body", (0, new Vector2(0.95f, 1.1f)), (0.5f, new Vector2(1f, 1.05f)), (1, new Vector2(0.95f, 1.1f)))
        .Event(0.02f, "BigJump");

    /// <summary>Under the lawn: nothing of the digger shows but its shadow, which moves on quickly.</summary>
    static AnimationClip Mine(float hip) => new AnimationClip("mine", 1f, loop: true).Normalized()
        .RootMotion(new Vector2(-WalkSpeed * 3f, 0))
        .Position("Rig", (0, new Vector2(0, -0.2f)), (1, new Vector2(0, -0.2f)))
        .Scale("Rig", (0, Vector2.Zero), (1, Vector2.Zero))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)));

    /// <summary>
    /// The digger comes up out of the ground: its passengers are let out half-way and it is ready to walk at the
    /// end.
    /// </summary>
    static AnimationClip Surface(string name, float hip) => new AnimationClip(name, 1f).Normalized()
        .Position("Rig", (0, new Vector2(0, -0.6f)), (0.6f, new Vector2(0, 0.15f)), (1, Vector2.Zero))
        .Scale("Rig", (0, new Vector2(0.6f, 0.6f)), (0.6f, Vector2.One), (1, Vector2.One))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Event(0.5f, "RiseEvent")
        .Event(1f, "ChangeStatus");

    /// <summary>A dive and a roll over the plant ahead, a little more than a cell forward; up again at the end.</summary>
    static AnimationClip Roll(float hip) => new AnimationClip("roll", 0.9f).Normalized()
        .RootMotion((0, new Vector2(-1.2f, 0)), (0.2f, new Vector2(-2.2f, 0)), (0.85f, new Vector2(-2.2f, 0)), (1, new Vector2(-0.4f, 0)))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.3f, new Vector2(0, hip - 0.3f)), (0.8f, new Vector2(0, hip - 0.3f)), (1, new Vector2(0, hip)))
        .Rotation("Rig", (0, 0), (0.2f, 40), (0.5f, 200), (0.8f, 360), (1, 360))
        .Event(1f, "RollOver");

    /// <summary>One hop on the stick: up, down, a landing at the end and the tall-plant check just after take-off.</summary>
    static AnimationClip Hop(float hip) => new AnimationClip("hop", 1f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.5f, new Vector2(0, hip + 0.55f)), (1, new Vector2(0, hip)))
        .Position("Rig/Zombie_leg_front", (0, new Vector2(-0.07f, hip)), (0.5f, new Vector2(-0.07f, hip + 0.55f)), (1, new Vector2(-0.07f, hip)))
        .Position("Rig/Zombie_leg_back", (0, new Vector2(0.07f, hip)), (0.5f, new Vector2(0.07f, hip + 0.55f)), (1, new Vector2(0.07f, hip)))
        .Scale("Rig/Body", (0, new Vector2(1.04f, 0.94f)), (0.15f, Vector2.One), (0.9f, Vector2.One), (1, new Vector2(1.04f, 0.94f)))
        .Event(0.15f, "JumpFail")
        .Event(0.98f, "LandSound");

    /// <summary>The box springs open: the zombie starts back, shakes and the blast comes at the end.</summary>
    static AnimationClip Pop(float hip) => new AnimationClip("pop", 1.1f).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body", (0, 0), (0.2f, -14), (0.4f, 10), (0.6f, -10), (0.8f, 10), (1, 0))
        .Scale("Rig/Body/Zombie_jackbox", (0, Vector2.One), (0.3f, new Vector2(1.4f, 1.4f)), (1, new Vector2(1.6f, 1.6f)))
        .Event(0.9f, "AnimPop")
        .Event(1f, "AnimExplode");

    /// <summary>A thrown imp tumbling through the air.</summary>
    static AnimationClip Tumble(float hip) => new AnimationClip("thrown", 0.6f, loop: true).Normalized()
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig", (0, 0), (0.5f, 180), (1, 360))
        .Rotation("Rig/Body/Zombie_outerarm_upper", (0, -150), (1, -150));

    /// <summary>An imp lands in a crouch and stands up.</summary>
    static AnimationClip Landing(float hip) => new AnimationClip("landing", 0.5f).Normalized()
        .Rotation("Rig", (0, 0), (1, 0))
        .Position("Rig/Body", (0, new Vector2(0, hip - 0.15f)), (1, new Vector2(0, hip)))
        .Scale("Rig/Body", (0, new Vector2(1.1f, 0.85f)), (1, Vector2.One));

    /// <summary>
    /// An obsidian imp drops in from above, spinning, lands in a crouch and stands; its cloud bursts as it stands
    /// ("SetParticle" at the end).
    /// </summary>
    static AnimationClip DropIn(float hip) => new AnimationClip(ObsidianImpZombie.AppearState, 0.8f).Normalized()
        .Position("Rig", (0, new Vector2(0, 3f)), (0.7f, Vector2.Zero), (1, Vector2.Zero))
        .Rotation("Rig", (0, 0), (0.7f, 360), (1, 360))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (0.7f, new Vector2(0, hip - 0.15f)), (1, new Vector2(0, hip)))
        .Scale("Rig/Body", (0, Vector2.One), (0.7f, new Vector2(1.1f, 0.85f)), (1, Vector2.One))
        .Event(1f, nameof(ObsidianImpZombie.SetParticle));

    /// <summary>Falls over backwards, thumps, then asks to be faded out.</summary>
    static AnimationClip Die(float hip) => new AnimationClip("die", 1.4f).Normalized()
        .Rotation("Rig", (0, 0), (0.2f, 8), (0.65f, -84), (0.75f, -78), (0.85f, -84), (1, -84))
        .Position("Rig", (0, Vector2.Zero), (0.65f, new Vector2(0.2f, -0.05f)), (1, new Vector2(0.2f, -0.05f)))
        .Position("Rig/Body", (0, new Vector2(0, hip)), (1, new Vector2(0, hip)))
        .Rotation("Rig/Body/Zombie_head", (0, 0), (0.65f, 20), (1, 20))
        .Event(0.65f, "PlayFallSound")
        .Event(1f, "DestoryZombie");
}
