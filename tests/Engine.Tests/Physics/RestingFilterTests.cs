/*
 * Checks that two overlapping boxes which stay where they are still gain or lose their contact
 * when a filter or the body type changes between steps. Each theory row pairs a description, used
 * in the failure message, with a change to the mover; the test lets the pair settle for three
 * steps, applies the change and reads the contact log. Separations start from a touching pair and
 * Joinings from one kept apart, while the last test turns a solid body dynamic.
 */
namespace Lawnguard.Tests.Physics;

/// <summary>
/// Colliders that did not move keep their place in the grid from step to step, but every change of what they may
/// touch (their layer, layer sets, the body's simulated flag or type) must still be seen at the next step.
/// </summary>
public sealed class RestingFilterTests : PhysicsTest
{
    public static TheoryData<string, Action<GameObject>> Separations => new()
    {
        { "its layer becomes one the other ignores", go => go.layer = LayerB },
        { "the collider excludes the other's layer", go => go.GetComponent<Collider2D>()!.excludeLayers = 1 << LayerA },
        { "the collider captures no layer", go => go.GetComponent<Collider2D>()!.contactCaptureLayers = LayerMask.Nothing },
        { "the body excludes the other's layer", go => go.GetComponent<Rigidbody2D>()!.excludeLayers = 1 << LayerA },
        { "the body stops being simulated", go => go.GetComponent<Rigidbody2D>()!.simulated = false },
        { "the collider is disabled", go => go.GetComponent<Collider2D>()!.enabled = false },
    };

    [Theory]
    [MemberData(nameof(Separations))]
    public void ARestingContactEndsWhenWhatTheColliderMayTouchChanges(string what, Action<GameObject> change)
    {
        // Only the row that puts the mover on LayerB relies on this; in the others both boxes stay
        // on LayerA.
        Physics2D.IgnoreLayerCollision(LayerA, LayerB, true);
        var mover = Box("Mover", 0, 0, layer: LayerA, body: RigidbodyType2D.Kinematic);
        Box("Wall", 0.5f, 0, layer: LayerA);
        host.Step(3);
        Assert.Equal(1, ContactLog.Count("Mover:Enter:Wall"));

        Log.Clear();
        change(mover);
        host.Step(2);
        // One Exit over two steps, with no Stay below, means the first step already saw the
        // change: noticed a step late, the contact would have logged a Stay first.
        Assert.True(ContactLog.Count("Wall:Exit:Mover") == 1, $"{what}: {string.Join(", ", Log)}");
        Assert.Equal(0, ContactLog.Count("Wall:Stay:Mover"));
    }

    public static TheoryData<string, Action<GameObject>> Joinings => new()
    {
        { "its layer becomes one the other meets", go => go.layer = LayerA },
        { "the collider includes the other's layer", go => go.GetComponent<Collider2D>()!.includeLayers = 1 << LayerA },
        { "the body includes the other's layer", go => go.GetComponent<Rigidbody2D>()!.includeLayers = 1 << LayerA },
    };

    [Theory]
    [MemberData(nameof(Joinings))]
    public void AnOverlapKeptApartByFiltersStartsWhenTheyAllowIt(string what, Action<GameObject> change)
    {
        // This keeps the boxes apart at the start. The two include rows leave it in force, so
        // their includes have to override the matrix.
        Physics2D.IgnoreLayerCollision(LayerA, LayerB, true);
        var mover = Box("Mover", 0, 0, layer: LayerB, body: RigidbodyType2D.Kinematic);
        Box("Wall", 0.5f, 0, layer: LayerA);
        host.Step(3);
        Assert.Empty(Log);

        change(mover);
        // A single step is allowed, so a change noticed one step late fails.
        host.Step(1);
        Assert.True(ContactLog.Count("Wall:Enter:Mover") == 1, $"{what}: {string.Join(", ", Log)}");
    }

    [Fact]
    public void ASolidBodyTurnedDynamicAtRestStartsPushing()
    {
        // Two solid boxes at rest: kinematic against static makes no contact, dynamic against static does.
        var mover = Box("Mover", 0, 0, trigger: false, body: RigidbodyType2D.Kinematic);
        Box("Floor", 0.5f, 0, trigger: false);
        host.Step(3);
        Assert.Empty(Log);

        mover.GetComponent<Rigidbody2D>()!.bodyType = RigidbodyType2D.Dynamic;
        host.Step(1);
        Assert.Equal(1, ContactLog.Count("Mover:CEnter:Floor"));
    }
}
