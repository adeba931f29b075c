/*
 * Steps a small physics world and checks which contact callbacks its objects hear, in what order
 * and how often. Boxes carry a logging component unless created with log: false, and it writes the
 * listener, the kind of event and the other object, as in Mover:Enter:Wall, with CEnter for solid
 * contacts. A test places boxes, steps the host, changes something between steps and compares the
 * log, which it clears when earlier entries would blur the result. Other tests follow the ignored
 * pairs of colliders through clearing, cloning and destruction, reading them back from Physics2D
 * and from each collider's ignore count.
 */
namespace Lawnguard.Tests.Physics;

public sealed class TriggerContactTests : PhysicsTest
{
    [Fact]
    public void EnterOncePerOverlapStayEveryStepExitOnSeparation()
    {
        var mover = Box("Mover", -5, 0, body: RigidbodyType2D.Kinematic);
        Box("Wall", 0, 0);
        host.Step(1);
        Assert.Empty(Log);

        mover.transform.position = new Vector3(0.5f, 0, 0);
        host.Step(1);
        // Comparing the whole log fixes the order of the two sides and shows that the step which
        // begins a contact reports no Stay.
        Assert.Equal(new[] { "Mover:Enter:Wall", "Wall:Enter:Mover" }, Log);

        Log.Clear();
        host.Step(3);
        Assert.Equal(3, ContactLog.Count("Mover:Stay:Wall"));
        Assert.Equal(3, ContactLog.Count("Wall:Stay:Mover"));
        Assert.Equal(0, ContactLog.Count("Mover:Enter:Wall"));

        Log.Clear();
        mover.transform.position = new Vector3(3, 0, 0);
        // Two steps against an exact log: the second one must add nothing, so an Exit is reported
        // once and no Stay follows it.
        host.Step(2);
        Assert.Equal(new[] { "Mover:Exit:Wall", "Wall:Exit:Mover" }, Log);
    }

    [Fact]
    public void BodyMovedByItsVelocityEntersAndLeaves()
    {
        // After n moves x is -3.05 + 0.1n: move 25 gives -0.55, move 26 gives -0.45, move 35 gives
        // 0.45 and move 36 gives 0.55. The odd 0.05 keeps each position clear of the touching
        // limit of 0.5, so rounding cannot add or lose a step.
        var mover = Box("Mover", -3.05f, 0, size: new Vector2(0.5f, 0.5f), body: RigidbodyType2D.Kinematic);
        mover.GetComponent<Rigidbody2D>()!.velocity = new Vector2(5, 0);
        Box("Wall", 0, 0, size: new Vector2(0.5f, 0.5f));
        host.Step(100);
        Assert.Equal(1, ContactLog.Count("Mover:Enter:Wall"));
        Assert.Equal(1, ContactLog.Count("Mover:Exit:Wall"));
        // Touching while x is within ±0.5, at 0.1 per step from −3.05: ten steps, the first of which is the Enter.
        Assert.Equal(9, ContactLog.Count("Mover:Stay:Wall"));
        int enter = Log.IndexOf("Mover:Enter:Wall");
        int exit = Log.IndexOf("Mover:Exit:Wall");
        Assert.True(enter < exit);
    }

    [Fact]
    public void NoFixedStepAtTimeScaleZeroMeansNoContacts()
    {
        var mover = Box("Mover", -5, 0, body: RigidbodyType2D.Kinematic);
        Box("Wall", 0, 0);
        Time.timeScale = 0;
        // The boxes now overlap, but with time stopped the twenty host steps run no physics step
        // that could notice. The first one at normal speed reports the Enter.
        mover.transform.position = Vector3.Zero;
        host.Step(20);
        Assert.Empty(Log);

        Time.timeScale = 1;
        host.Step(1);
        Assert.Equal(1, ContactLog.Count("Mover:Enter:Wall"));
    }

    /// <summary>
    /// The flag says whether a contact is expected. A static body is enough for a trigger, while a
    /// body that is not simulated counts as none.
    /// </summary>
    public static TheoryData<string, bool> BodySetups => new()
    {
        { "none", false },
        { "kinematic", true },
        { "dynamic", true },
        { "static body", true },
        { "not simulated", false },
    };

    [Theory]
    [MemberData(nameof(BodySetups))]
    public void TriggersNeedABodyOnOneSide(string setup, bool contact)
    {
        var a = Box("A", 0, 0);
        Box("B", 0.5f, 0);
        if (setup != "none")
        {
            var rb = a.AddComponent<Rigidbody2D>();
            // Without gravity the dynamic body does not fall, so the setups differ only in the
            // body and not in where the box is.
            rb.gravityScale = 0;
            rb.bodyType = setup switch
            {
                "kinematic" or "not simulated" => RigidbodyType2D.Kinematic,
                "static body" => RigidbodyType2D.Static,
                _ => RigidbodyType2D.Dynamic,
            };
            rb.simulated = setup != "not simulated";
        }
        host.Step(2);
        Assert.Equal(contact ? 1 : 0, ContactLog.Count("A:Enter:B"));
    }

    [Fact]
    public void CollidersOfOneBodyNeverTouchEachOther()
    {
        var root = Box("Root", 0, 0, body: RigidbodyType2D.Kinematic);
        var child = Box("Child", 0, 0);
        // The child has no body of its own, so its collider joins the body of the root. Both boxes
        // lie at the same place and would touch if they belonged to different bodies.
        child.transform.SetParent(root.transform, false);
        host.Step(2);
        Assert.Empty(Log);
    }

    /// <summary>
    /// Taken together the rows give the rule: an include on either side wins over the matrix and
    /// over an exclude, an exclude on one side is enough to prevent the contact, and both sides
    /// must capture the other's layer.
    /// </summary>
    public static TheoryData<string, bool> LayerSetups => new()
    {
        { "open", true },
        { "matrix ignores", false },
        { "matrix ignores, A includes B", true },
        { "B excludes A", false },
        { "A body excludes B", false },
        { "exclude and include: include wins", true },
        { "A captures nothing", false },
        { "B does not capture A", false },
        { "A captures only B", true },
        { "pairwise ignore", false },
    };

    [Theory]
    [MemberData(nameof(LayerSetups))]
    public void LayerMatrixIncludeExcludeCaptureAndPairwiseIgnoreDecideContacts(string setup, bool contact)
    {
        var a = Box("A", 0, 0, layer: LayerA, body: RigidbodyType2D.Kinematic);
        var b = Box("B", 0.5f, 0, layer: LayerB);
        var ca = a.GetComponent<Collider2D>()!;
        var cb = b.GetComponent<Collider2D>()!;
        // The open setup has no case and runs with the defaults.
        switch (setup)
        {
            case "matrix ignores":
                Physics2D.IgnoreLayerCollision(LayerA, LayerB);
                break;
            case "matrix ignores, A includes B":
                // The layers are passed in the opposite order to the case above, so the matrix has
                // to treat both orders as one pair.
                Physics2D.IgnoreLayerCollision(LayerB, LayerA);
                ca.includeLayers = 1 << LayerB;
                break;
            case "B excludes A":
                // Several layers share one mask; the bit of LayerA must count although Default is
                // set as well.
                cb.excludeLayers = LayerMask.GetMask("Default") | (1 << LayerA);
                break;
            case "A body excludes B":
                a.GetComponent<Rigidbody2D>()!.excludeLayers = 1 << LayerB;
                break;
            case "exclude and include: include wins":
                // The exclude and the include sit on different colliders: A shuts B out, B lets A
                // in, and the contact is still made.
                ca.excludeLayers = 1 << LayerB;
                cb.includeLayers = 1 << LayerA;
                break;
            case "A captures nothing":
                ca.contactCaptureLayers = LayerMask.Nothing;
                break;
            case "B does not capture A":
                // Captures everything but LayerA. A still captures B, so this shows that one
                // unwilling side stops the contact.
                cb.contactCaptureLayers = ~(1 << LayerA);
                break;
            case "A captures only B":
                ca.contactCaptureLayers = 1 << LayerB;
                break;
            case "pairwise ignore":
                Physics2D.IgnoreCollision(cb, ca);
                break;
        }
        host.Step(2);
        // Both sides are counted, because a filter applied for one listener only would leave the
        // other still hearing the contact.
        Assert.Equal(contact ? 1 : 0, ContactLog.Count("A:Enter:B"));
        Assert.Equal(contact ? 1 : 0, ContactLog.Count("B:Enter:A"));
    }

    [Fact]
    public void MatrixChangeDuringContactEndsIt()
    {
        Box("A", 0, 0, layer: LayerA, body: RigidbodyType2D.Kinematic);
        Box("B", 0.5f, 0, layer: LayerB);
        host.Step(1);
        Physics2D.IgnoreLayerCollision(LayerA, LayerB);
        // Set as A with B and read as B with A: the order must not matter.
        Assert.True(Physics2D.GetIgnoreLayerCollision(LayerB, LayerA));
        host.Step(1);
        Assert.Equal(1, ContactLog.Count("A:Exit:B"));
    }

    [Fact]
    public void PairwiseIgnoreLastsThroughDisablingUntilCleared()
    {
        var a = Box("A", 0, 0, body: RigidbodyType2D.Kinematic);
        var b = Box("B", 0.5f, 0);
        var ca = a.GetComponent<Collider2D>()!;
        var cb = b.GetComponent<Collider2D>()!;
        host.Step(1);
        Physics2D.IgnoreCollision(ca, cb);
        host.Step(1);
        // The log is not cleared in this test, so the counts below are totals: one Enter before
        // the ignore, still one after the object returns, and two once the ignore is cleared.
        Assert.Equal(1, ContactLog.Count("A:Exit:B"));

        // A pooled object goes back to the pool and comes out again: the ignore is still there.
        b.SetActive(false);
        b.SetActive(true);
        host.Step(2);
        Assert.True(Physics2D.GetIgnoreCollision(cb, ca));
        Assert.Equal(1, ContactLog.Count("A:Enter:B"));

        Physics2D.ClearIgnores(cb);
        Assert.False(Physics2D.GetIgnoreCollision(ca, cb));
        host.Step(1);
        Assert.Equal(2, ContactLog.Count("A:Enter:B"));
    }

    [Fact]
    public void DestroyedColliderForgetsItsIgnores()
    {
        var a = Box("A", 0, 0);
        var b = Box("B", 0, 0);
        var c = Box("C", 0, 0);
        var ca = a.GetComponent<Collider2D>()!;
        Physics2D.IgnoreCollision(ca, b.GetComponent<Collider2D>()!);
        Physics2D.IgnoreCollision(ca, c.GetComponent<Collider2D>()!);
        Object.Destroy(b);
        // The step lets the destruction requested above take effect before the count is read.
        host.Step(1);
        // Two ignores less the one with the destroyed collider leave one.
        Assert.Equal(1, ca.ignoreCount);
        Physics2D.ClearIgnores(ca);
        Assert.False(Physics2D.GetIgnoreCollision(ca, c.GetComponent<Collider2D>()!));
        Assert.Equal(0, ca.ignoreCount);
        // An ignore is counted on both of its colliders, so clearing one side must lower the other
        // side's count too.
        Assert.Equal(0, c.GetComponent<Collider2D>()!.ignoreCount);
    }

    [Fact]
    public void ClearingOneCollidersIgnoresLeavesEveryOtherPairIgnored()
    {
        Collider2D At(string name) => Box(name, 0, 0, log: false).GetComponent<Collider2D>()!;
        var (shotA, shotB, z1, z2) = (At("ShotA"), At("ShotB"), At("Z1"), At("Z2"));
        Physics2D.IgnoreCollision(shotA, z1);
        // Given in the reverse order to the pair above, so clearing shotA has to find pairs in
        // which it came second.
        Physics2D.IgnoreCollision(z2, shotA);
        Physics2D.IgnoreCollision(shotB, z1);
        Physics2D.IgnoreCollision(shotB, z2);
        Physics2D.IgnoreCollision(shotB, z2, false);
        // Cloned while shotA still has two ignores; the copy must start with none.
        var copy = Object.Instantiate(shotA.gameObject).GetComponent<Collider2D>()!;

        Physics2D.ClearIgnores(shotA);

        (Collider2D, Collider2D, bool)[] pairs =
        {
            (shotA, z1, false), (shotA, z2, false), (shotB, z1, true), (shotB, z2, false), (copy, z1, false),
        };
        foreach (var (x, y, ignored) in pairs)
        {
            // The names on both sides of the comparison are there to show in the failure message
            // which pair was wrong. The query swaps the two colliders to check that order does not
            // matter.
            Assert.Equal((x.name, y.name, ignored), (x.name, y.name, Physics2D.GetIgnoreCollision(y, x)));
        }
        // What is left is the pair of shotB and z1, counted once on each of them. The pair of
        // shotB and z2 was already taken back.
        Assert.Equal((0, 1, 1, 0, 0), (shotA.ignoreCount, shotB.ignoreCount, z1.ignoreCount, z2.ignoreCount, copy.ignoreCount));

        // Ignored again after the clearing, the pair is ignored again and cleared again from either side.
        Physics2D.IgnoreCollision(shotA, z2);
        Assert.True(Physics2D.GetIgnoreCollision(z2, shotA));
        Physics2D.ClearIgnores(z2);
        Assert.False(Physics2D.GetIgnoreCollision(shotA, z2));
        Assert.True(Physics2D.GetIgnoreCollision(shotB, z1));
        Assert.Equal((0, 0), (shotA.ignoreCount, z2.ignoreCount));
    }

    /// <summary>
    /// Runs 600 random operations on Physics2D and on a plain set of index pairs side by side, and
    /// compares the two after each operation that ran.
    /// </summary>
    [Fact]
    public void IgnoresSetClearedAndForgottenInAnyOrderMatchAPlainSetOfPairs()
    {
        // Piercing shots passing a crowd, taken back and sent again, with a zombie now and then cleared or gone.
        var all = new List<Collider2D>();
        for (int i = 0; i < 14; i++)
        {
            all.Add(Box(i < 3 ? $"Shot{i}" : $"Z{i}", 0, 0, log: false).GetComponent<Collider2D>()!);
        }
        // Holds each ignored pair once, lower index first: Pair(5, 2) and Pair(2, 5) both give (2,
        // 5). Adding a pair twice changes nothing, which is what is expected of the engine too.
        var model = new HashSet<(int, int)>();
        var gone = new bool[all.Count];
        // The fixed seed repeats the same sequence of operations, so the step number in a failure
        // leads back to the same state.
        var random = new System.Random(7);
        (int, int) Pair(int a, int b) => a < b ? (a, b) : (b, a);
        for (int step = 0; step < 600; step++)
        {
            int x = random.Next(all.Count), y = random.Next(all.Count);
            if (gone[x] || gone[y])
            {
                continue;
            }
            switch (random.Next(10))
            {
                // Rolls 0 to 5 ignore a pair, 6 and 7 take an ignore back, 8 clears a collider and
                // 9 may destroy one. The order of the cases matters, as the second pattern would
                // also match the lower rolls.
                case < 6:
                    Physics2D.IgnoreCollision(all[x], all[y]);
                    // Ignoring a collider against itself must leave no trace: the model skips it,
                    // and the count check below would notice an extra ignore.
                    if (x != y)
                    {
                        model.Add(Pair(x, y));
                    }
                    break;
                case < 8:
                    Physics2D.IgnoreCollision(all[x], all[y], false);
                    model.Remove(Pair(x, y));
                    break;
                case 8:
                    Physics2D.ClearIgnores(all[x]);
                    model.RemoveWhere(p => p.Item1 == x || p.Item2 == x);
                    break;
                default:
                    // Shots, with indices 0 to 2, are never destroyed, and a zombie only on a step
                    // divisible by 7, so enough colliders remain for the other operations.
                    if (x >= 3 && step % 7 == 0)
                    {
                        Object.Destroy(all[x].gameObject);
                        host.Step(1);
                        // Marked only after the step has carried out the destruction; from here on
                        // the collider is neither picked nor queried, though its ignores must have
                        // left the counts of the others.
                        gone[x] = true;
                        model.RemoveWhere(p => p.Item1 == x || p.Item2 == x);
                    }
                    break;
            }
            for (int a = 0; a < all.Count; a++)
            {
                if (gone[a])
                {
                    continue;
                }
                int degree = 0;
                // Both loops run over the whole list, so each living pair is asked about in both
                // orders, and the number found for a collider must equal its ignore count.
                for (int b = 0; b < all.Count; b++)
                {
                    if (a == b || gone[b])
                    {
                        continue;
                    }
                    bool ignored = model.Contains(Pair(a, b));
                    degree += ignored ? 1 : 0;
                    Assert.Equal((step, a, b, ignored), (step, a, b, Physics2D.GetIgnoreCollision(all[a], all[b])));
                }
                Assert.Equal((step, a, degree), (step, a, all[a].ignoreCount));
            }
        }
    }

    public static TheoryData<string, string[]> Departures => new()
    {
        // The side that is still there hears the exit; a disabled collider's own object is still active.
        { "disable collider", new[] { "A:Exit:B", "B:Exit:A" } },
        { "deactivate object", new[] { "A:Exit:B" } },
        { "destroy object", new[] { "A:Exit:B" } },
        { "destroy collider", new[] { "A:Exit:B", "B:Exit:A" } },
        { "destroy immediately", new[] { "A:Exit:B" } },
    };

    [Theory]
    [MemberData(nameof(Departures))]
    public void ExitOnDisableAndDestroy(string how, string[] exits)
    {
        Box("A", 0, 0, body: RigidbodyType2D.Kinematic);
        var b = Box("B", 0.5f, 0);
        host.Step(2);
        // Drops the Enter and Stay entries, so the rest of the log belongs to the departure.
        Log.Clear();
        var cb = b.GetComponent<Collider2D>()!;
        switch (how)
        {
            case "disable collider":
                cb.enabled = false;
                break;
            case "deactivate object":
                b.SetActive(false);
                break;
            case "destroy object":
                Object.Destroy(b);
                break;
            case "destroy collider":
                Object.Destroy(cb);
                break;
            case "destroy immediately":
                Object.DestroyImmediate(b);
                break;
        }
        host.Step(3);
        // Matches the whole list of exits over three steps, so an Exit repeated at a later step
        // fails as well.
        Assert.Equal(exits, Log.Where(e => e.Contains(":Exit:", StringComparison.Ordinal)));
        int firstExit = Log.FindIndex(e => e.Contains(":Exit:", StringComparison.Ordinal));
        // From the first Exit on, nothing but exits may follow: a Stay or a new Enter would mean
        // the pair lived on. The check above guarantees that an Exit was found, so the index is
        // not -1.
        Assert.DoesNotContain(Log.Skip(firstExit), e => !e.Contains(":Exit:", StringComparison.Ordinal));
    }

    [Fact]
    public void LeavingAndComingBackBetweenStepsIsExitThenEnter()
    {
        Box("A", 0, 0, body: RigidbodyType2D.Kinematic);
        var b = Box("B", 0.5f, 0);
        host.Step(1);
        Log.Clear();
        // No step runs between the two calls, so the boxes overlap at both steps and only the
        // switching off can end the contact. B is active again by the next step and hears its own
        // Exit, unlike an object that stays inactive.
        b.SetActive(false);
        b.SetActive(true);
        host.Step(1);
        Assert.Equal(new[] { "A:Exit:B", "B:Exit:A", "A:Enter:B", "B:Enter:A" }, Log);
    }

    [Fact]
    public void ChildColliderReportsToItsObjectAndToTheBodyObject()
    {
        var zombie = new GameObject("Zombie");
        zombie.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // Zombie has a body and a log but no collider, so whatever it hears comes from the
        // collider of its child.
        zombie.AddComponent<ContactLog>();
        var body = Box("Body", 0, 0);
        body.transform.SetParent(zombie.transform, false);
        var plant = Box("Plant", 0.5f, 0);
        host.Step(1);
        // The collider's own object hears first, then the body's object. Plant hears of the
        // contact once, and under the name of the collider's object rather than the body's.
        Assert.Equal(new[] { "Body:Enter:Plant", "Zombie:Enter:Plant", "Plant:Enter:Body" }, Log);
        Assert.Same(zombie.GetComponent<Rigidbody2D>(), body.GetComponent<Collider2D>()!.attachedRigidbody);
        Assert.Null(plant.GetComponent<Collider2D>()!.attachedRigidbody);
    }

    [Fact]
    public void CallbackLayersFilterWhoHearsNotWhetherTheContactExists()
    {
        var a = Box("A", 0, 0, layer: LayerA, body: RigidbodyType2D.Kinematic);
        Box("B", 0.5f, 0, layer: LayerB);
        // A no longer listens to LayerB. B still logs an Enter and a Stay, which shows that the
        // contact itself goes on.
        a.GetComponent<Collider2D>()!.callbackLayers = ~(1 << LayerB);
        host.Step(2);
        Assert.Equal(new[] { "B:Enter:A", "B:Stay:A" }, Log);
    }

    [Fact]
    public void DisabledBehaviourHearsNothing()
    {
        var a = Box("A", 0, 0, body: RigidbodyType2D.Kinematic);
        // Only the logging component is disabled; the collider stays on, so B still hears A.
        a.GetComponent<ContactLog>()!.enabled = false;
        Box("B", 0.5f, 0);
        host.Step(1);
        Assert.Equal(new[] { "B:Enter:A" }, Log);
    }

    [Fact]
    public void ContactsAreReportedInTheOrderTheyBeganThenByCreation()
    {
        var zombie = Box("Zombie", 0, 0, body: RigidbodyType2D.Kinematic);
        var late = Box("Late", 3, 0, log: false);
        var second = Box("Second", 0.4f, 0, log: false);
        // Placed nearer to Zombie than Second but created after it: the order expected below
        // follows creation, not distance.
        var first = Box("First", 0.3f, 0, log: false);
        host.Step(1);
        Assert.Equal(new[] { "Zombie:Enter:Second", "Zombie:Enter:First" }, Log);

        // A contact that begins later is examined after those already going, despite its older collider.
        Log.Clear();
        late.transform.position = new Vector3(0.5f, 0, 0);
        host.Step(1);
        // Late was created before the other two, yet comes last because its contact is the newest.
        Assert.Equal(new[] { "Zombie:Stay:Second", "Zombie:Stay:First", "Zombie:Enter:Late" }, Log);
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.NotNull(zombie);
    }

    [Fact]
    public void TriggerFlagSwitchedDuringContactEndsOneKindAndBeginsTheOther()
    {
        var ball = Box("Ball", 0, 0, trigger: false, body: RigidbodyType2D.Dynamic);
        var floor = Box("Floor", 0, -0.9f, trigger: true);
        host.Step(1);
        Assert.Equal(1, ContactLog.Count("Ball:Enter:Floor"));
        floor.GetComponent<Collider2D>()!.isTrigger = false;
        // One step has to close the trigger contact and open the solid one. The boxes keep
        // overlapping, so only the flag can cause the change.
        host.Step(1);
        Assert.Equal(1, ContactLog.Count("Ball:Exit:Floor"));
        Assert.Equal(1, ContactLog.Count("Ball:CEnter:Floor"));
        Assert.NotNull(ball);
    }

    [Fact]
    public void FaultInOneCallbackIsLoggedAndOthersStillHear()
    {
        var errors = new List<string>();
        void Hook(string message, string trace, LogType type) => errors.Add(message);
        // The event is static and outlives the test. The finally block takes the hook off again,
        // even when an assertion fails, so that messages of other tests do not reach this list.
        Debug.logMessageReceived += Hook;
        try
        {
            var a = Box("A", 0, 0, body: RigidbodyType2D.Kinematic);
            // Sits on the same object as A's log, so the fault must stop neither the other
            // component on A nor the callbacks on B.
            a.AddComponent<Throwing>();
            Box("B", 0.5f, 0);
            host.Step(1);
            // One fault, one message: a second would mean that it was logged twice or that
            // something else failed too.
            Assert.Single(errors);
            Assert.Contains("A:Enter:B", Log);
            Assert.Contains("B:Enter:A", Log);
        }
        finally
        {
            Debug.logMessageReceived -= Hook;
        }
    }

    sealed class Throwing : Behaviour
    {
        public override void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void ClonesAndTemplateCopiesJoinTheWorldOnTheirOwn()
    {
        var original = Box("Bullet", 0, 0, body: RigidbodyType2D.Kinematic);
        var target = Box("Target", 5, 0, log: false);
        Physics2D.IgnoreCollision(original.GetComponent<Collider2D>()!, target.GetComponent<Collider2D>()!);
        host.Step(1);

        var clone = Object.Instantiate(original, new Vector3(5, 0, 0), Quaternion.Identity);
        // Queried before another step runs, so the clone must be in the world as soon as it is
        // instantiated. The original lies at the origin and is not found.
        Assert.Equal(new[] { "Target", "Bullet(Clone)" }, Names(Physics2D.OverlapPointAll(new Vector2(5, 0))));
        // The original ignores the target, but the ignore belongs to that pair alone and is not
        // carried over to the clone.
        Assert.False(Physics2D.GetIgnoreCollision(clone.GetComponent<Collider2D>()!, target.GetComponent<Collider2D>()!));

        var zombie = new ObjectTemplate("Zombie", () =>
        {
            var root = new GameObject("Zombie");
            root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var body = Box("Body", 0, 0, log: false);
            body.transform.SetParent(root.transform, false);
            // One unit up within the root, which is placed at (5, -1) below, so the collider ends
            // at (5, 0), over the target.
            body.transform.localPosition = new Vector3(0, 1, 0);
            return root;
        });
        var z = Object.Instantiate(zombie, new Vector3(5, -1, 0), Quaternion.Identity);
        var zc = z.GetComponentInChildren<Collider2D>()!;
        // The collider must belong to the body of the new instance's root, though it sits on a
        // child.
        Assert.Same(z.GetComponent<Rigidbody2D>(), zc.attachedRigidbody);
        Assert.Equal(new[] { "Target", "Bullet(Clone)", "Body" }, Names(Physics2D.OverlapPointAll(new Vector2(5, 0))));

        host.Step(1);
        Assert.Equal(1, ContactLog.Count("Bullet(Clone):Enter:Target"));
        Assert.Equal(1, ContactLog.Count("Bullet(Clone):Enter:Body"));
        // The log covers both steps, so this also shows that the clone's contacts were not
        // reported under the name of the original.
        Assert.Equal(0, ContactLog.Count("Bullet:Enter:Target"));
    }

    [Fact]
    public void OversizeTriggerStillMeetsSmallColliders()
    {
        // Covers x -20 to 20 and y -10 to 10. Lawn has no body, so the bodies of the small boxes
        // are what makes the contacts possible.
        Box("Lawn", 0, 0, size: new Vector2(40, 20));
        var small = new List<GameObject>();
        for (int i = 0; i < 30; i++)
        {
            // Centres stay within 19 and 9, and half a box adds 0.15, so each one lies fully
            // inside the lawn whatever numbers are drawn.
            small.Add(Box($"S{i}", Random.Range(-19f, 19f), Random.Range(-9f, 9f), size: new Vector2(0.3f, 0.3f),
                body: RigidbodyType2D.Kinematic, log: false));
        }
        host.Step(1);
        // Expects exactly one Enter for each small box: more would mean that a pair found in
        // several places was reported more than once.
        Assert.Equal(30, Log.Count(e => e.StartsWith("Lawn:Enter:", StringComparison.Ordinal)));
    }
}
