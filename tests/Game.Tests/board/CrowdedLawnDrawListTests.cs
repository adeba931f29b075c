namespace Lawnguard.Tests.Boards;

/// <summary>
/// The drawing system keeps its order and each sprite's corners from frame to frame and only redoes what changed.
/// On a crowded lawn of real plants and zombies (shots flying, zombies walking, eating, losing parts and dying,
/// effects coming and going) the list it keeps must equal, item for item, one built from scratch on the general
/// path: a stale corner, a renderer lost, doubled or out of place after a run of kept frames is the fault.
/// </summary>
public sealed class CrowdedLawnDrawListTests : IDisposable
{
    readonly GameWorld world = new GameWorld(4242).Tables().Art().Kinds().Screen();

    public void Dispose() => world.Dispose();

    static readonly PlantType[] Front = [PlantType.GatlingPea, PlantType.Peashooter, PlantType.SnowPeaShooter, PlantType.WallNut];
    static readonly ZombieType[] Walkers = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.PaperZombie];

    /// <summary>Every field of every item, the triangles' vertices and the texts' runs, as text (floats exactly).</summary>
    static List<string> Dump(DrawList list)
    {
        var lines = new List<string>(list.items.Count);
        foreach (var i in list.items)
        {
            string extra = i.kind switch
            {
                DrawKind.Triangles => string.Join(";", Enumerable.Range(i.vertexStart, i.vertexCount).Select(v =>
                    $"{F(list.vertices[v].position)} {F(list.vertices[v].uv)} {list.vertices[v].color}")),
                DrawKind.Text => $"{list.texts[i.text].text} {F(list.texts[i.text].topLeft)} {list.texts[i.text].size:R} {list.texts[i.text].color}",
                _ => "",
            };
            lines.Add(string.Join(" ", i.kind, i.look, i.sprite?.name, F(i.p0), F(i.p1), F(i.p2), F(i.p3), F(i.uvMin),
                F(i.uvMax), i.color, i.brightness.ToString("R"), i.clip < 0 ? "-" : list.clips[i.clip].ToString(), extra));
        }
        return lines;
    }

    static string F(Vector2 v) => $"{v.X:R},{v.Y:R}";

    /// <summary>The list built now from scratch: no kept order, no kept corners.</summary>
    static List<string> Fresh(DrawingSystem system)
    {
        system.Forget();
        system.reuseGeometry = false;
        var fresh = Dump(system.Build());
        system.reuseGeometry = true;
        return fresh;
    }

    [Fact]
    public void The_kept_list_of_a_crowded_lawn_equals_a_fresh_build_after_every_run_of_frames()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Quiet().Play();
        var board = world.Board;
        for (int row = 0; row < board.rowNum; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                world.Plant(Front[(row + column) % Front.Length], column, row);
            }
        }
        for (int i = 0; i < 40; i++)
        {
            world.Zombie(i % board.rowNum, 4.5f + (i * 0.37f) % 4f, kind: Walkers[i % Walkers.Length]);
        }
        var system = DrawingSystem.current;
        Assert.True(system.buildEachFrame);
        world.Step();
        int drawn = 0, effects = 0;
        // Runs of kept frames of growing length, each checked against a build from scratch (which starts the next run).
        foreach (int run in new[] { 1, 1, 2, 3, 5, 8, 13, 21, 34, 55, 89 })
        {
            world.Step(run);
            // The frame built its list itself; what the frame removed at its end is gone from a second build.
            var kept = Dump(system.Build());
            Assert.Equal(Fresh(system), kept);
            drawn = Math.Max(drawn, kept.Count);
            effects = Math.Max(effects, DrawingRegistry.renderers.Count(r => r is ParticleSystemRenderer { bounds.width: > 0 }));
        }
        // The lawn really was crowded and busy: shots, zombies and effects drawn, many items a frame.
        Assert.True(drawn > 400, $"only {drawn} items drawn");
        Assert.True(effects > 0, "no effect had particles");
        Assert.Contains(board.boardEntity.bulletArray, b => b.Exists());
    }
}
