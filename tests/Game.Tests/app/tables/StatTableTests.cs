/*
 * Checks how the plant and zombie stat tables are read from comma-separated text and which row a
 * lookup returns when several sources hold the kind. Tests pass text to Load, or leave the
 * resources empty, and then read the static dictionaries, the captured log or the lookup methods.
 * The tables and the three hooks are static, so the constructor begins each case with empty
 * tables, no level rows and a neutral level type. Dispose clears the tables again and puts the
 * saved hooks back. xUnit builds a new instance for each case, so that pair surrounds every one of
 * them.
 */
namespace Lawnguard.Tests.App.Tables;

public class StatTableTests : IDisposable
{
    /// <summary>
    /// Seven columns, in the order the plant rows below follow. The first field is the number of a
    /// PlantType, so 0 reads back as Peashooter.
    /// </summary>
    const string Header = "kind,attack,produce,damage,health,cd,cost";

    // The hooks are process-wide (the level registry installs its own); each test puts back what it found.
    readonly Func<IReadOnlyList<PlantDataManager.PlantData>?> _plantHook = PlantDataManager.LevelPlantDatas;
    readonly Func<LevelType> _levelTypeHook = PlantDataManager.CurrentLevelType;
    readonly Func<IReadOnlyList<ZombieDataManager.ZombieData>?> _zombieHook = ZombieDataManager.LevelZombieDatas;

    /// <summary>
    /// The field initialisers run before this body and have already saved the hooks, so replacing
    /// them here loses nothing.
    /// </summary>
    public StatTableTests()
    {
        Scene.Reset();
        Resources.Clear();
        PlantDataManager.Clear();
        ZombieDataManager.Clear();
        // A null list means the level brings no rows of its own, which leaves lookups to the
        // tables.
        PlantDataManager.LevelPlantDatas = () => null;
        PlantDataManager.CurrentLevelType = () => LevelType.Nothing;
        ZombieDataManager.LevelZombieDatas = () => null;
    }

    public void Dispose()
    {
        PlantDataManager.Clear();
        ZombieDataManager.Clear();
        PlantDataManager.LevelPlantDatas = _plantHook;
        PlantDataManager.CurrentLevelType = _levelTypeHook;
        ZombieDataManager.LevelZombieDatas = _zombieHook;
        Resources.Clear();
    }

    /// <summary>
    /// Flattens the default table into one string, so a single comparison covers each field of each
    /// row. Sorting by the kind's number keeps the result independent of dictionary order. A
    /// Peashooter row becomes 0:1.5/0/20/300/7.5/100, in the order attack interval, produce
    /// interval, damage, health, cd, cost.
    /// </summary>
    static string Snapshot() => string.Join(";", PlantDataManager.PlantData_Default.Values.OrderBy(d => (int)d.thePlantType)
        .Select(d => $"{(int)d.thePlantType}:{d.attackInterval}/{d.produceInterval}/{d.attackDamage}/{d.maxHealth}/{d.cd}/{d.cost}"));

    /// <summary>
    /// All five texts carry the same two rows, so one expected string serves them all. They require
    /// that a lone CR ends a line, that blank lines are passed over even before the header, and
    /// that fields after the seventh are ignored, empty or not.
    /// </summary>
    public static TheoryData<string, string> LineEnds => new()
    {
        { "LF", Header + "\n0,1.5,0,20,300,7.5,100\n1,0,24,0,300,7.5,50\n" },
        { "CR LF with blank lines", Header + "\r\n\r\n0,1.5,0,20,300,7.5,100\r\n\r\n\r\n1,0,24,0,300,7.5,50\r\n" },
        { "CR only, no final line end", Header + "\r0,1.5,0,20,300,7.5,100\r1,0,24,0,300,7.5,50" },
        { "blank lines before the header", "\n\r\n\n" + Header + "\n0,1.5,0,20,300,7.5,100\n1,0,24,0,300,7.5,50" },
        { "extra fields", Header + ",note\n0,1.5,0,20,300,7.5,100,first\n1,0,24,0,300,7.5,50,,,\n" },
    };

    [Theory]
    [MemberData(nameof(LineEnds))]
    public void Every_line_end_and_blank_lines_read_to_the_same_table(string label, string text)
    {
        Assert.True(PlantDataManager.Load(text), label);
        Assert.Equal("0:1.5/0/20/300/7.5/100;1:0/24/0/300/7.5/50", Snapshot());
    }

    [Fact]
    public void Blanks_around_numbers_and_signs_and_exponents_are_read()
    {
        // The second row shows that negative values pass without a range check and that 1e1 is
        // read as 10. In the first, the blanks, the tab and the plus sign fall away, leaving 1.5,
        // 0, 20, 300, 7.5 and 100.
        Assert.True(PlantDataManager.Load(Header + "\n 5 , 1.5 ,\t0, 20 , 300 , 7.5 , +100 \n6,-2,1e1,-20,300,7.5,0"));
        var row = PlantDataManager.PlantData_Default[(PlantType)5];
        Assert.Equal((1.5f, 0f, 20, 300, 7.5f, 100), (row.attackInterval, row.produceInterval, row.attackDamage, row.maxHealth, row.cd, row.cost));
        var other = PlantDataManager.PlantData_Default[(PlantType)6];
        Assert.Equal((-2f, 10f, -20), (other.attackInterval, other.produceInterval, other.attackDamage));
    }

    /// <summary>
    /// Each row breaks one rule. The first has six fields instead of seven, 4000.5 is no integer,
    /// and 2147483648 is one more than an int can hold. The row for kind 0 is well formed and fails
    /// only because it is loaded after another row of that kind.
    /// </summary>
    public static TheoryData<string, string> BadRows => new()
    {
        { "too few fields", "3,0,0,0,4000,30" },
        { "not a number", "3,0,0,zero,4000,30,50" },
        { "decimal comma", "3,0,0,0,4000,\"30,5\",50" },
        { "integer field with a point", "3,0,0,0,4000.5,30,50" },
        { "integer too large", "3,0,0,0,4000,30,2147483648" },
        { "kind read twice", "0,9,9,9,9,9,9" },
        { "empty kind", ",0,0,0,4000,30,50" },
    };

    [Theory]
    [MemberData(nameof(BadRows))]
    public void A_bad_row_is_logged_and_skipped_while_every_other_row_loads(string label, string badRow)
    {
        // The capture has to exist before Load runs, or the error would be written before anything
        // listens.
        using var log = new LogCapture();
        bool clean = PlantDataManager.Load(Header + "\n0,1.5,0,20,300,7.5,100\n" + badRow + "\n1,0,24,0,300,7.5,50\n");
        // Load returns false as soon as one row was refused, although the good rows are in the
        // table. False therefore does not mean that nothing was loaded.
        Assert.False(clean, label);
        // For the repeated kind 0 this also proves that the first row stays: its 1.5 and 20 are
        // not replaced by the nines.
        Assert.Equal("0:1.5/0/20/300/7.5/100;1:0/24/0/300/7.5/50", Snapshot());
        // Load fills the modified table along with the default one, and the bad row is left out of
        // both.
        Assert.Equal(2, PlantDataManager.PlantData_Modified.Count);
        var error = Assert.Single(log.Errors);
        Assert.Contains("plant_data", error);
        // The reported line number starts at 1 and counts the header: the header is 1, the
        // Peashooter row 2 and the bad row 3.
        Assert.Contains("第 3 行", error);
        Assert.Contains(badRow, error);
    }

    [Fact]
    public void A_bad_zombie_row_is_skipped_and_the_rest_load()
    {
        using var log = new LogCapture();
        // The middle row stops after four of the nine fields and is the one refused. The header is
        // the single letter h, so the column names are not checked here.
        bool clean = ZombieDataManager.Load("h\n0,100,270,0,0,25,1,4000,0\n2,100,270,370\n4,100,270,1100,0,125,5,800,0.5\n");
        Assert.False(clean);
        // The keys are sorted because a dictionary promises no order.
        Assert.Equal(new[] { ZombieType.NormalZombie, ZombieType.BucketZombie }, ZombieDataManager.zombieDataDic.Keys.Order());
        Assert.Contains("zombie_data", Assert.Single(log.Errors));
        var bucket = ZombieDataManager.zombieDataDic[ZombieType.BucketZombie];
        // Ties fields to columns by position: in the row of kind 4 the fourth field is the first
        // armour's health (1100), the sixth the cost (125), then summon level 5, summon weight 800
        // and armour 0.5.
        Assert.Equal((1100, 125, 5, 800, 0.5f, 0f), (bucket.theFirstArmorMaxHealth, bucket.cost, bucket.summonLevel, bucket.summonWeight, bucket.armor, bucket.cd));
    }

    [Fact]
    public void Missing_texts_are_reported_and_leave_the_tables_empty()
    {
        using var log = new LogCapture();
        // The constructor emptied the resources, so neither loader finds its text. Both return
        // false and log instead of throwing.
        Assert.False(PlantDataManager.Init());
        Assert.False(ZombieDataManager.LoadData());
        Assert.Empty(PlantDataManager.PlantData_Default);
        Assert.Empty(ZombieDataManager.zombieDataDic);
        Assert.Equal(2, log.Errors.Count());
    }

    [Fact]
    public void Default_and_modified_rows_are_separate_objects()
    {
        PlantDataManager.Load(Header + "\n0,1.5,0,20,300,7.5,100");
        // The arguments after the kind are damage, attack interval, health, cd and cost. The
        // produce interval is not among them and keeps its loaded 0.
        PlantDataManager.ModifyRow(PlantType.Peashooter, 40, 1f, 600, 5f, 75);
        var modified = PlantDataManager.PlantData_Modified[PlantType.Peashooter];
        var original = PlantDataManager.PlantData_Default[PlantType.Peashooter];
        Assert.Equal((40, 1f, 600, 5f, 75, 0f), (modified.attackDamage, modified.attackInterval, modified.maxHealth, modified.cd, modified.cost, modified.produceInterval));
        // If both tables held the same object, the change to 40 and 75 would show up here as well.
        Assert.Equal((20, 100), (original.attackDamage, original.cost));
        // A row can be modified only after it was loaded; for a kind without one the call throws
        // and does not add it.
        Assert.Throws<KeyNotFoundException>(() => PlantDataManager.ModifyRow(PlantType.SunFlower, 1, 1, 1, 1, 1));
    }

    [Fact]
    public void Modified_rows_count_only_in_the_star_adventure()
    {
        PlantDataManager.Load(Header + "\n0,1.5,0,20,300,7.5,100");
        PlantDataManager.ModifyRow(PlantType.Peashooter, 40, 1f, 600, 5f, 75);
        // With a level type of Nothing the lookup reads the default table, so the modified 40 is
        // ignored.
        Assert.Equal(20, PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackDamage);
        PlantDataManager.CurrentLevelType = () => LevelType.StarAdvanture;
        Assert.Equal(40, PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackDamage);
        // The original lookup stays on the default table even while the level type selects the
        // modified one.
        Assert.Equal(20, PlantDataManager.GetPlantOriginalData(PlantType.Peashooter)!.attackDamage);
    }

    [Fact]
    public void A_level_row_wins_over_both_tables_and_is_read_on_every_lookup()
    {
        PlantDataManager.Load(Header + "\n0,1.5,0,20,300,7.5,100");
        PlantDataManager.CurrentLevelType = () => LevelType.StarAdvanture;
        // Counts calls of the hook. Two lookups must ask twice, because the level may change its
        // rows between them and a cached answer would be stale.
        int asked = 0;
        var first = new PlantDataManager.PlantData { thePlantType = PlantType.Peashooter, cost = 10 };
        var second = new PlantDataManager.PlantData { thePlantType = PlantType.Peashooter, cost = 20 };
        PlantDataManager.LevelPlantDatas = () =>
        {
            asked++;
            // Another kind stands first and two Peashooter rows follow, so the lookup has to match
            // by kind and take the earliest match.
            return new[] { new PlantDataManager.PlantData { thePlantType = PlantType.SunFlower }, first, second };
        };
        Assert.Same(first, PlantDataManager.GetPlantData(PlantType.Peashooter));
        Assert.Same(first, PlantDataManager.GetPlantData(PlantType.Peashooter));
        Assert.Equal(2, asked);
        // The level row costs 10, but the original lookup passes it by and finds 100 in the
        // default table. The copy constructor must carry that cost over.
        Assert.Equal(100, new PlantDataManager.PlantData(PlantDataManager.GetPlantOriginalData(PlantType.Peashooter)!).cost);
    }

    /// <summary>
    /// The tables are empty, so every kind here misses and gets null; the flag tells whether the
    /// miss is worth an error.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Pit, false)]
    [InlineData(PlantType.Refrash, false)]
    [InlineData(PlantType.Synergy_召唤师, false)]
    [InlineData(PlantType.Extract_single, true)]
    [InlineData(PlantType.Extract_ten, true)]
    [InlineData(PlantType.Peashooter, true)]
    public void A_missing_plant_row_is_logged_unless_the_kind_has_no_stats(PlantType kind, bool logged)
    {
        using var log = new LogCapture();
        Assert.Null(PlantDataManager.GetPlantData(kind));
        if (logged)
        {
            Assert.Equal($"未找到植物类型 {kind} 的数据", Assert.Single(log.Errors));
        }
        else
        {
            // Looks at all messages and not just errors, so a warning would fail the test too.
            Assert.Empty(log.Messages);
        }
    }

    [Fact]
    public void Missing_rows_name_the_kind_or_its_number()
    {
        using var log = new LogCapture();
        // The original lookup reports Pit, whereas GetPlantData returns null for the same kind
        // without logging.
        Assert.Null(PlantDataManager.GetPlantOriginalData(PlantType.Pit));
        Assert.Null(PlantDataManager.GetPlantData((PlantType)500));
        Assert.Equal(new[] { "未找到植物类型 Pit 的数据", "未找到植物类型 500 的数据" }, log.Errors);
    }

    [Fact]
    public void A_missing_zombie_row_is_a_fresh_zero_row_and_a_level_row_wins()
    {
        var a = ZombieDataManager.GetZombieData(ZombieType.Gargantuar);
        var b = ZombieDataManager.GetZombieData(ZombieType.Gargantuar);
        // Each miss builds a new row carrying the asked kind and zeros, so a caller that writes to
        // it does not affect the next lookup. The row is not stored either, as the empty
        // dictionary below shows.
        Assert.NotSame(a, b);
        Assert.Equal((ZombieType.Gargantuar, 0, 0, 0f), (a.theZombieType, a.theMaxHealth, a.cost, a.cd));
        Assert.Empty(ZombieDataManager.zombieDataDic);

        var own = new ZombieDataManager.ZombieData { theZombieType = ZombieType.Gargantuar, cost = 250, cd = 20 };
        ZombieDataManager.LevelZombieDatas = () => new[] { own };
        // The level's own object comes back, not a copy, so changes made through the result reach
        // the level's row.
        Assert.Same(own, ZombieDataManager.GetZombieData(ZombieType.Gargantuar));
    }
}
