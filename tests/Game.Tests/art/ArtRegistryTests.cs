/*
 * Loads the paths of plants, zombies, bullets, particles, items and loose sprites and checks that
 * each answers with an object or sprite carrying the components expected of its group. Most tests
 * walk a table or an enum, make each object, inspect it and destroy it before the next, so a new
 * enum value or table row is covered without touching the test. Others check the opposite: unknown
 * paths must stay null. Each case runs on a registry freshly installed by the constructor, because
 * scene and resources are shared static state.
 */
namespace Lawnguard.Tests.Art;

/// <summary>Every path the resource tables load answers with a template or sprite of the right shape.</summary>
public class ArtRegistryTests : IDisposable
{
    public ArtRegistryTests()
    {
        Scene.Reset();
        Resources.Clear();
        // Must follow Resources.Clear, which would otherwise remove the answers just installed.
        ArtRegistry.Install();
    }

    public void Dispose()
    {
        Scene.Reset();
        Resources.Clear();
    }

    static GameObject Make(string path)
    {
        var template = Resources.Load<ObjectTemplate>(path);
        // Names the path on failure; without this a loop over many paths would not say which one
        // is missing.
        Assert.True(template != null, $"nothing answers {path}");
        return EngineObject.Instantiate(template!);
    }

    /// <summary>
    /// The Shadow child marks the foot point. It must hang directly under the root, and the path
    /// goes into the message because callers loop.
    /// </summary>
    static void AssertFootPoint(GameObject go, string path)
    {
        var shadow = go.transform.Find("Shadow");
        Assert.True(shadow != null && shadow.parent == go.transform, $"{path}: no direct child Shadow");
    }

    [Fact]
    public void Every_plant_template_and_preview_of_every_skin_has_a_foot_point_and_an_animator()
    {
        var rows = PlantTemplateTable.NormalRows.Concat(PlantTemplateTable.SkinRows).ToList();
        // Each row stands for two templates, its path ending in "prefab" for the planted one and
        // in "preview" for the other.
        var paths = rows.SelectMany(r => new[] { r.path + "prefab", r.path + "preview" }).ToList();
        // The rows reach every kind that is a plant, and each path is there once.
        Assert.Equal(NoPlantKinds.Plants(), rows.Select(r => r.kind).Distinct().OrderBy(k => (int)k));
        Assert.Equal(paths.Count, paths.Distinct().Count());
        foreach (var path in paths)
        {
            var go = Make(path);
            AssertFootPoint(go, path);
            var anim = go.GetComponent<Animator>();
            // The ?. makes a missing animator fail here with the path in the message, the same as
            // a missing controller.
            Assert.True(anim?.controller != null, $"{path}: no animator controller");
            bool preview = path.EndsWith("preview", StringComparison.Ordinal);
            var col = go.GetComponent<BoxCollider2D>();
            // A preview must have no box collider and a planted template must have one, so a
            // single comparison covers both directions.
            Assert.Equal(!preview, col != null);
            if (col != null)
            {
                Assert.True(col.isTrigger);
                Assert.Equal(LayerMaskMgr.Layers.First(l => l.name == LayerMaskMgr.Plant).layer, go.layer);
                Assert.Equal(RigidbodyType2D.Kinematic, go.GetComponent<Rigidbody2D>()!.bodyType);
            }
            // Destroyed at once so that the objects of earlier paths do not pile up in the scene.
            EngineObject.DestroyImmediate(go);
        }
    }

    [Fact]
    public void Every_zombie_kind_has_a_template_with_a_foot_point_and_a_trigger_body_and_a_card_picture()
    {
        // The number is looked up by name, so renumbering layers does not break the test; First
        // throws if the name is gone.
        int zombieLayer = LayerMaskMgr.Layers.First(l => l.name == LayerMaskMgr.Zombie).layer;
        foreach (var kind in Lawnf.GetEnumValues<ZombieType>().Where(z => z != ZombieType.Nothing))
        {
            var path = "Zombies/_Prefab/" + kind;
            var go = Make(path);
            AssertFootPoint(go, path);
            Assert.NotNull(go.GetComponent<Animator>()!.controller);
            Assert.NotNull(go.GetComponent<SortingGroup>());
            Assert.True(go.GetComponent<BoxCollider2D>()!.isTrigger);
            Assert.NotNull(go.GetComponent<Rigidbody2D>());
            Assert.Equal(zombieLayer, go.layer);
            // IsType also fails on null, so this covers both a missing card picture and one of
            // another type.
            Assert.IsType<Sprite>(Resources.Load("ZombieImage/" + kind));
            EngineObject.DestroyImmediate(go);
        }
    }

    [Fact]
    public void Every_bullet_kind_has_a_picture_a_trigger_and_a_shadow()
    {
        foreach (var kind in Lawnf.GetEnumValues<BulletType>())
        {
            var path = "Bullet/Prefabs/" + kind;
            var go = Make(path);
            Assert.True(go.GetComponent<GroundShadow>()?.sprite != null, $"{path}: no ground shadow");
            Assert.NotNull(go.transform.Find("Sprite")!.GetComponent<SpriteRenderer>()!.sprite);
            // Asking for the base type accepts any collider shape, as long as it is a trigger.
            Assert.True(go.GetComponent<Collider2D>()!.isTrigger);
            EngineObject.DestroyImmediate(go);
        }
    }

    [Fact]
    public void Every_particle_name_of_both_tables_plays_once_and_then_gives_itself_back()
    {
        Assert.Equal(105, ParticlePresets.TableNames.Length);
        // A name may stand in both the enum and the table, so Distinct keeps it from being made
        // twice.
        var names = Lawnf.GetEnumValues<ParticleType>().Select(p => p.ToString()).Concat(ParticlePresets.TableNames).Distinct().ToList();
        foreach (var name in names)
        {
            var go = Make("Particle/Prefabs/" + name);
            // Passing true includes inactive children, so a looping system cannot hide on a
            // disabled object.
            foreach (var ps in go.GetComponentsInChildren<ParticleSystem>(true))
            {
                // A looping system never finishes by itself, so its stop action would not run.
                // Both settings are needed for the effect to end and switch its object off.
                Assert.False(ps.main.loop, name);
                Assert.Equal(ParticleSystemStopAction.Disable, ps.main.stopAction);
            }
            EngineObject.DestroyImmediate(go);
        }
    }

    [Fact]
    public void Every_item_cell_object_and_loose_sprite_path_resolves()
    {
        foreach (var path in ItemTemplates.Paths.Concat(GridItemTemplates.Paths))
        {
            var go = Make(path);
            // The dropped card is a seed card on the upper canvas, drawn by its images.
            Assert.True(go.GetComponentInChildren<SpriteRenderer>() != null || go.GetComponentInChildren<UIImage>() != null, path);
            EngineObject.DestroyImmediate(go);
        }
        // 67 slots, two of which load the same path.
        Assert.Equal(66, SpriteTable.Paths.Distinct().Count());
        foreach (var path in SpriteTable.Paths)
        {
            Assert.IsType<Sprite>(Resources.Load(path));
        }
    }

    [Fact]
    public void Graves_stop_at_the_first_missing_number()
    {
        // Numbers start at 0, so the count itself is the first missing one: with a count of 3,
        // Graves_2 would resolve and Graves_3 would not. Only this edge is checked.
        Assert.NotNull(Resources.Load("GridItem/Grave/Graves_" + (GridItemTemplates.GraveCount - 1)));
        Assert.Null(Resources.Load("GridItem/Grave/Graves_" + GridItemTemplates.GraveCount));
    }

    /// <summary>
    /// Near misses of real paths: a missing suffix, extra characters after one, an empty kind name
    /// and the Nothing kinds. Each must give null, not a default picture.
    /// </summary>
    [Theory]
    [InlineData("Plants/PeaShooter/Peashooter")]
    [InlineData("Plants/PeaShooter/Peashooterprefab2")]
    [InlineData("Zombies/_Prefab/Nothing")]
    [InlineData("Zombies/_Prefab/Normal/Zombie")]
    [InlineData("Bullet/Prefabs/Bullet_none")]
    [InlineData("Bullet/Prefabs/")]
    [InlineData("Particle/Prefabs/NotAnEffect")]
    [InlineData("Items/Nothing")]
    [InlineData("ZombieImage/Nothing")]
    [InlineData("Background/Prefab/Day")]
    public void Paths_nothing_draws_stay_missing(string path) => Assert.Null(Resources.Load(path));

    [Fact]
    public void Installing_again_keeps_one_answer_and_a_cleared_registry_can_install_anew()
    {
        // This is the second install, after the constructor's; loading twice must still give one
        // and the same object.
        ArtRegistry.Install();
        var first = Resources.Load("Zombies/_Prefab/NormalZombie");
        Assert.Same(first, Resources.Load("Zombies/_Prefab/NormalZombie"));
        Resources.Clear();
        Assert.Null(Resources.Load("Zombies/_Prefab/NormalZombie"));
        // Installing has to work again after a clear, so the registry may not treat an earlier
        // install as still in force.
        ArtRegistry.Install();
        Assert.NotNull(Resources.Load("Zombies/_Prefab/NormalZombie"));
    }

    [Fact]
    public void Skins_of_one_kind_are_different_templates_and_pictures()
    {
        var paths = ArtRegistry.PlantPaths.Where(p => p.Value.kind == PlantType.EndoFlame && !p.Value.preview).OrderBy(p => p.Value.skin).ToList();
        // Sorted by skin above, so the positions in the list below are the skin numbers.
        Assert.Equal(new[] { 0, 1, 2 }, paths.Select(p => p.Value.skin));
        var badges = paths.Select(p => Make(p.Key).transform.FindDeep("Skin")).ToList();
        // The plain skin carries no badge; skins 1 and 2 must each show a sprite object of their
        // own.
        Assert.Null(badges[0]);
        Assert.NotSame(badges[1]!.GetComponent<SpriteRenderer>()!.sprite, badges[2]!.GetComponent<SpriteRenderer>()!.sprite);
    }
}
