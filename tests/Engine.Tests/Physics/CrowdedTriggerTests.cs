namespace Lawnguard.Tests.Physics;

/// <summary>A shot that appears inside a crowd of targets and may be spent on the first one it hears of.</summary>
public sealed class CrowdedTriggerTests : PhysicsTest
{
    sealed class Shot : Behaviour
    {
        public string how = "";
        bool _spent;

        public override void OnTriggerEnter2D(Collider2D other)
        {
            ContactLog.entries.Add($"Shot:Enter:{other.name}");
            if (_spent)
            {
                return;
            }
            _spent = true;
            switch (how)
            {
                case "deactivate":
                    gameObject.SetActive(false);
                    break;
                case "destroy immediately":
                    Object.DestroyImmediate(gameObject);
                    break;
                case "leave and come back":
                    gameObject.SetActive(false);
                    gameObject.SetActive(true);
                    break;
                case "spend a later target":
                    Object.DestroyImmediate(GameObject.Find("T1")!);
                    break;
            }
        }

        public override void OnTriggerExit2D(Collider2D other) => ContactLog.entries.Add($"Shot:Exit:{other.name}");
    }

    const string Ball = "Ball:CEnter:Floor", Rest = "Ball:CStay:Floor";

    public static TheoryData<string, string[], string[]> Spendings => new()
    {
        {
            "keep going",
            new[] { "T0:Enter:Shot", "Shot:Enter:T0", "T1:Enter:Shot", "Shot:Enter:T1", "T2:Enter:Shot", "Shot:Enter:T2", Ball },
            new[] { "T0:Stay:Shot", "T1:Stay:Shot", "T2:Stay:Shot", Rest }
        },
        // The targets after the first never hear of a shot spent on it, then or later.
        { "deactivate", new[] { "T0:Enter:Shot", "Shot:Enter:T0", Ball }, new[] { "T0:Exit:Shot", Rest } },
        { "destroy immediately", new[] { "T0:Enter:Shot", "Shot:Enter:T0", Ball }, new[] { "T0:Exit:Shot", Rest } },
        {
            "spend a later target",
            new[] { "T0:Enter:Shot", "Shot:Enter:T0", "T2:Enter:Shot", "Shot:Enter:T2", Ball },
            new[] { "T0:Stay:Shot", "T2:Stay:Shot", Rest }
        },
        // Back at once under a new registration: the pairs it skipped begin at the next step, after the old one ends.
        {
            "leave and come back",
            new[] { "T0:Enter:Shot", "Shot:Enter:T0", Ball },
            new[]
            {
                "T0:Exit:Shot", "Shot:Exit:T0", Rest,
                "T0:Enter:Shot", "Shot:Enter:T0", "T1:Enter:Shot", "Shot:Enter:T1", "T2:Enter:Shot", "Shot:Enter:T2",
            }
        },
    };

    [Theory]
    [MemberData(nameof(Spendings))]
    public void OnlyTheTargetsHeardBeforeTheShotIsSpentMeetIt(string how, string[] firstStep, string[] secondStep)
    {
        for (int i = 0; i < 3; i++)
        {
            Box($"T{i}", i * 0.1f, 0);
        }
        var floor = Box("Floor", 10, -0.9f, trigger: false, log: false);
        host.Step(1);
        var shot = Box("Shot", 0, 0, body: RigidbodyType2D.Kinematic, log: false);
        shot.AddComponent<Shot>().how = how;
        // A solid pair beginning in the same step is solved and heard in its place among the new ones.
        Box("Ball", 10, 0, trigger: false, body: RigidbodyType2D.Dynamic);
        host.Step(1);
        Assert.Equal(firstStep, Log);
        Log.Clear();
        host.Step(1);
        Assert.Equal(secondStep, Log);
        Assert.NotNull(floor);
    }

    [Fact]
    public void ACrowdMeetingAtOnceIsHeardInTheOrderItsCollidersWereMade()
    {
        // Enough pairs in one step to need the quick ordering of many.
        const int Count = 20;
        var expected = new List<string>();
        for (int i = 0; i < Count; i++)
        {
            Box($"T{i}", 0, 0);
            for (int j = 0; j < Count; j++)
            {
                expected.Add($"T{i}:Enter:S{j}");
                expected.Add($"S{j}:Enter:T{i}");
            }
        }
        host.Step(1);
        for (int i = 0; i < Count; i++)
        {
            Box($"S{i}", 0, 0, body: RigidbodyType2D.Kinematic);
            for (int j = i + 1; j < Count; j++)
            {
                expected.Add($"S{i}:Enter:S{j}");
                expected.Add($"S{j}:Enter:S{i}");
            }
        }
        host.Step(1);
        Assert.Equal(expected, Log);
    }
}
