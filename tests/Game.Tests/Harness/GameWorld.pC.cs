namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    /// <summary>
    /// A world point the pointer takes for the cell: its box point, raised in small steps where the lawn's rows do
    /// not end at their box points (the roof's rows sit higher than the feet of their plants).
    /// </summary>
    public static Vector3 PointIn(int column, int row)
    {
        var point = CellPoint(column, row);
        for (int i = 0; i < 20 && Mouse.GetRowFromY(point.X, point.Y) != row; i++)
        {
            point.Y += 0.1f;
        }
        Assert.Equal(row, Mouse.GetRowFromY(point.X, point.Y));
        return point + new Vector3(0, 0.1f, 0);
    }

    /// <summary>Frames until the level's seed chooser is up and has come to rest, as a player waits for it.</summary>
    public SeedLibrary ChooserAtRest()
    {
        RunUntil(() => Services.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        var start = SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!;
        var last = new Vector2(float.NaN);
        RunUntil(() =>
        {
            var now = RectTransform.Of(start.gameObject).worldBounds.center;
            bool still = now == last;
            last = now;
            return still;
        }, 10, "seed chooser at rest");
        return SeedLibrary.Instance!;
    }
}
