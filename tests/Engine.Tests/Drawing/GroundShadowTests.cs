/*
 * Compares two ways of giving a shot its shadow: a child object with a sprite and a sort-at-root
 * group, and a `GroundShadow` component on the shot itself. `Yard` builds the same scene in either
 * form and hides the difference behind `Shadow`, so that one list of `Steps` can drive both.
 * `Play` runs the steps in order, builds the draw list after each and writes it down as text, and
 * the theory compares the two records frame by frame. Two further tests look at the component
 * alone: what pooling a shot costs, and when `Lies` holds.
 */
namespace Lawnguard.Tests.Drawing;

/// <summary>
/// A ground shadow must draw exactly what a child object with a sprite and a sort-at-root group drew: the same
/// corners, at the same place among the other top-level things, following its object the same way until laid
/// elsewhere. Each scenario is played in both forms and the frames are compared field for field.
/// </summary>
public sealed class GroundShadowTests
{
    /// <summary>One shot's shadow in either form, behind the operations a shot's code uses.</summary>
    abstract class Shadow
    {
        public abstract Vector3 position { get; set; }
        public abstract float angle { get; set; }
        /// <summary>
        /// Moves the shadow in its object's local space, unlike `position`, so the shot's turn and
        /// scale act on the step.
        /// </summary>
        public abstract void Knock(Vector3 by);
        public abstract bool on { set; }
    }

    /// <summary>
    /// Position and angle go through the transform's world values, while a knock changes the local
    /// position. Switching off deactivates the whole child object.
    /// </summary>
    sealed class ChildShadow(Transform t) : Shadow
    {
        public override Vector3 position { get => t.position; set => t.position = value; }
        public override float angle { get => t.eulerAngles.Z; set => t.eulerAngles = new Vector3(0, 0, value); }
        public override void Knock(Vector3 by) => t.localPosition += by;
        public override bool on { set => t.gameObject.SetActive(value); }
    }

    /// <summary>
    /// Here the shadow is switched by the component's `enabled`, since there is no object of its
    /// own to deactivate.
    /// </summary>
    sealed class OwnShadow(GroundShadow s) : Shadow
    {
        public override Vector3 position { get => s.position; set => s.position = value; }
        public override float angle { get => s.angle; set => s.angle = value; }
        public override void Knock(Vector3 by) => s.localPosition += by;
        public override bool on { set => s.enabled = value; }
    }

    /// <summary>
    /// The three lists run parallel: index i is the same shot in each, and `Play` relies on that.
    /// </summary>
    sealed class Yard
    {
        public readonly List<Transform> shots = new();
        public readonly List<Shadow> shadows = new();
        public readonly List<SortingGroup> groups = new();

        /// <summary>
        /// The order in which objects are made is part of the scenario, since sprites with equal
        /// keys are drawn in hierarchy order. Ground, mark, shadows and later all have the default
        /// keys, so both forms have to place the shadows between "mark" and "later".
        /// </summary>
        public Yard(bool childForm, bool reuse)
        {
            Scene.Reset();
            Screen.SetSize(1280, 720, false);
            SortingLayers.Declare(["Default", "bullet2", "Front"]);
            new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
            DrawingSystem.current.reuseGeometry = reuse;
            var shadowSprite = new Sprite("shadow", new Image(40, 13), 100f, new Vector2(0.5f, 0.5f));
            var picture = new Sprite("picture", new Image(20, 20));
            Loose("ground", new Vector3(-1, -1, 0));
            // The shots' holder stands off the origin, so that laying a shadow goes through its object's inverse.
            var holder = new GameObject("holder").transform;
            holder.position = new Vector3(0.5f, 0.25f, 0);
            // Parented without keeping its world position, the mark ends up at the holder's own
            // place, (0.5, 0.25).
            Loose("mark", default).transform.SetParent(holder, false);
            for (int i = 0; i < 3; i++)
            {
                var shot = new GameObject("shot" + i);
                shot.transform.SetParent(holder, false);
                shot.transform.localPosition = new Vector3(i - 1.5f, i * 0.4f, 0);
                var group = shot.AddComponent<SortingGroup>();
                // "bullet2" is declared after "Default", so the pictures are drawn over everything
                // on the ground. The picture's own order of 10 only counts within this group.
                group.sortingLayerName = "bullet2";
                group.sortingOrder = i;
                var pic = new GameObject("Sprite");
                pic.transform.SetParent(shot.transform, false);
                var sr = pic.AddComponent<SpriteRenderer>();
                sr.sprite = picture;
                sr.sortingOrder = 10;
                if (childForm)
                {
                    var child = new GameObject("Shadow");
                    child.transform.SetParent(shot.transform, false);
                    child.transform.localPosition = new Vector3(0, -0.6f, 0);
                    child.AddComponent<SpriteRenderer>().sprite = shadowSprite;
                    // Without this the shadow would sort inside the shot's group on "bullet2",
                    // instead of among the ground things.
                    child.AddComponent<SortingGroup>().sortAtRoot = true;
                    shadows.Add(new ChildShadow(child.transform));
                }
                else
                {
                    // Gets the same sprite and offset as the child form but no sorting keys, so
                    // its place in the order has to come from its defaults.
                    var own = shot.AddComponent<GroundShadow>();
                    own.sprite = shadowSprite;
                    own.localPosition = new Vector3(0, -0.6f, 0);
                    shadows.Add(new OwnShadow(own));
                }
                shots.Add(shot.transform);
                groups.Add(group);
            }
            Loose("later", new Vector3(1, -1, 0));
        }

        static SpriteRenderer Loose(string name, Vector3 at)
        {
            var sr = new GameObject(name).AddComponent<SpriteRenderer>();
            sr.sprite = new Sprite(name, new Image(10, 10));
            sr.transform.position = at;
            return sr;
        }
    }

    // Each step acts on every shot i; they are played in order, so later steps start from what earlier ones left.
    static readonly (string name, Action<Transform, Shadow, SortingGroup, int> act)[] Steps =
    [
        ("as made", (_, _, _, _) => { }),
        ("shots fly", (t, _, _, i) => t.position += new Vector3(0.3f + i * 0.1f, 0.05f, 0)),
        ("laid on the ground", (t, s, _, i) =>
        {
            // Given in world space, so the value has to be turned back through the shot and the
            // offset holder.
            s.position = new Vector3(t.position.X, -1.2f - i * 0.1f, 0);
            s.angle = 0;
        }),
        ("shots fly on", (t, _, _, _) => t.position += new Vector3(0.25f, 0.1f, 0)),
        ("shots turn, shadows with them", (t, _, _, i) => t.Rotate(20f + i * 10f)),
        ("shots turn, shadows kept in the world", (t, s, _, _) =>
        {
            // Turning the shot swings its shadow around with it, so the world place and angle are
            // read before the turn and put back after it.
            var at = s.position;
            float a = s.angle;
            t.Rotate(-35f);
            s.position = at;
            s.angle = a;
        }),
        ("shots grow", (t, _, _, i) => t.localScale = new Vector3(1.5f + i * 0.25f, 1.5f + i * 0.25f, 1)),
        ("shadows knocked and turned", (_, s, _, i) =>
        {
            // By now the shots are scaled and turned by -15, -5 and 5 degrees, so a local knock
            // and a world angle give different results for each shot.
            s.Knock(new Vector3(0.5f, 0.3f, 0));
            s.angle = 45f * i;
        }),
        ("one shadow off", (_, s, _, i) => s.on = i != 1),
        ("shots off and on", (t, _, _, _) =>
        {
            // Both switches fall between two builds, so the shadow has to come back at the same
            // place in the order.
            t.gameObject.SetActive(false);
            t.gameObject.SetActive(true);
        }),
        ("shadow back on, orders swapped", (_, s, g, i) =>
        {
            s.on = true;
            // Orders become 5, 4 and 3, which reverses the pictures. The shadows, sorted apart
            // from the groups, must keep their order.
            g.sortingOrder = 5 - i;
        }),
        ("far out of view", (t, _, _, i) => t.position += new Vector3(i == 0 ? 40f : 0f, 0, 0)),
    ];

    /// <summary>
    /// Corners are written with "R", which round-trips, so the smallest difference in a float shows
    /// up. The sprite name must stay the third field, without spaces, because the theory splits the
    /// line to read it.
    /// </summary>
    static string Item(DrawItem i) => string.Join(" ", i.kind, i.look, i.sprite?.name, i.p0.X.ToString("R"),
        i.p0.Y.ToString("R"), i.p1.X.ToString("R"), i.p1.Y.ToString("R"), i.p2.X.ToString("R"), i.p2.Y.ToString("R"),
        i.p3.X.ToString("R"), i.p3.Y.ToString("R"), i.uvMin, i.uvMax, i.color, i.brightness, i.clip);

    /// <summary>
    /// Frames are kept as text because the next `Yard` resets the scene. Each starts with the
    /// step's name, so a mismatch tells which step failed, followed by one line for each of the
    /// three shadows and then the drawn items. The shadow lines also cover a shadow that is
    /// switched off and thus missing from the items.
    /// </summary>
    static List<List<string>> Play(bool childForm, bool reuse)
    {
        var yard = new Yard(childForm, reuse);
        var frames = new List<List<string>>();
        foreach (var (name, act) in Steps)
        {
            for (int i = 0; i < yard.shots.Count; i++)
            {
                act(yard.shots[i], yard.shadows[i], yard.groups[i], i);
            }
            var frame = new List<string> { name };
            frame.AddRange(yard.shadows.Select(s => $"at {s.position.X:R} {s.position.Y:R} {s.position.Z:R} turned {s.angle:R}"));
            frame.AddRange(DrawingSystem.current.Build().items.Select(Item));
            frames.Add(frame);
        }
        return frames;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ground_shadow_draws_what_a_child_sorting_at_the_root_drew(bool reuse)
    {
        var child = Play(childForm: true, reuse);
        var own = Play(childForm: false, reuse);

        for (int f = 0; f < Steps.Length; f++)
        {
            Assert.Equal(child[f], own[f]);
        }
        // The scenario means something: shadows are drawn among the ground things, and one went off.
        var first = child[0].Skip(1 + 3).ToList();
        // The skipped entries are the step name and the three shadow lines.
        Assert.Equal(["ground", "mark", "shadow", "shadow", "shadow", "later", "picture", "picture", "picture"],
            first.Select(s => s.Split(' ')[2]).ToList());
        // Frame 8 is "one shadow off": of the nine items (three loose sprites, three shadows,
        // three pictures) eight remain.
        Assert.Equal(8, child[8].Count - 1 - 3);
    }

    [Fact]
    public void A_ground_shadow_is_no_object_and_costs_no_walk_when_its_shot_is_pooled()
    {
        var yard = new Yard(childForm: false, reuse: true);
        var shot = yard.shots[0];
        // This first build places everything, so the walk count taken next covers only what the
        // pooling adds.
        DrawingSystem.current.Build();
        int walks = DrawingSystem.current.walks;

        // The one child is the picture; the shadow adds none.
        Assert.Equal(1, shot.childCount);
        shot.gameObject.SetActive(false);
        DrawingSystem.current.Build();
        shot.gameObject.SetActive(true);
        var items = DrawingSystem.current.Build().items;

        Assert.Equal(walks, DrawingSystem.current.walks);
        Assert.Equal(3, items.Count(i => i.sprite?.name == "shadow"));
    }

    [Fact]
    public void A_shadow_lies_at_a_point_unturned_exactly_when_its_angle_is_within_the_tolerance_of_a_whole_turn()
    {
        // The object's turn and the shadow's own add up; a whole turn either way, signed zeros and turns just past
        // one count as unturned within the tolerance, and no angle lies within a tolerance of zero.
        Scene.Reset();
        var shot = new GameObject("shot");
        shot.transform.position = new Vector3(2f, 1f, 0.5f);
        var shadow = shot.AddComponent<GroundShadow>();
        shadow.localPosition = new Vector3(0f, -0.25f, 0f);
        // The shot's (2, 1, 0.5) plus the shadow's offset of -0.25 in y.
        var at = new Vector3(2f, 0.75f, 0.5f);
        // The tolerance is a strict limit, so 0, a negative one and NaN all refuse even a perfect
        // match. The angle is measured to the nearest whole turn: 359.995 is 0.005 short of one
        // and passes at 0.01, while 720 + 0.02 is 0.02 past and fails.
        var cases = new (float objectAngle, float shadowAngle, float tolerance, bool lies)[]
        {
            (0f, 0f, 0.01f, true), (-0f, 0f, 0.01f, true), (0f, -0f, 0.01f, true), (0f, 0f, 0f, false),
            (0f, 0f, -1f, false), (0f, 0f, float.NaN, false), (360f, 0f, 0.01f, true), (-360f, 0f, 0.01f, true),
            (0.005f, 0f, 0.01f, true), (0.02f, 0f, 0.01f, false), (359.995f, 0f, 0.01f, true),
            (0f, -0.005f, 0.01f, true), (180f, 0f, 0.01f, false), (720f, 0.02f, 0.01f, false),
        };
        foreach (var (objectAngle, shadowAngle, tolerance, lies) in cases)
        {
            shot.transform.eulerAngles = new Vector3(0, 0, objectAngle);
            shadow.localAngle = shadowAngle;
            Assert.True(lies == shadow.Lies(at, tolerance), $"{objectAngle} + {shadowAngle} within {tolerance}: expected {lies}");
        }
        // Off the point on any axis it does not lie there, however unturned.
        shot.transform.eulerAngles = Vector3.Zero;
        shadow.localAngle = 0f;
        // One offset for each axis, each twice the tolerance, with the angle back at zero so that
        // only the position can be the reason.
        foreach (var off in new[] { new Vector3(0.02f, 0, 0), new Vector3(0, -0.02f, 0), new Vector3(0, 0, 0.02f) })
        {
            Assert.False(shadow.Lies(at + off, 0.01f), $"off by {off}");
        }
    }
}
