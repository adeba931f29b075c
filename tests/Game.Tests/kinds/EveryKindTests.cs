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
