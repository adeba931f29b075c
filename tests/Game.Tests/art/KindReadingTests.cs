/*
 * Checks kind art at three depths: the recipe PlantLook and ZombieLook derive from a kind, the
 * pictures ArtSprites draws from that recipe, and the objects instantiated from the registered
 * templates. Helper methods boil a picture or a whole zombie figure down to one number, so sweeps
 * over the enums can group equal kinds and report them by name. Label rules are tested both
 * through the finished looks and directly on KindWords. Scene, Resources and the art registry are
 * static state shared by the tests, so the constructor rebuilds them and Dispose empties them
 * around each test case.
 */
namespace Lawnguard.Tests.Art;

/// <summary>
/// How kind names are read into looks as a player would judge them on the lawn: the right family and colour,
/// labels that are whole readable words, towers on a visible base, flyers off the ground, armour on the head.
/// </summary>
public class KindReadingTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test case, so this runs before each one. Install comes last
    /// because the tests load their templates through Resources, which Clear has just emptied.
    /// </summary>
    public KindReadingTests()
    {
        Scene.Reset();
        Resources.Clear();
        ArtRegistry.Install();
    }

    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
    }

    /// <summary>
    /// Looks the path up by its value rather than building it from the name: the first registered
    /// entry of this kind with skin 0 that is not a preview. First throws if no such entry is
    /// registered, so a kind without a template fails here and not in a later assertion.
    /// </summary>
    static GameObject MakePlant(PlantType kind) => EngineObject.Instantiate(Resources.Load<ObjectTemplate>(
        ArtRegistry.PlantPaths.First(p => p.Value.kind == kind && p.Value.skin == 0 && !p.Value.preview).Key)!);

    /// <summary>
    /// Zombie templates are found by a path that ends in the enum name, so renaming a ZombieType
    /// member also changes the path asked for here.
    /// </summary>
    static GameObject MakeZombie(ZombieType kind) => EngineObject.Instantiate(Resources.Load<ObjectTemplate>("Zombies/_Prefab/" + kind)!);

    /// <summary>
    /// Enumerates the enum itself, so a newly added kind joins the sweeps below without a change
    /// here. Nothing is left out because it stands for no plant.
    /// </summary>
    static IEnumerable<PlantType> Plants => Lawnf.GetEnumValues<PlantType>().Where(k => k != PlantType.Nothing);

    static IEnumerable<ZombieType> Zombies => Lawnf.GetEnumValues<ZombieType>().Where(k => k != ZombieType.Nothing);

    [Theory]
    [InlineData(PlantType.PeaChomper, PlantShape.Chomper, PlantShape.Shooter, ArtElement.Normal)]
    [InlineData(PlantType.SeaShroom, PlantShape.Shroom, null, ArtElement.Water)]
    [InlineData(PlantType.DoomSeaShroom, PlantShape.Shroom, null, ArtElement.Shadow)]
    [InlineData(PlantType.PassionFruit, PlantShape.Fruit, null, ArtElement.Pink)]
    [InlineData(PlantType.Firecracker, PlantShape.Bomb, null, ArtElement.Fire)]
    [InlineData(PlantType.Gravebuster, PlantShape.Spike, null, ArtElement.Emerald)]
    [InlineData(PlantType.Tower_gravebuster, PlantShape.Spike, null, ArtElement.Emerald)]
    [InlineData(PlantType.VectorPlant, PlantShape.Star, null, ArtElement.Electric)]
    [InlineData(PlantType.Hamburger, PlantShape.Burger, null, ArtElement.Normal)]
    [InlineData(PlantType.Marigold, PlantShape.Producer, null, ArtElement.Normal)]
    [InlineData(PlantType.Chrysantheautumn, PlantShape.Producer, null, ArtElement.Pink)]
    [InlineData(PlantType.TwinFlower, PlantShape.Producer, null, ArtElement.Sun)]
    [InlineData(PlantType.Imitater, PlantShape.Imitater, null, ArtElement.Normal)]
    public void A_name_is_read_as_the_family_and_element_a_player_expects(PlantType kind, PlantShape shape, PlantShape? accent, ArtElement element)
    {
        var look = PlantLook.Read(kind);
        Assert.Equal((shape, accent, element), (look.shape, look.accent, look.element));
    }

    [Theory]
    [InlineData(ZombieType.SuperBombThrower, ZombieBody.Flyer, ZombieHeld.Bomb)]
    [InlineData(ZombieType.LevatationZombie, ZombieBody.Flyer, ZombieHeld.None)]
    [InlineData(ZombieType.SuperLevatation, ZombieBody.Flyer, ZombieHeld.None)]
    [InlineData(ZombieType.KirovZombie, ZombieBody.Airship, ZombieHeld.None)]
    public void Air_zombies_are_read_as_flying(ZombieType kind, ZombieBody body, ZombieHeld held)
    {
        var look = ZombieLook.Read(kind);
        Assert.Equal((body, held), (look.body, look.held));
    }

    /// <summary>Pairs that play differently and must not share a colour a player could mistake.</summary>
    [Theory]
    [InlineData(PlantType.SunFlower, PlantType.Marigold)]
    [InlineData(PlantType.SunFlower, PlantType.Chrysantheautumn)]
    [InlineData(PlantType.Marigold, PlantType.Chrysantheautumn)]
    [InlineData(PlantType.Squash, PlantType.NuclearSquash)]
    [InlineData(PlantType.FumeShroom, PlantType.UltimatePoisonFume)]
    [InlineData(PlantType.SmallPuff, PlantType.SeaShroom)]
    [InlineData(PlantType.Apple, PlantType.PassionFruit)]
    [InlineData(PlantType.CherryBomb, PlantType.Firecracker)]
    public void Kinds_that_play_differently_have_body_colours_far_apart(PlantType a, PlantType b)
    {
        var (ca, cb) = (PlantLook.For(a).body.main, PlantLook.For(b).body.main);
        // Straight-line distance between the two main colours in RGB, leaving alpha out. With
        // channels from 0 to 1, black to white is about 1.73; a difference of 0.1 in each channel
        // gives about 0.17 and would fail the 0.2 limit.
        float distance = MathF.Sqrt(Sq(ca.r - cb.r) + Sq(ca.g - cb.g) + Sq(ca.b - cb.b));
        Assert.True(distance > 0.2f, $"{a} and {b} are {distance:0.000} apart");

        static float Sq(float x) => x * x;
    }

    [Fact]
    public void A_poisonous_kind_does_not_melt_into_the_leaves_around_it()
    {
        // Poison is compared with the plain leaf colour and with the natural tones of two shapes,
        // since a poisoned plant is seen against its own leaves and beside ordinary plants. The
        // limit of 0.25 is stricter than the 0.2 used between pairs of kinds.
        var poison = ArtPalette.Of(ArtElement.Poison).main;
        foreach (var green in new[] { ArtPalette.Leaf, PlantLook.NaturalTone(PlantShape.Squash).main, PlantLook.NaturalTone(PlantShape.Shooter).main })
        {
            float distance = MathF.Sqrt(MathF.Pow(poison.r - green.r, 2) + MathF.Pow(poison.g - green.g, 2) + MathF.Pow(poison.b - green.b, 2));
            Assert.True(distance > 0.25f, $"poison is {distance:0.000} from {green}");
        }
    }

    /// <summary>
    /// Folds the pixels in storage order, xor first and then multiply, so the same colours in
    /// another arrangement give another number. The multiplication is meant to overflow and wrap
    /// within 64 bits. Equal pictures always give equal numbers, which is what the grouping tests
    /// rely on.
    /// </summary>
    static ulong Hash(Sprite s)
    {
        ulong h = 1469598103934665603UL;
        foreach (var px in s.GetImage().pixels)
        {
            h = (h ^ px) * 1099511628211UL;
        }
        return h;
    }

    /// <summary>
    /// Each pair is compared by the finished head picture and not by the recipe, so a second
    /// element that is recorded in the look but not drawn makes the two hashes equal and fails the
    /// case.
    /// </summary>
    [Theory]
    [InlineData(PlantType.IceShroom, PlantType.IceDoom)]
    [InlineData(PlantType.IceShroom, PlantType.IceHypno)]
    [InlineData(PlantType.IceDoom, PlantType.IceHypno)]
    [InlineData(PlantType.HypnoShroom, PlantType.HypnoDoom)]
    [InlineData(PlantType.DoomShroom, PlantType.DoomSeaShroom)]
    [InlineData(PlantType.SunFlower, PlantType.GoldSunflower)]
    public void A_second_element_shows_even_without_a_second_parent(PlantType one, PlantType two) =>
        Assert.NotEqual(Hash(ArtSprites.PlantHead(PlantLook.For(one))), Hash(ArtSprites.PlantHead(PlantLook.For(two))));

    /// <summary>
    /// Kinds with different looks never share one picture: what the recipe tells apart (a second element, a size,
    /// an extra) is drawn, and kinds with the same recipe carry different labels.
    /// </summary>
    [Fact]
    public void No_two_plant_kinds_share_a_picture_and_a_label()
    {
        // The tower flag is part of the key because the head picture does not contain the base,
        // which is a separate TowerBase object. Without the flag, a tower kind and its ground
        // version with the same head and label would be reported as the same although a player can
        // tell them apart.
        var same = Plants.Select(PlantLook.For)
            .GroupBy(l => (Hash(ArtSprites.PlantHead(l)), l.label, l.Has(PlantMods.Tower)))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(l => l.kind)))
            .ToList();
        Assert.Empty(same);
    }

    /// <summary>Every visible picture of a zombie and where it is drawn, as one number.</summary>
    static ulong Figure(GameObject go)
    {
        ulong h = 1469598103934665603UL;
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(false))
        {
            // Renderers without a sprite draw nothing, and the shadow is skipped so that two
            // zombies which differ only in their shadow still count as the same figure.
            if (r.sprite == null || r.gameObject.name == "Shadow")
            {
                continue;
            }
            var p = r.transform.position;
            var scale = r.transform.lossyScale;
            // Positions and the horizontal scale are rounded to steps of 0.02 units, so tiny float
            // differences do not make two figures look distinct: 1.001 and 1.004 both become 50.
            // The order of the renderers matters too, because each value is folded into the
            // running number.
            foreach (var v in new[] { Hash(r.sprite), (ulong)MathF.Round(p.X * 50), (ulong)MathF.Round(p.Y * 50), (ulong)MathF.Round(scale.X * 50) })
            {
                h = (h ^ v) * 1099511628211UL;
            }
        }
        return h;
    }

    [Fact]
    public void No_two_zombie_kinds_share_a_figure_and_a_label()
    {
        // Zombies are compared as built objects and not as single pictures, because one figure is
        // assembled from several sprites whose placement also tells kinds apart. The zombies made
        // here stay in the scene until Dispose resets it.
        var same = Zombies.Select(k => (kind: k, figure: Figure(MakeZombie(k)), label: ZombieLook.For(k).label))
            .GroupBy(z => (z.figure, z.label))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(z => z.kind)))
            .ToList();
        Assert.Empty(same);
    }

    [Theory]
    [InlineData(PlantType.Peashooter)]
    [InlineData(PlantType.SunFlower)]
    [InlineData(PlantType.WallNut)]
    [InlineData(PlantType.CherryBomb)]
    [InlineData(PlantType.PotatoMine)]
    [InlineData(PlantType.Chomper)]
    [InlineData(PlantType.Squash)]
    public void The_first_plants_carry_no_label(PlantType kind) => Assert.Null(PlantLook.For(kind).label);

    [Theory]
    [InlineData(ZombieType.NormalZombie)]
    [InlineData(ZombieType.ConeZombie)]
    [InlineData(ZombieType.BucketZombie)]
    public void The_first_zombies_carry_no_label(ZombieType kind) => Assert.Null(ZombieLook.For(kind).label);

    /// <summary>
    /// A null label means no badge is shown. KindWords.Labels, given PotatoSquashBody with
    /// PotatoSquash, answers "Body" in a test further down, yet the look of that kind carries no
    /// label, so the two results must not be taken for the same thing.
    /// </summary>
    [Theory]
    [InlineData(PlantType.PotatoSquash, null)]
    [InlineData(PlantType.PotatoSquashBody, null)]
    [InlineData(PlantType.GoldPot, null)]
    [InlineData(PlantType.GoldScaryPot, null)]
    [InlineData(PlantType.FireSunshroom_a, "Lv1")]
    [InlineData(PlantType.FireSunshroom_c, "Lv3")]
    public void Plant_labels_are_level_badges(PlantType kind, string? label) => Assert.Equal(label, PlantLook.For(kind).label);

    /// <summary>
    /// In these cases the letter after the underscore gives the level and a trailing 2 adds a plus:
    /// _a is Lv1, _b2 is Lv2+ and _c2 is Lv3+. PickaxeZombie has no such suffix and stays without a
    /// badge.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.PickaxeZombie, null)]
    [InlineData(ZombieType.Kirov_a, "Lv1")]
    [InlineData(ZombieType.Kirov_b, "Lv2")]
    [InlineData(ZombieType.Submarine_b2, "Lv2+")]
    [InlineData(ZombieType.BlackFootball_c2, "Lv3+")]
    [InlineData(ZombieType.Pickaxe_a, "Lv1")]
    public void Zombie_labels_are_level_badges(ZombieType kind, string? label) => Assert.Equal(label, ZombieLook.For(kind).label);

    /// <summary>
    /// Names that would share a picture, in kind order, and the word each labelled one gets ("name=label"): whole
    /// parts of its own name that the others lack, the plain one unlabelled.
    /// </summary>
    [Theory]
    [InlineData("PotatoSquashBody PotatoSquash", "PotatoSquashBody=Body")]
    [InlineData("GoldScaryPot GoldPot", "GoldScaryPot=Scary")]
    [InlineData("Squash Squalour", "Squalour=Squalour")]
    [InlineData("Caltrop Thorns SpikeRock ThreeSpike", "Thorns=Thorns SpikeRock=SpikeRock ThreeSpike=ThreeSpike")]
    [InlineData("UltimateMinigun UltimateGatling", "UltimateGatling=Gatling")]
    [InlineData("CattailLour CattailPlant", "CattailPlant=Plant")]
    [InlineData("MinerZombie PickaxeZombie", "PickaxeZombie=Pickaxe")]
    [InlineData("JackboxZombie JackboxJumpZombie", "JackboxJumpZombie=Jump")]
    [InlineData("FootballZombie LegionZombie", "LegionZombie=Legion")]
    [InlineData("DancePolZombie DancePolZombie2", "DancePolZombie2=2")]
    public void Look_alike_labels_are_whole_words(string names, string labels)
    {
        // Each name serves as its own key, so the result can be printed directly as "name=label".
        var group = names.Split(' ').Select(n => (n, n)).ToList();
        // Sorting by the position in the input makes the text independent of the dictionary's
        // order. Plain names must be absent from the result altogether: an entry with a null label
        // would print as "GoldPot=" and break the comparison.
        var got = KindWords.Labels(group).OrderBy(p => names.IndexOf(p.Key, StringComparison.Ordinal)).Select(p => p.Key + "=" + p.Value);
        Assert.Equal(labels, string.Join(" ", got));
    }

    /// <summary>
    /// Every label on the lawn is built from whole parts of the kind's own name (no "Squ2", "VecPla" or a stray
    /// "I"), or is a level badge, and fits a badge.
    /// </summary>
    [Fact]
    public void Every_label_is_made_of_whole_parts_of_its_name()
    {
        var labelled = Plants.Select(k => (name: k.ToString(), label: PlantLook.For(k).label))
            .Concat(Zombies.Select(k => (name: k.ToString(), label: ZombieLook.For(k).label)))
            .Where(x => x.label != null).ToList();
        // Without this check the test would pass on an empty list if the looks stopped producing
        // labels.
        Assert.NotEmpty(labelled);
        var bad = labelled.Where(x => !MadeOfParts(x.name, x.label!)).Select(x => $"{x.name}: {x.label}").ToList();
        Assert.Empty(bad);
    }

    /// <summary>
    /// Each word of the label, split at spaces, has to pass one of three ways: as the level badge
    /// of this name, as a number, or as whole parts of the name joined together. The first word
    /// that passes none of them rejects the label.
    /// </summary>
    static bool MadeOfParts(string name, string label)
    {
        // Parts are lowered here and the word is lowered before matching, so capitals in a label
        // do not matter.
        var parts = KindWords.Parts(name).Select(p => p.ToLowerInvariant()).ToHashSet();
        foreach (var word in label.Split(' '))
        {
            // Badges are three or four characters long, such as "Lv1" or "Lv2+". Comparing with
            // LevelLabel also rejects a well-formed badge that shows the wrong level for this
            // name.
            if (word.Length is 3 or 4 && word.StartsWith("Lv", StringComparison.Ordinal) && KindWords.LevelLabel(name) == word)
            {
                continue;
            }
            // A single digit is accepted even when it is not a part of the name; a longer number
            // must be one of the parts.
            if (word.All(char.IsDigit) && (parts.Contains(word) || word.Length == 1))
            {
                continue;
            }
            // The length limit applies to each word on its own and not to the label as a whole.
            if (word.Length > KindWords.MaxLabel || !Concatenation(word.ToLowerInvariant(), parts))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Strips one part from the front and recurses on the rest, trying another part when a choice
    /// leads nowhere. With the parts "spike" and "rock", "spikerock" becomes "rock", then the empty
    /// word, which succeeds; "spikero" is left with "ro" and fails. Parts may repeat and come in
    /// any order. Skipping empty parts is essential, since stripping one would leave the word
    /// unchanged and recurse without end.
    /// </summary>
    static bool Concatenation(string word, HashSet<string> parts) =>
        word.Length == 0 || parts.Any(p => p.Length > 0 && word.StartsWith(p, StringComparison.Ordinal) && Concatenation(word[p.Length..], parts));

    /// <summary>
    /// Shows what decides which name stays plain. GoldPot does so although it comes second, as the
    /// other name only adds a word to it. PickaxeZombie stays plain before MinerZombie here, while
    /// the test above lists them the other way round and MinerZombie stays plain, so between such
    /// names the order of the group decides.
    /// </summary>
    [Theory]
    [InlineData(new[] { "GoldScaryPot", "GoldPot" }, new[] { "Scary", null })]
    [InlineData(new[] { "SeaMine_land", "SeaMine_water" }, new[] { null, "Water" })]
    [InlineData(new[] { "PickaxeZombie", "MinerZombie" }, new[] { null, "Miner" })]
    [InlineData(new[] { "Chrysantheautumn", "Marigold" }, new[] { null, "Marigold" })]
    [InlineData(new[] { "ThreeKelp", "KelpThree" }, new[] { null, "KelpThree" })]
    public void The_plainest_name_of_a_group_keeps_the_plain_look(string[] names, string?[] labels)
    {
        // Indexes serve as keys so that the labels can be lined up with the input. A name that
        // stays plain has no entry, and GetValueOrDefault turns that into the null expected in the
        // case data.
        var result = KindWords.Labels(names.Select((n, i) => (i, n)).ToList());
        Assert.Equal(labels, names.Select((_, i) => result.GetValueOrDefault(i)).ToArray());
    }

    [Theory]
    [InlineData(PlantType.Tower_lilyPad)]
    [InlineData(PlantType.Tower_starNut)]
    [InlineData(PlantType.Tower_squashNut)]
    [InlineData(PlantType.Tower_peasunflower)]
    public void A_tower_plant_stands_on_a_base_that_shows_beside_it(PlantType kind)
    {
        var go = MakePlant(kind);
        var tower = go.transform.Find("TowerBase")?.GetComponent<SpriteRenderer>();
        Assert.NotNull(tower);
        // Only active heads that have a sprite are measured, and the NotEmpty check below keeps
        // the loop from passing without having looked at anything.
        var heads = go.GetComponentsInChildren<SpriteRenderer>(false)
            .Where(r => r.gameObject.name is "Head" && r.sprite != null).ToList();
        Assert.NotEmpty(heads);
        foreach (var head in heads)
        {
            // The base is wider than what stands on it, and the plant stands on it rather than in front of it.
            Assert.True(tower!.sprite!.size.X * tower.transform.lossyScale.X > VisibleWidth(head), $"{kind}: base hidden behind the head");
            Assert.True(head.sortingOrder > tower.sortingOrder);
            // The head must be lifted by at least nine tenths of TowerLift above the plant's root;
            // the slack leaves room for small offsets within the rig.
            Assert.True(head.transform.position.Y > go.transform.position.Y + PlantTemplates.TowerLift * 0.9f);
        }
        // The counter-check: an ordinary plant gets no base, so the object found above really
        // comes from being a tower kind.
        Assert.Null(MakePlant(PlantType.LilyPad).transform.Find("TowerBase"));
    }

    /// <summary>The width of the head picture's opaque pixels, in world units.</summary>
    static float VisibleWidth(SpriteRenderer r)
    {
        var image = r.sprite!.GetImage();
        // Starting with min past the right edge and max before the left edge means that max stays
        // below min exactly when no pixel counts as opaque.
        int min = image.width, max = -1;
        for (int y = 0; y < image.height; y++)
        {
            for (int x = 0; x < image.width; x++)
            {
                // Alpha sits in the top byte of the pixel. Values up to 40 of 255 are treated as
                // invisible, so faint soft edges do not widen the result.
                if ((image[x, y] >> 24) > 40)
                {
                    min = Math.Min(min, x);
                    max = Math.Max(max, x);
                }
            }
        }
        // Both end columns count, hence the plus one: columns 10 to 59 are 50 pixels, which at 100
        // pixels per unit and a scale of 2 make 1 world unit. An empty picture gives 0.
        return max < min ? 0 : (max - min + 1) / r.sprite.pixelsPerUnit * r.transform.lossyScale.X;
    }

    /// <summary>Opaque pixels on the border of a picture: something drawn there was cut off.</summary>
    static bool CutAtEdge(Sprite s)
    {
        // Walks the top and bottom rows and then the left and right columns, so each corner pixel
        // is counted twice.
        var im = s.GetImage();
        int touching = 0;
        for (int x = 0; x < im.width; x++)
        {
            touching += Opaque(im[x, 0]) + Opaque(im[x, im.height - 1]);
        }
        for (int y = 0; y < im.height; y++)
        {
            touching += Opaque(im[0, y]) + Opaque(im[im.width - 1, y]);
        }
        // Up to two counts are tolerated. One opaque corner scores 2 and passes, while three
        // opaque pixels along a side score 3 and mean the drawing was cut.
        return touching > 2;

        static int Opaque(uint px) => (px >> 24) > 60 ? 1 : 0;
    }

    [Fact]
    public void No_plant_head_is_cut_off_at_the_edge_of_its_picture()
    {
        var cut = Plants.Where(k => CutAtEdge(ArtSprites.PlantHead(PlantLook.For(k)))).ToList();
        Assert.Empty(cut);
    }

    [Fact]
    public void No_zombie_hat_armour_mount_or_machine_is_cut_off_at_the_edge_of_its_picture()
    {
        var cut = new List<string>();
        foreach (var look in Zombies.Select(ZombieLook.For))
        {
            var pictures = new List<(string what, Sprite sprite)>();
            // Armour takes precedence: the hat picture is checked only for a zombie without first
            // armour. Mounts and machines are checked in addition to either, depending on the
            // body.
            if (look.firstArmor is { } armour)
            {
                pictures.Add((armour.ToString(), ArtSprites.Armor(armour, 0, look.element)));
            }
            else if (look.hat != ZombieHat.None)
            {
                pictures.Add((look.hat.ToString(), ArtSprites.ZombiePart(look, ZombiePart.Hat)));
            }
            if (look.body is ZombieBody.Rider)
            {
                pictures.Add((look.mount, ArtSprites.ZombiePart(look, ZombiePart.Animal)));
            }
            if (look.body is ZombieBody.Vehicle or ZombieBody.Airship)
            {
                pictures.Add((look.mount, ArtSprites.ZombiePart(look, ZombiePart.Machine)));
            }
            cut.AddRange(pictures.Where(p => CutAtEdge(p.sprite)).Select(p => $"{look.kind}: {p.what}"));
        }
        Assert.Empty(cut);
    }

    [Fact]
    public void Flyers_hang_above_the_ground_and_the_bomb_thrower_holds_its_bomb()
    {
        // Builds a fresh zombie on each call and reads the height of its body relative to the rig,
        // so where the zombie stands in the scene does not affect the comparison.
        float Hip(ZombieType kind) => MakeZombie(kind).transform.Find("Rig/Body")!.localPosition.Y;
        Assert.True(Hip(ZombieType.LevatationZombie) > Hip(ZombieType.NormalZombie) + 0.3f);
        var thrower = MakeZombie(ZombieType.SuperBombThrower);
        Assert.True(Hip(ZombieType.SuperBombThrower) > Hip(ZombieType.NormalZombie) + 0.3f);
        Assert.NotNull(thrower.transform.Find("Rig/Body/Zombie_bomb")?.GetComponent<SpriteRenderer>()?.sprite);
    }

    [Theory]
    [InlineData(ZombieType.ConeZombie, "Zombie_cone")]
    [InlineData(ZombieType.ConeZombieDuck, "Zombie_cone")]
    [InlineData(ZombieType.SnowConeZombie, "Zombie_cone")]
    [InlineData(ZombieType.BucketZombie, "Zombie_bucket")]
    [InlineData(ZombieType.BucketPaper, "Zombie_bucket")]
    [InlineData(ZombieType.SnowBucketZombie, "Zombie_bucket")]
    [InlineData(ZombieType.BucketNutZombie, "Zombie_bucket")]
    [InlineData(ZombieType.FootballZombie, "Zombie_helmet")]
    [InlineData(ZombieType.GatlingBlackFootball, "Zombie_helmet")]
    public void Zombies_wear_the_armour_their_name_says(ZombieType kind, string armour) =>
        Assert.NotNull(MakeZombie(kind).transform.Find("Rig/Body/Zombie_head/" + armour)?.GetComponent<SpriteRenderer>()?.sprite);

    [Fact]
    public void Every_zombie_with_head_armour_shows_it_on_its_head()
    {
        // Kinds without first armour are skipped. For the others the armour has to hang under the
        // head at the name ArmorName gives; if either that name or the rig path changes, Find
        // returns null and the kind is listed.
        var missing = Zombies.Where(k => ZombieLook.For(k).firstArmor is { } a
            && MakeZombie(k).transform.Find("Rig/Body/Zombie_head/" + ZombieTemplates.ArmorName(a)) == null).ToList();
        Assert.Empty(missing);
    }
}
