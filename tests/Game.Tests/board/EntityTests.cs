/*
 * Checks what Plant and Zombie gain from their shared setup: the foot point, the animator, the
 * gathered sprites, positioning and effect lookup. Setup runs inside AddComponent, so a test
 * builds the whole object tree first and adds the Plant or Zombie last. Part builds the children,
 * with sprite values that reveal whether setup touched them. The lookup test instead takes a ready
 * zombie from the world, which xUnit creates anew for each test case.
 */
namespace Lawnguard.Tests.Boards;

public sealed class EntityTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories(4711);

    public void Dispose() => world.Dispose();

    class ColdMark : BaseEffect
    {
        public override EffectType EffectType => EffectType.Cold;
    }

    sealed class DeepColdMark : ColdMark
    {
    }

    sealed class PoisonMark : BaseEffect
    {
        public override EffectType EffectType => EffectType.Poison;
    }

    /// <summary>
    /// Gives the sprite a look and brightness other than the defaults, so a reset by the setup can
    /// be told from a sprite left alone.
    /// </summary>
    static GameObject Part(string name, Transform parent, bool sprite = true)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent);
        if (sprite)
        {
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.material = MaterialLook.Ice;
            renderer.brightness = 3;
        }
        return go;
    }

    [Fact]
    public void Sprites_are_gathered_breadth_first_from_the_root_and_the_shadows_are_left_alone()
    {
        var root = new GameObject("Peashooter");
        var rootSprite = root.AddComponent<SpriteRenderer>();
        rootSprite.material = MaterialLook.Gray;
        var shadow = Part("Shadow", root.transform);
        var body = Part("Body", root.transform);
        Part("Head", body.transform);
        var deepShadow = Part("Shadow", body.transform);
        Part("Leaf", root.transform);
        Part("Empty", root.transform, sprite: false);

        var plant = root.AddComponent<Plant>();

        Assert.Same(shadow.transform, plant.axis);
        // Level by level: the root, then Body and Leaf, then Head under Body. Depth first would
        // put Head before Leaf. Both shadows are passed over, and Empty has no renderer to gather.
        Assert.Equal(new[] { "Peashooter", "Body", "Leaf", "Head" }, plant.spriteRenderers.Select(r => r.name));
        Assert.All(plant.spriteRenderers, r =>
        {
            Assert.Equal(MaterialLook.Default, r.material);
            Assert.Equal(1f, r.brightness);
        });
        foreach (var untouched in new[] { shadow, deepShadow })
        {
            Assert.Equal(MaterialLook.Ice, untouched.GetComponent<SpriteRenderer>()!.material);
            Assert.Equal(3f, untouched.GetComponent<SpriteRenderer>()!.brightness);
        }
    }

    [Fact]
    public void The_animator_of_the_object_is_found_on_creation()
    {
        var root = new GameObject("Zombie");
        Part("Shadow", root.transform, sprite: false);
        var animator = root.AddComponent<Animator>();
        var zombie = root.AddComponent<Zombie>();
        Assert.Same(animator, zombie.anim);
    }

    [Fact]
    public void Without_a_direct_Shadow_child_creation_stops_with_a_named_error()
    {
        var root = new GameObject("ConeZombie");
        root.AddComponent<Animator>();
        root.AddComponent<SpriteRenderer>();
        var body = Part("Body", root.transform);
        // Neither child counts as the foot point: this one has the right name but sits a level too
        // deep, and the next is a direct child whose name differs in case.
        Part("Shadow", body.transform);
        Part("shadow", root.transform);

        // Capture must begin before the component is added, because the error is logged during
        // that call and not thrown.
        using var log = new LogCapture();
        var zombie = root.AddComponent<Zombie>();

        Assert.Contains(log.Messages, m => m.message.Contains("没有找到ConeZombie的轴心，名称为Shadow"));
        Assert.Null(zombie.axis);
        // The animator and the sprite exist on the root, so the empty fields show that setup ended
        // before it looked for them.
        Assert.Null(zombie.anim);
        Assert.Empty(zombie.spriteRenderers);
    }

    public static TheoryData<Vector3, Vector3> Placements => new()
    {
        { new Vector3(3, -1, 0), new Vector3(-2.5f, 4, 1) },
        // The foot point's own position: nothing moves.
        { new Vector3(1.6f, 1.6f, 0), new Vector3(1.6f, 1.6f, 0) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void SetPosition_puts_the_foot_point_on_the_target(Vector3 start, Vector3 target)
    {
        var root = new GameObject("Wallnut");
        root.transform.position = start;
        root.transform.localScale = new Vector3(2, 2, 1);
        var shadow = Part("Shadow", root.transform, sprite: false);
        shadow.transform.localPosition = new Vector3(-0.2f, -0.3f, 0);
        var plant = root.AddComponent<Plant>();
        // Measured before the move. The scale of 2 turns the local (-0.2, -0.3) into (-0.4, -0.6),
        // so the offset is (0.4, 0.6, 0). For the target (-2.5, 4, 1) the root must end at (-2.1,
        // 4.6, 1); for the target (1.6, 1.6, 0) it ends at (2, 2.2, 0).
        var offset = start - shadow.transform.position;

        plant.SetPosition(target);

        AssertNear(target, shadow.transform.position);
        AssertNear(target + offset, root.transform.position);
    }

    public static TheoryData<BaseEffect?, bool, string> Lookups => new()
    {
        { null, false, "nothing stored" },
        { new ColdMark(), true, "same class" },
        { new DeepColdMark(), true, "derived class" },
        { new PoisonMark(), false, "another class under the key" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void TryGetEffect_finds_only_an_effect_of_the_asked_class(BaseEffect? stored, bool found, string why)
    {
        var zombie = world.Zombie(2, 5f, still: true);
        if (stored != null)
        {
            // Writes under the Cold key directly, whatever type the effect itself reports, which
            // lets the PoisonMark row test a stored effect of the wrong class.
            zombie.effects[EffectType.Cold] = stored;
        }

        bool result = zombie.TryGetEffect<ColdMark>(EffectType.Cold, out var effect);

        Assert.True(found == result, why);
        // A failed lookup must also hand back null, even when another effect sits under the key.
        Assert.Same(found ? stored : null, effect);
    }

    static void AssertNear(Vector3 expected, Vector3 actual)
    {
        // Positions pass through a scaled parent in floating point, so they are compared by
        // distance instead of exactly.
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
