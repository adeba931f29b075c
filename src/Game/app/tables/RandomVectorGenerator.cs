namespace Lawnguard;

/// <summary>
/// Scatters random points in a rectangle while keeping them apart, as far as a fixed budget of tries allows.
/// </summary>
public static class RandomVectorGenerator
{
    // Tries for the whole call; once spent, every further candidate is taken as it falls.
    const int TryBudget = 10000;

    /// <summary>
    /// <paramref name="numberOfVectorsToGenerate"/> points drawn uniformly in the rectangle, each at least
    /// <paramref name="minDistance"/> from those before it while the budget lasts, in the order accepted.
    /// </summary>
    public static Vector2[] GenerateRandomVectors(int numberOfVectorsToGenerate, float minX, float maxX, float minY,
        float maxY, float minDistance)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(numberOfVectorsToGenerate);
        var points = new Vector2[numberOfVectorsToGenerate];
        int tries = 0;
        int filled = 0;
        while (filled < points.Length)
        {
            var candidate = new Vector2(Random.Range(minX, maxX), Random.Range(minY, maxY));
            bool budgetLeft = tries < TryBudget;
            tries++;
            if (!budgetLeft || FarFromAll(candidate, points, filled, minDistance))
            {
                points[filled++] = candidate;
            }
        }
        return points;
    }

    static bool FarFromAll(Vector2 candidate, Vector2[] points, int count, float minDistance)
    {
        for (int i = 0; i < count; i++)
        {
            if (Vector2.Distance(candidate, points[i]) < minDistance)
            {
                return false;
            }
        }
        return true;
    }
}
