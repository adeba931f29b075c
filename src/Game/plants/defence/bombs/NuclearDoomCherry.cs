namespace Lawnguard;

/// <summary>
/// After a short fuse it blasts as a doom, leaves a nuclear cloud and a radiation zone, and throws a ring of 36
/// shots outward.
/// </summary>
[PlantKind(PlantType.NuclearDoomCherry)]
[MixRecipe(PlantType.NuclearDoomCherry, PlantType.DoomCherry, PlantType.CherryBomb, 10470)]
[MixRecipe(PlantType.NuclearDoomCherry, PlantType.NuclearSquash, PlantType.CherryBomb, 80500, InOrder = true)]
public partial class NuclearDoomCherry : Plant
{
    public const float Fuse = 1.5f;

    public const int RingShots = 36;

    public const float RingSpeed = 10f;

    /// <summary>The radiation zone it leaves.</summary>
    public ObjectTemplate? radiationPrefab;

    bool blasted;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Fuse;
        radiationPrefab ??= FamilyArt.RadiationTemplate;
    }

    public override void Start()
    {
        base.Start();
        anim?.Play("explode");
    }

    public override void AttributeEvent()
    {
        if (blasted)
        {
            return;
        }
        blasted = true;
        Die(DieReason.Default);
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        lawn.boardAction.SetDoom(thePlantColumn, thePlantRow, true, false, Vector2.Zero, attackDamage, 0, null, false, thePlantType);
        var foot = FootPoint;
        Doom.SetDoom(lawn, foot, DoomType.Nuclear, null, true);
        NuclearFallout.LeaveRadiation(radiationPrefab, lawn, transform.position, attackDamage, 0f);
        NuclearFallout.Ring(Lawn, new Vector2(foot.X, foot.Y + 0.5f), thePlantRow, attackDamage, thePlantType);
    }

    /// <summary>Run over, it blasts at once.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        isCrashed = true;
        AttributeEvent();
    }
}

/// <summary>What the nuclear bombs and squashes leave behind: the radiation zone and the ring of shots.</summary>
public static class NuclearFallout
{
    /// <summary>
    /// A radiation zone at the point under the board with the given damage, its life shortened by
    /// <paramref name="shorten"/> seconds.
    /// </summary>
    public static Radiation? LeaveRadiation(ObjectTemplate? template, Board lawn, Vector3 at, int damage, float shorten)
    {
        template ??= FamilyArt.RadiationTemplate;
        var go = EngineObject.Instantiate(template, at, Quaternion.Identity, lawn.transform);
        var zone = go.GetComponent<Radiation>() ?? go.AddComponent<Radiation>();
        zone.damage = damage;
        zone.lifeTimer -= shorten;
        return zone;
    }

    /// <summary>
    /// <paramref name="shots"/> shots of <see cref="BulletType.Bullet_nuclear"/> spread evenly round the circle (every
    /// 10° by default), starting along +x.
    /// </summary>
    public static void Ring(Board? lawn, Vector2 from, int row, int damage, PlantType fromType, int shots = NuclearDoomCherry.RingShots)
    {
        var bullets = lawn.BulletFactory;
        if (bullets == null)
        {
            return;
        }
        float step = 360f / shots;
        for (int i = 0; i < shots; i++)
        {
            var shot = bullets.SetBullet(from.X, from.Y, row, BulletType.Bullet_nuclear, BulletMoveWay.Free);
            if (shot == null)
            {
                continue;
            }
            shot.damage = damage;
            shot.fromType = fromType;
            shot.normalSpeed = NuclearDoomCherry.RingSpeed;
            Bullet.Rotate(shot.gameObject, step * i);
        }
    }
}
