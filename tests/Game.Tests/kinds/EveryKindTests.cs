namespace Lawnguard.Tests.Kinds;

using Plant = Lawnguard.Plant;

/// <summary>
/// Every behaviour class of a plant, zombie or bullet declares the kinds it serves, and every declared kind has
/// what a factory needs to make it: a stat row, a template and a drawn look. A class the game has but no kind runs
/// would be dead code; a kind named after a class that does not run it would play as its base class.
/// </summary>
public class EveryKindTests : IDisposable
{
    readonly ResourcesManager _resources;

    public EveryKindTests() => _resources = GameWorld.KindTemplates();

    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
        GC.SuppressFinalize(this);
    }

    static readonly Type[] s_gameTypes = typeof(Plant).Assembly.GetTypes();

    static IEnumerable<Type> ConcreteClassesOf(Type family) =>
        s_gameTypes.Where(t => t.IsClass && !t.IsAbstract && family.IsAssignableFrom(t) && t != family);

    public static TheoryData<Type> Families => new() { typeof(Plant), typeof(Zombie), typeof(Bullet) };

    static IReadOnlyDictionary<string, Type> DeclaredOf(Type family) => family == typeof(Plant)
        ? KindClassTable<PlantType, Plant>.Declared.ToDictionary(p => p.Key.ToString(), p => p.Value)
        : family == typeof(Zombie)
            ? KindClassTable<ZombieType, Zombie>.Declared.ToDictionary(p => p.Key.ToString(), p => p.Value)
            : KindClassTable<BulletType, Bullet>.Declared.ToDictionary(p => p.Key.ToString(), p => p.Value);

    static Type KindEnumOf(Type family) =>
        family == typeof(Plant) ? typeof(PlantType) : family == typeof(Zombie) ? typeof(ZombieType) : typeof(BulletType);

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_concrete_class_of_the_family_declares_its_kinds(Type family)
    {
        // A declaration with no kinds says that the class serves none of its own; one of another family's kinds
        // would be read by no one.
        var declaration = family == typeof(Plant) ? typeof(PlantKindAttribute)
            : family == typeof(Zombie) ? typeof(ZombieKindAttribute) : typeof(BulletKindAttribute);
        var served = DeclaredOf(family).Values.ToHashSet();
        var undeclared = ConcreteClassesOf(family)
            .Where(t => !served.Contains(t) && !t.IsDefined(declaration, inherit: false))
            .Select(t => t.Name).Order().ToList();
        Assert.True(undeclared.Count == 0, "classes that declare no kinds: " + string.Join(", ", undeclared));
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void A_kind_named_after_a_class_runs_that_class(Type family)
    {
        var declared = DeclaredOf(family);
        var kindNames = Enum.GetNames(KindEnumOf(family)).ToHashSet();
        var wrong = ConcreteClassesOf(family).Where(t => kindNames.Contains(t.Name))
            .Where(t => !declared.TryGetValue(t.Name, out var runs) || runs != t)
            .Select(t => $"{t.Name} (runs {(declared.TryGetValue(t.Name, out var runs) ? runs.Name : family.Name)})")
            .Order().ToList();
        Assert.True(wrong.Count == 0, "kinds that do not run the class of their name: " + string.Join(", ", wrong));
    }

    // Declared plant classes that are no plants: the magnet box and its interface have no template, so a level that
    // asks for one gets a peashooter.
    static readonly HashSet<PlantType> s_noTemplate = [PlantType.MagnetBox, PlantType.MagnetInterface];

    [Fact]
    public void Every_declared_kind_has_a_stat_row_a_template_and_a_look()
    {
        var missing = new List<string>();
        foreach (var kind in KindClassTable<PlantType, Plant>.Declared.Keys)
        {
            if (!PlantDataManager.PlantData_Default.ContainsKey(kind))
            {
                missing.Add($"{kind}: no stat row");
            }
            if (s_noTemplate.Contains(kind))
            {
                if (_resources.plantPrefabs.ContainsKey(kind))
                {
                    missing.Add($"{kind}: has a template, which no level may make");
                }
                continue;
            }
            Check($"{kind}", _resources.plantPrefabs.GetValueOrDefault(kind), missing);
        }
        foreach (var kind in KindClassTable<ZombieType, Zombie>.Declared.Keys)
        {
            if (!ZombieDataManager.zombieDataDic.ContainsKey(kind))
            {
                missing.Add($"{kind}: no stat row");
            }
            Check($"{kind}", _resources.zombiePrefabs.GetValueOrDefault(kind), missing);
        }
        foreach (var kind in KindClassTable<BulletType, Bullet>.Declared.Keys)
        {
            Check($"{kind}", _resources.bulletPrefabs.GetValueOrDefault(kind), missing);
        }
        Assert.True(missing.Count == 0, string.Join("; ", missing));
        Assert.NotEmpty(KindClassTable<PlantType, Plant>.Declared);
        Assert.NotEmpty(KindClassTable<ZombieType, Zombie>.Declared);
    }

    /// <summary>
    /// Plant kinds with a stat row and no class of their own: each plays as the plain plant, and why that is all it
    /// needs. A kind taken off the attribute of the class that served it lands neither here nor in the class
    /// table, and fails the test below.
    /// </summary>
    static readonly Dictionary<PlantType, string> PlantsThatPlayAsTheirFamily = new()
    {
        [PlantType.HelmetPlant] = "a defence that only stands and is eaten; its worth is its health and its recipes",
    };

    /// <summary>Zombie kinds with a stat row and no class of their own: each walks and bites as the plain zombie.</summary>
    static readonly Dictionary<ZombieType, string> ZombiesThatPlayAsTheirFamily = new()
    {
        [ZombieType.DancePolZombie] = "the dance leader's backing dancer: called by the leader, it walks and bites plainly",
        [ZombieType.DancePolZombie2] = "the dancing vaulter's partner: called beside it, it walks and bites plainly",
        [ZombieType.JalaSquashZombie] = "what a frozen jalapeno squash thaws into and the endo-flame burns from: a plain walker",
        [ZombieType.GatlingPeaZombie] = "what a frozen gatling thaws into and a hypno torch calls: a plain walker in its look",
        [ZombieType.IceClawZombie] = "called by the top-tier cactus shot and the top-tier fume's charm: a plain walker",
        [ZombieType.UltimateLegionZombie] = "a boss bar beside the legion's; on the lawn its row's health walks and bites plainly",
    };

    [Fact]
    public void Every_kind_with_a_stat_row_has_its_class_or_plays_as_its_family_for_a_listed_reason()
    {
        var wrong = Unaccounted(PlantDataManager.PlantData_Default.Keys, KindClassTable<PlantType, Plant>.Declared, PlantsThatPlayAsTheirFamily)
            .Concat(Unaccounted(ZombieDataManager.zombieDataDic.Keys, KindClassTable<ZombieType, Zombie>.Declared, ZombiesThatPlayAsTheirFamily))
            .ToList();
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    // A kind with a row runs its class or is listed; a listed kind has a row and no class, so the list stays true.
    static IEnumerable<string> Unaccounted<TKind>(IEnumerable<TKind> rows, IReadOnlyDictionary<TKind, Type> declared,
        IReadOnlyDictionary<TKind, string> playsAsFamily) where TKind : struct, Enum
    {
        var withRow = rows.ToHashSet();
        foreach (var kind in withRow.Where(k => !declared.ContainsKey(k) && !playsAsFamily.ContainsKey(k)).Order())
        {
            yield return $"{kind}: a stat row but no class (declare it on its class, or list why it plays as its family)";
        }
        foreach (var kind in playsAsFamily.Keys.Order())
        {
            if (declared.TryGetValue(kind, out var type))
            {
                yield return $"{kind}: listed as playing as its family, but it runs {type.Name}";
            }
            else if (!withRow.Contains(kind))
            {
                yield return $"{kind}: listed as playing as its family, but it has no stat row";
            }
        }
    }

    [Fact]
    public void Every_kind_with_declared_facts_runs_the_class_that_declares_them()
    {
        var wrong = KindFacts.Plants.Keys.Where(k => !KindClassTable<PlantType, Plant>.Declared.ContainsKey(k)).Select(k => k.ToString())
            .Concat(KindFacts.Zombies.Keys.Where(k => !KindClassTable<ZombieType, Zombie>.Declared.ContainsKey(k)).Select(k => k.ToString()))
            .ToList();
        Assert.True(wrong.Count == 0, "facts of kinds no class runs: " + string.Join(", ", wrong));
        Assert.Contains(PlantType.GatlingPea, KindFacts.Plants.Keys);
        Assert.Contains(ZombieType.ConeZombie, KindFacts.Zombies.Keys);
    }

    [PlantKind(PlantType.Peashooter)]
    [PlantFacts(PlantType.GatlingPea, ShotsPerCycle = 4)]
    sealed class FactsOfAnotherKind : Plant;

    [PlantKind(PlantType.GatlingPea)]
    [PlantFacts(PlantType.GatlingPea, ShotsPerCycle = 4)]
    [PlantFacts(PlantType.GatlingPea, ShotsPerCycle = 2)]
    sealed class FactsTwice : Plant;

    [ZombieFacts(ZombieType.ConeZombie, Worn = Zombie.FirstArmorType.Cone)]
    sealed class FactsWithoutKinds : Zombie;

    public static TheoryData<Type, string> WrongFacts => new()
    {
        { typeof(FactsOfAnotherKind), "a kind it does not serve" },
        { typeof(FactsTwice), "twice" },
        { typeof(FactsWithoutKinds), "a kind it does not serve" },
    };

    [Theory]
    [MemberData(nameof(WrongFacts))]
    public void Facts_of_a_kind_the_class_does_not_serve_or_given_twice_are_an_error_that_names_the_class(Type type, string what)
    {
        var error = Assert.Throws<InvalidOperationException>(() => KindFacts.Read([type]));
        Assert.Contains(type.Name, error.Message);
        Assert.Contains(what, error.Message);
    }

    // The template exists, and what it builds draws something.
    static void Check(string kind, ObjectTemplate? template, List<string> missing)
    {
        if (template == null)
        {
            missing.Add($"{kind}: no template");
            return;
        }
        var made = EngineObject.Instantiate(template);
        if (!made.GetComponentsInChildren<SpriteRenderer>(true).Any(r => r.sprite != null))
        {
            missing.Add($"{kind}: no look");
        }
    }

    [PlantKind(PlantType.Peashooter)]
    sealed class FirstPea : Plant;

    [PlantKind(PlantType.SunFlower, PlantType.Peashooter)]
    sealed class SecondPea : Plant;

    [Fact]
    public void A_kind_declared_twice_is_an_error_that_names_both_classes()
    {
        var error = Assert.Throws<InvalidOperationException>(() =>
            KindDeclarations.Collect<PlantType, PlantKindAttribute>([typeof(FirstPea), typeof(SecondPea)]));
        Assert.Contains("Peashooter", error.Message);
        Assert.Contains(nameof(FirstPea), error.Message);
        Assert.Contains(nameof(SecondPea), error.Message);
    }

    sealed class MarkerPea : Plant;

    [Fact]
    public void A_stand_in_covers_one_kind_until_it_is_taken_away_and_the_declared_class_comes_back()
    {
        KindClassTable<PlantType, Plant>.Register<MarkerPea>(PlantType.Peashooter);
        try
        {
            Assert.Equal(typeof(MarkerPea), KindClassTable<PlantType, Plant>.Get(PlantType.Peashooter));
            KindDeclarations.RegisterAll();
            Assert.Equal(typeof(MarkerPea), KindClassTable<PlantType, Plant>.Get(PlantType.Peashooter));
        }
        finally
        {
            Assert.True(KindClassTable<PlantType, Plant>.Unregister(PlantType.Peashooter));
        }
        Assert.Equal(typeof(PeaShooter), KindClassTable<PlantType, Plant>.Get(PlantType.Peashooter));
        Assert.Equal(typeof(Plant), KindClassTable<PlantType, Plant>.Get(PlantType.HelmetPlant));
    }
}
