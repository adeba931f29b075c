namespace Lawnguard;

/// <summary>
/// The lava rows of the lava pool: once a second the plants standing on lava and the zombies walking a lava row
/// burn; every 60 s a lava cell erupts, ten seconds after its warning glow shows. An ice blast during the warning
/// puts the eruption out and starts the count again.
/// </summary>
public class LavaEnvironment : IBoardEnvironment
{
    public const float BurnInterval = 1f, ExplodeInterval = 60f, WarningSeconds = 9.2f, RumbleSeconds = 0.8f;
    public const float ExplodeRadius = 2f;

    /// <summary>Seconds to the next burn.</summary>
    public float lavaTimer;

    /// <summary>Seconds to the next eruption.</summary>
    public float explodeTimer = ExplodeInterval;

    public readonly Board board;
    public readonly List<BoardGrid> lavaGrid = new();
    public readonly HashSet<int> lavaRows = new();

    /// <summary>The cell of the next eruption.</summary>
    public BoardGrid? explodeGrid;

    public readonly LayerMask zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie, LayerMaskMgr.MindControlledZombie);

    /// <summary>The eruption under way, if any.</summary>
    public Coroutine? explodeCoroutine;

    public int normalDamage = 30;
    public int explodeDamage = 1800;

    readonly List<Plant> _plants = new();
    readonly List<Zombie> _zombies = new();

    public LavaEnvironment(Board board)
    {
        this.board = board;
        foreach (var cell in board.gridSystem)
        {
            if (cell.lavaWater && cell.theColumn < board.columnNum && cell.theRow < board.rowNum)
            {
                lavaGrid.Add(cell);
                lavaRows.Add(cell.theRow);
            }
        }
        explodeGrid = RandomCell();
    }

    /// <summary>The eruption's warning is showing or its blast is coming.</summary>
    public bool Erupting => explodeCoroutine != null;

    public void OnUpdate()
    {
        DamageUpdate();
        ExplodeUpdate();
    }

    public void OnFreeze()
    {
        if (explodeCoroutine != null)
        {
            board.StopCoroutine(explodeCoroutine);
            explodeCoroutine = null;
        }
        explodeTimer = ExplodeInterval;
    }

    // Fire does nothing to lava.
    public void OnFire(int row) { }

    /// <summary>A plant the lava burns: neither flying nor a fire plant.</summary>
    public static bool CheckPlant(Plant plant) => !plant.plantTag.flyingPlant && !plant.plantTag.firePlant;

    /// <summary>A zombie the lava reaches: one that is not flying.</summary>
    public static bool CheckZombie(Zombie zombie) => zombie.theStatus != ZombieStatus.Flying;

    public void DamageUpdate()
    {
        lavaTimer -= Time.deltaTime;
        if (lavaTimer > 0f)
        {
            return;
        }
        lavaTimer = BurnInterval;
        foreach (var cell in lavaGrid)
        {
            Lawnf.Get1x1Plants(cell.theColumn, cell.theRow, _plants);
            foreach (var plant in _plants)
            {
                if (plant.Exists() && CheckPlant(plant))
                {
                    plant.TakeDamage(normalDamage);
                    plant.FlashOnce();
                }
            }
        }
        _zombies.Clear();
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && !zombie.isMindControlled && lavaRows.Contains(zombie.theZombieRow) && CheckZombie(zombie))
            {
                _zombies.Add(zombie);
            }
        }
        foreach (var zombie in _zombies)
        {
            zombie.TakeDamage(DmgType.NormalAll, normalDamage);
        }
        _zombies.Clear();
    }

    public void ExplodeUpdate()
    {
        explodeTimer -= Time.deltaTime;
        if (explodeTimer > 0f)
        {
            return;
        }
        explodeTimer = ExplodeInterval;
        if (explodeGrid != null)
        {
            explodeCoroutine = board.StartCoroutine(LavaExplode());
        }
    }

    /// <summary>The eruption: the warning glow, the rumble, then the blast over the 3 × 3 cells and radius 2.</summary>
    public System.Collections.IEnumerator LavaExplode()
    {
        var cell = explodeGrid!;
        float x = Mouse.GetBoxXFromColumn(cell.theColumn);
        var centre = new Vector3(x, Mouse.GetLandY(x, cell.theRow) + 0.5f, 0);
        // Both effects are pooled kinds past the end of the particle table: asked of the table they never showed.
        board.Particles?.SetParticle(ParticleType.LavaPreExplode, new Vector2(centre.X, centre.Y), 11);
        yield return new WaitForSeconds(WarningSeconds);
        board.LevelServices.PlaySound(SoundType.ReverseExplosion, 0.5f);
        yield return new WaitForSeconds(RumbleSeconds);
        board.LevelServices.PlaySound(SoundType.CherryBomb, 0.5f);
        ScreenShake.TriggerShake(0.15f);
        board.Particles?.SetParticle(ParticleType.LavaBigExplosion, new Vector2(centre.X, centre.Y), 11);
        foreach (var plant in Lawnf.Get3x3Plants(cell.theColumn, cell.theRow))
        {
            if (plant.Exists() && CheckPlant(plant))
            {
                plant.TakeDamage(explodeDamage);
                plant.FlashOnce();
            }
        }
        _zombies.Clear();
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(centre.X, centre.Y), ExplodeRadius, zombieLayer))
        {
            if (hit.GetComponent<Zombie>() is { } zombie && zombie.Exists() && CheckZombie(zombie) && !_zombies.Contains(zombie))
            {
                _zombies.Add(zombie);
            }
        }
        foreach (var zombie in _zombies)
        {
            zombie.TakeDamage(DmgType.NormalAll, explodeDamage);
        }
        _zombies.Clear();
        explodeGrid = RandomCell();
        explodeCoroutine = null;
    }

    BoardGrid? RandomCell() => lavaGrid.Count == 0 ? null : lavaGrid[Random.Range(0, lavaGrid.Count)];
}
