namespace Lawnguard.Tests.Physics;

/// <summary>Hears only the first touch of a trigger or a solid contact.</summary>
public sealed class EnterOnly : Behaviour
{
    public override void OnTriggerEnter2D(Collider2D other) => ContactLog.entries.Add($"{name}:EnterOnly");
    public override void OnCollisionEnter2D(Collision2D c) => ContactLog.entries.Add($"{name}:CEnterOnly");
}

/// <summary>Hears only the steps a contact lasts.</summary>
public sealed class StayOnly : Behaviour
{
    public string label = "";

    public override void OnTriggerStay2D(Collider2D other) => ContactLog.entries.Add($"{name}:Stay{label}");
    public override void OnCollisionStay2D(Collision2D c) => ContactLog.entries.Add($"{name}:CStay{label}");
}

/// <summary>Gives another object a body of its own when it first touches something.</summary>
public sealed class BodyGiver : Behaviour
{
    public GameObject? receiver;

    public override void OnTriggerEnter2D(Collider2D other)
    {
        ContactLog.entries.Add($"{name}:Enter:{other.name}");
        receiver!.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
    }
}

/// <summary>
/// An object is called only for the messages some behaviour of it overrides; which ones it hears follows its components
/// as they are added and destroyed between steps.
/// </summary>
public sealed class ContactListenerTests : PhysicsTest
{
    [Theory]
    [InlineData(true, "EnterOnly", "Stay")]
    [InlineData(false, "CEnterOnly", "CStay")]
    public void ListenersFollowTheComponents(bool trigger, string enter, string stay)
    {
        var mover = Box("Mover", 0, 0, trigger: trigger, body: RigidbodyType2D.Dynamic, log: false);
        mover.AddComponent<EnterOnly>();
        Box("Wall", 0.5f, 0, trigger: trigger, log: false);
        host.Step(3);
        Assert.Equal(new[] { $"Mover:{enter}" }, Log);

        // A behaviour that hears the contact's steps joins between an Enter-only one and a later one.
        Log.Clear();
        var first = mover.AddComponent<StayOnly>();
        first.label = "1";
        mover.AddComponent<EnterOnly>();
        mover.AddComponent<StayOnly>().label = "2";
        host.Step(2);
        Assert.Equal(new[] { $"Mover:{stay}1", $"Mover:{stay}2", $"Mover:{stay}1", $"Mover:{stay}2" }, Log);

        // Switched off it is passed over; destroyed, the object goes back to hearing only the other one.
        Log.Clear();
        first.enabled = false;
        host.Step(1);
        Assert.Equal(new[] { $"Mover:{stay}2" }, Log);
        Log.Clear();
        foreach (var listener in mover.GetComponents<StayOnly>())
        {
            Object.Destroy(listener);
        }
        // Destroyed at the end of the frame: the step inside it still calls them.
        host.Step(1);
        Log.Clear();
        host.Step(2);
        Assert.Empty(Log);

        // Separated and touching again: the Enter-only behaviours hear the new touch, in their order.
        mover.transform.position = new Vector3(5, 0, 0);
        host.Step(1);
        mover.transform.position = Vector3.Zero;
        mover.GetComponent<Rigidbody2D>()!.velocity = Vector2.Zero;
        host.Step(1);
        Assert.Equal(new[] { $"Mover:{enter}", $"Mover:{enter}" }, Log);
    }

    [Fact]
    public void PairsWaitingForTheirEnterKeepTheBodyTheyWereFoundWith()
    {
        // Made in this order, the giver's pair with the target is heard before the child's.
        var giver = Box("Giver", 0, 0, body: RigidbodyType2D.Kinematic, log: false);
        var parent = new GameObject("Parent");
        parent.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        parent.AddComponent<ContactLog>();
        var child = Box("Child", 3, 0);
        child.transform.SetParent(parent.transform, true);
        giver.AddComponent<BodyGiver>().receiver = child;
        Box("Target", 1.5f, 0, size: new Vector2(5, 1));
        host.Step(1);
        // The child's pair was found while its body was the parent's: the parent hears its Enter too.
        Assert.Equal(new[]
        {
            "Giver:Enter:Target", "Target:Enter:Giver",
            "Child:Enter:Target", "Parent:Enter:Target", "Target:Enter:Child",
        }, Log);

        // From the next step on the child's own body is its body: the parent hears no more of it.
        Log.Clear();
        host.Step(1);
        Assert.Equal(new[] { "Target:Stay:Giver", "Child:Stay:Target", "Target:Stay:Child" }, Log);
    }
}
