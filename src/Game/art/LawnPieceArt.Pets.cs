/*
 * Maps a pet's template path to an object template, and builds that pet's parts, animator and
 * behaviour component. Resolve falls through to ResolveMore once no other path matches; the
 * template made there calls BuildPet, which takes its pictures from the sprite members and its
 * controller from PetController. The pieces are tied together by name: clips move the child called
 * "Body", and clip events name methods to call, so renaming either side breaks the link without a
 * compile error. Controllers and the ice charge's template are created on first use and then
 * shared.
 */
namespace Lawnguard;

/// <summary>
/// The pets: each a small version of the zombie it is named after, wearing a friendly green scarf, standing on a
/// shadow, with a lily pad it shows on water and two star badges for levels 2 and 3. They bob while they stand
/// and hop while they walk; "shoot" swings them forward and calls the attack at the swing's height, the giant's
/// "super" is a big stomp, and the jester has three tricks of its own.
/// </summary>
public static partial class LawnPieceArt
{
    /// <summary>
    /// PetBody indexes this table directly, so a pet kind without an entry throws
    /// KeyNotFoundException when it is built.
    /// </summary>
    static readonly Dictionary<PetType, ZombieType> s_petLooks = new()
    {
        [PetType.PetGargantuar] = ZombieType.Gargantuar,
        [PetType.PetFootball] = ZombieType.FootballZombie,
        [PetType.PetSnowBoss] = ZombieType.SnowZombie,
        [PetType.PetJackbox] = ZombieType.JackboxZombie,
        [PetType.PetDrown] = ZombieType.DrownZombie,
    };

    /// <summary>
    /// For a path that is not a pet's, the ref argument is left untouched, so the caller's null
    /// stands.
    /// </summary>
    static partial void ResolveMore(string path, ref ObjectTemplate? template)
    {
        // TryParse also accepts numeric text such as "999", which names no pet; IsDefined turns
        // that away. Both the prefix and the name are matched with case.
        if (path.StartsWith(MiniPet.TemplateFolder, StringComparison.Ordinal)
            && Enum.TryParse<PetType>(path[MiniPet.TemplateFolder.Length..], out var kind) && Enum.IsDefined(kind))
        {
            template = new ObjectTemplate(kind.ToString(), () => BuildPet(kind));
        }
    }

    static GameObject BuildPet(PetType kind)
    {
        var root = new GameObject(kind.ToString());
        // The group sorts the pet as one object, so the orders 0 to 7 below only rank its own
        // parts.
        root.AddComponent<SortingGroup>();
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(70), new Vector2(0, 0f), 0);
        var lily = PlantTemplates.Part(root.transform, "Lily", LilyPad, new Vector2(0, 0.02f), 1);
        lily.SetActive(false);
        var body = PlantTemplates.Part(root.transform, "Body", PetBody(kind), new Vector2(0, 0.55f), 5);
        // The tricks' scale keys start and end at this 0.6, and the clips' position keys rest at
        // the 0.55 height above; change them together or the body jumps when a clip starts.
        body.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        PlantTemplates.Part(root.transform, "Scarf", Scarf, new Vector2(0, 0.45f), 6);
        var shoot = new GameObject("Shoot");
        shoot.transform.SetParent(root.transform, false);
        shoot.transform.localPosition = new Vector3(0.45f, 0.5f, 0);
        // Both badges sit on the same spot, so they would overlap if shown together.
        var badge = PlantTemplates.Part(root.transform, "LevelIcon", Badge(1), new Vector2(-0.35f, 1.1f), 7);
        badge.SetActive(false);
        var badge2 = PlantTemplates.Part(root.transform, "LevelIcon2", Badge(2), new Vector2(-0.35f, 1.1f), 7);
        badge2.SetActive(false);
        // The parts and the animator come before the behaviour component, so it can already find
        // them when it is added.
        root.AddComponent<Animator>().controller = PetController(kind);
        switch (kind)
        {
            case PetType.PetGargantuar: root.AddComponent<PetGargantuar>(); break;
            case PetType.PetFootball: root.AddComponent<PetFootball>(); break;
            case PetType.PetSnowBoss:
                // These two fields are filled only after AddComponent returns, so they are not yet
                // set while the component is being added.
                var king = root.AddComponent<PetSnowBoss>();
                king.preShootPrefab = IceCharge;
                king.particle = Frost(shoot.transform);
                break;
            case PetType.PetJackbox: root.AddComponent<PetJackbox>(); break;
            // Catches PetDrown and also any kind that has no case of its own.
            default: root.AddComponent<PetDrown>(); break;
        }
        return root;
    }

    /// <summary>The frost that gathers at the snow king's gun while an attack charges; off until then.</summary>
    static ParticleSystem Frost(Transform gun)
    {
        var go = new GameObject("Frost");
        go.transform.SetParent(gun, false);
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = true;
        main.duration = 1f;
        main.playOnAwake = true;
        main.startLifetime = new FloatRange(0.4f, 0.7f);
        main.startSpeed = new FloatRange(0.3f, 0.8f);
        main.startSize = new FloatRange(0.05f, 0.12f);
        main.startColor = new Color(0.75f, 0.92f, 1f, 0.9f);
        // At 40 flakes a second living at most 0.7 seconds, about 28 are alive at once, well under
        // this cap.
        main.maxParticles = 60;
        ps.emission.rateOverTime = 40f;
        // The system itself loops and plays from the start, so switching emission on is enough to
        // make the frost appear.
        ps.emission.enabled = false;
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.shape.radius = 0.25f;
        var r = ps.particleRenderer;
        r.sprite = SnowfallArt.Flake;
        r.sortingOrder = 30002;
        return ps;
    }

    static ObjectTemplate? s_iceCharge;

    /// <summary>The snow king's charge: a pale blue orb of frost that swells at its gun while the sparks fly.</summary>
    public static ObjectTemplate IceCharge => s_iceCharge ??= new ObjectTemplate("IceCharge", () =>
    {
        var root = new GameObject("IceCharge");
        root.AddComponent<SortingGroup>().sortingOrder = 30001;
        PlantTemplates.Part(root.transform, "Sprite", ArtSprites.Get("pet/icecharge", 40, 40, c =>
        {
            c.FillCircle(20, 20, 19, new Color(0.6f, 0.85f, 1f, 0.35f));
            c.FillCircle(20, 20, 12, new Color(0.75f, 0.92f, 1f, 0.8f));
            c.FillCircle(16, 15, 4, new Color(1f, 1f, 1f, 0.9f));
        }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 0);
        root.AddComponent<Animator>().controller = ArtControllers.Item;
        return root;
    });

    static readonly Dictionary<PetType, AnimatorController> s_petControllers = new();

    /// <summary>
    /// Attacks start from any state and leave to "idle"; a pet still walking then passes on to
    /// "walk" through the bool.
    /// </summary>
    public static AnimatorController PetController(PetType kind)
    {
        if (s_petControllers.TryGetValue(kind, out var made))
        {
            return made;
        }
        // Key times are fractions of the clip: the idle bob peaks at 0.5 of 1.2 seconds, which is
        // 0.6 seconds in.
        var b = AnimatorController.Create("Pet" + kind).Bool("walking").Float("attackSpeed", 1f)
            .State("idle", new AnimationClip("pet_idle", 1.2f, loop: true).Normalized()
                .PositionY("Body", (0, 0.55f), (0.5f, 0.6f), (1, 0.55f))).Default()
            .State("walk", new AnimationClip("pet_walk", 0.4f, loop: true).Normalized()
                .PositionY("Body", (0, 0.55f), (0.5f, 0.7f), (1, 0.55f)))
            .Transition("idle", "walk").If("walking")
            .Transition("walk", "idle").IfNot("walking");
        if (kind == PetType.PetJackbox)
        {
            // For i = 2 this gives the trigger and state "attack2", the clip "pet_attack2" and the
            // event "AnimAttack2", fired at the deepest squash.
            for (int i = 1; i <= 3; i++)
            {
                string trick = "attack" + i;
                b.Trigger(trick)
                    .State(trick, new AnimationClip("pet_" + trick, 0.8f).Normalized()
                        .Scale("Body", (0, new Vector2(0.6f, 0.6f)), (0.5f, new Vector2(0.75f, 0.5f)), (1, new Vector2(0.6f, 0.6f)))
                        .Event(0.5f, "AnimAttack" + i))
                    .AnyState(trick).If(trick)
                    .Transition(trick, "idle").ExitTime(1f);
            }
            // Returning here keeps "shoot" out of the jester's controller.
            return s_petControllers[kind] = b.Build();
        }
        // Only the giant's swing follows "attackSpeed": at 2, its 0.6 second clip takes 0.3
        // seconds.
        b.Trigger("shoot")
            .State("shoot", new AnimationClip("pet_shoot", 0.6f).Normalized()
                .Rotation("Body", (0, 0), (0.4f, -25), (0.6f, 10), (1, 0))
                .Event(0.6f, nameof(MiniPet.AnimAttack)), speedParameter: kind == PetType.PetGargantuar ? "attackSpeed" : null)
            .AnyState("shoot").If("shoot")
            .Transition("shoot", "idle").ExitTime(1f);
        if (kind == PetType.PetGargantuar)
        {
            // The body rises to 1.4, then drops to 0.45, just below its rest height, at 0.7;
            // AnimSuper fires at that key so the blow meets the landing.
            b.Trigger("super")
                .State("super", new AnimationClip("pet_super", 1f).Normalized()
                    .PositionY("Body", (0, 0.55f), (0.5f, 1.4f), (0.7f, 0.45f), (1, 0.55f))
                    .Event(0.7f, nameof(PetGargantuar.AnimSuper)))
                .AnyState("super").If("super")
                .Transition("super", "idle").ExitTime(1f);
        }
        return s_petControllers[kind] = b.Build();
    }

    static Sprite PetBody(PetType kind) => ArtSprites.ZombieIcon(ZombieLook.For(s_petLooks[kind]));

    /// <summary>A round green pad with a notch, under a pet on water.</summary>
    public static Sprite LilyPad => ArtSprites.Get("pet/lily", 80, 30, c =>
    {
        c.FillEllipse(40, 15, 36, 12, ArtPalette.Rgb(70, 160, 60));
        c.FillEllipse(40, 13, 30, 9, ArtPalette.Rgb(100, 190, 80));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A green scarf tied in front: the mark of a friend.</summary>
    public static Sprite Scarf => ArtSprites.Get("pet/scarf", 60, 24, c =>
    {
        c.FillRoundedRect(6, 6, 48, 10, 5, ArtPalette.Rgb(60, 190, 90));
        c.FillRoundedRect(34, 10, 10, 14, 3, ArtPalette.Rgb(40, 150, 70));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>One gold star for level 2, two for level 3.</summary>
    static Sprite Badge(int stars) => ArtSprites.Get("pet/badge" + stars, 44, 24, c =>
    {
        for (int i = 0; i < stars; i++)
        {
            // A single star is centred on the 44 wide picture; two sit at 12 and 32, leaving a gap
            // of 2 between their edges.
            float cx = stars == 1 ? 22 : 12 + i * 20;
            c.FillCircle(cx, 12, 9, ArtPalette.Rgb(255, 210, 40));
            c.FillCircle(cx, 12, 4, ArtPalette.Rgb(255, 250, 200));
        }
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The drowned pet's trident: a long green shaft with three points.</summary>
    public static Sprite Trident => ArtSprites.Get("pet/trident", 24, 80, c =>
    {
        var metal = ArtPalette.Rgb(90, 170, 150);
        // The shaft starts where the crossbar ends, at 20; the middle point reaches 0 and the
        // outer ones 4, so it stands tallest.
        c.FillRect(10, 20, 4, 58, metal);
        c.FillRect(3, 16, 18, 4, metal);
        c.FillRect(3, 4, 3, 14, metal);
        c.FillRect(10, 0, 4, 18, metal);
        c.FillRect(18, 4, 3, 14, metal);
    }, new Vector2(0.5f, 0.5f));
}
