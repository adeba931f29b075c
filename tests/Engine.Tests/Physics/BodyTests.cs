/*
 * Checks how a Rigidbody2D moves and collides when host.Step advances the world. The tests build
 * bodies through Ball or Box, set their type, velocity and material, run a fixed number of steps,
 * and compare the pose with a result worked out by hand. The expected numbers rest on a step of
 * 0.02 s, so 50 steps make one second. Collision tests also rely on ContactLog entries, which name
 * the objects that met, so object names matter. Several bodies often share one world, and their
 * spacing keeps them from touching unless a hit is the point.
 */
namespace Lawnguard.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// Builds a solid circle that logs its contacts and carries a body left at its defaults:
    /// dynamic and under full gravity. A test that wants straight motion has to clear gravityScale
    /// or change bodyType itself.
    /// </summary>
    static Rigidbody2D Ball(string name, float x, float y, float radius = 0.5f, PhysicsMaterial2D? material = null)
    {
        var go = Circle(name, x, y, radius);
        go.GetComponent<Collider2D>()!.sharedMaterial = material;
        go.AddComponent<ContactLog>();
        return go.AddComponent<Rigidbody2D>();
    }

    [Fact]
    public void FreeFallFollowsGravityAndGravityScale()
    {
        var heavy = Ball("Heavy", 0, 0);
        var light = Ball("Light", 5, 0);
        light.gravityScale = 0.5f;
        // One second of fall. The expected drop is 9.81 × 0.51 = 5.003, while the continuous
        // formula ½gt² gives 4.905, so three decimals are enough to tell the integration order
        // apart.
        host.Step(50);
        // Semi-implicit Euler over 50 steps of 0.02 s: 9.81 × 0.02² × (1 + 2 + … + 50).
        float drop = 9.81f * 0.0004f * 1275f;
        Assert.Equal(-drop, heavy.position.Y, 3);
        Assert.Equal(-9.81f, heavy.velocity.Y, 3);
        Assert.Equal(-drop / 2, light.position.Y, 3);
        Assert.Equal(-drop, heavy.transform.position.Y, 3);
    }

    /// <summary>
    /// The kinematic body covers 2 × 25 × 0.02 = 1 unit along X, and neither gravity nor the added
    /// force may shift its Y. The static body is given a velocity too, to show that it is ignored.
    /// </summary>
    [Fact]
    public void KinematicMovesByVelocityOnlyAndStaticNotAtAll()
    {
        var kinematic = Ball("Kinematic", 0, 0);
        kinematic.bodyType = RigidbodyType2D.Kinematic;
        kinematic.velocity = new Vector2(2, 0);
        kinematic.AddForce(new Vector2(0, 100));
        var fixedBody = Ball("Static", 5, 0);
        fixedBody.bodyType = RigidbodyType2D.Static;
        fixedBody.velocity = new Vector2(2, 0);
        host.Step(25);
        Assert.Equal(1f, kinematic.position.X, 4);
        Assert.Equal(0f, kinematic.position.Y);
        Assert.Equal(new Vector2(5, 0), fixedBody.position);
    }

    [Fact]
    public void ForcesImpulsesDragAndConstraints()
    {
        var pushed = Ball("Pushed", 0, 0);
        pushed.gravityScale = 0;
        pushed.mass = 2;
        // An impulse changes the velocity at once, by 2 / 2 = 1, so it can be checked before any
        // step. The plain force added next is only applied by the step.
        pushed.AddForce(new Vector2(2, 0), ForceMode2D.Impulse);
        Assert.Equal(new Vector2(1, 0), pushed.velocity);
        pushed.AddForce(new Vector2(100, 0));
        host.Step(1);
        // The force lasts one step: 100 / 2 × 0.02 more.
        Assert.Equal(2f, pushed.velocity.X, 4);
        host.Step(1);
        Assert.Equal(2f, pushed.velocity.X, 4);

        // The bodies in this test sit 10 apart in Y and share one world, so the steps run for a
        // later body also move the earlier ones without any of them meeting.
        var dragged = Ball("Dragged", 0, 10);
        dragged.gravityScale = 0;
        dragged.drag = 5;
        dragged.velocity = new Vector2(4, 0);
        host.Step(50);
        // A range rather than a value, because the result depends on how drag is discretised: 4 ×
        // e^-5 is about 0.027, and 4 × 0.9^50 about 0.021.
        Assert.InRange(dragged.velocity.X, 0.01f, 0.1f);

        var rail = Ball("Rail", 0, 20);
        // Gravity stays on for this body, so the frozen Y must hold against both the fall and the
        // starting upward velocity. X stays free: 1 × 10 × 0.02 = 0.2.
        rail.constraints = RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation;
        rail.velocity = new Vector2(1, 1);
        rail.angularVelocity = 90;
        host.Step(10);
        Assert.Equal(20f, rail.position.Y, 4);
        Assert.Equal(0.2f, rail.position.X, 4);
        Assert.Equal(0f, rail.rotation);

        var spinner = Ball("Spinner", 0, 30);
        spinner.gravityScale = 0;
        // Without angular drag, 90 degrees a second for one second gives exactly a quarter turn;
        // any damping would leave it short.
        spinner.angularDrag = 0;
        spinner.angularVelocity = 90;
        host.Step(50);
        Assert.Equal(90f, spinner.rotation, 2);
        Assert.Equal(90f, spinner.transform.eulerAngles.Z, 2);
    }

    [Fact]
    public void BodyFollowsItsTransformWhenGameCodeMovesIt()
    {
        var body = Ball("Body", 0, 0);
        body.bodyType = RigidbodyType2D.Kinematic;
        body.velocity = new Vector2(1, 0);
        host.Step(10);
        // Moves the transform between steps. The body must report the new place before the next
        // step, then go on from there with its old velocity: -5 + 10 × 0.02 = -4.8. Z is 7 so that
        // a step writing a flat position back would show.
        body.transform.position = new Vector3(-5, 3, 7);
        Assert.Equal(new Vector2(-5, 3), body.position);
        host.Step(10);
        Assert.Equal(-4.8f, body.transform.position.X, 4);
        Assert.Equal(3f, body.transform.position.Y, 4);
        Assert.Equal(7f, body.transform.position.Z);

        var parent = new GameObject("Parent");
        parent.transform.position = new Vector3(10, 0, 0);
        // With the parent turned 90 degrees, world up is the child's local +X. The velocity is in
        // world space, so 0.2 upward must appear as local X 0.2 and local Y 0.
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        var child = Ball("Child", 0, 0);
        child.transform.SetParent(parent.transform, false);
        child.bodyType = RigidbodyType2D.Kinematic;
        child.velocity = new Vector2(0, 1);
        host.Step(10);
        Assert.Equal(10f, child.transform.position.X, 4);
        Assert.Equal(0.2f, child.transform.position.Y, 4);
        Assert.Equal(0.2f, child.transform.localPosition.X, 4);
        Assert.Equal(0f, child.transform.localPosition.Y, 4);
    }

    [Fact]
    public void MovePositionAndPreviousPoseForInterpolation()
    {
        var body = Ball("Body", 0, 0);
        body.bodyType = RigidbodyType2D.Kinematic;
        body.interpolation = RigidbodyInterpolation2D.Interpolate;
        // MovePosition waits for the step, so the position is still zero just after the call. The
        // step then keeps the old pose as previousPosition, and a blend of 0.5 gives the midpoint
        // of (0, 0) and (3, 4).
        body.MovePosition(new Vector2(3, 4));
        Assert.Equal(Vector2.Zero, body.position);
        host.Step(1);
        Assert.Equal(new Vector2(3, 4), body.position);
        Assert.Equal(Vector2.Zero, body.previousPosition);
        Assert.True(body.TryGetInterpolatedPose(0.5f, out var half, out _));
        Assert.Equal(new Vector2(1.5f, 2), half);

        // After a teleport there is nothing to blend.
        body.transform.position = new Vector3(-1, 0, 0);
        Assert.False(body.TryGetInterpolatedPose(0.5f, out _, out _));
        // Unlike MovePosition, setting position takes effect at once and reaches the transform
        // without a step.
        body.position = new Vector2(7, 7);
        Assert.Equal(new Vector3(7, 7, 0), body.transform.position);
    }

    /// <summary>
    /// A body's motion and settings travel with it when it leaves the world, is copied while in it or out of it, or has
    /// another body leave beside it: each body goes on at its own velocity, with its own drag and constraints.
    /// </summary>
    [Theory]
    [InlineData("switched off and on")]
    [InlineData("copied while moving")]
    [InlineData("copied while switched off")]
    [InlineData("the first body leaves")]
    public void BodyKeepsItsMotionWhereverItGoes(string change)
    {
        // Makes a gravity-free ball on its own Y row, so that velocity, drag and constraints alone
        // decide its path.
        Rigidbody2D Mover(string name, float y, Vector2 velocity, float drag, RigidbodyConstraints2D frozen)
        {
            var body = Ball(name, 0, y);
            body.gravityScale = 0;
            body.drag = drag;
            body.constraints = frozen;
            body.velocity = velocity;
            return body;
        }
        var first = Mover("First", 0, new Vector2(1, 0), 0, RigidbodyConstraints2D.None);
        var second = Mover("Second", 10, new Vector2(0, 2), 0, RigidbodyConstraints2D.None);
        var third = Mover("Third", 20, new Vector2(3, 3), 0.5f, RigidbodyConstraints2D.FreezePositionY);
        // The first body is left out of the measured ones because one case destroys it; it is
        // there to be the neighbour that leaves.
        var movers = new List<Rigidbody2D> { second, third };
        host.Step(5);
        switch (change)
        {
            case "switched off and on":
                second.gameObject.SetActive(false);
                // The velocity must be readable while the object is off, when its body is out of
                // the simulation.
                Assert.Equal(new Vector2(0, 2), second.velocity);
                second.gameObject.SetActive(true);
                break;
            case "copied while moving":
                var copy = Object.Instantiate(third.gameObject).GetComponent<Rigidbody2D>()!;
                Assert.Equal(third.velocity, copy.velocity);
                Assert.Equal(0.5f, copy.drag);
                Assert.Equal(RigidbodyConstraints2D.FreezePositionY, copy.constraints);
                movers.Add(copy);
                break;
            case "copied while switched off":
                second.gameObject.SetActive(false);
                var spare = Object.Instantiate(second.gameObject).GetComponent<Rigidbody2D>()!;
                // Apart, so that the two solid balls do not push each other.
                spare.transform.position = new Vector3(0, 40, 0);
                // Both objects are off here. Giving the copy the opposite velocity and then
                // checking the source shows that the two do not share their stored motion, and
                // switching them on must bring back each one's own.
                spare.velocity = new Vector2(0, -2);
                Assert.Equal(new Vector2(0, 2), second.velocity);
                second.gameObject.SetActive(true);
                spare.gameObject.SetActive(true);
                Assert.Equal(new Vector2(0, -2), spare.velocity);
                movers.Add(spare);
                break;
            default:
                Object.Destroy(first.gameObject);
                break;
        }
        // Taken after the change, so that a copy or a body moved by the switch is measured from
        // where it now stands.
        var starts = movers.Select(b => b.position).ToList();
        host.Step(5);
        for (int i = 0; i < movers.Count; i++)
        {
            var body = movers[i];
            var moved = body.position - starts[i];
            // Five steps last 0.1 s. An undamped body covers exactly a tenth of its velocity, so
            // the second one moves 0.2 up and its switched-off copy 0.2 down.
            if (body.drag == 0)
            {
                Assert.Equal(body.velocity.X * 0.1f, moved.X, 4);
                Assert.Equal(body.velocity.Y * 0.1f, moved.Y, 4);
            }
            else
            {
                // Damped every step, never sideways off its frozen axis.
                Assert.InRange(moved.X, 0.01f, 3 * 0.1f);
                Assert.True(body.velocity.X < 3f);
                Assert.Equal(0f, moved.Y);
            }
        }
    }

    /// <summary>
    /// Keeps the details of the first collision only, since later and weaker bounces would
    /// overwrite the values of the full-speed impact.
    /// </summary>
    sealed class FirstHit : Behaviour
    {
        public int enters;
        public Vector2 normal, relativeVelocity;
        public Collider2D? other, self;

        public override void OnCollisionEnter2D(Collision2D collision)
        {
            // The increment comes after the comparison, so the count still grows with later hits
            // while the block runs just for the first.
            if (enters++ == 0)
            {
                normal = collision.GetContact(0).normal;
                relativeVelocity = collision.relativeVelocity;
                other = collision.collider;
                self = collision.otherCollider;
            }
        }
    }

    [Fact]
    public void BallBouncesOffAStaticBoxAndComesToRest()
    {
        var floor = Box("Floor", 0, 0, size: new Vector2(10, 1), trigger: false);
        var ball = Ball("Ball", 0, 3, material: new PhysicsMaterial2D("rubber", 0.4f, 0.6f));
        var probe = ball.gameObject.AddComponent<FirstHit>();
        float lowest = float.MaxValue;
        float highestAfterBounce = float.MinValue;
        bool bounced = false;
        for (int i = 0; i < 300; i++)
        {
            host.Step(1);
            lowest = MathF.Min(lowest, ball.position.Y);
            // Latches once the ball moves upward. The highest point is tracked only from then on,
            // because otherwise the starting height of 3 would win.
            bounced |= ball.velocity.Y > 0.5f;
            if (bounced)
            {
                highestAfterBounce = MathF.Max(highestAfterBounce, ball.position.Y);
            }
        }
        Assert.True(bounced);
        // The floor's top is at 0.5 and the ball's radius 0.5: it never sinks far in.
        Assert.InRange(lowest, 0.8f, 1.01f);
        // Dropped 2 units with bounciness 0.6: it climbs back about 0.6² × 2 = 0.72.
        Assert.InRange(highestAfterBounce, 1.55f, 1.85f);
        Assert.Equal(1f, ball.position.Y, 1);
        Assert.InRange(ball.velocity.Y, -0.3f, 0.3f);

        // The normal points from the floor towards the ball. The relative velocity is positive in
        // Y although the ball falls: it is the floor's velocity minus the ball's, about √(2 × 9.81
        // × 2) = 6.3 after the drop of 2.
        Assert.Equal(0f, probe.normal.X, 4);
        Assert.Equal(1f, probe.normal.Y, 4);
        Assert.True(probe.relativeVelocity.Y > 5, $"relative velocity {probe.relativeVelocity}");
        Assert.Same(floor.GetComponent<Collider2D>(), probe.other);
        Assert.Same(ball.GetComponent<Collider2D>(), probe.self);
        Assert.True(ContactLog.Count("Floor:CEnter:Ball") >= 1);
        // Each bounce ends its contact; the last one lasts.
        Assert.Equal(ContactLog.Count("Ball:CEnter:Floor"), ContactLog.Count("Ball:CExit:Floor") + 1);
    }

    /// <summary>Two balls of one elastic material, the second made alike or copied from the first with its material.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EqualBallsTradeVelocitiesInAnElasticHeadOnHit(bool copied)
    {
        var elastic = new PhysicsMaterial2D("ivory", 0f, 1f);
        var left = Ball("Left", -2, 0, material: elastic);
        left.gravityScale = 0;
        // A copy starts on top of its source and under another name, so it is renamed for the log
        // entry checked below and moved to X 2 before the first step can see an overlap.
        var right = copied ? Object.Instantiate(left.gameObject).GetComponent<Rigidbody2D>()! : Ball("Right", 2, 0, material: elastic);
        right.gameObject.name = "Right";
        Assert.Same(elastic, right.GetComponent<Collider2D>()!.sharedMaterial);
        right.position = new Vector2(2, 0);
        left.gravityScale = right.gravityScale = 0;
        left.velocity = new Vector2(5, 0);
        // The gap between the surfaces is 4 - 1 = 3 units, closed in 0.6 s at speed 5. The hit
        // comes halfway through these 60 steps, leaving time for a second, unwanted contact to
        // show.
        host.Step(60);
        Assert.InRange(left.velocity.X, -0.05f, 0.05f);
        Assert.Equal(5f, right.velocity.X, 1);
        Assert.True(right.position.X > left.position.X + 1);
        Assert.Equal(1, ContactLog.Count("Left:CEnter:Right"));
    }

    [Fact]
    public void KinematicPaddleIsNotPushedButPushesTheBall()
    {
        var paddle = Box("Paddle", 0, 0, size: new Vector2(3, 0.5f), trigger: false, body: RigidbodyType2D.Kinematic);
        // The ball's lower edge is at 0.3 and the paddle's top at 0.25, so at 0.08 units a step
        // the ball arrives within the first step. Full bounciness then turns -4 into +4.
        var ball = Ball("Ball", 0, 0.8f, material: new PhysicsMaterial2D("bouncy", 0f, 1f));
        ball.gravityScale = 0;
        ball.velocity = new Vector2(0, -4);
        host.Step(30);
        Assert.Equal(Vector2.Zero, paddle.GetComponent<Rigidbody2D>()!.position);
        Assert.Equal(4f, ball.velocity.Y, 1);
    }

    /// <summary>
    /// Two overlaps that must stay silent: a kinematic box against a bodiless wall, where nothing
    /// is dynamic, and a dynamic ball inside a box whose layer it ignores. The ball's unchanged
    /// position shows that it was not pushed out either.
    /// </summary>
    [Fact]
    public void SolidContactsNeedADynamicBodyAndRespectTheMatrix()
    {
        Box("Kinematic", 0, 0, trigger: false, body: RigidbodyType2D.Kinematic);
        Box("Wall", 0.5f, 0, trigger: false);
        var ball = Ball("Ball", 10, 0);
        ball.gameObject.layer = LayerA;
        ball.gravityScale = 0;
        Box("Ghost", 10, 0, trigger: false, layer: LayerB);
        Physics2D.IgnoreLayerCollision(LayerA, LayerB);
        host.Step(5);
        Assert.Empty(Log);
        Assert.Equal(new Vector2(10, 0), ball.position);
    }

    // The step keeps each body's transform beside its state, and a leaving body's place is taken by the last one: a
    // body that then moves another's transform, or a child body written as if it were a root, is the fault.
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void Each_body_moves_its_own_transform_after_another_leaves(int leaving, bool underTurnedHolder)
    {
        var holder = new GameObject("holder").transform;
        holder.localPosition = new Vector3(3, 1, 0);
        holder.localEulerAngles = new Vector3(0, 0, 90);
        var bodies = new List<Rigidbody2D>();
        for (int i = 0; i < 3; i++)
        {
            var b = Ball($"B{i}", 0, i * 5);
            b.bodyType = RigidbodyType2D.Kinematic;
            // Speeds and rows differ per body, so a transform written by the wrong body shows up
            // in X or in Y.
            b.velocity = new Vector2(i + 1, 0);
            if (underTurnedHolder)
            {
                // Keeps the world position, so the same world results are expected with and
                // without the holder. Writing a world pose as a local one would land elsewhere, as
                // the holder is shifted and turned.
                b.transform.SetParent(holder, true);
            }
            bodies.Add(b);
        }
        host.Step(5);
        // The body that leaves must stay where its first 5 steps took it. With index 1 leaving, it
        // stops at 2 × 0.02 × 5 = 0.2, where staying would have taken it to 1.
        bodies[leaving].gameObject.SetActive(false);
        host.Step(20);
        for (int i = 0; i < 3; i++)
        {
            // 5 steps for all, 20 more for those that stayed, at 0.02 s a step.
            float x = (i + 1) * 0.02f * (i == leaving ? 5 : 25);
            var p = bodies[i].transform.position;
            Assert.Equal(x, p.X, 3);
            Assert.Equal(i * 5f, p.Y, 3);
        }
    }
}
