namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench bytes [COUNT]</c>: the bytes of the objects one shot, one zombie and one plant are made of, all that a
/// frame's passes can read of them (their scene objects, transforms, behaviours, bodies, colliders, pictures and what
/// they hold). On adventure level 1 entered as a player enters it and drawn: COUNT peas shot at once (none back in
/// their pool yet, so each is made anew), new zombies, and a gatling on every cell; for each, the bytes still held
/// once they are made (the live heap's growth, after a full collection) and those the game's thread allocated making
/// them, divided by how many were made, with the kinds of object a shot's making allocated (the runtime's
/// allocation samples, about one every 100 KB, by type).
/// </summary>
public static class EntityBytes
{
    public static void Run(string[] args)
    {
        int count = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 5_000;
        string dataDir = BenchGame.Start(17, drawing: true);
        try
        {
            GameAPP.config.disablelevelTutor = true;
            UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
            BenchGame.RunUntil(() => Services.Status == GameStatus.Selecting && SeedLibrary.Instance != null, "the seed chooser");
            SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!.Release();
            BenchGame.RunUntil(() => Services.Status == GameStatus.InGame, "the level in play");
            var board = Board.Instance ?? throw new InvalidOperationException("no board");
            board.boardTag = board.boardTag with { disableSummonZombie = true };
            var bullets = board.GetComponent<CreateBullet>()!;
            var zombies = board.GetComponent<CreateZombie>()!;
            var plants = board.GetComponent<CreatePlant>()!;
            // Each kind once first, so that its one-offs (its pool, its pictures, its first code) are not counted.
            bullets.SetBullet(0, 0, 0, BulletType.Bullet_pea, BulletMoveWay.MoveRight);
            zombies.SetZombie(0, ZombieType.NormalZombie);
            plants.SetPlant(0, 0, PlantType.GatlingPea, null, default, true, false);
            BenchGame.SceneFrame();

            using (var sampler = new AllocationSampler())
            {
                var made = Bytes(() =>
                {
                    for (int i = 0; i < count; i++)
                    {
                        bullets.SetBullet(2 + i % 6, board.rowNum > 0 ? i % board.rowNum : 0, i % Math.Max(1, board.rowNum),
                            BulletType.Bullet_pea, BulletMoveWay.MoveRight);
                    }
                });
                Console.WriteLine($"shot (pea):      {Each(made, count)}, over {count} made at once; allocated, by type:");
                foreach (var (type, samples) in sampler.Counts().Take(24))
                {
                    Console.WriteLine($"    {samples * 100.0 / Math.Max(1, sampler.Counts().Sum(c => c.count)),5:F1} %  {type}");
                }
            }
            int zombieCount = Math.Max(1, count / 20);
            int misses = zombies.reuse.misses;
            var zombieBytes = Bytes(() =>
            {
                for (int i = 0; i < zombieCount; i++)
                {
                    zombies.SetZombie(i % board.rowNum, ZombieType.NormalZombie);
                }
            });
            int madeZombies = Math.Max(1, zombies.reuse.misses - misses);
            // The level builds its wave zombies ahead: those taken from the pool cost little, so the bytes of all the
            // spawns are what the new ones were made of.
            Console.WriteLine($"zombie (normal): {Each(zombieBytes, madeZombies)}, made anew ({madeZombies} of {zombieCount} spawned; the rest the pool had built)");
            int planted = 0;
            var plantBytes = Bytes(() =>
            {
                for (int column = 1; column < board.columnNum; column++)
                {
                    for (int row = 0; row < board.rowNum; row++)
                    {
                        planted += plants.SetPlant(column, row, PlantType.GatlingPea, null, default, true, false) != null ? 1 : 0;
                    }
                }
            });
            Console.WriteLine($"plant (gatling): {Each(plantBytes, planted)}, over {planted}");
        }
        finally
        {
            BenchGame.Stop(dataDir);
        }
    }

    /// <summary>The bytes the making allocated, and those still held once it is done (after a full collection).</summary>
    static (long made, long kept) Bytes(Action make)
    {
        long live = GC.GetTotalMemory(forceFullCollection: true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        make();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        return (made, GC.GetTotalMemory(forceFullCollection: true) - live);
    }

    static string Each((long made, long kept) bytes, int count) =>
        $"{bytes.kept / (double)Math.Max(1, count),8:F0} B each held ({bytes.made / (double)Math.Max(1, count):F0} B allocated in making)";
}
