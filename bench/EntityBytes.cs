namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench bytes [COUNT]</c>: the bytes of the objects one shot, one zombie and one plant are made of, all that a
/// frame's passes can read of them (their scene objects, transforms, behaviours, bodies, colliders, pictures and what
/// they hold). On adventure level 1 entered as a player enters it and drawn: COUNT peas shot at once (none back in
/// their pool yet, so each is made anew), as many new zombies, and a gatling on every cell; the bytes the game's
/// thread allocated for them, each divided by how many were made, with the kinds of object that make up a shot's
/// bytes (the runtime's allocation samples, about one every 100 KB, by type).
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
                long made = Bytes(() =>
                {
                    for (int i = 0; i < count; i++)
                    {
                        bullets.SetBullet(2 + i % 6, board.rowNum > 0 ? i % board.rowNum : 0, i % Math.Max(1, board.rowNum),
                            BulletType.Bullet_pea, BulletMoveWay.MoveRight);
                    }
                });
                Console.WriteLine($"shot (pea):      {made / (double)count,8:F0} B each, over {count} made at once");
                foreach (var (type, samples) in sampler.Counts().Take(60))
                {
                    Console.WriteLine($"    {samples * 100.0 / Math.Max(1, sampler.Counts().Sum(c => c.count)),5:F1} %  {type}");
                }
            }
            int zombieCount = Math.Max(1, count / 20);
            int misses = zombies.reuse.misses;
            long zombieBytes = Bytes(() =>
            {
                for (int i = 0; i < zombieCount; i++)
                {
                    zombies.SetZombie(i % board.rowNum, ZombieType.NormalZombie);
                }
            });
            int madeZombies = Math.Max(1, zombies.reuse.misses - misses);
            // The level builds its wave zombies ahead: those taken from the pool cost little, so the bytes of all the
            // spawns are what the new ones were made of.
            Console.WriteLine($"zombie (normal): {zombieBytes / (double)madeZombies,8:F0} B each made anew ({madeZombies} of {zombieCount} spawned; the rest the pool had built)");
            int planted = 0;
            long plantBytes = Bytes(() =>
            {
                for (int column = 1; column < board.columnNum; column++)
                {
                    for (int row = 0; row < board.rowNum; row++)
                    {
                        planted += plants.SetPlant(column, row, PlantType.GatlingPea, null, default, true, false) != null ? 1 : 0;
                    }
                }
            });
            Console.WriteLine($"plant (gatling): {plantBytes / (double)Math.Max(1, planted),8:F0} B each, over {planted}");
        }
        finally
        {
            BenchGame.Stop(dataDir);
        }
    }

    static long Bytes(Action make)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        make();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
