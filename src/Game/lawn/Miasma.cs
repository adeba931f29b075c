namespace Lawnguard;

/// <summary>
/// A garlic poison cloud. A row cloud poisons the zombies of its row and burns them harder the more garlic
/// shooters stand in it; a sniper cloud drifts, poisons zombies of any row, and raises a new sniper cloud from every
/// zombie that dies in it. More than 30 clouds on the lawn: a sniper cloud asked for makes the nearest grow instead.
/// </summary>
public class Miasma : Behaviour
{
    public const string RowTemplatePath = "Particle/Prefabs/Miasma", SniperTemplatePath = "Particle/Prefabs/Miasma2";
    public const int MostClouds = 30;

    public float timer;
    public float maxTimer = 0.5f;
    public int theRow;
    public bool sniper;
    public bool big;
    public float range = 1f;
    public float dmgMultiplier = 1f;
    public LayerMask zombieLayer;
    public float lifeTimer;
    public float totalLifeTimer = 6f;
    public Vector3 randomVector;

    public static readonly List<Miasma> miasmas = new();

    // The tick's scratch, one for every cloud: the row's plants and the colliders in reach (a tick never runs inside
    // another), each with room for a crowd so a new high of one grows nothing mid-play; the zombies struck are
    // rented for the tick, as the strikes run the game's own code.
    const int ScratchRoom = 128;

    [ThreadStatic]
    static List<Plant>? t_rowPlants;

    [ThreadStatic]
    static List<Collider2D>? t_inReach;

    public override void Awake() => zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie);

    public override void Start() => timer = maxTimer;

    public override void OnDestroy() => miasmas.Remove(this);

    public static Miasma? SetMiasma(float x, float y, int row, Board board, bool sniper, bool big)
    {
        miasmas.RemoveAll(static m => !m.Exists());
        if (sniper)
        {
            if (miasmas.Count > MostClouds)
            {
                Miasma? nearest = null;
                float best = float.MaxValue;
                foreach (var m in miasmas)
                {
                    var p = m.transform.position;
                    float d = (p.X - x) * (p.X - x) + (p.Y - y) * (p.Y - y);
                    if (d < best)
                    {
                        best = d;
                        nearest = m;
                    }
                }
                if (nearest != null)
                {
                    nearest.range += 0.1f;
                    nearest.dmgMultiplier += 0.1f;
                }
                return null;
            }
            var cloud = Place(SniperTemplatePath, x, y, board);
            if (cloud == null)
            {
                return null;
            }
            cloud.sniper = true;
            cloud.theRow = row;
            cloud.totalLifeTimer = 15f;
            var v = new Vector2(Random.Range(-1f, 1f), Random.Range(-1f, 1f));
            cloud.randomVector = v.LengthSquared() < 1e-10f ? Vector3.Zero : new Vector3(Vector2.Normalize(v), 0f);
            if (big)
            {
                cloud.big = true;
                cloud.range = 2f;
                cloud.maxTimer *= 0.5f;
            }
            return cloud;
        }
        foreach (var m in miasmas)
        {
            if (m.theRow == row)
            {
                return null;
            }
        }
        var rowCloud = Place(RowTemplatePath, x, y, board);
        if (rowCloud != null)
        {
            rowCloud.totalLifeTimer = 6f;
            rowCloud.theRow = row;
        }
        return rowCloud;
    }

    static Miasma? Place(string path, float x, float y, Board board)
    {
        if (Resources.Load<ObjectTemplate>(path) is not { } template)
        {
            return null;
        }
        // Garlic shots raise clouds all the time and each lasts seconds: a gone one comes back as new.
        var go = BoardReuse.Make(board, template, new Vector3(x, y, 0f), board.transform);
        var cloud = go.GetComponent<Miasma>() ?? go.AddComponent<Miasma>();
        miasmas.Add(cloud);
        return cloud;
    }

    static int GarlicOf(PlantType kind) => KindFacts.Of(kind).Garlic;

    public override void Update()
    {
        if (Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer <= 0f)
        {
            timer = maxTimer;
            Tick();
        }
        transform.position += randomVector * (0.2f * Time.deltaTime);
        lifeTimer += Time.deltaTime;
        if (lifeTimer > totalLifeTimer)
        {
            miasmas.Remove(this);
            Destroy(gameObject);
        }
    }

    void Tick()
    {
        if (this.LawnBoard() is not { } board)
        {
            return;
        }
        int g = 0;
        var rowPlants = Lawnf.GetPlantsByRow(theRow, t_rowPlants ??= ScratchLists.List<Plant>(ScratchRoom));
        foreach (var plant in rowPlants)
        {
            g += GarlicOf(plant.thePlantType);
        }
        rowPlants.Clear();
        var p = transform.position;
        var struck = RentedList<Zombie>.Take();
        var inReach = t_inReach ??= ScratchLists.List<Collider2D>(ScratchRoom);
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), range, inReach, zombieLayer);
        foreach (var c in inReach)
        {
            if (c.TryGetComponent<Zombie>(out var z) && z.Exists() && Lawnf.InLandStatus(z.theStatus)
                && (sniper || z.theZombieRow == theRow) && !struck.Contains(z))
            {
                struck.Add(z);
            }
        }
        inReach.Clear();
        foreach (var zombie in struck)
        {
            if (!sniper)
            {
                zombie.AddPoisonLevel();
                if (g > 0)
                {
                    zombie.TakeDamage(DmgType.Shieldless, 20 * g);
                }
                continue;
            }
            zombie.SetPoison(10f);
            if (zombie.poisonLevel < 1)
            {
                zombie.TakeDamage(DmgType.Shieldless, 300, PlantType.GarlicSniper);
            }
            else
            {
                zombie.DamagedByPoison(dmgMultiplier);
            }
            if (zombie.beforeDying || zombie.theHealth < 1)
            {
                var foot = zombie.FootPoint;
                SetMiasma(foot.X, foot.Y, zombie.theZombieRow, board, true, big);
                if (zombie.theHealth > 0)
                {
                    zombie.theHealth = 0;
                }
            }
        }
        RentedList<Zombie>.Give(struck);
    }
}
