using BenchmarkDotNet.Attributes;
using Lawnguard;

namespace Lawnguard.Bench;

/// <summary>
/// What the procedural look costs: reading every kind's recipe, building every plant's object tree (sprites are
/// described, not painted), and painting the pictures of the first kinds a player meets from nothing.
/// </summary>
[MemoryDiagnoser]
[BenchmarkCategory(Program.Long)]
public class ArtBench
{
    static readonly PlantType[] s_named = { PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.WallNut, PlantType.PotatoMine };
    static readonly ZombieType[] s_namedZombies = { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.FlagZombie };
    PlantType[] _plants = Array.Empty<PlantType>();
    ZombieType[] _zombies = Array.Empty<ZombieType>();

    [GlobalSetup]
    public void Setup()
    {
        Scene.Reset();
        Resources.Clear();
        ArtRegistry.Install();
        _plants = PlantTemplateTable.AllPlants.ToArray();
        _zombies = Enum.GetValues<ZombieType>().Where(z => z != ZombieType.Nothing).ToArray();
    }

    /// <summary>Every plant and zombie recipe read from its name.</summary>
    [Benchmark]
    public int ReadEveryLook()
    {
        int n = 0;
        foreach (var k in _plants)
        {
            n += PlantLook.Read(k).heads;
        }
        foreach (var z in _zombies)
        {
            n += ZombieLook.Read(z).hat == ZombieHat.None ? 0 : 1;
        }
        return n;
    }

    /// <summary>One object tree for every plant kind, then destroyed (what the almanac and the seed chooser touch).</summary>
    [Benchmark]
    public void BuildEveryPlantTemplate()
    {
        foreach (var k in _plants)
        {
            EngineObject.DestroyImmediate(PlantTemplates.Build(k, preview: false));
        }
    }

    /// <summary>One object tree for every zombie kind, then destroyed.</summary>
    [Benchmark]
    public void BuildEveryZombieTemplate()
    {
        foreach (var z in _zombies)
        {
            EngineObject.DestroyImmediate(ZombieTemplates.Build(z));
        }
    }

    /// <summary>All pictures of the nine first kinds, painted from an empty cache.</summary>
    [Benchmark]
    public long PaintTheFirstNineKinds()
    {
        ArtSprites.Clear();
        long pixels = 0;
        var roots = s_named.Select(k => PlantTemplates.Build(k, preview: false)).Concat(s_namedZombies.Select(z => ZombieTemplates.Build(z))).ToList();
        foreach (var root in roots)
        {
            foreach (var r in root.GetComponentsInChildren<SpriteRenderer>(true))
            {
                pixels += r.sprite?.GetImage().pixels.Length ?? 0;
            }
            EngineObject.DestroyImmediate(root);
        }
        return pixels;
    }

    /// <summary>One plant head picture.</summary>
    [Benchmark]
    public Image PaintOnePlantHead()
    {
        var canvas = new SpriteCanvas(PlantPainter.HeadSize, PlantPainter.HeadSize);
        PlantPainter.PaintHead(canvas, PlantLook.For(PlantType.GatlingPea));
        return canvas.image;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Scene.Reset();
        Resources.Clear();
        ArtSprites.Clear();
    }
}
