namespace Lawnguard.Tests.Physics;

/// <summary>
/// A cell none of whose filters meet (a crowd of shots that ignore each other over a wall they ignore) has no pair,
/// and the pair search passes it by. Once a change makes two of its filters meet, the very next step must find the
/// pairs: a search that judged the cell by filters it remembered would never look at it again.
/// </summary>
public sealed class MeetingFilterTests : PhysicsTest
{
    const int Shots = 14;

    public static TheoryData<string, Func<HeadlessHost, GameObject, GameObject>> Changes => new()
    {
        { "the layers are made to meet", (_, wall) => { Physics2D.IgnoreLayerCollision(LayerA, LayerB, false); return wall; } },
        { "the wall goes to a layer the shots meet", (_, wall) => { wall.layer = 0; return wall; } },
        { "the wall's collider takes the shots' layer in", (_, wall) => { wall.GetComponent<BoxCollider2D>()!.includeLayers = 1 << LayerA; return wall; } },
        { "the wall is replaced in its slot by one the shots meet", ReplaceWall },
    };

    static GameObject ReplaceWall(HeadlessHost host, GameObject wall)
    {
        // Gone at the end of this frame; the new wall, made in the next, takes the freed slot.
        EngineObject.Destroy(wall);
        host.Step(1);
        return Box("Wall", 0, 0, layer: 0);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Pairs_are_found_as_soon_as_the_filters_meet(string what, Func<HeadlessHost, GameObject, GameObject> change)
    {
        Physics2D.IgnoreLayerCollision(LayerA, LayerA, true);
        Physics2D.IgnoreLayerCollision(LayerA, LayerB, true);
        var wall = Box("Wall", 0, 0, layer: LayerB);
        for (int i = 0; i < Shots; i++)
        {
            Box("Shot", Random.Range(-0.4f, 0.4f), Random.Range(-0.4f, 0.4f), size: new Vector2(0.2f, 0.2f), layer: LayerA,
                body: RigidbodyType2D.Kinematic);
        }
        host.Step(3);
        Assert.Empty(Log);

        change(host, wall);
        host.Step(2);
        Assert.True(ContactLog.Count("Wall:Enter:Shot") == Shots, $"{what}: {string.Join(", ", Log)}");
        Assert.Equal(0, ContactLog.Count("Shot:Enter:Shot"));
    }

    /// <summary>
    /// A board may have had more filters than the cells keep track of: the pairs of filters numbered past that are found
    /// all the same, as are those of the last ones tracked. Each filler collider, far away, has a filter of its own.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(61)]
    [InlineData(70)]
    public void Pairs_are_found_however_many_filters_came_before(int fillers)
    {
        Physics2D.IgnoreLayerCollision(LayerA, LayerA, true);
        for (int i = 0; i < fillers; i++)
        {
            var filler = Box("Filler", 100 + 5 * i, 0, layer: LayerB, log: false);
            filler.GetComponent<BoxCollider2D>()!.includeLayers = i + 1;
        }
        host.Step(1);
        Box("Wall", 0, 0, layer: LayerB);
        for (int i = 0; i < Shots; i++)
        {
            Box("Shot", Random.Range(-0.4f, 0.4f), Random.Range(-0.4f, 0.4f), size: new Vector2(0.2f, 0.2f), layer: LayerA,
                body: RigidbodyType2D.Kinematic);
        }
        host.Step(2);
        Assert.Equal(Shots, ContactLog.Count("Wall:Enter:Shot"));
        Assert.Equal(0, ContactLog.Count("Shot:Enter:Shot"));
    }
}
