namespace Lawnguard;

/// <summary>
/// A nut with a cactus: it rises at a balloon zombie floating near it in its row and brings down the one that
/// touches it. Its pictures in <see cref="changeSprites"/> follow its health.
/// </summary>
[PlantFacts(PlantType.CactusNut, Bite = PlantBite.Spikes, BiteDamage = 50)]
[PlantKind(PlantType.CactusNut)]
[MixRecipe(PlantType.CactusNut, PlantType.WallNut, PlantType.Cactus, 61760)]
public partial class CactusNut : WallNut
{
    static readonly int RiseHash = Animator.StringToHash("rise");

    /// <summary>The pictures that show its health stages; set by its template.</summary>
    public List<GameObject> changeSprites = new();

    /// <summary>The name of its crown of spines: the whole crown, with its broken and its stubbed look as children.</summary>
    public const string SpinesName = "Spines";

    /// <summary>Reach of its look-out for balloons.</summary>
    public const float WatchRadius = 1.5f;

    /// <summary>Its spines follow its health when its template gives them.</summary>
    public override void Awake()
    {
        base.Awake();
        if (changeSprites.Count == 0 && transform.Find(SpinesName) is { } spines)
        {
            changeSprites.Add(spines.gameObject);
        }
    }

    public override void ReplaceSprite()
    {
        // Its nut shows its stages as every nut does; the pictures of its list follow the same health.
        ShowHealthStage(this);
        foreach (var picture in changeSprites)
        {
            if (picture.Exists())
            {
                Lawnf.ChangeSprite(thePlantHealth, thePlantMaxHealth, picture);
            }
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active)
        {
            return;
        }
        var at = transform.position;
        bool balloon = false;
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(at.X + 0.5f, at.Y + 0.5f), WatchRadius, zombieLayer))
        {
            if (IsFloatingBalloon(hit))
            {
                balloon = true;
                break;
            }
        }
        anim?.SetBool(RiseHash, balloon);
    }

    /// <summary>A floating balloon zombie of its row that touches it comes down.</summary>
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (IsFloatingBalloon(other))
        {
            other.GetComponent<BalloonZombie>()!.Fall();
        }
    }

    bool IsFloatingBalloon(Collider2D collider) =>
        collider.TryGetComponent<BalloonZombie>(out var zombie) && zombie.theZombieRow == thePlantRow
        && !zombie.isMindControlled && zombie.theStatus == ZombieStatus.Flying;
}
