namespace Lawnguard.Tests.Drawing;

/// <summary>
/// Sprite renderers keep the corners of their last quad while their transform and shape stay, and cull and emit in
/// one step. After every kind of change the list must equal the one the general path builds, field for field: a
/// corner kept after its transform or a parent moved, or after a flip or a new sprite, is the fault such a cache brings.
/// </summary>
public sealed class ReusedGeometryTests
{
    sealed class Yard
    {
        public readonly List<SpriteRenderer> sprites = new();
        public readonly List<Transform> bodies = new();
        public readonly List<ParticleSystem> effects = new();
        public readonly Sprite square = new("square", new Image(10, 10));
        public readonly Sprite offCentre = new("offCentre", new Image(20, 10), 100f, new Vector2(0.2f, 0.9f));

        public Yard()
        {
            Scene.Reset();
            Screen.SetSize(1280, 720, false);
            SortingLayers.Declare(["Default"]);
            new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
            for (int i = 0; i < 4; i++)
            {
                // Bodies of two parts, turned and scaled, and loose sprites, some near the edge of the view.
                var body = new GameObject("body" + i).transform;
                body.position = new Vector3(i * 2 - 4, i - 1.5f, 0);
                body.localEulerAngles = new Vector3(0, i == 2 ? 180 : 0, i * 25);
                body.localScale = new Vector3(1 + i * 0.5f, 1, 1);
                bodies.Add(body);
                for (int p = 0; p < 2; p++)
                {
                    var part = Make($"b{i}p{p}", p == 0 ? square : offCentre, p);
                    part.transform.SetParent(body, false);
                    part.transform.localPosition = new Vector3(p * 0.3f, p * 0.2f, 0);
                    part.flipX = (i + p) % 3 == 1;
                }
                // An effect on each body, moving with it or left where it was emitted, turned or not, fading or not.
                var fx = new GameObject("fx" + i).AddComponent<ParticleSystem>();
                fx.transform.SetParent(body, false);
                fx.transform.localPosition = new Vector3(0.1f, -0.2f, 0);
                fx.main.simulationSpace = i % 2 == 0 ? ParticleSystemSimulationSpace.Local : ParticleSystemSimulationSpace.World;
                fx.main.startRotation = i < 2 ? new FloatRange(0) : new FloatRange(-40, 70);
                fx.main.startLifetime = 0.3f;
                fx.main.startSpeed = 1.5f;
                fx.main.startSize = 0.2f;
                fx.emission.rateOverTime = 40;
                fx.colorOverLifetime.enabled = i % 3 != 1;
                fx.colorOverLifetime.color = new Gradient(Color.white, new Color(1, 0.5f, 0, 0));
                effects.Add(fx);
                var loose = Make("loose" + i, i % 2 == 0 ? square : offCentre, -1);
                loose.transform.position = new Vector3(i * 3.1f - 4.6f, 4.9f - i * 0.01f, 0);
                loose.flipY = i == 3;
            }
        }

        public SpriteRenderer Make(string name, Sprite sprite, int order)
        {
            var sr = new GameObject(name).AddComponent<SpriteRenderer>();
            sr.sprite = sprite;
            sr.sortingOrder = order;
            sprites.Add(sr);
            return sr;
        }
    }

    static List<string> Items(DrawList list) =>
        list.items.Select(i => string.Join(" ", i.kind, i.look, i.sprite?.name, i.p0.X.ToString("R"), i.p0.Y.ToString("R"),
            i.p1.X.ToString("R"), i.p1.Y.ToString("R"), i.p2.X.ToString("R"), i.p2.Y.ToString("R"), i.p3.X.ToString("R"),
            i.p3.Y.ToString("R"), i.uvMin, i.uvMax, i.color, i.brightness, i.clip)).ToList();

    /// <summary>
    /// Builds the list again by the general path, which reads every renderer itself, and asserts that it equals
    /// <paramref name="reused"/>, the list just built from what was kept, with as many drawn and culled.
    /// </summary>
    static void AssertGeneralPathDraws(DrawingSystem system, List<string> reused)
    {
        int drawn = system.drawnCount, culled = system.culledCount;
        system.reuseGeometry = false;
        Assert.Equal(Items(system.Build()), reused);
        Assert.Equal((system.drawnCount, system.culledCount), (drawn, culled));
        system.reuseGeometry = true;
    }

    static readonly string[] ChangeNames =
    [
        "nothing", "move part", "move body", "turn body", "scale body", "flip x", "flip y", "new sprite",
        "colour", "clear and back", "look and brightness", "sliced", "reparent", "out of view and back", "switch off and on",
        "copy", "mask", "culling off", "same values written", "effect masked", "effect culling off", "effect stops",
        "changed while off",
    ];

    public static TheoryData<string> Changes => new(ChangeNames);

    static void Apply(Yard y, string change, int step)
    {
        var s = y.sprites;
        var one = s[step * 5 % s.Count];
        var body = y.bodies[step % y.bodies.Count];
        var fx = y.effects[step % y.effects.Count];
        switch (change)
        {
            case "nothing":
                break;
            case "move part":
                one.transform.localPosition += new Vector3(0.25f, -0.15f, 0);
                break;
            case "move body":
                body.position += new Vector3(-0.4f, 0.3f, 0);
                break;
            case "turn body":
                body.localEulerAngles += new Vector3(0, 0, 17);
                break;
            case "scale body":
                body.localScale *= 1.3f;
                break;
            case "flip x":
                one.flipX = !one.flipX;
                break;
            case "flip y":
                one.flipY = !one.flipY;
                break;
            case "new sprite":
                one.sprite = one.sprite == y.square ? y.offCentre : y.square;
                break;
            case "colour":
                one.color = new Color(0.5f, 0.25f, 1f, 0.5f + step * 0.05f);
                break;
            case "clear and back":
                one.alpha = step % 2 == 0 ? 0 : 1;
                break;
            case "look and brightness":
                one.material = (MaterialLook)(step % 4);
                one.brightness = 1 + step * 0.3f;
                break;
            case "sliced":
                one.drawMode = step % 2 == 0 ? SpriteDrawMode.Sliced : SpriteDrawMode.Simple;
                one.size = new Vector2(0.3f + step * 0.1f, 0.2f);
                break;
            case "reparent":
                one.transform.SetParent(y.bodies[(step + 1) % y.bodies.Count], step % 2 == 0);
                break;
            case "out of view and back":
                body.position += new Vector3(step % 2 == 0 ? 40 : -40, 0, 0);
                break;
            case "switch off and on":
                one.gameObject.SetActive(false);
                if (step % 2 == 1)
                {
                    s[(step * 5 + 3) % s.Count].gameObject.SetActive(true);
                    one.gameObject.SetActive(true);
                }
                break;
            case "copy":
                // A copy has a transform of its own: it must not draw where its original was when it moved.
                var copy = Object.Instantiate(one);
                copy.transform.position += new Vector3(0.7f, -0.6f, 0);
                s.Add(copy);
                break;
            case "mask":
                one.maskInteraction = step % 2 == 0 ? SpriteMaskInteraction.VisibleOutsideMask : SpriteMaskInteraction.None;
                one.transform.localPosition += new Vector3(0.1f, 0, 0);
                break;
            case "culling off":
                one.allowCulling = step % 2 == 1;
                body.position += new Vector3(step % 2 == 0 ? 30 : -30, 0, 0);
                break;
            case "same values written":
                // As a still body or a flat pose curve does every step; then one value really changes.
                body.localPosition = body.localPosition;
                body.localEulerAngles = body.localEulerAngles;
                body.localScale = body.localScale;
                one.transform.localScale = one.transform.localScale * (step % 2 == 0 ? 1 : 1.1f);
                break;
            case "effect masked":
                fx.GetComponent<ParticleSystemRenderer>()!.maskInteraction =
                    step % 2 == 0 ? SpriteMaskInteraction.VisibleOutsideMask : SpriteMaskInteraction.None;
                body.position += new Vector3(0.2f, 0, 0);
                break;
            case "effect culling off":
                fx.GetComponent<ParticleSystemRenderer>()!.allowCulling = step % 2 == 1;
                body.position += new Vector3(step % 2 == 0 ? 30 : -30, 0, 0);
                break;
            case "effect stops":
                // Its particles go (an empty system is placed as the point it stands on), in view and out of it.
                fx.Stop(true, ParticleSystemStopBehavior.StopEmittingAndClear);
                fx.transform.parent!.position += new Vector3(step % 2 == 0 ? 40 : -40, 0, 0);
                if (step % 4 == 3)
                {
                    fx.Play();
                }
                break;
            case "changed while off":
                // What a renderer draws changes while it is switched off (its object staying on, and moving): it must
                // come back with the new look where its object now is, not with what was kept of it.
                one.enabled = false;
                one.color = new Color(1f, 0.5f, 0.25f, 1f - step * 0.05f);
                one.sprite = one.sprite == y.square ? y.offCentre : y.square;
                one.transform.localPosition += new Vector3(0.2f, 0.1f, 0);
                one.enabled = step % 2 == 1;
                break;
            default:
                throw new ArgumentException(change);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Reused_geometry_draws_what_the_general_path_draws(string change)
    {
        var yard = new Yard();
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        for (int step = 0; step < 8; step++)
        {
            Apply(yard, change, step);
            Scene.Frame(1 / 60.0);
            AssertGeneralPathDraws(system, Items(system.Build()));
        }
    }

    [Fact]
    public void Every_kind_of_change_at_once_still_draws_what_the_general_path_draws()
    {
        var yard = new Yard();
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        for (int step = 0; step < 12; step++)
        {
            for (int c = step % 3; c < ChangeNames.Length; c += 3)
            {
                Apply(yard, ChangeNames[c], step);
            }
            Scene.Frame(1 / 60.0);
            AssertGeneralPathDraws(system, Items(system.Build()));
        }
    }

    [Fact]
    public void Renderers_moved_to_new_slots_still_see_their_own_changes()
    {
        // Pooled objects coming and going move entries about; the slots are then numbered again in draw order, and a
        // renderer that missed its new number would clear another's kept state and keep its own stale look.
        var yard = new Yard();
        var system = DrawingSystem.current;
        Scene.Frame(1 / 60.0);
        int renumbers = system.renumbers;
        for (int step = 0; step < 8; step++)
        {
            for (int i = step / 2 % 3; i < yard.sprites.Count; i += 3)
            {
                yard.sprites[i].gameObject.SetActive(step % 2 == 1);
            }
            Scene.Frame(1 / 60.0);
            for (int i = 0; i < yard.sprites.Count; i++)
            {
                var sr = yard.sprites[i];
                sr.color = new Color(0.1f * (i % 10), 0.5f, 1f - step * 0.1f, 1f);
                sr.sprite = (i + step) % 2 == 0 ? yard.square : yard.offCentre;
            }
            AssertGeneralPathDraws(system, Items(system.Build()));
        }
        Assert.True(system.renumbers > renumbers, "no renumbering happened");
    }

    /// <summary>Drawn on top of everything; as it is drawn, it tints the sprites given to it (a renderer that recolours others).</summary>
    sealed class Painter : Renderer
    {
        public readonly List<SpriteRenderer> targets = new();
        public Color paint;

        public override Rect bounds => new(-1, -1, 2, 2);

        protected internal override void Emit(DrawList list, int clip)
        {
            foreach (var t in targets)
            {
                t.color = paint;
            }
        }
    }

    [Fact]
    public void A_change_made_during_a_build_reaches_the_renderers_already_placed()
    {
        // A renderer changed in the middle of a build, by one drawn after it, must show that change in the next frame,
        // not the tint kept of it: also in the builds that number the slots again, which move what was kept.
        var yard = new Yard();
        var system = DrawingSystem.current;
        var painter = new GameObject("painter").AddComponent<Painter>();
        painter.sortingOrder = 100;
        painter.targets.AddRange(yard.sprites.Where((_, i) => i % 2 == 0));
        Scene.Frame(1 / 60.0);
        int renumbers = system.renumbers;
        for (int step = 0; step < 12; step++)
        {
            for (int i = step / 2 % 3; i < yard.sprites.Count; i += 3)
            {
                yard.sprites[i].gameObject.SetActive(step % 2 == 1);
            }
            painter.paint = new Color(0.05f * step, 1f - 0.05f * step, 0.5f, 1f);
            system.Build();
            AssertGeneralPathDraws(system, Items(system.Build()));
        }
        Assert.True(system.renumbers > renumbers + 1, "too few renumberings happened");
    }

    static KeptDrawKind KeptAs(Renderer r) => DrawingRegistry.kept[DrawingRegistry.slotOf[r.drawHandle]].kind;

    [Fact]
    public void A_still_part_is_placed_from_its_moving_parent_until_it_moves_on_its_own()
    {
        // A shot's picture holds still under the shot: its quad is placed from the shot's transform and the part's
        // kept local matrix. Once the part moves by itself it must draw where it now is, and from itself thereafter.
        var yard = new Yard();
        var system = DrawingSystem.current;
        var body = yard.bodies[0];
        var part = body.GetChild(1).GetComponent<SpriteRenderer>()!;
        var other = yard.bodies[3];
        Scene.Frame(1 / 60.0);
        for (int step = 0; step < 10; step++)
        {
            body.position += new Vector3(0.2f, 0.05f, 0);
            other.localEulerAngles += new Vector3(0, 0, 11);
            if (step == 4)
            {
                part.transform.localPosition += new Vector3(-0.3f, 0.1f, 0);
            }
            if (step == 7)
            {
                part.transform.SetParent(other, false);
            }
            Scene.Frame(1 / 60.0);
            var reused = Items(system.Build());
            Assert.Equal(step < 4 ? KeptDrawKind.Child : KeptDrawKind.Sprite, KeptAs(part));
            AssertGeneralPathDraws(system, reused);
        }
    }

    [Fact]
    public void A_copied_world_follows_every_move_above_it()
    {
        // The draw list reads the kept quads' worlds from copies their transforms write as they work them out. A part
        // deep in a tree learns of a move above it only when it is read, so each move above, a new parent and a
        // destroyed neighbour whose copy goes to another object must still show where the part really is.
        var yard = new Yard();
        var system = DrawingSystem.current;
        var ground = new GameObject("ground").transform;
        var other = new GameObject("other").transform;
        var mid = new GameObject("mid").transform;
        mid.SetParent(ground, false);
        // Drawn before the leaf, which would work the middle's world out first.
        var still = yard.Make("still", yard.square, 5);
        still.transform.SetParent(mid, false);
        var leaf = yard.Make("leaf", yard.offCentre, 6);
        leaf.transform.SetParent(mid, false);
        var spare = new List<GameObject>();
        Scene.Frame(1 / 60.0);
        for (int step = 0; step < 16; step++)
        {
            // The leaf moves by itself now and then (drawn from its own copy), and the part beside it holds still (from
            // the middle's).
            switch (step % 4)
            {
                case 0 when step == 0:
                    // Before anything above moves: the new ancestor must learn of the copy below it.
                    mid.SetParent(other, true);
                    break;
                case 0:
                    leaf.transform.localPosition += new Vector3(0.05f, 0.02f, 0);
                    break;
                case 1:
                    ground.position += new Vector3(0.3f, -0.1f, 0);
                    other.position += new Vector3(0.1f, 0.25f, 0);
                    yard.bodies[1].position += new Vector3(-0.2f, 0.1f, 0);
                    // The copies the moves take back are given out again in the same build, to a new object drawn
                    // before the parts that still name them.
                    spare.Add(yard.Make("spare" + step, yard.square, 4).gameObject);
                    if (spare.Count > 1)
                    {
                        Object.Destroy(spare[0]);
                        spare.RemoveAt(0);
                    }
                    break;
                case 2:
                    mid.localEulerAngles += new Vector3(0, 0, 13);
                    break;
                case 3:
                    if (step % 8 == 3)
                    {
                        mid.SetParent(yard.bodies[1], true);
                    }
                    else
                    {
                        leaf.transform.SetParent(ground, false);
                    }
                    break;
            }
            Scene.Frame(1 / 60.0);
            AssertGeneralPathDraws(system, Items(system.Build()));
        }
    }

    [Fact]
    public void Writing_a_transforms_own_values_keeps_its_version_and_its_childrens()
    {
        var yard = new Yard();
        var body = yard.bodies[1];
        var part = body.GetChild(0);
        _ = part.localToWorldMatrix;
        int bodyVersion = body.version, partVersion = part.version;
        body.localPosition = body.localPosition;
        body.position = body.position;
        body.localEulerAngles = body.localEulerAngles;
        body.localScale = body.localScale;
        Assert.Equal((bodyVersion, partVersion), (body.version, part.version));
        body.localPosition += new Vector3(0.5f, 0, 0);
        Assert.NotEqual(partVersion, part.version);
        Assert.Equal(body.TransformPoint(part.localPosition).X, part.position.X, 4);
    }
}
