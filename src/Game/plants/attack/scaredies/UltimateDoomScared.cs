namespace Lawnguard;

/// <summary>
/// The ultimate doom scaredy survives its dooms: a fright sets one off (without a crater) only after 3 s with no
/// zombie near. With the infinite-fire buff and an ultimate gatling blover in its cell it adds a spray of extra
/// doom shots growing with its coordination, at most six.
/// </summary>
[PlantKind(PlantType.UltimateDoomScaredy)]
[PlantFacts(PlantType.UltimateDoomScaredy, Clips = PlantClips.DoomScaredy)]
[MixRecipe(PlantType.UltimateDoomScaredy, PlantType.UltimateDoomGatling, PlantType.ScaredyShroom, 80640, InOrder = true)]
[MixRecipe(PlantType.UltimateDoomScaredy, PlantType.GatlingDoomScaredy, PlantType.DoomShroom, 80650, InOrder = true)]
public partial class UltimateDoomScared : SuperDoomScaredy
{
    /// <summary>Seconds without a near zombie before the next doom.</summary>
    public const float DoomCooldown = 3f;

    public const int MaxExtraShots = 6;

    public float coordination;

    [ThreadStatic]
    static List<Plant>? t_cell;

    public override void ScaredEvent()
    {
        if (attributeCountdown == 0f)
        {
            Doom(crater: false);
        }
        attributeCountdown = DoomCooldown;
        thePlantAttackInterval = Unwound;
    }

    public override void PlantShootUpdate()
    {
        base.PlantShootUpdate();
        if (coordination > 0f)
        {
            coordination -= 0.3f * Time.deltaTime;
        }
    }

    public override Bullet? Shoot1()
    {
        WindUpAndPace();
        if (Coordinated())
        {
            Spray();
        }
        PlayThrowSound();
        return SetBullet(Vector3.Zero);
    }

    // The ultimate doom scaredy's own strengthening: beside an ultimate gatling blover it sprays extra shots.
    const int CoordinatedFire = 1;

    bool Coordinated()
    {
        if (!KindUpgrades.UpgradedNow(PlantType.UltimateDoomScaredy, CoordinatedFire))
        {
            return false;
        }
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow, t_cell ??= ScratchLists.List<Plant>()))
        {
            if (plant.thePlantType == PlantType.UltimateGatlingBlover)
            {
                return true;
            }
        }
        return false;
    }

    void Spray()
    {
        if (coordination > 0f)
        {
            for (int i = 1; i <= MaxExtraShots; i++)
            {
                var shot = SetBullet(new Vector3(Random.Range(-0.5f, 0.5f), Random.Range(-0.5f, 0.5f), 0f));
                if (i == MaxExtraShots)
                {
                    if (shot != null)
                    {
                        shot.Damage += (int)((coordination - 5f) * attackDamage * 0.3f);
                    }
                    break;
                }
                if (shot != null)
                {
                    shot.Damage = attackDamage;
                }
                if (coordination <= i)
                {
                    break;
                }
            }
        }
        coordination += 0.1f;
    }

    /// <summary>A doom shot from the shoot point moved by the offset.</summary>
    public Bullet? SetBullet(Vector3 offset) =>
        DoomShot(ShootPosition + offset, BulletType.Bullet_doom_ulti, BulletType.Bullet_doom_big_ulti);
}
