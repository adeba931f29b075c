namespace Lawnguard.Tests.Physics;

/// <summary>
/// Hundreds of shots appear at once over a row of targets, each touching a few, and half of them are spent on the
/// first target they hear of: every Enter heard, and its order, is that of walking the new pairs in the order of
/// their colliders' creation, the spent shots heard of no more.
/// </summary>
public sealed class CrowdSpentShotTests : PhysicsTest
{
    sealed class SpendingShot : Behaviour
    {
        public bool spendable;

        public override void OnTriggerEnter2D(Collider2D other)
        {
            ContactLog.entries.Add($"{name}:Enter:{other.name}");
            if (spendable)
            {
                gameObject.SetActive(false);
            }
        }
    }

    [Theory]
    [InlineData(0, 120)]
    [InlineData(1, 200)]
    public void SpentShotsHearNoMoreAndTheRestInOrder(int seed, int shots)
    {
        const int Targets = 40;
        // Shots never meet shots, as on the lawn.
        Physics2D.IgnoreLayerCollision(LayerA, LayerA, true);
        var rng = new System.Random(seed);
        var targetX = new float[Targets];
        for (int t = 0; t < Targets; t++)
        {
            targetX[t] = t * 0.5f + (float)rng.NextDouble() * 0.2f;
            Box($"T{t}", targetX[t], 0, size: new Vector2(0.5f, 1), log: false);
        }
        var shotX = new float[shots];
        var spendable = new bool[shots];
        for (int s = 0; s < shots; s++)
        {
            shotX[s] = (float)rng.NextDouble() * Targets * 0.5f;
            spendable[s] = rng.Next(2) == 0;
            var go = Box($"S{s}", shotX[s], 0, size: new Vector2(2.4f, 0.5f), layer: LayerA,
                body: RigidbodyType2D.Kinematic, log: false);
            go.AddComponent<SpendingShot>().spendable = spendable[s];
        }
        host.Step(1);

        // Targets were made first: the pairs go target by target, then shot by shot.
        var expected = new List<string>();
        var spent = new bool[shots];
        int pairs = 0;
        for (int t = 0; t < Targets; t++)
        {
            for (int s = 0; s < shots; s++)
            {
                // Half widths 0.25 and 1.2 with a margin: no pair lies on the edge.
                float gap = MathF.Abs(shotX[s] - targetX[t]);
                Assert.True(MathF.Abs(gap - 1.45f) > 1e-4f);
                if (gap >= 1.45f)
                {
                    continue;
                }
                pairs++;
                if (!spent[s])
                {
                    expected.Add($"S{s}:Enter:T{t}");
                    spent[s] = spendable[s];
                }
            }
        }
        // Enough new pairs in one step to be ordered as a crowd's are.
        Assert.True(pairs > 600, $"{pairs} pairs");
        Assert.Equal(expected, Log);

        // The next step: the shots left hear Stay of nothing (they override none), the spent ones nothing at all.
        Log.Clear();
        host.Step(1);
        Assert.Empty(Log);
    }
}
