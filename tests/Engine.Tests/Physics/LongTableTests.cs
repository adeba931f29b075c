/*
 * Places one overlapping pair before a crowd and one after it, then checks that each is heard
 * once, with a small crowd and with one of thousands.
 */
namespace Lawnguard.Tests.Physics;

/// <summary>Colliders and bodies joining after the physics tables have grown long (thousands of shots) still meet.</summary>
public sealed class LongTableTests : PhysicsTest
{
    [Theory]
    [InlineData(100)]
    [InlineData(7_000)]
    public void A_pair_made_before_and_one_made_after_a_crowd_both_meet(int crowd)
    {
        Box("Early", -50, 0, body: RigidbodyType2D.Kinematic);
        Box("EarlyTarget", -50, 0);
        for (int i = 0; i < crowd; i++)
        {
            // The crowd stands far above both pairs and does not log, so an Enter naming it could
            // only come from a wrong match with one of them.
            Box($"C{i}", i * 3f, 50, body: RigidbodyType2D.Kinematic, log: false);
        }
        Box("Late", -100, 0, body: RigidbodyType2D.Kinematic);
        Box("LateTarget", -100, 0);
        host.Step(2);

        Assert.Equal(1, ContactLog.Count("Early:Enter:EarlyTarget"));
        Assert.Equal(1, ContactLog.Count("Late:Enter:LateTarget"));
        Assert.Equal(1, ContactLog.Count("LateTarget:Enter:Late"));
        Assert.DoesNotContain(Log, e => e.Contains(":Enter:C", StringComparison.Ordinal));
    }
}
