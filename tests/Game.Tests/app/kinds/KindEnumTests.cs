/*
 * Pins the numbers behind the game's enums and the plant template table that is keyed by them.
 * Values turns any enum into plain ints, so one theory can check many enums by count and range,
 * while the growing kind enums are compared with the kinds that classes declare. The remaining
 * tests hold single values, gaps, enumeration order, and the order and paths of the template rows.
 */
namespace Lawnguard.Tests.App.Kinds;

public class KindEnumTests
{
    /// <summary>
    /// Enum.GetValues repeats a value for each name that shares it, so two members with one number
    /// stay visible to the Distinct checks.
    /// </summary>
    static int[] Values<T>() where T : struct, Enum => Enum.GetValues<T>().Select(v => Convert.ToInt32(v)).ToArray();

    /// <summary>
    /// Each row gives name, values, member count, lowest and highest value. ParticleType has 150
    /// members from 0 to 149 and so no gaps. Adding a member means changing its row.
    /// </summary>
    public static TheoryData<string, int[], int, int, int> Enums => new()
    {
        { nameof(ChallengeLevel), Values<ChallengeLevel>(), 187, 1, 187 },
        { nameof(SurvivalLevel), Values<SurvivalLevel>(), 40, 1, 40 },
        { nameof(BulletType), Values<BulletType>(), 220, 0, 222 },
        { nameof(ParticleType), Values<ParticleType>(), 150, 0, 149 },
        { nameof(SoundType), Values<SoundType>(), 141, 0, 151 },
        { nameof(MusicType), Values<MusicType>(), 26, 0, 25 },
        { nameof(SceneType), Values<SceneType>(), 41, 0, 40 },
        { nameof(UIType), Values<UIType>(), 94, 0, 93 },
        { nameof(PlantDamageAdder), Values<PlantDamageAdder>(), 51, 0, 50 },
        { nameof(PlantStatus), Values<PlantStatus>(), 43, 0, 42 },
        { nameof(ZombieStatus), Values<ZombieStatus>(), 49, 0, 48 },
        { nameof(BulletMoveWay), Values<BulletMoveWay>(), 26, -1, 24 },
    };

    [Theory]
    [MemberData(nameof(Enums))]
    public void Enum_has_its_member_count_and_value_range(string name, int[] values, int count, int min, int max)
    {
        // Assert.True with a message is used so that a failure names the enum and its actual
        // count.
        Assert.True(values.Length == count, $"{name} has {values.Length} members");
        Assert.Equal(count, values.Distinct().Count());
        Assert.Equal(min, values.Min());
        Assert.Equal(max, values.Max());
    }

    // The kind enums grow with every kind added after the last, so they are held to what their members must be, not to a
    // count: no two members share a value, Nothing is the only negative one, the highest is a kind that has a class.
    public static TheoryData<string, int[], int[]> KindEnums => new()
    {
        { nameof(PlantType), Values<PlantType>(), Declared<PlantType, PlantKindAttribute>() },
        { nameof(ZombieType), Values<ZombieType>(), Declared<ZombieType, ZombieKindAttribute>() },
    };

    /// <summary>
    /// Gathers the kinds that classes declare through the attribute, from the assembly that holds
    /// PlantType, and returns them as ints for comparison with the enum.
    /// </summary>
    static int[] Declared<TKind, TAttribute>() where TKind : struct, Enum where TAttribute : KindAttribute<TKind> =>
        KindDeclarations.Collect<TKind, TAttribute>(typeof(PlantType).Assembly.GetTypes()).Keys.Select(k => Convert.ToInt32(k)).ToArray();

    [Theory]
    [MemberData(nameof(KindEnums))]
    public void Kind_enum_values_are_distinct_from_Nothing_up_to_the_highest_declared_kind(string name, int[] values, int[] declared)
    {
        Assert.True(values.Length == values.Distinct().Count(), $"{name} gives two members one value");
        // Matches only if there is exactly one negative value and it is -1.
        Assert.Equal([-1], values.Where(v => v < 0));
        // A new highest member without a class that declares it fails here, and a declared number
        // missing from the enum fails on the next line.
        Assert.Equal(declared.Max(), values.Max());
        Assert.All(declared, v => Assert.Contains(v, values));
    }

    [Theory]
    [InlineData(41, 218)]
    [InlineData(369, 899)]
    [InlineData(991, 999)]
    public void PlantType_has_no_member_in_the_gaps(int from, int to)
    {
        // Both ends are inclusive and touch real members: 41 follows Thorns at 40, 899 comes
        // before HypnoEmperor at 900, and 991 to 999 lies between UltimateJalaPuff and
        // PeaSunFlower.
        for (int v = from; v <= to; v++)
        {
            Assert.False(Enum.IsDefined((PlantType)v), $"{v} names a plant");
        }
    }

    /// <summary>
    /// Saved custom plants write thePlantType as a number, so renumbering a member would make
    /// existing files point to another plant.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Nothing, -1)]
    [InlineData(PlantType.Peashooter, 0)]
    [InlineData(PlantType.Thorns, 40)]
    [InlineData(PlantType.Pit, 257)]
    [InlineData(PlantType.Synergy_魅惑僵尸, 268)]
    [InlineData(PlantType.HypnoEmperor, 900)]
    [InlineData(PlantType.UltimateJalaPuff, 990)]
    [InlineData(PlantType.PeaSunFlower, 1000)]
    [InlineData(PlantType.IceMine, 1401)]
    public void PlantType_members_keep_their_stored_values(PlantType kind, int value) => Assert.Equal(value, (int)kind);

    [Fact]
    public void Basic_plants_fill_0_to_40()
    {
        var basic = Values<PlantType>().Where(v => v is >= 0 and <= 40).ToArray();
        Assert.Equal(Enumerable.Range(0, 41), basic.Order());
    }

    [Fact]
    public void Unassigned_bullet_and_sound_values_stay_free()
    {
        // BulletType has 220 members in the 223 values from 0 to 222, so these three are its only
        // gaps. SoundType has 141 in 152, so the six below are just some of its eleven.
        Assert.All(new[] { 19, 31, 88 }, v => Assert.False(Enum.IsDefined((BulletType)v)));
        Assert.All(new[] { 18, 36, 71, 88, 118, 124 }, v => Assert.False(Enum.IsDefined((SoundType)v)));
    }

    [Fact]
    public void Enum_values_come_in_unsigned_order_so_Nothing_is_last()
    {
        var values = Lawnf.GetEnumValues<PlantType>();
        Assert.Equal(PlantType.Peashooter, values[0]);
        // Values are sorted by their unsigned bits, where -1 is the largest number, so Nothing
        // comes after every real plant.
        Assert.Equal(PlantType.Nothing, values[^1]);
        // Each call returns its own array, so a caller that changes one does not alter another's.
        Assert.NotSame(values, Lawnf.GetEnumValues<PlantType>());
    }

    /// <summary>
    /// On failure the out value is Peashooter, the same as for the valid id 0, so callers must look
    /// at the returned bool. The id -1 counts as found because Nothing is a member.
    /// </summary>
    [Theory]
    [InlineData(5000, false, PlantType.Peashooter)]
    [InlineData(-1, true, PlantType.Nothing)]
    [InlineData(1401, true, PlantType.IceMine)]
    [InlineData(41, false, PlantType.Peashooter)]
    public void TryGetType_gives_the_member_or_the_first_value(int id, bool found, PlantType expected)
    {
        Assert.Equal(found, Lawnf.TryGetType(id, out PlantType value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void Template_table_lists_every_plant_kind_ascending_and_ending_with_the_kinds_that_have_only_skins()
    {
        var all = PlantTemplateTable.AllPlants;
        var skinsOnly = KindFacts.Plants.Where(p => p.Value.NoPlainTemplate).Select(p => p.Key).OrderBy(k => (int)k).ToList();
        // Except keeps the order of the plant kinds and Concat puts the skin-only kinds behind
        // them, so the list is two ascending runs and not one.
        Assert.Equal(NoPlantKinds.Plants().Except(skinsOnly).Concat(skinsOnly), all);
        Assert.Contains(PlantType.IceMine, skinsOnly);
        Assert.Equal(NoPlantKinds.Count, Enum.GetValues<PlantType>().Count(NoPlantKinds.Contains));
        // NormalRows must line up with the first run, row by row. The skin-only kinds at the tail
        // have no normal row.
        Assert.Equal(all.Take(all.Count - skinsOnly.Count), PlantTemplateTable.NormalRows.Select(r => r.kind));
        Assert.DoesNotContain(PlantType.MagnetBox, all);
        Assert.DoesNotContain(PlantType.MagnetInterface, all);
    }

    [Theory]
    [InlineData(PlantType.EndoFlame, 3)]
    [InlineData(PlantType.Squalour, 3)]
    [InlineData(PlantType.HypnoEmperor, 2)]
    [InlineData(PlantType.IceMine, 1)]
    [InlineData(PlantType.Peashooter, 1)]
    public void Each_kind_has_its_number_of_skins(PlantType kind, int skins)
    {
        // A kind's skins are its normal row plus its skin rows. Peashooter has 1 + 0, while
        // IceMine, which has no plain template, has 0 + 1.
        int rows = PlantTemplateTable.NormalRows.Count(r => r.kind == kind) + PlantTemplateTable.SkinRows.Count(r => r.kind == kind);
        Assert.Equal(skins, rows);
    }

    [Fact]
    public void Template_paths_follow_the_telling_rows()
    {
        // ToDictionary throws on a repeated key, so this also requires one normal row per kind.
        var paths = PlantTemplateTable.NormalRows.ToDictionary(r => r.kind, r => r.path);
        Assert.Equal("Plants/PeaShooter/Peashooter", paths[PlantType.Peashooter]);
        // UltimateFume's path ends in FinalFume, so paths cannot be built from member names and
        // have to come from the table.
        Assert.Equal("Plants/_Mixer/IceDoomFume/FinalFume", paths[PlantType.UltimateFume]);
        Assert.All(paths.Values, p => Assert.StartsWith("Plants/", p));
    }
}
