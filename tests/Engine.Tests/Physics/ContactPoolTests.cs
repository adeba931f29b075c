namespace Lawnguard.Tests.Physics;

public sealed class ContactPoolTests : PhysicsTest
{
    const int Movers = 40;

    static GameObject[] Row(string prefix, float y, bool trigger)
    {
        var row = new GameObject[Movers];
        for (int i = 0; i < Movers; i++)
        {
            row[i] = Box(prefix + i, i * 3f, y, size: new Vector2(0.5f, 0.5f), trigger: trigger,
                body: trigger ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic);
        }
        return row;
    }

    static void MoveTo(GameObject[] row, float y)
    {
        for (int i = 0; i < row.Length; i++)
        {
            row[i].transform.position = new Vector3(i * 3f, y, 0);
        }
    }

    // Made out of the test's own frame, so no local of the test holds one.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Ball(int i)
    {
        var ball = Box("Ball" + i, i * 1.5f - 7, 0.6f, size: new Vector2(0.5f, 0.5f), trigger: false, body: RigidbodyType2D.Dynamic);
        ball.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0, -3);
        return new WeakReference(ball);
    }

    [Fact]
    public void ASolidContactBackInThePoolHoldsNothingOfTheObjectsThatMetAndWereDestroyed()
    {
        Box("Floor", 0, 0, size: new Vector2(20, 0.5f), trigger: false);
        var gone = new List<WeakReference>();
        for (int i = 0; i < 10; i++)
        {
            gone.Add(Ball(i));
        }
        host.Step(5);
        Assert.Equal(1, ContactLog.Count("Ball0:CEnter:Floor"));
        Lawnguard.Tests.Core.CoroutineTaskTests.DestroyAll(gone);
        host.Step(3);
        Log.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Equal(0, gone.Count(w => w.IsAlive));
    }

    [Fact]
    public void ContactsTakenAgainFromThePoolBeginAnewAfterManyPairsEnded()
    {
        // More pairs at once than one growth of the pool holds, so the later pairs run on contacts used before.
        var wall = Box("Wall", Movers * 1.5f, 0, size: new Vector2(Movers * 3f + 2f, 0.5f));
        var first = Row("M", 10, trigger: true);
        host.Step(1);
        MoveTo(first, 0);
        host.Step(1);
        for (int i = 0; i < Movers; i++)
        {
            Assert.Equal(1, ContactLog.Count($"M{i}:Enter:Wall"));
        }
        MoveTo(first, 10);
        host.Step(1);
        for (int i = 0; i < Movers; i++)
        {
            Assert.Equal(1, ContactLog.Count($"M{i}:Exit:Wall"));
        }

        // New trigger pairs on the pooled contacts: one Enter each and nothing left over from the old pairs.
        Log.Clear();
        var second = Row("N", 20, trigger: true);
        host.Step(1);
        MoveTo(second, 0);
        host.Step(2);
        for (int i = 0; i < Movers; i++)
        {
            Assert.Equal(1, ContactLog.Count($"N{i}:Enter:Wall"));
            Assert.Equal(1, ContactLog.Count($"N{i}:Stay:Wall"));
            Assert.Equal(0, ContactLog.Count($"N{i}:Exit:Wall"));
            Assert.Equal(0, ContactLog.Count($"M{i}:Exit:Wall"));
            Assert.Equal(0, ContactLog.Count($"M{i}:Enter:Wall"));
        }
        MoveTo(second, 20);
        host.Step(1);

        // Solid pairs on contacts that were triggers: collisions begin once and name their own partners.
        Log.Clear();
        wall.GetComponent<BoxCollider2D>()!.isTrigger = false;
        Row("S", 0.2f, trigger: false);
        host.Step(1);
        for (int i = 0; i < Movers; i++)
        {
            Assert.Equal(1, ContactLog.Count($"S{i}:CEnter:Wall"));
            Assert.Equal(0, ContactLog.Count($"S{i}:Enter:Wall"));
            Assert.Equal(0, ContactLog.Count($"S{i}:CExit:Wall"));
        }
        Assert.DoesNotContain(Log, e => e.StartsWith("M", StringComparison.Ordinal) || e.StartsWith("N", StringComparison.Ordinal));
    }

    [Fact]
    public void ContactsMadeForACrowdOfPairsAreLetGoAfterAQuietWhileAndASteadyPairKeepsItsOwn()
    {
        const float Frame = 0.02f;
        Box("Wall", Movers * 1.5f, 0, size: new Vector2(Movers * 3f + 2f, 0.5f));
        var crowd = Row("M", 10, trigger: true);
        var steady = Box("One", -5, 10, size: new Vector2(0.5f, 0.5f), trigger: true, body: RigidbodyType2D.Kinematic);
        Box("Pad", -5, 0, size: new Vector2(1f, 0.5f));
        // One pair that meets and parts each second.
        void SteadyFor(float seconds)
        {
            for (float t = 0; t < seconds; t += 1f)
            {
                steady.transform.position = new Vector3(-5, 0, 0);
                host.Step((int)(0.5f / Frame));
                steady.transform.position = new Vector3(-5, 10, 0);
                host.Step((int)(0.5f / Frame));
            }
        }
        void Crowd()
        {
            MoveTo(crowd, 0);
            host.Step(1);
            Assert.All(Enumerable.Range(0, Movers), i => Assert.Equal(1, ContactLog.Count($"M{i}:Enter:Wall")));
            MoveTo(crowd, 10);
            host.Step(1);
            ContactLog.entries.Clear();
        }

        host.Step(1);
        Crowd();
        var world = PhysicsWorld.live;
        Assert.True(world.pooledContacts >= Movers, $"{world.pooledContacts} contacts waiting after {Movers} pairs at once");

        // Contacts kept through the while the crowd came in and the next; let go once two whiles have passed without it.
        SteadyFor(QuietTrim.LetGoWithin + 1);
        int kept = world.pooledContacts;
        Assert.InRange(kept, 1, QuietTrim.Keep(1));

        // As busy as the last while: nothing is let go.
        SteadyFor(QuietTrim.LetGoWithin + 1);
        Assert.Equal(kept, world.pooledContacts);
        Assert.True(ContactLog.Count("One:Enter:Pad") > 0);

        // A crowd again meets the wall once each.
        Crowd();
    }

    [Fact]
    public void ALaterCrowdLargerThanAQuietWhileNeededMakesNoContactsInAWorldOfManyColliders()
    {
        // A level's shots: many colliders, of which a few tens touch the wall at once, and after a quiet while
        // longer than the pool keeps a passed crowd's spares, a crowd larger than the first.
        const float Frame = 0.02f;
        const int Shots = 200, First = 20, Later = 36;
        Box("Wall", Shots * 1.5f, 0, size: new Vector2(Shots * 3f + 2f, 0.5f), log: false);
        var shots = new GameObject[Shots];
        for (int i = 0; i < shots.Length; i++)
        {
            shots[i] = Box("S" + i, i * 3f, 10, size: new Vector2(0.5f, 0.5f), body: RigidbodyType2D.Kinematic, log: false);
            shots[i].AddComponent<EnterCount>();
        }
        var steady = Box("One", -5, 10, size: new Vector2(0.5f, 0.5f), body: RigidbodyType2D.Kinematic, log: false);
        Box("Pad", -5, 0, size: new Vector2(1f, 0.5f), log: false);
        host.Step(1);
        int Crowd(int count)
        {
            EnterCount.enters = 0;
            for (int i = 0; i < count; i++)
            {
                shots[i].transform.position = new Vector3(i * 3f, 0, 0);
            }
            host.Step(1);
            for (int i = 0; i < count; i++)
            {
                shots[i].transform.position = new Vector3(i * 3f, 10, 0);
            }
            host.Step(1);
            return EnterCount.enters;
        }

        Assert.Equal(First, Crowd(First));
        for (float t = 0; t < QuietTrim.LetGoWithin + 1; t += 1f)
        {
            steady.transform.position = new Vector3(-5, 0, 0);
            host.Step((int)(0.5f / Frame));
            steady.transform.position = new Vector3(-5, 10, 0);
            host.Step((int)(0.5f / Frame));
        }

        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        int enters = Crowd(Later);
        long made = GC.GetAllocatedBytesForCurrentThread() - bytes0;
        Assert.Equal(Later, enters);
        Assert.True(made == 0, $"{made} B made by a crowd of {Later} after the quiet while");
    }

    /// <summary>Counts the trigger Enters its objects hear, making nothing.</summary>
    sealed class EnterCount : Behaviour
    {
        public static int enters;

        public override void OnTriggerEnter2D(Collider2D other) => enters++;
    }
}
