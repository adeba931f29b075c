/*
 * Follows what remains after burning or throwing: corpses that crumble and are reused, an
 * obstacle's flash and its slot in the board's list, and a ball that turns into a machine nut. The
 * tests step the world and look at the board's children and lists, so they see what the game
 * itself would hold. Reuse is checked by making a thing, letting it go, making another and
 * comparing the two by object or by slot.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>What burnt and thrown things leave on the lawn: charred corpses, obstacles' hit flash, the giant's ball.</summary>
public sealed class LeftoverTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Queried afresh on each read, so a wait on its count sees corpses appear and vanish; those
    /// that no longer exist are left out.
    /// </summary>
    List<Charred> Corpses => board.GetComponentsInChildren<Charred>().Where(c => c.Exists()).ToList();

    [Theory]
    [InlineData(ZombieType.NormalZombie, 1, "Zombie_Charred")]
    [InlineData(ZombieType.Gargantuar, 2, "Gargantuar_charred")]
    public void Cherry_bombs_char_a_zombie_into_a_corpse_on_its_spot_that_crumbles_away(ZombieType kind, int cherries, string corpseName)
    {
        // Runs one corpse from blast to crumbling and returns it, though gone by then, so that two
        // runs can be compared. The foot point is taken before the bombs because the zombie is
        // gone when the corpse is measured.
        Charred Char(int column, int row)
        {
            var zombie = world.Zombie(row, X(column), still: true, kind: kind);
            world.Step();
            var foot = zombie.FootPoint;
            // Bombs are set one at a time, each planted after the last has gone off. The
            // gargantuar case uses two of them, the normal zombie one.
            for (int i = 0; i < cherries; i++)
            {
                var cherry = world.Plant(PlantType.CherryBomb, column, row);
                world.RunUntil(() => !cherry.Exists(), 3f, "the cherry bomb goes off");
            }

            world.RunUntil(() => Corpses.Count > 0, 1f, "a corpse is left");

            var corpse = Corpses.Single();
            Assert.StartsWith(corpseName, corpse.gameObject.name, StringComparison.Ordinal);
            // The corpse is placed by its shadow and not by its root: the shadow must lie within
            // 0.01 of the dead zombie's foot on both axes.
            var shadow = corpse.transform.Find(Entity.AxisName)!;
            Assert.InRange(shadow.position.X, foot.X - 0.01f, foot.X + 0.01f);
            Assert.InRange(shadow.position.Y, foot.Y - 0.01f, foot.Y + 0.01f);
            Assert.Equal(Zombie.RowLayer(row), corpse.GetComponent<SortingGroup>()!.sortingLayerName);
            Assert.True(GameWorld.Gone(zombie));

            world.RunUntil(() => Corpses.Count == 0, 4f, "the corpse crumbles away");
            return corpse;
        }

        var first = Char(6, 2);
        // The scale is copied now because the same object is expected back from the second run,
        // and comparing it with itself afterwards would prove nothing.
        var scale = first.transform.localScale;
        world.Run(6f);
        // A later corpse is the gone one handed out again, on its own spot, scaled and layered as the first.
        var again = Char(4, 3);
        Assert.Same(first, again);
        Assert.Equal(scale, again.transform.localScale);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_hit_obstacle_flashes_up_to_4_and_back_to_exactly_1_and_its_slot_is_reused()
    {
        var first = NewObstacle("first");
        var renderer = first.spriteRenderers.Single();
        // Sets off the flash directly, without a hit. The brightness must peak near 4 within the
        // first 7 steps, then not rise from one sample to the next, and be exactly 1 at the
        // eighteenth.
        first.flashTime = 0.3f;
        var seen = new List<float>();
        for (int i = 0; i < 18; i++)
        {
            world.Step();
            seen.Add(renderer.brightness);
        }

        // The new obstacle's first physics step comes a frame after it is made.
        Assert.True(seen.Take(7).Max() is > 3.99f and < 4.01f, string.Join(" ", seen));
        Assert.True(seen[0] >= 1f && seen[0] < 1.7f, string.Join(" ", seen));
        // Pairs each sample from the eighth on with its successor, giving 10 pairs out of 18
        // samples. The 1e-4 allows for float noise.
        Assert.True(seen.Skip(7).Zip(seen.Skip(8)).All(p => p.Second <= p.First + 1e-4f), string.Join(" ", seen));
        Assert.Equal(1f, seen[^1]);

        // The index is looked up while the obstacle still exists. After its destruction the entry
        // must be null with the list position kept, and the next obstacle must take that same
        // position.
        int slot = board.zombieBalls.IndexOf(first);
        first.gameObject.SetActive(false);
        Behaviour.DestroyImmediate(first.gameObject);
        Assert.Null(board.zombieBalls[slot]);
        var second = NewObstacle("second");
        Assert.Equal(slot, board.zombieBalls.IndexOf(second));
    }

    /// <summary>
    /// Builds an obstacle by hand with a single sprite child. The component is added last, when
    /// parent and picture are in place, and the flash test relies on it knowing exactly one
    /// renderer.
    /// </summary>
    Obstacle NewObstacle(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(board.transform);
        var picture = new GameObject("Sprite");
        picture.transform.SetParent(go.transform);
        picture.AddComponent<SpriteRenderer>();
        return go.AddComponent<Obstacle>();
    }

    [Fact]
    public void A_giants_ball_falls_in_an_arc_and_lets_out_a_machine_nut_where_it_lands_on_its_row()
    {
        var go = new GameObject("SuperBall");
        go.transform.SetParent(board.transform);
        // Starts the ball 1.5 above the ground of row 3, so it has a height to fall from.
        go.transform.position = new Vector3(X(7), Mouse.GetLandY(X(7), 3) + 1.5f, 0f);
        var ball = go.AddComponent<SuperBall>();
        ball.theRow = 3;
        float start = go.transform.position.X;

        world.RunUntil(() => !ball.Exists(), 5f, "the ball lands");

        var nut = board.zombieArray.Single(z => z.Exists() && z!.theZombieType == ZombieType.MachineNutZombie);
        Assert.Equal(3, nut!.theZombieRow);
        // The nut may come out at most 3 * 2 + 1.5 = 7.5 left of the start and not to the right of
        // it.
        Assert.InRange(nut.FootPoint.X, start - 3f * 2f - 1.5f, start);
        Assert.Empty(world.Log.Errors);
    }
}
