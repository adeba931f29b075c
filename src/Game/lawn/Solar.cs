namespace Lawnguard;

/// <summary>
/// The solar object: a sun high over the lawn that, while it lives, strikes every enemy zombie on the ground once a
/// second. Each call of <see cref="SetDamage"/> adds 15 s to its life and sets its strike from the board's plants.
/// </summary>
public class Solar : Behaviour
{
    /// <summary>The item slot of its template.</summary>
    public const int ItemSlot = 46;

    /// <summary>Seconds of life per call, the pause between strikes, and the strike's base and share per plant.</summary>
    public const float LifePerCall = 15f, StrikeInterval = 1f;
    public const int BaseDamage = 300, DamagePerPlant = 30;

    public static Solar? Instance;

    public float life;
    public int damage = BaseDamage;
    public Board? board;
    float _strike = StrikeInterval;

    /// <summary>Places the solar object from its item template under the parent, at its place high up-left.</summary>
    public static Solar? Place(Board board, Transform parent)
    {
        var template = (uint)ItemSlot < (uint)GameAPP.itemPrefab.Length ? GameAPP.itemPrefab[ItemSlot] : null;
        template ??= Resources.Load<ObjectTemplate>("Items/Solar");
        if (template == null)
        {
            return null;
        }
        var go = Instantiate(template, parent);
        go.transform.localPosition = new Vector3(-25, 35, 0);
        var solar = go.GetComponent<Solar>() ?? go.AddComponent<Solar>();
        solar.board = board;
        return solar;
    }

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>Fifteen more seconds, striking by the plants now on the board.</summary>
    public void SetDamage()
    {
        life += LifePerCall;
        damage = BaseDamage + DamagePerPlant * (board?.boardEntity.plantArray.Count ?? 0);
    }

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        life -= Time.deltaTime;
        if (life <= 0)
        {
            Destroy(gameObject);
            return;
        }
        _strike -= Time.deltaTime;
        if (_strike > 0)
        {
            return;
        }
        _strike = StrikeInterval;
        foreach (var zombie in Lawnf.GetAllZombies(false))
        {
            if (zombie.Exists() && zombie.theStatus != ZombieStatus.Dying && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.NormalAll, damage, PlantType.Nothing, false);
            }
        }
    }
}
