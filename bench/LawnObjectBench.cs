using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A Travel board in play, headless, with the endless-greed buff held (golden holes pull every shot): gatling peas
/// fire slowed peas that golden main holes, opened by golden vortex lobs among the zombies, pull in and swallow; an
/// ultimate ice-doom's portal network with its balls; a nuclear doom cherry's radiation zone; 31 drifting sniper
/// clouds made by garlic snipers (which then go); super pumpkins' little flies and armoured blovers' wingmen after
/// balloon zombies; 300 zombies in all. Plants and zombies are too tough to die, and the holes, portals, radiation
/// and clouds are kept from ending, so the board stays in the same state for as long as a run lasts.
/// </summary>
[MemoryDiagnoser]
public class LawnObjectBench : BoardBench<TravelBoard>
{
    const int Zombies = 300, Balloons = 20, Clouds = Miasma.MostClouds + 1, Gatlings = 42;

    // Where the golden vortex lobs land, each farther than a hole's pull from the others.
    static readonly (int column, int row)[] s_holes = [(9, 0), (8, 5), (7, 3), (4, 0), (5, 5)];

    /// <summary>Pea speed and gatling interval, set so that about 3,000 shots are in flight.</summary>
    const float PeaSpeed = 0.08f, GatlingInterval = 0.15f;

    public static TravelBoard Make()
    {
        var state = new Kept();
        // Gatling peas over the first five columns, a second in the first cells, as a Travel lawn stacks them. Five
        // minutes of warm-up: the shots pulled into the holes reach new highs of pooled objects for over three minutes.
        var lawn = new TravelBoard(Zombies - Balloons, drawing: false, warmUpFrames: 18_000, investments: 0, entries: false,
            shooters: Enumerable.Repeat(PlantType.GatlingPea, Gatlings).ToArray(), ultiBuffs: [UltiBuff.无尽贪婪], setUp: state.SetUp);
        LevelBoard.FillPools(lawn.board);
        for (int i = 0; i < 60; i++)
        {
            lawn.Frame();
        }
        return lawn;
    }

    /// <summary>What the board keeps from ending, and how it was made.</summary>
    sealed class Kept
    {
        TravelBoard _lawn = null!;
        readonly List<Plant> _snipers = new();
        readonly List<(BlackHole hole, Vector3 scale)> _holes = new();
        readonly Dictionary<Miasma, Vector3> _clouds = new();
        ConnectPortal? _portals;
        bool _portalsHeld;

        public void SetUp(TravelBoard lawn)
        {
            _lawn = lawn;
            var board = lawn.board;
            for (int i = 0; i < Balloons; i++)
            {
                lawn.Zombie(i % board.rowNum, ZombieType.BalloonZombie, Random.Range(lawn.near, lawn.far));
            }
            for (int row = 0; row < board.rowNum; row++)
            {
                // Super pumpkins round the middle gatlings of every other row, armoured blovers between them.
                lawn.Plant(row % 2 == 0 ? 3 : 5, row, row % 2 == 0 ? PlantType.SuperPumpkin : PlantType.IFVBlover);
                var sniper = lawn.Plant(row % 2 == 0 ? 5 : 6, row, PlantType.GarlicSniper);
                sniper.thePlantAttackInterval = 0.5f;
                _snipers.Add(sniper);
            }
            // The super pumpkins plant a cactus blover in their block every 30 s until it is full: it is full already.
            foreach (var plant in board.boardEntity.plantArray.ToList())
            {
                if (plant is SuperPumpkin pumpkin)
                {
                    for (int column = pumpkin.thePlantColumn - 1; column <= pumpkin.thePlantColumn + 1; column++)
                    {
                        for (int row = Math.Max(0, pumpkin.thePlantRow - 1); row <= Math.Min(board.rowNum - 1, pumpkin.thePlantRow + 1); row++)
                        {
                            if (board.GetComponent<CreatePlant>()!.SetPlant(column, row, PlantType.CactusBlover, null, default, true, false) is { } blover)
                            {
                                blover.thePlantMaxHealth = blover.thePlantHealth = BenchGame.Tough;
                            }
                        }
                    }
                }
            }
            lawn.Plant(7, 2, PlantType.NuclearDoomCherry);
            var doom = lawn.Plant(7, 4, PlantType.UltimateIceDoom);
            doom.attributeCount = 1;
            ((UltimateIceDoom)doom).SetTarget(8, 1);
            lawn.keep = Keep;
            lawn.describe = Describe;
        }

        // A short lob just short of its mark, so that it meets no zombie before it.
        void Lob(int row, float landX)
        {
            float x = landX - 0.3f;
            var shot = Board.Instance!.createBullet.SetBullet(x, Mouse.GetBoxYFromRow(row), row, BulletType.Bullet_BlackHole_gold,
                BulletMoveWay.Throw, false) ?? throw new InvalidOperationException("no vortex lob");
            shot.damage = 300;
            shot.fromType = PlantType.UltimateCorn;
            var arc = Lawnf.CalculateProjectileWithSpeed(new Vector2(x, Mouse.GetBoxYFromRow(row)), Vector2.Zero,
                new Vector2(landX, Mouse.GetLandY(landX, row) + 0.5f), 0.3f);
            shot.Vx = arc[1];
            shot.Vy = arc[2];
            shot.detaVy = -arc[3];
        }

        int _frames;

        void Keep()
        {
            var board = _lawn.board;
            if (_frames++ == 0)
            {
                // All in one frame, so that each is a shot of its own: a shot taken again from its pool can still
                // meet a hole where its last flight ended on its first physics step.
                foreach (var (column, row) in s_holes)
                {
                    Lob(row, Mouse.GetBoxXFromColumn(column));
                }
            }
            var bullets = board.boardEntity.bulletArray;
            for (int i = 0; i < bullets.Count; i++)
            {
                var bullet = bullets[i];
                if (bullet != null && bullet.theBulletType == BulletType.Bullet_pea && bullet.normalSpeed > PeaSpeed)
                {
                    bullet.normalSpeed = PeaSpeed;
                }
            }
            foreach (var plant in board.boardEntity.plantArray)
            {
                if (plant != null && plant.thePlantType == PlantType.GatlingPea && plant.thePlantAttackInterval > GatlingInterval)
                {
                    plant.thePlantAttackInterval = GatlingInterval;
                }
            }
            // Holes never collapse: their clocks and size stay as they opened.
            foreach (var hole in board.blackHoles)
            {
                if (!ContainsHole(hole))
                {
                    _holes.Add((hole, hole.transform.localScale));
                }
            }
            foreach (var (hole, scale) in _holes)
            {
                if (hole.Exists())
                {
                    hole.timer = hole.existTime = 0f;
                    hole.transform.localScale = scale;
                }
            }
            KeepClouds();
            Radiation.radiation?.lifeTimer = 7f;
            KeepPortals();
        }

        bool ContainsHole(BlackHole hole)
        {
            foreach (var (kept, _) in _holes)
            {
                if (kept == hole)
                {
                    return true;
                }
            }
            return false;
        }

        // Clouds live on, drifting back to where they were made every five seconds; once there are 31 the snipers
        // go, as a sniper's hit on a full lawn only makes the nearest cloud grow.
        void KeepClouds()
        {
            foreach (var cloud in Miasma.miasmas)
            {
                if (!cloud.Exists())
                {
                    continue;
                }
                if (!_clouds.TryGetValue(cloud, out var at))
                {
                    _clouds[cloud] = cloud.transform.position;
                }
                else if (cloud.lifeTimer > 5f)
                {
                    cloud.lifeTimer = 0f;
                    cloud.transform.position = at;
                }
            }
            if (_snipers.Count > 0 && Miasma.miasmas.Count >= Clouds)
            {
                foreach (var sniper in _snipers)
                {
                    sniper.Die(Plant.DieReason.ByShovel);
                }
                _snipers.Clear();
            }
        }

        // The network's closing waits on its own clock: once its balls are all out it is stopped, and the network stays.
        void KeepPortals()
        {
            if (_portalsHeld)
            {
                return;
            }
            _portals ??= FirstPortal();
            if (_portals != null && _portals.balls.Count >= 10)
            {
                _portals.StopAllCoroutines();
                _portalsHeld = true;
            }
        }

        ConnectPortal? FirstPortal()
        {
            foreach (var portal in _lawn.board.GetComponentsInChildren<ConnectPortal>())
            {
                if (portal.main)
                {
                    return portal;
                }
            }
            return null;
        }

        string Describe()
        {
            var board = _lawn.board;
            int pulled = board.boardEntity.bulletArray.Count(b => b.Exists() && b!.blackHole != null);
            return $"{board.blackHoles.Count(h => h.Exists())} holes [{string.Join(" ", board.blackHoles.Select(h => $"{h.transform.position.X:F1},{h.transform.position.Y:F1}"))}], {pulled} shots pulled, "
                + $"{_portals?.balls.Count ?? 0} portal balls, {Miasma.miasmas.Count(m => m.Exists())} clouds, "
                + $"radiation {(Radiation.radiation.Exists() ? "on" : "off")}, "
                + $"{board.GetComponentsInChildren<LittleFly>().Length} flies, {board.GetComponentsInChildren<IFVWingman>().Length} wingmen; "
                + string.Join(", ", board.boardEntity.plantArray.Where(p => p.Exists()).GroupBy(p => p!.thePlantType)
                    .Select(g => $"{g.Count()} {g.Key}"))
                + "; shots " + string.Join(", ", board.boardEntity.bulletArray.Where(b => b.Exists())
                    .GroupBy(b => b!.theBulletType).OrderByDescending(g => g.Count()).Select(g => $"{g.Count()} {g.Key}"));
        }
    }

    protected override TravelBoard Build() => Make();
}
