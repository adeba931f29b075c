/*
 * Checks the aiming helpers of Lawnf: the launch that carries a lob to its target, the turning of
 * rotations into directions and back, the search for colliders in a cone, and the world box of a
 * UI rectangle. Launch results come back as four numbers, read here as angle in degrees,
 * horizontal speed, vertical speed and signed vertical acceleration. Expected values are worked
 * out from the motion formula or from a second call with known input. The scene and the gravity
 * are shared state, so the constructor sets them before each test and Dispose clears the scene
 * again.
 */
namespace Lawnguard.Tests.App.Tables;

public class AimTests : IDisposable
{
    /// <summary>
    /// Gravity is global, and the launch numbers below are derived from 9.81, so it is set here and
    /// not left to whatever ran before.
    /// </summary>
    public AimTests()
    {
        Scene.Reset();
        Physics2D.gravity = new Vector2(0, -9.81f);
    }

    public void Dispose()
    {
        Scene.Reset();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void A_lob_meets_a_standing_target_after_the_flight_time_under_one_and_a_half_gravities()
    {
        // Covering 3 units in 1 second needs a horizontal speed of 3. The fall is 1.5 × 9.81 =
        // 14.715, and a lob that returns to its own height after 1 second starts upwards at half
        // of that, 7.3575. The angle is atan(7.3575 / 3), about 67.8 degrees.
        var solution = Lawnf.CalculateProjectileWithSpeed(Vector2.Zero, Vector2.Zero, new Vector2(3, 0), 1);

        Assert.Equal(3f, solution[1], 4);
        Assert.Equal(7.3575f, solution[2], 4);
        Assert.Equal(-14.715f, solution[3], 4);
        Assert.Equal(67.8f, solution[0], 1);
    }

    [Fact]
    public void A_lob_leads_a_moving_target_and_lands_where_it_will_be()
    {
        var start = new Vector2(-2, 1);
        var velocity = new Vector2(-0.5f, 0);
        var target = new Vector2(4, 0);
        const float t = 1.5f;
        var s = Lawnf.CalculateProjectileWithSpeed(start, velocity, target, t);

        // Replays the flight with start + v·t + ½·a·t². The target moves by −0.5 × 1.5 = −0.75
        // meanwhile, so the lob must come down at x 3.25, not at 4.
        var landing = start + new Vector2(s[1], s[2]) * t + new Vector2(0, 0.5f * s[3] * t * t);
        Assert.Equal(target.X + velocity.X * t, landing.X, 4);
        Assert.Equal(target.Y, landing.Y, 4);
    }

    [Fact]
    public void Two_samples_at_the_same_time_are_taken_one_frame_apart()
    {
        // The step sets the frame time to 0.02. Both samples carry time 2, so no time lies between
        // them and one frame is taken instead: (4.98 − 5) / 0.02 = −1, the velocity given to the
        // direct call.
        new HeadlessHost(0.02f).Step();
        var start = Vector2.Zero;
        var first = new Vector2(5, 0);
        var second = new Vector2(4.98f, 0);

        var sampled = Lawnf.CalculateProjectileParameters(start, 2, first, 2, second, 1);
        var direct = Lawnf.CalculateProjectileWithSpeed(start, new Vector2(-1, 0), second, 1);

        Assert.Equal(new[] { direct[0], direct[1], direct[2], direct[3] }, new[] { sampled[0], sampled[1], sampled[2], sampled[3] }, new FloatEq());
    }

    [Fact]
    public void A_bullet_set_on_a_lob_falls_with_a_positive_acceleration()
    {
        var bullet = new GameObject("Bullet").AddComponent<Bullet>();

        Lawnf.SetBulletTarget(bullet, Vector2.Zero, Vector2.Zero, new Vector2(3, 0), 1);

        // The bullet keeps the acceleration as a positive amount of fall, 14.715, where the
        // solution array holds −14.715.
        Assert.Equal((3f, 7.3575f, 14.715f), (bullet.Vx, bullet.Vy, bullet.detaVy), new TripleEq());
    }

    /// <summary>
    /// 405 degrees is one full turn and 45 more, so both parts are 0.70711.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 1f)]
    [InlineData(-90f, 0f, -1f)]
    [InlineData(180f, -1f, 0f)]
    [InlineData(405f, 0.70711f, 0.70711f)]
    public void A_rotation_about_z_turns_back_into_its_direction(float degrees, float x, float y)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);

        var v = Lawnf.GetVectorFromQuaternion(q);

        Assert.Equal(x, v.X, 4);
        Assert.Equal(y, v.Y, 4);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 2f)]
    [InlineData(-3f, -3f)]
    public void The_rotation_of_a_velocity_points_along_it(float vx, float vy)
    {
        var direction = new Vector2(vx, vy);

        // A rotation keeps no speed, so the result is compared with the normalised velocity: (−3,
        // −3) comes back as (−0.70711, −0.70711).
        var back = Lawnf.GetVectorFromQuaternion(Lawnf.GetRotateFromSpeed(direction));

        Assert.Equal(Vector2.Normalize(direction).X, back.X, 4);
        Assert.Equal(Vector2.Normalize(direction).Y, back.Y, 4);
    }

    static Collider2D Target(string name, Vector2 at)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.2f, 0.2f);
        return box;
    }

    static Vector2 At(float degrees, float distance) =>
        new(MathF.Cos(degrees * MathF.PI / 180f) * distance, MathF.Sin(degrees * MathF.PI / 180f) * distance);

    [Fact]
    public void A_cone_of_rays_finds_what_lies_on_its_rays_once_each()
    {
        // Three rays over 60 degrees run at −30, 0 and 30. The box at 15 degrees lies about 3 ×
        // sin 15° = 0.78 from the nearest ray, far more than its half width of 0.1, so it is
        // missed.
        var down = Target("down", At(-30, 3));
        var ahead = Target("ahead", At(0, 2));
        var farAhead = Target("farAhead", At(0, 4));
        var up = Target("up", At(30, 3));
        Target("between", At(15, 3));
        Target("beyond", At(0, 9));
        new HeadlessHost(0.02f).Step();

        // The direction has length 2 on purpose: if it scaled the range of 5, the ray would reach
        // 10 and find the box at 9.
        var three = Lawnf.GetColInCone(Vector2.Zero, new Vector2(2, 0), 5, 60, Physics2D.AllLayers, 3);
        Assert.Equal(new[] { down, ahead, farAhead, up }.Select(c => c.name).Order(), three.Select(c => c.name).Order());

        // A single ray runs along the middle of the cone, not along an edge, and passes through
        // the first box to the second.
        var one = Lawnf.GetColInCone(Vector2.Zero, new Vector2(2, 0), 5, 60, Physics2D.AllLayers, 1);
        Assert.Equal(new[] { "ahead", "farAhead" }, one.Select(c => c.name).Order());

        Assert.Empty(Lawnf.GetColInCone(Vector2.Zero, Vector2.UnitX, 5, 60, Physics2D.AllLayers, 0));
    }

    [Fact]
    public void The_world_box_of_a_rectangle_spans_its_corners()
    {
        var rect = UIFactory.CreateRect("Box", null);
        rect.sizeDelta = new Vector2(4, 2);
        rect.transform.position = new Vector3(1, 1, 0);

        var box = Lawnf.GetRectWorldBounds(rect);

        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Corners 0 and 2 are diagonally opposite, so half their sum is the centre and half their
        // difference the extents.
        Assert.Equal((corners[0] + corners[2]) / 2, box.center);
        Assert.Equal(Vector3.Abs(corners[2] - corners[0]) / 2, box.extents);
        // Without this, a rectangle collapsed to a point would satisfy both comparisons above.
        Assert.True(box.extents.X > 0 && box.extents.Y > 0);
    }

    sealed class FloatEq : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-3f;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearly equal floats would hash
        /// differently, so one constant serves them all.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }

    sealed class TripleEq : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f
            && MathF.Abs(a.Item3 - b.Item3) < 1e-3f;

        public int GetHashCode((float, float, float) t) => 0;
    }
}
