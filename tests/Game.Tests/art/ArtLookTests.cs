/*
 * Checks that looks read from kind names come out as expected, that pictures which must differ do
 * differ, and that damage stages fit the pieces they replace. The constructor installs the art
 * registry into emptied shared state, and Dispose empties it again. Tests of pictures go from a
 * kind to a resource path, through Make to an object in the scene, and then compare its sprites by
 * PixelHash, reference or size. Tests of names ask PlantLook and ZombieLook directly and draw
 * nothing.
 */
namespace Lawnguard.Tests.Art;

/// <summary>Looks read from kind names, their distinctness, and the damage stages the behaviours swap in.</summary>
public partial class ArtLookTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, theory rows included, so every case starts
    /// from this state.
    /// </summary>
    public ArtLookTests()
    {
        // Install has to come last: Resources.Clear drops what the registry answers with, and
        // loads would then return null.
        Scene.Reset();
        Resources.Clear();
        ArtRegistry.Install();
    }

    /// <summary>
    /// Scene and Resources are static, so whatever a case leaves in them would reach the next test
    /// that uses them.
    /// </summary>
    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
    }

    /// <summary>
    /// The ! only quiets the compiler. A path that resolves to nothing goes on to Instantiate as
    /// null, with no message naming the path.
    /// </summary>
    static GameObject Make(string path) => EngineObject.Instantiate(Resources.Load<ObjectTemplate>(path)!);

    /// <summary>
    /// Searches the registered paths backwards, from kind to path. Skin 0 without the preview flag
    /// picks the plain planted template; First throws if the kind has none.
    /// </summary>
    static string PlantPath(PlantType kind) => ArtRegistry.PlantPaths.First(p => p.Value.kind == kind && p.Value.skin == 0 && !p.Value.preview).Key;

    /// <summary>A hash of every visible sprite's pixels in the tree, in hierarchy order, leaving out the shadow and a label badge.</summary>
    static ulong PixelHash(GameObject go)
    {
        // Only equality of two results matters, never the value. The hash covers pixels alone:
        // position, scale, tint and image dimensions do not enter it, and a tree with no visible
        // sprite returns this start value.
        ulong h = 1469598103934665603UL;
        // Passing false leaves out inactive objects, so hidden damage stages do not count towards
        // the look.
        foreach (var r in go.GetComponentsInChildren<SpriteRenderer>(false))
        {
            // A badge would make two otherwise equal drawings hash apart, so it is left out and
            // the drawing has to differ by itself. The test is on the object's own name, not on
            // its parents.
            if (r.gameObject.name is "Shadow" or "Label" || r.sprite == null)
            {
                continue;
            }
            foreach (var px in r.sprite.GetImage().pixels)
            {
                // XOR before the multiplication makes the order of pixels count, so the same
                // colours in another arrangement give another hash. The product wraps within 64
                // bits.
                h = (h ^ px) * 1099511628211UL;
            }
        }
        return h;
    }

    [Fact]
    public void The_first_kinds_a_player_meets_all_look_different()
    {
        // Five plants go through the registry lookup and four zombies through the fixed prefab
        // folder, which gives the nine pictures counted below.
        var paths = new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine }.Select(PlantPath)
            .Concat(new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FlagZombie }.Select(z => "Zombies/_Prefab/" + z));
        var hashes = paths.Select(p => PixelHash(Make(p))).ToList();
        Assert.Equal(9, hashes.Distinct().Count());
    }

    /// <summary>
    /// The main shape need not follow the first word: CherryNut is a Nut with a Bomb accent, while
    /// PeaSunFlower is a Producer with a Shooter accent. A null accent means the name must yield
    /// none.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peashooter, PlantShape.Shooter, null, ArtElement.Normal, 1)]
    [InlineData(PlantType.SnowPeaShooter, PlantShape.Shooter, null, ArtElement.Ice, 1)]
    [InlineData(PlantType.ThreePeater, PlantShape.Shooter, null, ArtElement.Normal, 3)]
    [InlineData(PlantType.DoubleShooter, PlantShape.Shooter, null, ArtElement.Normal, 2)]
    [InlineData(PlantType.CherryNut, PlantShape.Nut, PlantShape.Bomb, ArtElement.Normal, 1)]
    [InlineData(PlantType.PeaSunFlower, PlantShape.Producer, PlantShape.Shooter, ArtElement.Sun, 1)]
    [InlineData(PlantType.FumeShroom, PlantShape.Fume, null, ArtElement.Normal, 1)]
    [InlineData(PlantType.SunShroom, PlantShape.Shroom, PlantShape.Producer, ArtElement.Sun, 1)]
    [InlineData(PlantType.DoomShroom, PlantShape.Shroom, null, ArtElement.Shadow, 1)]
    [InlineData(PlantType.TallNut, PlantShape.TallNut, null, ArtElement.Normal, 1)]
    [InlineData(PlantType.Cabbagepult, PlantShape.Cabbage, null, ArtElement.Normal, 1)]
    [InlineData(PlantType.Tanglekelp, PlantShape.Kelp, null, ArtElement.Normal, 1)]
    [InlineData(PlantType.PotatoMine, PlantShape.Mine, null, ArtElement.Normal, 1)]
    [InlineData(PlantType.Jalapeno, PlantShape.Pepper, null, ArtElement.Fire, 1)]
    public void A_plant_look_comes_from_the_words_of_its_name(PlantType kind, PlantShape shape, PlantShape? accent, ArtElement element, int heads)
    {
        var look = PlantLook.Read(kind);
        // Comparing tuples checks the four values at once, and a failure prints them all side by
        // side.
        Assert.Equal((shape, accent, element, heads), (look.shape, look.accent, look.element, look.heads));
    }

    /// <summary>
    /// The whole flag value is compared, so an unexpected extra flag fails as surely as a missing
    /// one. UltimateGatling must carry exactly two.
    /// </summary>
    [Theory]
    [InlineData(PlantType.GatlingPea, PlantMods.Gatling)]
    [InlineData(PlantType.UltimateGatling, PlantMods.Ultimate | PlantMods.Gatling)]
    [InlineData(PlantType.SuperChomper, PlantMods.Super)]
    [InlineData(PlantType.TallNutFootball, PlantMods.Helmet)]
    [InlineData(PlantType.Tower_peasunflower, PlantMods.Tower)]
    public void Extras_come_from_modifier_words(PlantType kind, PlantMods mods) => Assert.Equal(mods, PlantLook.Read(kind).mods);

    /// <summary>
    /// Body, hat and held item are separate results of one name: BucketZombieDuck changes body and
    /// hat together, and MinerZombie sets all three.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.NormalZombie, ZombieBody.Walker, ZombieHat.None, ZombieHeld.None)]
    [InlineData(ZombieType.ConeZombie, ZombieBody.Walker, ZombieHat.Cone, ZombieHeld.None)]
    [InlineData(ZombieType.BucketZombieDuck, ZombieBody.Swimmer, ZombieHat.Bucket, ZombieHeld.None)]
    [InlineData(ZombieType.FlagZombie, ZombieBody.Walker, ZombieHat.None, ZombieHeld.Flag)]
    [InlineData(ZombieType.DoorZombie, ZombieBody.Walker, ZombieHat.None, ZombieHeld.Door)]
    [InlineData(ZombieType.FootballZombie, ZombieBody.Walker, ZombieHat.Helmet, ZombieHeld.None)]
    [InlineData(ZombieType.MinerZombie, ZombieBody.Digger, ZombieHat.Miner, ZombieHeld.Pickaxe)]
    [InlineData(ZombieType.Gargantuar, ZombieBody.Gargantuar, ZombieHat.None, ZombieHeld.None)]
    [InlineData(ZombieType.KirovZombie, ZombieBody.Airship, ZombieHat.None, ZombieHeld.None)]
    [InlineData(ZombieType.Dolphinrider, ZombieBody.Rider, ZombieHat.None, ZombieHeld.None)]
    public void A_zombie_look_comes_from_the_words_of_its_name(ZombieType kind, ZombieBody body, ZombieHat hat, ZombieHeld held)
    {
        var look = ZombieLook.Read(kind);
        Assert.Equal((body, hat, held), (look.body, look.hat, look.held));
    }

    [Fact]
    public void Plant_zombies_wear_the_plant_head_their_name_says()
    {
        // With no plant head the ?. yields null, which fails against the expected shape instead of
        // throwing.
        Assert.Equal(PlantShape.Shooter, ZombieLook.Read(ZombieType.PeaShooterZombie).plantHead?.shape);
        Assert.Equal(PlantShape.Nut, ZombieLook.Read(ZombieType.WallNutZombie).plantHead?.shape);
        Assert.Null(ZombieLook.Read(ZombieType.NormalZombie).plantHead);
    }

    [Fact]
    public void Kinds_that_would_look_alike_are_told_apart_by_labels_and_the_first_of_them_keeps_the_plain_look()
    {
        var plants = Lawnf.GetEnumValues<PlantType>().Where(k => k != PlantType.Nothing).Select(PlantLook.For).ToList();
        // Signature and label must be unique as a pair. A null label counts as a value too, so of
        // the kinds sharing one signature at most one may go without a label.
        Assert.Equal(plants.Count, plants.Select(l => (l.signature, l.label)).Distinct().Count());
        Assert.Null(PlantLook.For(PlantType.ThreePeater).label);
        Assert.Equal("Lv2", PlantLook.For(PlantType.FireSunshroom_b).label);
        var zombies = Lawnf.GetEnumValues<ZombieType>().Where(k => k != ZombieType.Nothing).Select(ZombieLook.For).ToList();
        Assert.Equal(zombies.Count, zombies.Select(l => (l.signature, l.label)).Distinct().Count());
        // These two need different labels, though one of them may still be null.
        Assert.NotEqual(ZombieLook.For(ZombieType.Kirov_a).label, ZombieLook.For(ZombieType.Kirov_b).label);
        Assert.Null(ZombieLook.For(ZombieType.NormalZombie).label);
    }

    [Fact]
    public void A_label_shows_on_the_lawn_under_a_look_alike()
    {
        var go = Make(PlantPath(PlantType.FireSunshroom_b));
        var text = go.transform.Find("Label/Text")!.GetComponent<TextRenderer>()!;
        // The text on the lawn is compared with the label from PlantLook, so rewording labels does
        // not break this test.
        Assert.Equal(PlantLook.For(PlantType.FireSunshroom_b).label, text.text);
        // A kind without a label gets no Label child at all, not an empty one.
        Assert.Null(Make(PlantPath(PlantType.ThreePeater)).transform.Find("Label"));
    }

    [Theory]
    [InlineData(PlantType.WallNut)]
    [InlineData(PlantType.TallNut)]
    [InlineData(PlantType.Pumpkin)]
    public void Nuts_and_pumpkins_keep_three_health_pictures_as_their_first_children(PlantType kind)
    {
        var go = Make(PlantPath(kind));
        // Stages are taken by child index, so a child inserted before them would break the order
        // this test guards.
        var stages = Enumerable.Range(0, 3).Select(i => go.transform.GetChild(i)).ToList();
        // Only the undamaged stage is active on a new plant; two active stages would be drawn over
        // each other.
        Assert.Equal(new[] { true, false, false }, stages.Select(s => s.gameObject.activeSelf));
        var sprites = stages.Select(s => s.GetComponent<SpriteRenderer>()!.sprite!).ToList();
        Assert.Equal(3, sprites.Select(s => PixelHash(s)).Distinct().Count());
        // Equal sizes keep the plant from growing or shrinking when one stage gives way to the
        // next.
        Assert.All(sprites, s => Assert.Equal(sprites[0].size, s.size));
    }

    /// <summary>
    /// Hashes one sprite directly, so it also works for stages on inactive objects, which the
    /// overload for a whole tree skips. Both mix pixels the same way.
    /// </summary>
    static ulong PixelHash(Sprite s)
    {
        ulong h = 1469598103934665603UL;
        foreach (var px in s.GetImage().pixels)
        {
            h = (h ^ px) * 1099511628211UL;
        }
        return h;
    }

    [Fact]
    public void The_wall_nut_crack_sprites_are_its_own_stage_pictures()
    {
        var go = Make(PlantPath(PlantType.WallNut));
        // Same compares references: the path must hand out the very sprite the child shows, not an
        // equal copy. Child 0 is the whole nut, so the cracks start at 1.
        Assert.Same(go.transform.GetChild(1).GetComponent<SpriteRenderer>()!.sprite, Resources.Load("Plants/WallNut/crackedA"));
        Assert.Same(go.transform.GetChild(2).GetComponent<SpriteRenderer>()!.sprite, Resources.Load("Plants/WallNut/crackedB"));
    }

    [Theory]
    [InlineData(ZombieType.ConeZombie, "Zombie_cone", "Zombies/Image/parts/Zombie_cone2", "Zombies/Image/parts/Zombie_cone3")]
    [InlineData(ZombieType.BucketZombie, "Zombie_bucket", "Zombies/Image/parts/Zombie_bucket2", "Zombies/Image/parts/Zombie_bucket3")]
    [InlineData(ZombieType.DoorZombie, "Zombie_door", "Zombies/Door/Zombie_screendoor2", "Zombies/Door/Zombie_screendoor3")]
    [InlineData(ZombieType.FootballZombie, "Zombie_helmet", "Zombies/Zombie_football/Football/Zombie_football_helmet2", "Zombies/Zombie_football/Football/Zombie_football_helmet3")]
    [InlineData(ZombieType.PaperZombie, "Zombie_paper", "Zombies/PaperZombie/paper2", "Zombies/PaperZombie/paper3")]
    public void Armour_stages_fit_exactly_over_the_piece_they_replace(ZombieType kind, string piece, string stage1, string stage2)
    {
        // FindDeep is used because the piece can sit below other body parts, not directly under
        // the root.
        var armour = Make("Zombies/_Prefab/" + kind).transform.FindDeep(piece)!.GetComponent<SpriteRenderer>()!.sprite!;
        var worn = Resources.Load<Sprite>(stage1)!;
        var broken = Resources.Load<Sprite>(stage2)!;
        Assert.All(new[] { worn, broken }, s =>
        {
            // A swap on the same renderer leaves the transform alone, so another size or pivot
            // would make the armour jump or change scale when damaged.
            Assert.Equal(armour.size, s.size);
            Assert.Equal(armour.pivot, s.pivot);
        });
        Assert.Equal(3, new[] { armour, worn, broken }.Select(PixelHash).Distinct().Count());
    }

    [Fact]
    public void A_torn_arm_put_back_at_scale_four_is_as_big_as_the_arm_it_replaces()
    {
        var arm = Make("Zombies/_Prefab/NormalZombie").transform.FindDeep("Zombie_outerarm_upper")!;
        Assert.Equal("ZombieArmUpper", arm.gameObject.tag);
        // Only the arm's own local scale is applied, as parents scale the worn and the torn arm
        // alike. If the torn sprite were 0.2 units wide, scale 4 would make it 0.8, and the worn
        // arm would have to come to 0.8 too.
        var own = arm.GetComponent<SpriteRenderer>()!.sprite!.size * arm.localScale.X;
        var torn = Resources.Load<Sprite>("Zombies/Image/parts/Zombie_outerarm_upper2")!.size * 4;
        Assert.Equal(own, torn);
    }

    [Fact]
    public void Zombie_parts_carry_the_tags_and_names_the_zombie_base_looks_for()
    {
        var go = Make("Zombies/_Prefab/NormalZombie");
        Assert.Equal("ZombieHead", go.transform.FindDeep("Zombie_head")!.gameObject.tag);
        Assert.Equal("ZombieJaw", go.transform.FindDeep("Zombie_jaw")!.gameObject.tag);
        Assert.Equal("ZombieHand", go.transform.FindDeep("Zombie_outerarm_hand")!.gameObject.tag);
        foreach (var name in new[] { "LoseHead", "LoseArm" })
        {
            // Find with a plain name looks at direct children only, so these pieces must hang
            // right under the root. They start inactive, since nothing has been lost yet.
            var piece = go.transform.Find(name);
            Assert.True(piece != null && !piece.gameObject.activeSelf, name);
        }
        var cone = Make("Zombies/_Prefab/ConeZombie");
        Assert.NotNull(cone.transform.Find("FAF"));
        Assert.NotNull(cone.transform.Find("LoseCone"));
        Assert.NotNull(Make("Zombies/_Prefab/BucketZombie").transform.Find("LoseBucket"));
        Assert.NotNull(Make("Zombies/_Prefab/DoorZombie").transform.Find("SAF"));
    }
}
