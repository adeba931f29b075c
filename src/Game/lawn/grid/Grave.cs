using System.Collections;

namespace Lawnguard;

/// <summary>
/// A grave in one cell. Rising, it kills the ground plants of its cell; the board makes it send out zombies, which
/// climb out of the ground before it. On target boards the player's shots break it for two suns, on brick boards
/// the ball breaks it for a sun and a point.
/// </summary>
[GridItemKind(GridItemType.Grave)]
public class Grave : GridItem
{
    /// <summary>Health of a grave; a target grave at night has <see cref="NightHealth"/>.</summary>
    public const float Health = 800f, NightHealth = 500f;

    /// <summary>Speed at which a summoned zombie climbs out of the ground, in units a second.</summary>
    public const float ClimbSpeed = 3.5f;

    /// <summary>How deep below the grave a summoned zombie starts to climb.</summary>
    public const float ClimbDepth = 3f;

    /// <summary>The template look that <see cref="SetGridItem"/> picks by; set in the template.</summary>
    public GraveType graveType;

    public float health = Health;
    public IEffect? ability;
    public bool dying;
    bool _risen;

    // Zombies climbing out right now, each counted on the board's enemies.
    int _climbing;

    static readonly ZombieType[] s_plainZombies = [ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie];

    /// <summary>The look a grave template was drawn with: its name ends in "_sunflower" or "_sunshroom" for those looks.</summary>
    public static GraveType TemplateLook(ObjectTemplate template) =>
        template.name.EndsWith("_sunflower", StringComparison.Ordinal) ? GraveType.Sunflower
        : template.name.EndsWith("_sunshroom", StringComparison.Ordinal) ? GraveType.Sunshroom
        : GraveType.Default;

    public override void Start()
    {
        if (theItemType == GridItemType.Grave && !_risen)
        {
            Rise();
        }
    }

    void Rise()
    {
        _risen = true;
        foreach (var plant in Lawnf.Get1x1Plants(theItemColumn, theItemRow))
        {
            if (plant.Exists() && !plant.plantTag.flyingPlant)
            {
                plant.Die(Plant.DieReason.Default);
            }
        }
        // Nothing keeps the dirt of a rise or of a zombie sent out: a copy the board hands out again once it played.
        CreateParticle.PlayParticle(ParticleType.PotatoRise, transform.position, theItemRow);
        if (GetComponent<Animator>() is { } anim && anim.HasParameter("rise"))
        {
            anim.SetTrigger("rise");
        }
        var rules = board?.rules;
        if (rules == null || !(rules.Tower.GravesAreTargets || rules.Questions.GravesAreBricks))
        {
            return;
        }
        var rb = GetComponent<Rigidbody2D>() ?? gameObject.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var holder = transform.childCount > 0 ? transform.GetChild(0).gameObject : gameObject;
        var box = holder.GetComponent<BoxCollider2D>() ?? holder.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.9f, 1.1f);
        box.offset = new Vector2(0, 0.5f);
        box.isTrigger = rules.Tower.GravesAreTargets;
        ability = new FlashAbility(R.FindAll(r => r.gameObject.name != "Shadow"));
        if (rules.Tower.GravesAreTargets && rules.Questions.NightLawn)
        {
            health = NightHealth;
        }
    }

    public override void FixedUpdate() => ability?.OnFixedUpdate();

    /// <summary>A shot of the player hits a target grave: lobbed shots fly over, free ones hit from any row.</summary>
    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (ability == null || dying || other.GetComponent<Bullet>() is not { } bullet || bullet.hit || bullet.fromEnermy)
        {
            return;
        }
        bool hits = bullet.moveWay switch
        {
            BulletMoveWay.Free or BulletMoveWay.Right_free => true,
            BulletMoveWay.Throw => false,
            _ => bullet.theBulletRow == theItemRow,
        };
        if (!hits)
        {
            return;
        }
        bullet.hit = true;
        bullet.HitLand();
        TakeDamage(bullet.damage);
    }

    /// <summary>A hit of <paramref name="value"/>: the grave flashes and breaks at 0.</summary>
    public void TakeDamage(int value)
    {
        ability?.Main();
        health -= value;
        if (health <= 0f)
        {
            Die();
        }
    }

    public override void Die()
    {
        if (dying)
        {
            return;
        }
        dying = true;
        var rules = board?.rules;
        if (rules != null && rules.Tower.GravesAreTargets)
        {
            var sun = rules.Questions.NightLawn ? ItemType.NormalSun : ItemType.BigSun;
            for (int i = 0; i < 2; i++)
            {
                board.ItemFactory?.SetCoin(theItemColumn, theItemRow, (int)sun, 0, freeSet: true);
            }
            board.LevelServices.PlaySound(SoundType.Points, 0.5f);
            board.LevelServices.PlaySound(SoundType.Diamond, 0.5f);
        }
        if (rules != null && rules.Questions.GravesAreBricks)
        {
            board.ItemFactory?.SetCoin(theItemColumn, theItemRow, (int)ItemType.NormalSun, 0, freeSet: true);
            board!.Purse.GetPoint(1, false);
            rules.Hooks.OnGraveBroken(this);
        }
        var at = transform.position;
        board.Particles?.SetParticle(ParticleType.GraveSplat, new Vector2(at.X, at.Y + 0.5f), theItemRow);
        base.Die();
    }

    /// <summary>Frees the cell's grave count; zombies still climbing out of a broken grave are no longer counted.</summary>
    public override void DieEvent()
    {
        if (board == null)
        {
            return;
        }
        board.gridSystem.RemoveGrave(theItemColumn, theItemRow);
        board.Counts.enermyCount -= _climbing;
        _climbing = 0;
    }

    /// <summary>
    /// Sends a zombie out of this grave, unless the board's graves are targets or a gravebuster eats the grave.
    /// </summary>
    public void SetZombie()
    {
        if (theItemType != GridItemType.Grave || board == null || board.rules.Tower.GravesAreTargets || dying)
        {
            return;
        }
        foreach (var plant in board.gridSystem.GetGrid(theItemColumn, theItemRow).plants)
        {
            if (plant.Exists() && KindFacts.Of(plant.thePlantType).GraveBuster)
            {
                return;
            }
        }
        CreateParticle.PlayParticle(ParticleType.PotatoRise, transform.position, theItemRow);
        StartCoroutine(MoveAndSummonZombie());
    }

    /// <summary>The zombie climbs out of the ground before the grave, counted as an enemy while it climbs.</summary>
    public IEnumerator MoveAndSummonZombie()
    {
        var rules = board!.rules;
        var kind = rules.Questions.GravesOfHammerWave ? Lawnf.GetRandomBungiType() : s_plainZombies[Random.Range(0, s_plainZombies.Length)];
        kind = rules.Hooks.GraveZombie(kind);
        float x = transform.position.X;
        var preview = board.ZombieFactory?.CreateZombiePreview(kind, Color.white, transform,
            new Vector2(x, transform.position.Y - ClimbDepth));
        if (preview != null)
        {
            if (preview.GetComponent<SortingGroup>() is { } group)
            {
                group.sortingOrder = 0;
                group.sortingLayerID = SortingLayers.defaultId;
            }
            foreach (var sprite in preview.GetComponentsInChildren<SpriteRenderer>(true))
            {
                sprite.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
            }
        }
        float target = Mouse.GetLandY(x, theItemRow);
        var counted = board;
        counted.Counts.enermyCount++;
        _climbing++;
        while (preview.Exists() && preview!.transform.position.Y < target)
        {
            preview.transform.position += new Vector3(0, ClimbSpeed * Time.deltaTime, 0);
            yield return null;
        }
        counted.Counts.enermyCount--;
        _climbing--;
        if (preview.Exists())
        {
            Destroy(preview!);
        }
        var zombie = board.ZombieFactory?.SetZombie(theItemRow, kind, x);
        if (zombie != null && counted.rules.Questions.GravesOfHammerWave)
        {
            JoinWave(counted, zombie);
        }
    }

    // A hammer-wave zombie joins the current wave, weighs on its health and walks faster the later the wave.
    static void JoinWave(Board board, Zombie zombie)
    {
        board.boardEntity.AddWaveZombie(board.Waves.theWave, zombie);
        float h = zombie.TotalFirstHealth + 0.2f * zombie.theSecondArmorMaxHealth;
        board.Waves.zombieTotalHealth += h;
        board.Waves.zombieSpawnHealth += h * Random.Range(0.4f, 0.65f);
        float q = board.Waves.theMaxWave == 0 ? 0f : Math.Clamp(board.Waves.theWave / board.Waves.theMaxWave, 0, 1);
        zombie.theOriginSpeed *= Random.Range(1f, 1.5f) * (1f + q);
    }
}
