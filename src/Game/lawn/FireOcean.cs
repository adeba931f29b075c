namespace Lawnguard;

/// <summary>
/// A burning strip on the lawn: for its life (3 s, 6 with the Travel fire-swimming buff) it hurts every enemy
/// zombie of its row standing in it each physics step and keeps it from staying frozen or chilled; in its last
/// second it only fades.
/// </summary>
public class FireOcean : Behaviour
{
    // The ultimate spring's strengthening of its sea of fire: it lasts twice as long.
    const int LastingFire = 11;

    public const string TemplatePath = "Particle/Prefabs/FireOcean";

    public const float Life = 3f, FadeSeconds = 1f, CrackleSeconds = 0.5f;

    public int theRow;
    public int theDamage;
    public PlantType fromType = PlantType.Nothing;
    public float timer = Life;
    public float timer2 = CrackleSeconds;
    public ParticleSystem? particle;

    public override void Awake()
    {
        particle = transform.childCount > 0 ? transform.GetChild(0).GetComponent<ParticleSystem>() : GetComponent<ParticleSystem>();
        if (KindUpgrades.UpgradedNow(PlantType.UltimateSpring, LastingFire))
        {
            timer = 2f * Life;
        }
    }

    /// <summary>Lays a strip at a point of a row with its damage and the kind it is credited to.</summary>
    public static FireOcean? Lay(Board? board, Vector3 at, int row, int damage, PlantType fromType)
    {
        // The particle table holds the strip once the resources are loaded; before that, its template directly.
        var go = CreateParticle.SetParticle(ParticleType.FireOcean, at, row);
        if (go == null && board != null && Resources.Load<ObjectTemplate>(TemplatePath) is { } template)
        {
            go = Instantiate(template, at, Quaternion.Identity, board.transform);
            CreateParticle.SetLayer(go, row);
        }
        if (go == null)
        {
            return null;
        }
        var fire = go.GetComponent<FireOcean>() ?? go.AddComponent<FireOcean>();
        fire.theRow = row;
        fire.theDamage = damage;
        fire.fromType = fromType;
        return fire;
    }

    public bool Burning => timer >= FadeSeconds;

    public override void Update()
    {
        timer -= Time.deltaTime;
        if (timer < 0f)
        {
            Destroy(gameObject);
            return;
        }
        if (!Burning)
        {
            if (particle != null)
            {
                particle.emission.enabled = false;
            }
            timer2 = 10f;
        }
        timer2 -= Time.deltaTime;
        if (timer2 < 0f)
        {
            Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f);
            timer2 = CrackleSeconds;
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (!Burning || !other.TryGetComponent<Zombie>(out var zombie) || zombie.theZombieRow != theRow || zombie.isMindControlled)
        {
            return;
        }
        if (zombie.theStatus is ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
            or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
            or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake)
        {
            return;
        }
        zombie.TakeDamage(DmgType.NormalAll, theDamage, fromType);
        zombie.Warm();
    }
}
