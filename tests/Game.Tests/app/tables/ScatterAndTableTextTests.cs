/*
 * Covers two unrelated utilities: scattering points that keep a minimum distance, and writing enum
 * tables as text and reading them back. The constructor runs before each test and seeds the
 * generator with 99, which the retry test relies on when it replays the same draws by hand.
 */
namespace Lawnguard.Tests.App.Tables;

public class ScatterAndTableTextTests
{
    public ScatterAndTableTextTests()
    {
        Scene.Reset();
        Random.InitState(99);
    }

    [Fact]
    public void Points_keep_apart_while_that_is_possible()
    {
        var points = RandomVectorGenerator.GenerateRandomVectors(6, 9.5f, 12.5f, -5f, 1f, 1.2f);

        Assert.Equal(6, points.Length);
        Assert.All(points, p =>
        {
            Assert.InRange(p.X, 9.5f, 12.5f);
            Assert.InRange(p.Y, -5f, 1f);
        });
        // Each unordered pair is compared once, since distance is symmetric.
        for (int i = 0; i < points.Length; i++)
        {
            for (int j = i + 1; j < points.Length; j++)
            {
                Assert.True(Vector2.Distance(points[i], points[j]) >= 1.2f, $"{i} and {j} too close");
            }
        }
        Assert.Empty(RandomVectorGenerator.GenerateRandomVectors(0, 0, 1, 0, 1, 1));
    }

    [Fact]
    public void Once_ten_thousand_tries_are_spent_every_candidate_is_taken()
    {
        // A spacing of 5 cannot be met in a unit square, whose diagonal is about 1.41, so each
        // candidate after the first is refused until the tries run out.
        var points = RandomVectorGenerator.GenerateRandomVectors(3, 0, 1, 0, 1, 5);

        // The same draws by hand: the first candidate, 9 999 refused ones, then two taken as they come.
        Random.InitState(99);
        var expected = new List<Vector2>();
        for (int draw = 1; draw <= 10002; draw++)
        {
            // Draw order matters: x must be taken before y, or the replay would give other points.
            var candidate = new Vector2(Random.Range(0f, 1f), Random.Range(0f, 1f));
            if (draw is 1 or > 10000)
            {
                expected.Add(candidate);
            }
        }
        Assert.Equal(expected, points);
    }

    [Fact]
    public void A_table_is_written_as_counts_and_named_rows_and_read_back_equal()
    {
        var table = new[,]
        {
            { BoxType.Grass, BoxType.Water, BoxType.Dirt },
            { BoxType.Roof, BoxType.Stone, BoxType.Lava },
        };

        string text = DoubleArrIO.ArrToString(table);

        Assert.Equal("2,3|Grass,Water,Dirt|Roof,Stone,Lava", text);
        Assert.Equal(table, DoubleArrIO.StringToArr<BoxType>(text));
        Assert.Equal("null", DoubleArrIO.ArrToString<BoxType>(null));
        Assert.Null(DoubleArrIO.StringToArr<BoxType>("null"));
        // Cells may also be given as enum numbers; here 0 reads as Grass and 1 as Water.
        Assert.Equal(new[,] { { BoxType.Grass, BoxType.Water } }, DoubleArrIO.StringToArr<BoxType>("1,2|0,1"));
    }

    /// <summary>
    /// The header is rows, then columns, and rows in messages count from 0. A null message means
    /// that just the exception type is checked.
    /// </summary>
    [Theory]
    [InlineData("Grass", "Invalid array string format")]
    [InlineData("2|Grass|Water", "Invalid dimensions format")]
    [InlineData("2,3,1|Grass", "Invalid dimensions format")]
    [InlineData("2,3|Grass,Water,Dirt", "Row count mismatch")]
    [InlineData("1,3|Grass,Water,Dirt|Roof,Stone,Lava", "Row count mismatch")]
    [InlineData("2,2|Grass,Water|Dirt", "Column count mismatch in row 1")]
    [InlineData("1,2|Grass,Water,Dirt", "Column count mismatch in row 0")]
    [InlineData("1,1|Meadow", null)]
    [InlineData("one,1|Grass", null)]
    public void A_malformed_table_text_is_a_format_error(string text, string? message)
    {
        var error = Assert.Throws<FormatException>(() => DoubleArrIO.StringToArr<BoxType>(text));
        if (message != null)
        {
            Assert.Equal(message, error.Message);
        }
    }
}
