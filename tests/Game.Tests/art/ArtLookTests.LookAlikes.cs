/*
 * Checks that plants and zombies differ by their pictures and not merely by a word written under
 * them. One test compares the signatures of the looks, without painting anything, and reports
 * groups that need such a word. The paired tests render two prefabs and compare hashes of their
 * pixels, which catches kinds that are described differently but painted alike. The cattail test
 * paints a shape straight onto a canvas and reads one pixel of it.
 */
namespace Lawnguard.Tests.Art;

/// <summary>
/// Every kind a player can meet has a picture of its own, since a word under a twin's picture is no look; only the
/// levelled kinds of one family share a body, told apart by their level badge.
/// </summary>
public partial class ArtLookTests
{
    /// <summary>The groups of looks that share a picture and are told apart by more than a level badge.</summary>
    static List<string> WordLabelledGroups<TLook>(IEnumerable<TLook> looks, Func<TLook, string> signature, Func<TLook, string> name,
        Func<TLook, string?> label) =>
        looks.GroupBy(l => signature(l) + "|" + KindWords.LevelLabel(name(l)))
            .Where(g => g.Any(l => label(l) != KindWords.LevelLabel(name(l))))
            .Select(g => string.Join(", ", g.Select(name)))
            .ToList();

    /// <summary>
    /// WordLabelledGroups puts looks together when both signature and level label agree, so kinds
    /// with different level badges never meet in one group. It reports a group when some member's
    /// label is not simply its level label, meaning that a word had to be added. A single look with
    /// such a label is reported as well.
    /// </summary>
    [Fact]
    public void No_kind_with_a_template_is_told_from_its_twin_only_by_a_word()
    {
        // A kind can have several rows in the table; Distinct keeps it from being grouped with
        // itself.
        var plants = PlantTemplateTable.NormalRows.Select(r => r.kind).Distinct().Select(PlantLook.For);
        // Nothing is left out because it stands for no zombie and has no look to compare.
        var zombies = Lawnf.GetEnumValues<ZombieType>().Where(k => k != ZombieType.Nothing).Select(ZombieLook.For);
        // Plants and zombies are grouped in separate calls, so a plant that resembles a zombie is
        // not reported.
        var groups = WordLabelledGroups(plants, l => l.signature, l => l.name, l => l.label)
            .Concat(WordLabelledGroups(zombies, l => l.signature, l => l.name, l => l.label)).ToList();
        // The message lists the groups, so a failure names the kinds that need a picture of their
        // own.
        Assert.True(groups.Count == 0, "look-alikes still labelled: " + string.Join("; ", groups));
    }

    /// <summary>
    /// Each row renders two prefabs and fails when their pixels hash alike. One differing pixel is
    /// enough to pass, so this guards against identical pictures and does not measure how easily a
    /// player tells them apart. Add a row when a kind gets its own painting after sharing
    /// another's.
    /// </summary>
    [Theory]
    [InlineData(PlantType.UltimateCattail, PlantType.UltimateFly)]
    [InlineData(PlantType.UltimateFly, PlantType.UltimateCattail)]
    [InlineData(PlantType.BambooDragon, PlantType.Bamboo)]
    [InlineData(PlantType.AllPeater, PlantType.ThreePeater)]
    [InlineData(PlantType.UltimateMinigun, PlantType.UltimateGatling)]
    [InlineData(PlantType.UltimateSpring, PlantType.UltimateMelon)]
    [InlineData(PlantType.UltimateExplodeCannon, PlantType.UltimateCannon)]
    [InlineData(PlantType.UltimateLunarCabbage, PlantType.UltimateCabbage)]
    [InlineData(PlantType.HypnoEmperor, PlantType.HypnoPeashooter)]
    [InlineData(PlantType.HypnoQueen, PlantType.HypnoShroom)]
    [InlineData(PlantType.AshThreePeater, PlantType.DarkThreePeater)]
    [InlineData(PlantType.SolarPot, PlantType.SunPot)]
    [InlineData(PlantType.SolarSunflower, PlantType.SunFlower)]
    [InlineData(PlantType.AcientSunNut, PlantType.BigSunNut)]
    [InlineData(PlantType.SpikeRock, PlantType.Caltrop)]
    [InlineData(PlantType.Thorns, PlantType.Caltrop)]
    [InlineData(PlantType.ThreeSpike, PlantType.Caltrop)]
    [InlineData(PlantType.IceSpikeRock, PlantType.IceCaltrop)]
    [InlineData(PlantType.FireSpikeRock, PlantType.FireCaltrop)]
    [InlineData(PlantType.IronStar, PlantType.JackboxStar)]
    [InlineData(PlantType.PickaxeStar, PlantType.JackboxStar)]
    [InlineData(PlantType.PickaxePumpkin, PlantType.JackboxPumpkin)]
    [InlineData(PlantType.IronPumpkin, PlantType.JackboxPumpkin)]
    [InlineData(PlantType.SplitPuff, PlantType.PeaPuff)]
    [InlineData(PlantType.SniperPuff, PlantType.PeaPuff)]
    [InlineData(PlantType.IcePeach, PlantType.FrozenPear)]
    [InlineData(PlantType.HugeWallNut, PlantType.BigWallNut)]
    [InlineData(PlantType.WaterBallista, PlantType.WaterSpruce)]
    [InlineData(PlantType.CattailPlant, PlantType.CattailLour)]
    [InlineData(PlantType.Threekelp, PlantType.Tanglekelp)]
    [InlineData(PlantType.SpreadFume, PlantType.FumeShroom)]
    [InlineData(PlantType.SpreadScaredyShroom, PlantType.ScaredyShroom)]
    [InlineData(PlantType.GoldScaryPot, PlantType.GoldPot)]
    [InlineData(PlantType.SpruceFurnace, PlantType.PineFurnace)]
    [InlineData(PlantType.SeaMine_water, PlantType.SeaMine_land)]
    [InlineData(PlantType.MachineNut, PlantType.IronNut)]
    [InlineData(PlantType.MixAnim, PlantType.Peashooter)]
    [InlineData(PlantType.MixBomb, PlantType.CherryBomb)]
    [InlineData(PlantType.IceBean, PlantType.FrozenPear)]
    [InlineData(PlantType.DoomSeed, PlantType.DoomShroom)]
    [InlineData(PlantType.Squalour, PlantType.Squash)]
    [InlineData(PlantType.VectorPlant, PlantType.StarFruit)]
    [InlineData(PlantType.XXSPot, PlantType.Pot)]
    [InlineData(PlantType.Twinshulk, PlantType.Shulkflower)]
    [InlineData(PlantType.PotatoSquashBody, PlantType.PotatoSquash)]
    public void A_fixed_plant_is_painted_apart_from_its_former_twin(PlantType kind, PlantType twin) =>
        Assert.NotEqual(PixelHash(Make(PlantPath(twin))),
            PixelHash(Make(PlantPath(kind))));

    /// <summary>
    /// One colour leans to red and the other to blue. Fur painted in a fixed colour could satisfy
    /// one row but not both.
    /// </summary>
    [Theory]
    [InlineData(255, 40, 20)]
    [InlineData(20, 110, 255)]
    public void A_cattail_wears_its_body_colour_on_its_fur(int r, int g, int b)
    {
        // Color takes parts from 0 to 1, so 255, 40, 20 becomes about 1, 0.16 and 0.08.
        var body = new Color(r / 255f, g / 255f, b / 255f, 1f);
        var canvas = new SpriteCanvas(160, 160);
        // Moves the origin to the middle of the 160 by 160 canvas, since the shape is painted
        // around it. The sample below is taken 15 left of that middle and 8 along the other axis,
        // at pixel 65, 88, so it has to follow if the head is moved.
        canvas.Translate(80, 80);
        PlantPainter.PaintShape(canvas, PlantShape.Cattail, Tone.Of(body), 0, null);

        // Beside the eyes, inside the cat's head: fur, not the tail.
        var fur = Color.FromRgba32(canvas.image[80 - 15, 80 + 8]);
        // Checked before the colour, because an empty pixel has none worth comparing; a failure
        // here means that the head no longer covers the sampled spot.
        Assert.True(fur.a > 0.9f, "no fur there");
        // The test asks for a lean of at least 0.05 between red and blue, not for the exact body
        // colour, which leaves room for shading. For 255, 40, 20 red must lead; for 20, 110, 255
        // blue must.
        Assert.True(r > b ? fur.r > fur.b + 0.05f : fur.b > fur.r + 0.05f, $"fur {fur} does not lean to the body colour {body}");
    }

    /// <summary>
    /// Works like the plant pairs, with the prefab path built from the enum name. ChickenImp
    /// appears on both sides: it must differ from ImpZombie, and BoatImp must differ from it.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.UltimateLegionZombie, ZombieType.UltimateFootballZombie)]
    [InlineData(ZombieType.LegionZombie, ZombieType.FootballZombie)]
    [InlineData(ZombieType.JacksonDriver, ZombieType.DriverZombie)]
    [InlineData(ZombieType.CherryPaperZ95, ZombieType.CherryPaperZombie)]
    [InlineData(ZombieType.GatlingBlackFootball2, ZombieType.GatlingBlackFootball)]
    [InlineData(ZombieType.LandSubmarine, ZombieType.SubmarineZombie)]
    [InlineData(ZombieType.JackboxJumpZombie, ZombieType.JackboxZombie)]
    [InlineData(ZombieType.PickaxeZombie, ZombieType.MinerZombie)]
    [InlineData(ZombieType.ChickenImp, ZombieType.ImpZombie)]
    [InlineData(ZombieType.BoatImp, ZombieType.ChickenImp)]
    [InlineData(ZombieType.Zombie9527, ZombieType.NormalZombie)]
    [InlineData(ZombieType.PortalPolevaulter, ZombieType.PolevaulterZombie)]
    [InlineData(ZombieType.DancePolZombie2, ZombieType.DancePolZombie)]
    [InlineData(ZombieType.SnowMonsterRider, ZombieType.SnowDolphinrider)]
    [InlineData(ZombieType.IronBalloonZombie2, ZombieType.IronBalloonZombie)]
    [InlineData(ZombieType.SnowNormalZombie, ZombieType.SnowZombie)]
    [InlineData(ZombieType.SummonedHorse, ZombieType.HorseZombie)]
    [InlineData(ZombieType.RandomPlusZombie, ZombieType.RandomZombie)]
    [InlineData(ZombieType.ZombieBoss2, ZombieType.ZombieBoss)]
    public void A_fixed_zombie_is_painted_apart_from_its_former_twin(ZombieType kind, ZombieType twin) =>
        Assert.NotEqual(PixelHash(Make("Zombies/_Prefab/" + twin)),
            PixelHash(Make("Zombies/_Prefab/" + kind)));
}
