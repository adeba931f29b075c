namespace Lawnguard.Tests.Physics;

/// <summary>
/// Shots held by one target while one of them goes elsewhere and comes back, or is replaced in its place: every
/// held contact must be the one of its very pair, whatever pairs the slots held before.
/// </summary>
public sealed class HeldContactTests : PhysicsTest
{
    static readonly Vector3 s_home = new(-1.5f, 0, 0);

    [Theory]
    [InlineData("moves", 5f, new[] { "S0:Exit:T", "S0:Enter:U", "S0:Exit:U", "S0:Enter:T", "S0:Stay:T" })]
    [InlineData("moves", 20f, new[] { "S0:Exit:T", "S0:Enter:T", "S0:Stay:T" })]
    [InlineData("replaced", 0f, new[] { "S0:Stay:T", "N:Enter:T", "N:Stay:T" })]
    public void EveryHeldShotHearsItsOwnContactsAsItsNeighboursComeAndGo(string how, float away, string[] heard)
    {
        Box("T", 0, 0, size: new Vector2(4f, 1f), body: RigidbodyType2D.Kinematic, log: false);
        Box("U", 5f, 0, size: new Vector2(1f, 1f), body: RigidbodyType2D.Kinematic, log: false);
        var shots = new GameObject[4];
        for (int i = 0; i < shots.Length; i++)
        {
            shots[i] = Box("S" + i, s_home.X + i, 0, size: new Vector2(0.5f, 0.5f));
        }
        host.Step(1);
        Log.Clear();
        for (int step = 0; step < 3; step++)
        {
            if (how == "moves")
            {
                shots[0].transform.position = step == 0 ? new Vector3(away, 0, 0) : s_home;
            }
            else if (step == 0)
            {
                Object.Destroy(shots[0]);
            }
            else if (step == 1)
            {
                // It takes the slot the destroyed shot left.
                Box("N", s_home.X, 0, size: new Vector2(0.5f, 0.5f));
            }
            host.Step(1);
        }
        Assert.Equal(heard, Log.Where(e => e.StartsWith("S0:", StringComparison.Ordinal) || e.StartsWith("N:", StringComparison.Ordinal)));
        for (int i = 1; i < shots.Length; i++)
        {
            Assert.Equal(Enumerable.Repeat($"S{i}:Stay:T", 3), Log.Where(e => e.StartsWith($"S{i}:", StringComparison.Ordinal)));
        }
    }
}
