namespace Lawnguard;

/// <summary>
/// The ultimate gatling blover: a floating cherry gatling limited to twice the lawn's rows. Its clip only counts
/// the shot; the super cherry leaves 0.3 intervals after the trigger. With the infinite-fire buff and an ultimate
/// doom scaredy in its cell it builds coordination, each level one extra cherry (at most six). A shovel gives its
/// gatling card back; a death by bites or crushing does not.
/// </summary>
[PlantKind(PlantType.UltimateGatlingBlover)]
[PlantFacts(PlantType.UltimateGatlingBlover, Clips = PlantClips.BloverShooter, FusionCapPerRow = 2, FusionCapText = "究极浮空樱桃机枪数量已达上限")]
[MixRecipe(PlantType.UltimateGatlingBlover, PlantType.UltimateGatling, PlantType.Blover, 80350, InOrder = true)]
public partial class UltimateGatlingBlover : Shooter
{
    public const string LimitMessage = "究极浮空樱桃机枪数量已达上限";

    /// <summary>How far each shot's coordination climbs, and how fast it decays per second.</summary>
    public const float CoordinationGain = 0.05f, CoordinationDecay = 0.3f;

    public const int MaxExtraShots = 6;

    static readonly int ShootHash = Animator.StringToHash("shoot");

    [ThreadStatic]
    static List<Plant>? t_cell;

    /// <summary>The coordination level; each whole step adds an extra cherry.</summary>
    public float coordination;

    public void UpdateInterval() => BloverPace.Update(this, 1f, 0.1f);

    public override void Start()
    {
        base.Start();
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        if (Lawnf.GetPlants(thePlantType, lawn, false).Count > 2 * lawn.rowNum)
        {
            DropCard();
            lawn.Texts.ShowText(LimitMessage, 3, false);
            Die(DieReason.Default);
        }
    }

    void DropCard()
    {
        var at = ShootPosition;
        Lawnf.SetDroppedCard(Lawn, new Vector2(at.X, at.Y), PlantType.UltimateGatling, 0);
    }

    // Its own strengthenings: it reloads twice as fast; beside an ultimate doom scaredy its cherries come in volleys.
    const int QuickReload = 1, VolleysBesideScaredy = 2;

    public override void UpdateAttackCountDown()
    {
        base.UpdateAttackCountDown();
        if (Lawn.Upgraded(PlantType.UltimateGatlingBlover, QuickReload))
        {
            thePlantAttackCountDown -= Time.deltaTime;
        }
    }

    public override void PlantShootUpdate()
    {
        UpdateAttackCountDown();
        if (coordination > 0f)
        {
            coordination -= CoordinationDecay * Time.deltaTime;
        }
        if (thePlantAttackCountDown < 0f && Shootable())
        {
            anim?.SetTrigger(ShootHash);
            UpdateInterval();
            float r = Random.Range(0.95f, 1.05f);
            thePlantAttackCountDown = thePlantAttackInterval * r;
            attributeCountdown = 0.3f * thePlantAttackInterval * r;
        }
    }

    /// <summary>The clip counts the shot; the cherry itself leaves with the attribute event.</summary>
    public override Bullet? Shoot1() => null;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        var at = ShootPosition;
        CreateShot(at, BulletType.Bullet_superCherry, BulletMoveWay.MoveRight, attackDamage);
        PlayThrowSound();
        if (!Coordinated())
        {
            return;
        }
        for (int i = 1; i <= MaxExtraShots && coordination > i - 1; i++)
        {
            int damage = i < MaxExtraShots ? attackDamage : attackDamage + (int)((coordination - 5f) * 0.3f * attackDamage);
            var off = new Vector3(at.X + Random.Range(-0.5f, 0.5f), at.Y + Random.Range(-0.5f, 0.5f), at.Z);
            CreateShot(off, BulletType.Bullet_superCherry, BulletMoveWay.MoveRight, damage);
        }
        coordination += CoordinationGain;
    }

    bool Coordinated()
    {
        if (!Lawn.Upgraded(PlantType.UltimateGatlingBlover, VolleysBesideScaredy))
        {
            return false;
        }
        foreach (var other in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow, t_cell ??= ScratchLists.List<Plant>()))
        {
            if (other.thePlantType == PlantType.UltimateDoomScaredy)
            {
                return true;
            }
        }
        return false;
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason == DieReason.ByShovel)
        {
            DropCard();
        }
    }
}
