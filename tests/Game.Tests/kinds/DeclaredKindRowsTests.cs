namespace Lawnguard.Tests.Kinds;

using Plant = Lawnguard.Plant;

/// <summary>
/// The bite table and the template table are built from what each kind declares on its class. The rows the game
/// had written out in those tables are kept here as they were, so a declaration lost or changed in moving them onto
/// the kinds shows as the kind whose row differs. And a kind added with its class alone reaches every table.
/// </summary>
public sealed class DeclaredKindRowsTests
{
    /// <summary>The bite rows as the table had them: the kind, its reaction, the plain kind it leaves, the spikes' damage.</summary>
    public static TheoryData<PlantType, PlantBite, PlantType, int> BiteRows => new()
    {
        { PlantType.Garlic, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.UltimateMelon, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.EmeraldUmbrella, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicUltimateChomper, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.RedEmeraldUmbrella, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.UltimateMelonPuff, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicCorn, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicCabbage, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicMelon, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicUmbrella, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicPot, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.SilverGarlic, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GoldGarlic, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.SuperUmbrella, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicFume, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicThreePeater, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicSniper, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicPea, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicRepeater, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicSplit, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicGatling, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicTorch, PlantBite.Garlic, PlantType.Nothing, 0 },
        { PlantType.GarlicNut, PlantBite.PoisonGarlic, PlantType.Nothing, 0 },
        { PlantType.GarlicPumpkin, PlantBite.PoisonGarlic, PlantType.Nothing, 0 },
        { PlantType.DoomGarlic, PlantBite.DoomGarlic, PlantType.Nothing, 0 },
        { PlantType.HypnoShroom, PlantBite.HypnoOnce, PlantType.Nothing, 0 },
        { PlantType.SeaHypno, PlantBite.HypnoOnce, PlantType.Nothing, 0 },
        { PlantType.SunHypno, PlantBite.HypnoOnce, PlantType.Nothing, 0 },
        { PlantType.UltimateHypno, PlantBite.HypnoLasting, PlantType.Nothing, 0 },
        { PlantType.UltimateHypnoPumpkin, PlantBite.HypnoLasting, PlantType.Nothing, 0 },
        { PlantType.HypnoEmperor, PlantBite.HypnoLasting, PlantType.Nothing, 0 },
        { PlantType.HypnoQueen, PlantBite.HypnoLasting, PlantType.Nothing, 0 },
        { PlantType.HypnoNut, PlantBite.HypnoByChance, PlantType.Nothing, 0 },
        { PlantType.HypnoPumpkin, PlantBite.HypnoByChance, PlantType.Nothing, 0 },
        { PlantType.HypnoPuff, PlantBite.HypnoPuff, PlantType.Nothing, 0 },
        { PlantType.HypnoDoom, PlantBite.HypnoDoom, PlantType.Nothing, 0 },
        { PlantType.HypnoFume, PlantBite.HypnoLeaving, PlantType.FumeShroom, 0 },
        { PlantType.ScaredyHypno, PlantBite.HypnoLeaving, PlantType.ScaredyShroom, 0 },
        { PlantType.SuperHypno, PlantBite.HypnoLeaving, PlantType.ScaredFume, 0 },
        { PlantType.HypnoMagnet, PlantBite.HypnoLeaving, PlantType.Magnetshroom, 0 },
        { PlantType.HypnoGarlic, PlantBite.HypnoLeaving, PlantType.Garlic, 0 },
        { PlantType.HypnoMelon, PlantBite.HypnoLeaving, PlantType.Melonpult, 0 },
        { PlantType.HypnoChomper, PlantBite.HypnoLeaving, PlantType.Chomper, 0 },
        { PlantType.HypnoPot, PlantBite.HypnoLeaving, PlantType.Pot, 0 },
        { PlantType.IceHypno, PlantBite.IceHypno, PlantType.Nothing, 0 },
        { PlantType.CherryHypno, PlantBite.CherryHypno, PlantType.Nothing, 0 },
        { PlantType.UltimatePumpkin, PlantBite.Spikes, PlantType.Nothing, 100 },
        { PlantType.CherryUltimatePumpkin, PlantBite.Spikes, PlantType.Nothing, 100 },
        { PlantType.ObsidianWallNut, PlantBite.Spikes, PlantType.Nothing, 100 },
        { PlantType.SuperJalaNut, PlantBite.Fire, PlantType.Nothing, 0 },
        { PlantType.UltimateJalaNut, PlantBite.Fire, PlantType.Nothing, 0 },
        { PlantType.TallFireNut, PlantBite.Fire, PlantType.Nothing, 0 },
        { PlantType.FireNut, PlantBite.Fire, PlantType.Nothing, 0 },
        { PlantType.CaltropNut, PlantBite.Spikes, PlantType.Nothing, 50 },
        { PlantType.CactusPumpkin, PlantBite.Spikes, PlantType.Nothing, 50 },
        { PlantType.SuperPumpkin, PlantBite.Spikes, PlantType.Nothing, 50 },
        { PlantType.CactusNut, PlantBite.Spikes, PlantType.Nothing, 50 },
        { PlantType.FireSunshroom_b, PlantBite.FireFlies, PlantType.Nothing, 0 },
        { PlantType.FireSunshroom_c, PlantBite.FireFlies, PlantType.Nothing, 0 },
        { PlantType.UltimatePortalNut, PlantBite.Portal, PlantType.Nothing, 0 },
        { PlantType.PortalNut, PlantBite.Portal, PlantType.Nothing, 0 },
        { PlantType.TallIceNut, PlantBite.Ice, PlantType.Nothing, 0 },
        { PlantType.IceNut, PlantBite.Ice, PlantType.Nothing, 0 },
        { PlantType.CornNut, PlantBite.Butter, PlantType.Nothing, 0 },
        { PlantType.KelpNut, PlantBite.Kelp, PlantType.Nothing, 0 },
    };

    [Fact]
    public void Each_kind_answers_a_bite_as_its_old_row_said_and_no_other_kind_has_a_row()
    {
        var expected = BiteRows.Select(r => ((PlantType)r[0], ((PlantBite)r[1], (PlantType)r[2], (int)r[3]))).ToDictionary();
        var declared = KindFacts.Plants.Where(p => p.Value.Bite != PlantBite.None)
            .ToDictionary(p => p.Key, p => (p.Value.Bite, p.Value.Bite == PlantBite.HypnoLeaving ? p.Value.BiteLeaves : PlantType.Nothing,
                p.Value.BiteDamage));
        var wrong = expected.Keys.Union(declared.Keys)
            .Where(k => !declared.TryGetValue(k, out var row) || !expected.TryGetValue(k, out var old) || row != old)
            .Select(k => $"{k}: {(declared.TryGetValue(k, out var r) ? r.ToString() : "no row")} for {(expected.TryGetValue(k, out var o) ? o.ToString() : "no row")}")
            .ToList();
        Assert.True(wrong.Count == 0, "bite rows that moved wrong: " + string.Join("; ", wrong));
        Assert.Equal(expected.Keys.Order(), BiteTable.Kinds.Order());
    }

    /// <summary>The plain templates whose path is not the one the kind's number gives, as the table had them.</summary>
    public static TheoryData<PlantType, string> SpecialPaths => new()
    {
        { PlantType.Peashooter, "Plants/PeaShooter/Peashooter" },
        { PlantType.SunFlower, "Plants/SunFlower/Sunflower" },
        { PlantType.MixAnim, "Plants/MixedPlant/MixedPlant" },
        { PlantType.Firecracker, "Plants/CherryBomb/CherryJalapeno/CherryJalapeno1" },
        { PlantType.CattailGirl, "Plants/UniquePlants/PlantGirls/Cattail/Cattail" },
        { PlantType.Tower_peasunflower, "Plants/_TowerPlant/PeaSunflower/PeaSunFlower" },
        { PlantType.UltimateFume, "Plants/_Mixer/IceDoomFume/FinalFume" },
        { PlantType.PeaSunFlower, "Plants/_Mixer/PeaSunFlower/PeaSunFlower" },
    };

    /// <summary>The further skins as the table had them, in its order.</summary>
    static readonly (PlantType kind, string path)[] s_oldSkins =
    [
        (PlantType.EndoFlame, "Plants/UniquePlants/Endoflame/EndoFlame1/EndoFlame1"),
        (PlantType.EndoFlame, "Plants/UniquePlants/Endoflame/EndoFlame2/EndoFlame2"),
        (PlantType.Squalour, "Plants/Squash/Squalour/Squalour1"),
        (PlantType.Squalour, "Plants/Squash/Squalour/Squalour2/Squalour2"),
        (PlantType.BigSunNut, "Plants/Travel/SuperSunNut/BigSunNut1"),
        (PlantType.HypnoEmperor, "Plants/Travel/HyponoT/HypnoEmperor1"),
        (PlantType.UltimateGatling, "Plants/UltimateGatling/UltimateGatling1"),
        (PlantType.UltimateTorch, "Plants/TorchWood/UltimateTorch/UltimateTorch1"),
        (PlantType.UltimateChomper, "Plants/_Mixer/SuperChomper/UltimateChomper/UltimateChomper1"),
        (PlantType.UltimateFume, "Plants/_Mixer/IceDoomFume/Ultimatefume1/Ultimatefume1"),
        (PlantType.SuperSunNut, "Plants/Travel/SuperSunNut/SuperSunNut1"),
        (PlantType.ObsidianSpike, "Plants/Travel/ObsidianSpike/ObsidianSpike1"),
        (PlantType.DoomGatling, "Plants/Travel/DoomGatling/DoomGatling1"),
        (PlantType.UltimateSunflower, "Plants/SunFlower/UltimateSunflower/UltimateSunflower1"),
        (PlantType.JalaSquash, "Plants/Squash/JalaSquash1"),
        (PlantType.SnowGatlingPuff, "Plants/_Mixer/DoublePuff/SnowGatlingPuff/SnowGatlingPuff1"),
        (PlantType.IceBean, "Plants/IceBean/IceBean1/IceBean1"),
        (PlantType.CattailLour, "Plants/CattailPlant/CattailLour/CattailLour1"),
        (PlantType.UltimateStar, "Plants/Travel/UltimateStar/UltimateStar1/UltimateStar1"),
        (PlantType.UltimateGloom, "Plants/Travel/IceDoomGloom/UltimateGloom"),
        (PlantType.PinkOnion, "Plants/ElectricOnion/PinkOnion/PinkOnion1"),
        (PlantType.UltimatePumpkin, "Plants/Pumpkin/UltimatePumpkin/UltimatePumpkin1/UltimatePumpkin1"),
        (PlantType.IceMine, "Plants/PotatoMine/IceMine/IceMine"),
    ];

    [Theory]
    [MemberData(nameof(SpecialPaths))]
    public void A_kind_with_a_declared_path_has_its_old_plain_template(PlantType kind, string path) =>
        Assert.Equal(path, PlantTemplateTable.NormalRows.Single(r => r.kind == kind).path);

    [Fact]
    public void Every_kind_keeps_its_old_skins_in_their_order_and_the_plain_rows_their_digest()
    {
        Assert.Equal(SkinsByKind(s_oldSkins), SkinsByKind(PlantTemplateTable.SkinRows));
        Assert.DoesNotContain(PlantTemplateTable.NormalRows, r => r.kind == PlantType.IceMine);
        // The plain rows as the table had them, in order, reduced to one digest: the rows of the kinds up to the last
        // it had are those less the two magnet parts, which have no template.
        Assert.DoesNotContain(PlantTemplateTable.NormalRows, r => r.kind is PlantType.MagnetBox or PlantType.MagnetInterface);
        Assert.Equal(OldNormalRowsDigest, Digest(WithTheMagnetParts(OldKindsOf(PlantTemplateTable.NormalRows))));
        // A kind added after those has its row too, in kind order: the table stops at no number.
        Assert.Equal(NoPlantKinds.Plants().Where(k => k > LastOldKind && KindFacts.Plants.GetValueOrDefault(k)?.NoPlainTemplate != true),
            PlantTemplateTable.NormalRows.Select(r => r.kind).Where(k => k > LastOldKind));
    }

    // The last kind the table had when its rows were written down; kinds added since are not in the digest.
    const PlantType LastOldKind = PlantType.IceMine;

    static IEnumerable<(PlantType kind, string path)> OldKindsOf(IEnumerable<(PlantType kind, string path)> rows) =>
        rows.Where(r => r.kind <= LastOldKind);

    // The rows the two magnet parts had, by their number's family path, put back in kind order.
    static IEnumerable<(PlantType kind, string path)> WithTheMagnetParts(IEnumerable<(PlantType kind, string path)> rows) =>
        rows.Concat(new[] { PlantType.MagnetBox, PlantType.MagnetInterface }.Select(k => (k, $"Plants/UniquePlants/{k}/{k}")))
            .OrderBy(r => (int)r.Item1);

    const string OldNormalRowsDigest = "67A5B60E9DA648EBB9583AD9EE840BC3617CD92D1F5947503FB0600447A5063F";


    /// <summary>The kinds whose template the template builder gave parts of their own by name, with those parts.</summary>
    public static TheoryData<PlantType, PlantPieces> OldPieces => new()
    {
        { PlantType.SniperPea, PlantPieces.AimMarker },
        { PlantType.FireSniper, PlantPieces.AimMarker },
        { PlantType.GarlicSniper, PlantPieces.AimMarker },
        { PlantType.UltimatePortalSniper, PlantPieces.AimMarker },
        { PlantType.ScaredyStar, PlantPieces.StarPoints },
        { PlantType.StarPuff, PlantPieces.StarPoints },
        { PlantType.Apple, PlantPieces.Shield },
        { PlantType.BigSunNut, PlantPieces.FlagLooks },
        { PlantType.UltimatePumpkin, PlantPieces.LaserSkin },
    };

    [Fact]
    public void The_kinds_that_had_parts_of_their_own_declare_them_and_no_other_kind_does()
    {
        var expected = OldPieces.ToDictionary(r => (PlantType)r[0], r => (PlantPieces)r[1]);
        var declared = KindFacts.Plants.Where(p => p.Value.Pieces != PlantPieces.None).ToDictionary(p => p.Key, p => p.Value.Pieces);
        Assert.Equal(expected.OrderBy(p => p.Key), declared.OrderBy(p => p.Key));
    }

    /// <summary>The zombie kinds whose template the template builder gives parts of their own, with those parts.</summary>
    public static TheoryData<ZombieType, ZombiePieces> OldZombiePieces => new()
    {
        { ZombieType.Jackson_b, ZombiePieces.RushTrail },
        { ZombieType.Jackson_c, ZombiePieces.RushTrail },
        { ZombieType.EternalZombie_b, ZombiePieces.RushTrail },
        { ZombieType.QingZombie, ZombiePieces.RushTrail },
        { ZombieType.LegionZombie, ZombiePieces.RushTrail },
        { ZombieType.SuperGargantuar, ZombiePieces.GiantBall },
        { ZombieType.UltimateGargantuar, ZombiePieces.GiantBall | ZombiePieces.ObsidianBall },
        { ZombieType.PickaxeZombie, ZombiePieces.PickMetals },
        { ZombieType.FlagFootball, ZombiePieces.Wear },
    };

    [Fact]
    public void The_zombie_kinds_that_had_parts_of_their_own_declare_them_and_no_other_kind_does()
    {
        var expected = OldZombiePieces.ToDictionary(r => (ZombieType)r[0], r => (ZombiePieces)r[1]);
        var declared = KindFacts.Zombies.Where(p => p.Value.Pieces != ZombiePieces.None).ToDictionary(p => p.Key, p => p.Value.Pieces);
        Assert.Equal(expected.OrderBy(p => p.Key), declared.OrderBy(p => p.Key));
    }

    [Theory]
    [InlineData(PlantType.KelpTorch, true)]
    [InlineData(PlantType.KelpMine_water, true)]
    [InlineData(PlantType.KelpMine_land, true)]
    [InlineData(PlantType.Tanglekelp, false)]
    [InlineData(PlantType.Peashooter, false)]
    public void The_kinds_whose_clips_grab_carry_the_kelp_arm_as_before(PlantType kind, bool arm) =>
        Assert.Equal(arm, ArtControllers.HasKelpArm(kind));

    // A plant kind and a zombie kind the game does not have, written as a new kind is: one class file each, its
    // facts and the plant's recipe on the class, nothing in any shared table.
    const PlantType AddedPlant = (PlantType)4901;
    const ZombieType AddedZombie = (ZombieType)4901;

    [PlantFacts(AddedPlant, ShotsPerCycle = 2, Clips = PlantClips.AllPeater, Bite = PlantBite.HypnoLeaving,
        BiteLeaves = PlantType.Garlic, Template = "Plants/Added/AddedPea", Skins = new[] { "Plants/Added/AddedPea1" })]
    [PlantKind(AddedPlant)]
    [MixRecipe(AddedPlant, PlantType.Cactus, PlantType.TorchWood, 63000)]
    sealed class AddedPea : Plant;

    [ZombieFacts(AddedZombie, Worn = Zombie.FirstArmorType.Bucket, Carried = Zombie.SecondArmorType.Door,
        ShootsOverItsWalk = true,
        Pieces = ZombiePieces.RushTrail)]
    [ZombieKind(AddedZombie)]
    sealed class AddedDoorZombie : Zombie;

    [Fact]
    public void A_plant_kind_and_a_zombie_kind_added_by_their_class_files_alone_stand_in_every_table_they_declare_for()
    {
        var types = typeof(Plant).Assembly.GetTypes().Append(typeof(AddedPea)).Append(typeof(AddedDoorZombie)).ToList();

        // The class tables the factories use.
        Assert.Equal(typeof(AddedPea), KindDeclarations.Collect<PlantType, PlantKindAttribute>(types)[AddedPlant]);
        Assert.Equal(typeof(AddedDoorZombie), KindDeclarations.Collect<ZombieType, ZombieKindAttribute>(types)[AddedZombie]);

        // The plant's shots and clips (the controllers), its bite row and its templates.
        var (plants, zombies) = KindFacts.Read(types);
        Assert.Equal((2, PlantClips.AllPeater), (plants[AddedPlant].ShotsPerCycle, plants[AddedPlant].Clips));
        Assert.True(BiteTable.Build(plants).ContainsKey(AddedPlant));
        var kinds = ((int[])Enum.GetValuesAsUnderlyingType<PlantType>()).Append((int)AddedPlant).ToArray();
        Assert.Contains((AddedPlant, "Plants/Added/AddedPea"), PlantTemplateTable.BuildNormalRows(kinds, plants));
        Assert.Contains((AddedPlant, "Plants/Added/AddedPea1"), PlantTemplateTable.BuildSkinRows(plants));

        // The plant's recipe, entered both ways round after the first-tier recipes, where the fusion and the split find it.
        var entries = MixData.Entries(KindFacts.ReadRecipes(types)).ToList();
        Assert.DoesNotContain(MixData.Entries(KindFacts.Recipes), e => (e.first, e.second) is (PlantType.Cactus, PlantType.TorchWood)
            or (PlantType.TorchWood, PlantType.Cactus));
        Assert.Equal([(PlantType.Cactus, PlantType.TorchWood, AddedPlant), (PlantType.TorchWood, PlantType.Cactus, AddedPlant)],
            entries.Where(e => e.makes == AddedPlant));

        // The zombie's armour, its shot over the walk and its template's parts (the armour table, the controllers and
        // the template builder read these facts).
        Assert.Equal((Zombie.FirstArmorType.Bucket, Zombie.SecondArmorType.Door, true, ZombiePieces.RushTrail),
            (zombies[AddedZombie].Worn, zombies[AddedZombie].Carried, zombies[AddedZombie].ShootsOverItsWalk, zombies[AddedZombie].Pieces));

        // The game's own rows stay as they are beside the added kinds.
        Assert.Equal(OldNormalRowsDigest, Digest(WithTheMagnetParts(OldKindsOf(PlantTemplateTable.BuildNormalRows(kinds, plants)))));
        Assert.Equal(PlantTemplateTable.NormalRows, PlantTemplateTable.BuildNormalRows(kinds, plants).Where(r => r.kind != AddedPlant));
        Assert.Equal(BiteTable.Kinds.Order(), BiteTable.Build(plants).Keys.Where(k => k != AddedPlant).Order());
        Assert.Equal(MixData.Entries(KindFacts.Recipes), entries.Where(e => e.makes != AddedPlant));
    }

    static string Digest(IEnumerable<(PlantType kind, string path)> rows) => Convert.ToHexString(
        System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(string.Join("\n", rows.Select(r => $"{(int)r.kind} {r.path}")))));

    static Dictionary<PlantType, string> SkinsByKind(IEnumerable<(PlantType kind, string path)> rows) =>
        rows.GroupBy(r => r.kind).ToDictionary(g => g.Key, g => string.Join(" | ", g.Select(r => r.path)));
}
