namespace Lawnguard.Bench;

/// <summary>
/// The games of flying things at their busiest: fruit launched five times a second over 300 zombies; the wide
/// brick lawn with a full batch of graves and 20 balls; the ball chain with its path full and 10 shots flying.
/// </summary>
public static class FlyingGamesBench
{
    public const int FruitZombies = 300, BrickBalls = 20, ChainShots = 10;

    /// <summary>Level 139 with 300 tough zombies and a launch every 0.2 s; the points never run out.</summary>
    public static LevelBoard MakeFruit()
    {
        var lawn = new LevelBoard(LevelType.Challenge, 139, 9139);
        var board = lawn.board;
        for (int i = 0; i < FruitZombies; i++)
        {
            lawn.Zombie(i % board.rowNum, ZombieType.NormalZombie, Random.Range(Mouse.GetBoxXFromColumn(2), lawn.far));
        }
        lawn.keep = () =>
        {
            if (FruitNinjaManager.Instance is { } manager)
            {
                manager.spawnRate = 0.2f;
                manager.isGameOver = false;
            }
            board.boardPurse.thePoints = 1e6f;
        };
        lawn.describe = () => $"{board.GetComponentsInChildren<FruitObject>().Length} melons in flight";
        lawn.WarmUp(600);
        return lawn;
    }

    /// <summary>Level 158 (8 rows by 17 columns) with its first batch of graves and 20 wall-nut balls bouncing.</summary>
    public static LevelBoard MakeBricks()
    {
        var lawn = new LevelBoard(LevelType.Challenge, 158, 9158);
        var board = lawn.board;
        lawn.WarmUp(10);
        var launcher = BrickManager.Instance!.launcher!;
        // A paddle as tall as the field sends every ball back, so the same 20 stay in play.
        launcher.GetComponent<PaddleController>()!.enabled = false;
        launcher.transform.position = new Vector3(-5, -3, 0);
        launcher.transform.localScale = new Vector3(1, 8, 1);
        for (int i = launcher.balls.Count; i < BrickBalls; i++)
        {
            launcher.CreateNewBall(PlantType.WallNut);
            lawn.Frame();
        }
        // The graves stand for the whole run: a hit takes nothing off them.
        var graves = board.GetComponentsInChildren<Grave>();
        lawn.keep = () =>
        {
            foreach (var grave in graves)
            {
                grave.health = 1e9f;
            }
            for (int i = launcher.balls.Count; i < BrickBalls; i++)
            {
                launcher.CreateNewBall(PlantType.WallNut);
            }
        };
        lawn.describe = () => $"{launcher.balls.Count} balls, {BrickManager.Instance!.graveCount} graves";
        lawn.WarmUp(300);
        return lawn;
    }

    /// <summary>The ball chain with its path full of balls (no push) and 10 shots always in flight.</summary>
    public static LevelBoard MakeChain()
    {
        var lawn = new LevelBoard(LevelType.Challenge, 1, 9063);
        UIMgr.EnterZuma();
        lawn.Frame();
        var zuma = Zuma.Instance!;
        var map = MapConfig.Instance!;
        zuma.maxBallCount = int.MaxValue;
        lawn.keep = () =>
        {
            // The chain rushes in until the path is full, then crawls.
            zuma.maxSpeed = zuma.headSpeed = zuma.summonBallCount < map.EndPoint - 20 ? Lawnguard.Zuma.RushSpeed : 0.2f;
            zuma.gameOver = false;
            Services.App.Status = GameStatus.InGame;
            if (zuma.ballSegmentList.Count > 0 && zuma.ballSegmentList[^1].Exists())
            {
                // The front ball is taken back before the end hole, so the chain stays full and in play.
                var front = zuma.ballSegmentList[^1].Tail;
                if (front.progress > map.EndPoint - 4 && front.Pre != null)
                {
                    front.Pre.Next = null;
                    front.Die();
                }
            }
            var shooter = ZumaShooter.Instance!;
            int flying = 0;
            foreach (var shot in shooter.shootBallList)
            {
                flying += shot.Exists() ? 1 : 0;
            }
            if (flying < ChainShots)
            {
                float a = Random.Range(0f, MathF.PI * 2);
                shooter.Shoot(new Vector2(MathF.Cos(a), MathF.Sin(a)), ZumaShooter.ShotSpeed);
            }
        };
        lawn.describe = () => $"{zuma.ballSegmentList.Count} segments, {zuma.summonBallCount} balls entered";
        lawn.WarmUp(2_400);
        return lawn;
    }
}
